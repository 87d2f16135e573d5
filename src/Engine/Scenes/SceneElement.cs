using System.Diagnostics.CodeAnalysis;

namespace OrmitGames.Engine;

/// <summary>An object, its transform or one of its components: from any of them the tree can be searched and grown.</summary>
public abstract class SceneElement
{
    public abstract SceneObject Object { get; }

    public Transform Transform => Object.OwnTransform;

    public virtual bool IsDestroyed => Object.IsGone;

    public string Name
    {
        get => Object.OwnName;
        set => Object.OwnName = value;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Object.OwnComponents)
            if (component is T match) return match;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) != null;

    /// <summary>As <see cref="Get{T}"/>, for a component that content must have put there.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Object.Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. Object.OwnComponents.OfType<T>()];

    /// <summary>Depth first, from this object itself. Switched-off objects below it are left out unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in Transform.OwnChildren)
            if ((includeInactive || child.Object.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest, from this object itself upwards, active or not.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParent<T>();

    /// <summary>A new, empty last child. The angles are degrees.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 euler = default)
    {
        var child = new SceneObject(name);
        (child.Transform.LocalPosition, child.Transform.LocalEulerAngles) = (position, euler);
        return AddChild(child);
    }

    /// <summary>Makes an object the last child, with its local pose as it is.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Puts a component on this object. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(Object);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public override string ToString() => $"{Name} ({GetType().Name})";

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in Object.OwnComponents)
            if (component is T match) found.Add(match);
        foreach (var child in Transform.OwnChildren)
            if (includeInactive || child.Object.ActiveSelf) child.Collect(found, includeInactive);
    }
}

public static class Presence
{
    extension<T>([NotNullWhen(true)] T? element) where T : SceneElement
    {
        /// <summary>False for none, and for what has been destroyed.</summary>
        public bool Exists => element is { IsDestroyed: false };

        /// <summary>None once destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
        public T? IfExists => element.Exists ? element : null;
    }
}
