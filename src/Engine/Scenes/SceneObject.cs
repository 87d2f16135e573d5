namespace OrmitGames.Engine;

/// <summary>
/// A node of a scene, with a transform and components. One made with <c>new</c> is a template: it belongs to no scene
/// and never wakes, until it is given a parent that does.
/// </summary>
public sealed class SceneObject : SceneElement
{
    public SceneObject(string name) => (OwnName, OwnTransform) = (name, new(this));

    public override SceneObject Object => this;

    public Scene? Scene { get; private set; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Its own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, under parents that all are, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public IReadOnlyList<Component> Components => OwnComponents;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    internal string OwnName { get; set; }
    internal Transform OwnTransform { get; }
    internal List<Component> OwnComponents { get; } = [];
    internal bool IsGone { get; private set; }
    internal int Deactivations { get; private set; }

    bool IsBeingDestroyed { get; set; }

    /// <summary>A new root of the active scene.</summary>
    public static SceneObject Create(string name) => Scenes.Active.Add(name);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => Transform.Children.SelectMany(child => child.Object.Tree()).Prepend(this);

    /// <summary>Makes it a root that no unloading touches.</summary>
    public void KeepAcrossScenes() => Scenes.Lasting.Add(this);

    /// <summary>Destroys it, with all below it, at the end of this tick.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow() => DestroyNow([this]);

    /// <summary>All are disabled before any is told of its end, and all are told before any reads as absent.</summary>
    internal static void DestroyNow(IEnumerable<SceneObject> roots)
    {
        List<SceneObject> doomed = [.. roots.SelectMany(root => root.Tree()).Where(item => !item.IsBeingDestroyed)];
        List<Component> components = [.. doomed.SelectMany(item => item.OwnComponents)];
        foreach (var item in doomed) (item.IsBeingDestroyed, item.IsActive) = (true, false);
        foreach (var component in components) component.Settle();
        foreach (var component in components) component.NotifyDestroyed();
        foreach (var item in doomed) item.IsGone = true;
        foreach (var item in doomed.Where(item => item.Transform.Parent is not { IsDestroyed: true })) item.Transform.Detach();
    }

    internal void MoveTo(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var child in Transform.OwnChildren) child.Object.MoveTo(scene);
    }

    internal void Refresh()
    {
        List<Component>? changed = null;
        try
        {
            UpdateActivity(ref changed);
            Lifecycle.Settle(changed);
        }
        finally
        {
            Lifecycle.ReturnList(changed);
        }
    }

    /// <summary>Brings <see cref="IsActive"/> up to date downwards, and gathers the components that this concerns.</summary>
    internal void UpdateActivity(ref List<Component>? changed)
    {
        bool active = ActiveSelf && !IsBeingDestroyed && (Transform.Parent?.Object.IsActive ?? Scene is { IsLoaded: true });
        if (active == IsActive) return;
        IsActive = active;
        if (!active) Deactivations++;
        (changed ??= Lifecycle.BorrowList()).AddRange(OwnComponents);
        foreach (var child in Transform.OwnChildren) child.Object.UpdateActivity(ref changed);
    }
}
