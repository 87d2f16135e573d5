namespace OrmitGames.Engine;

/// <summary>A set of root objects that wake together once built, and are destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string path) => Path = path;

    public string Path { get; }

    /// <summary>The path without its folders and ending.</summary>
    public string Name => NameOf(Path);

    public bool IsLoaded { get; private set; }

    public IEnumerable<SceneObject> Roots => OwnRoots.Select(root => root.Object);

    internal List<Transform> OwnRoots { get; } = [];

    /// <summary>A new, empty last root. The angles are degrees.</summary>
    public SceneObject Add(string name, Vector3 position = default, Vector3 euler = default)
    {
        var root = new SceneObject(name);
        (root.Transform.LocalPosition, root.Transform.LocalEulerAngles) = (position, euler);
        return Add(root);
    }

    /// <summary>Makes an object the last root, where it stands.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.Move(null, this, keepWorldPose: root.Transform.Parent != null);
        return root;
    }

    public override string ToString() => Path;

    internal static string NameOf(string path) => System.IO.Path.GetFileNameWithoutExtension(path);

    internal Scene Wake()
    {
        IsLoaded = true;
        List<Component>? woken = null;
        foreach (var root in Roots) root.UpdateActivity(ref woken);
        Lifecycle.Settle(woken);
        Lifecycle.ReturnList(woken);
        return this;
    }

    internal void Destroy()
    {
        IsLoaded = false;
        SceneObject.DestroyNow(Roots);
    }
}
