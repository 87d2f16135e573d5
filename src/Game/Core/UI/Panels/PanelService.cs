/*
 * Holds the list that each BasePanel joins on creation and leaves on destruction; the other panel
 * services search the same list through Registry.
 */
namespace OrmitGames.UISystem;

/// <summary>The one register of all live panels.</summary>
public sealed class PanelService : BasePanelService<PanelService, IPanel>
{
    readonly List<IPanel> panels = [];

    public IReadOnlyList<BasePanel> PanelPrefabs { get; init; } = [];

    internal override IReadOnlyList<IPanel> Registry => panels;

    public void Add(IPanel panel)
    {
        // Adding a panel twice changes nothing. The order matters, since lookups take the newest
        // from the end.
        if (!panels.Contains(panel)) panels.Add(panel);
    }

    public void Remove(IPanel panel) => panels.Remove(panel);

    public T? Create<T>(Canvas? canvas = null, IPanel? template = null) where T : class, IPanel => CreateFrom<T>(PanelPrefabs, canvas, template);

    public void Show<T>(float? delay = null, float? duration = null) where T : class, IPanel => Get<T>()?.Appear(delay, duration);
}
