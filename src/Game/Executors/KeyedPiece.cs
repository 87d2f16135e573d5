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

/// <summary>
/// A keyed piece that is carried itself. Let go elsewhere, it cannot be taken up again until it is back where it waited; on its
/// target, the ray no longer meets it.
/// </summary>
public abstract class KeyedPiece : Component, IKeyedPiece
{
    Sequence? returnSequence;

    public required string Key { get; init; }
    public bool IsComplete { get; private set; }

    public Transform Carried => Transform;

    /// <summary>Where it waits, in its parent.</summary>
    protected Vector3 StartPosition { get; private set; }

    Collider Collider => field ??= Need<Collider>();

    public virtual void Selected() => Transform.SetLayer(Layers.Item);

    public void UnSelected()
    {
        if (IsComplete) return;
        Collider.Enabled = false;
        returnSequence?.Kill();
        returnSequence = GoBack(this.NewSequence());
        returnSequence.OnComplete(() =>
        {
            Collider.Enabled = true;
            Transform.SetLayer(Layers.Default);
        });
    }

    public void SetComplete(KeyedTarget target)
    {
        if (IsComplete) return;
        Collider.Enabled = false;
        Transform.SetLayer(Layers.Default);
        returnSequence?.Kill();
        LandOn(target);
        IsComplete = true;
    }

    /// <summary>Adds the way back to where it waits.</summary>
    protected abstract Sequence GoBack(Sequence sequence);

    /// <summary>Moves it on to its target.</summary>
    protected abstract void LandOn(KeyedTarget target);

    protected override void OnFirstFrame() => StartPosition = Transform.LocalPosition;
}
