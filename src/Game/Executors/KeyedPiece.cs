namespace OrmitGames.ExecutorSystem;

/// <summary>What a <see cref="KeyedPlacementStep{TPiece}"/> carries: it belongs on the target with its key.</summary>
public interface IKeyedPiece
{
    string Key { get; }
    bool IsComplete { get; }

    /// <summary>What the finger moves.</summary>
    Transform Carried { get; }

    /// <summary>Taken up: it leaves the way of the ray that drags it.</summary>
    void Selected();

    /// <summary>Let go elsewhere: it goes back to where it waits.</summary>
    void UnSelected();

    /// <summary>Snaps on to its target, and is done.</summary>
    void SetComplete(KeyedTarget target);
}
