/*
 * Runs a panel's appearing and disappearing as two routines, each of which is stopped when the
 * other is asked for. Appear calls the hooks, starts CRAppear and then sets off the children and
 * extensions; the routine checks them each frame until none is still appearing, and only then sets
 * IsVisible and calls the post hooks. Disappear mirrors this and finally turns off the canvas and
 * its touches. OnCreate initializes the panel before registering it, so PanelService receives it
 * ready for use.
 */
namespace OrmitGames.UISystem;

/// <summary>
/// Drives its child panels and extensions together, and is visible or hidden only once the slowest has finished.
/// Of an appearing and a disappearing that overlap, the one asked for last wins.
/// </summary>
public abstract class BasePanel : Widget, IPanel
{
    Routine? appearing, disappearing;
    /// <summary>
    /// Goes up with each run of the hooks, so that RunHooks can tell whether a newer request came
    /// in meanwhile.
    /// </summary>
    int requests;

    public bool IsInitialized { get; private set; }
    public bool IsVisible { get; private set; }
    public bool IsAppearing => appearing is { IsRunning: true };
    public bool IsDisappearing => disappearing is { IsRunning: true };
    public Canvas? Canvas => field ??= Get<Canvas>();
    public UiGroup? CanvasGroup => field ??= Get<UiGroup>();
    public UiRect RectTransform => Rect;
    public IReadOnlyList<IPanel> Panels { get; set; } = [];

    /// <summary>Content lists those on other objects; the ones on the panel's own are put before them when it is created.</summary>
    public IReadOnlyList<IPanelExtension> Extensions { get; set; } = [];
    public bool CenterOnCamera { get; init; }
    public Action? OnPreAppear { get; set; }
    public Action? OnPostAppear { get; set; }
    public Action? OnPreDisappear { get; set; }
    public Action? OnPostDisappear { get; set; }

    public void Appear() => Appear(null, null);

    public void Appear(float duration) => Appear(null, duration);

    public void AppearDelayed(float delay) => Appear(delay, null);

    public virtual void Appear(float? delay, float? duration)
    {
        // IsAppearing is still false while the hooks run, so a hook that calls Appear gets past
        // this check.
        if (IsAppearing || !Object.IsActive) return;
        // The stopped routine does not reach its end, so OnPostDisappear is not called and
        // IsVisible keeps its value.
        disappearing?.Stop();
        SetOnShow(true);
        // A hook that made its own request has already started what it wanted; going on would run
        // both.
        if (!RunHooks(PreAppear, () => OnPreAppear)) return;
        appearing = StartRoutine(CRAppear());
        foreach (var panel in Panels) panel.Appear(delay, duration);
        foreach (var extension in Extensions) extension.Appear(delay, duration);
    }

    public void Disappear() => Disappear(null, null);

    public void Disappear(float duration) => Disappear(null, duration);

    public void DisappearDelayed(float delay) => Disappear(delay, null);

    public virtual void Disappear(float? delay, float? duration)
    {
        if (IsDisappearing || !Object.IsActive) return;
        appearing?.Stop();
        if (!RunHooks(PreDisappear, () => OnPreDisappear)) return;
        disappearing = StartRoutine(CRDisappear());
        foreach (var panel in Panels) panel.Disappear(delay, duration);
        foreach (var extension in Extensions) extension.Disappear(delay, duration);
    }

    public void SetActive(bool isActive) => Object.SetActive(isActive);

    public void SetInteractable(bool isInteractable) => CanvasGroup?.Interactable = isInteractable;

    protected virtual void Initialize() { }

    protected override void OnCreate()
    {
        InternalInitialize();
        Ormit.FindService<PanelService>()?.Add(this);
    }

    protected override void OnDestroy()
    {
        if (Ormit.HasService<PanelService>()) Ormit.GetService<PanelService>().Remove(this);
    }

    protected virtual void PreAppear() { }

    /// <summary>
    /// An override adds steps that must end before the panel counts as visible. They run inside
    /// CRAppear, so a Disappear cuts them short.
    /// </summary>
    protected virtual IEnumerable<Wait> CRAppearProgress()
    {
        yield return Wait.NextFrame;
    }

    protected virtual void PostAppear() { }

    protected virtual void PreDisappear() { }

    protected virtual IEnumerable<Wait> CRDisappearProgress()
    {
        yield return Wait.NextFrame;
    }

    protected virtual void PostDisappear() { }

    void InternalInitialize()
    {
        if (IsInitialized) return;
        // Union drops duplicates, so an extension that is both on the object and listed is
        // initialized and started once.
        Extensions = [.. GetAll<IPanelExtension>().Union(Extensions)];
        foreach (var extension in Extensions) extension.Initialize(this);
        // After the extensions, because one such as MovePanelExtension may set the same position;
        // the centre wins.
        if (CenterOnCamera) Rect.Position = default;
        // One that starts on show, such as the cover that the first scene loads behind, need not appear again before it is used.
        IsVisible = Extensions.Count > 0 && Extensions.All(extension => extension.IsShownAtStart);
        Initialize();
        IsInitialized = true;
    }

    /// <summary>False when a hook has itself asked the panel to appear or disappear.</summary>
    bool RunHooks(Action hook, Func<Action?> listeners)
    {
        // If this is request 1 and the hook calls Disappear, the count becomes 2, and the
        // comparison below gives false.
        int request = ++requests;
        hook();
        // Fetched only after the hook has run, so a listener that the hook adds or removes is
        // taken into account.
        listeners()?.Invoke();
        return request == requests;
    }

    IEnumerable<Wait> CRAppear()
    {
        // The routine is started before the children and extensions, so without a wait it could
        // find none of them appearing and finish at once.
        yield return Wait.NextFrame;
        foreach (var wait in CRAppearProgress()) yield return wait;
        while (Extensions.Any(extension => extension.IsAppearing) || Panels.Any(panel => panel.IsAppearing)) yield return Wait.NextFrame;
        (IsVisible, appearing) = (true, null);
        // The state is already final here, so a listener sees a visible panel and may call
        // Disappear.
        OnPostAppear?.Invoke();
        PostAppear();
    }

    IEnumerable<Wait> CRDisappear()
    {
        yield return Wait.NextFrame;
        foreach (var wait in CRDisappearProgress()) yield return wait;
        while (Extensions.Any(extension => extension.IsDisappearing) || Panels.Any(panel => panel.IsDisappearing)) yield return Wait.NextFrame;
        (IsVisible, disappearing) = (false, null);
        OnPostDisappear?.Invoke();
        PostDisappear();
        // A post hook may have asked the panel to appear again, and switching the canvas off would
        // then hide it.
        if (!IsAppearing) SetOnShow(false);
    }

    void SetOnShow(bool isOnShow)
    {
        Canvas?.Enabled = isOnShow;
        CanvasGroup?.BlocksTouches = isOnShow;
    }
}
