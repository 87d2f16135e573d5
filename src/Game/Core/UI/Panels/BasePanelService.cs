namespace OrmitGames.UISystem;

/// <summary>Finds the registered panels of one kind by their type. Of several that match, the newest wins.</summary>
public abstract class BasePanelService<TService, TPanel> : BaseService<TService>
    where TService : BasePanelService<TService, TPanel>
    where TPanel : class, IPanel
{
    /// <summary>Receives the panels that the service creates.</summary>
    public Canvas? Canvas { get => field ??= base.Get<Canvas>(); set; }

    internal virtual IReadOnlyList<IPanel> Registry => Ormit.FindService<PanelService>()?.Registry ?? [];

    public new T? Get<T>() where T : class, TPanel => Newest<T>(visibleOnly: false);

    public void Hide<T>(float? delay = null, float? duration = null) where T : class, TPanel => Get<T>()?.Disappear(delay, duration);

    public bool IsVisible<T>() where T : class, TPanel => Get<T>() is { IsVisible: true };

    public bool IsAnyVisible() => Newest<TPanel>(visibleOnly: true) is not null;

    /// <summary>A snapshot, in order of registration.</summary>
    protected List<TPanel> All() => [.. Registry.OfType<TPanel>()];

    /// <summary>A copy of the given template, or else of the first listed one that fits, drawn above all made before it.</summary>
    protected T? CreateFrom<T>(IEnumerable<BasePanel> templates, Canvas? canvas, TPanel? template) where T : class, TPanel =>
        (template as BasePanel ?? templates.FirstOrDefault(candidate => candidate is T))?.Instantiate(canvas ?? Canvas) as T;

    T? Newest<T>(bool visibleOnly) where T : class, IPanel
    {
        var registry = Registry;
        for (int i = registry.Count - 1; i >= 0; i--)
            if (registry[i] is T panel && (panel.IsVisible || !visibleOnly)) return panel;
        return null;
    }
}
