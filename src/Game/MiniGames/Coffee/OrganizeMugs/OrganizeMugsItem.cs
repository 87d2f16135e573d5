namespace OrmitGames.MiniGames.OrganizeMugs;

/// <summary>What a line of mugs reads of each mug on it.</summary>
public interface ILineMug
{
    /// <summary>Its colour: the line that it belongs on.</summary>
    int TypeId { get; }

    int SizeId { get; }

    /// <summary>Whether it hangs on a hook.</summary>
    bool IsHung { get; }

    /// <summary>The world x at which it comes to rest, once the tweens under way have ended.</summary>
    float RestX { get; }

    void PlayCorrectLineParticle(float delay = 0);
}

/// <summary>
/// A mug, hung by its handle, which its right axis points through: across its line, towards the stand. Its origin is where the hook
/// takes the handle.
/// </summary>
public sealed class OrganizeMugsItem : BaseSortItem, ILineMug, IPlacedItem
{
    const float Punch = 0.1f, PunchTime = 0.25f;

    /// <summary>The hook that it hangs on, if any.</summary>
    public Holder? Holder { get; set; }

    public bool IsHung => Holder.IfExists != null;

    public float RestX => IsHung ? Holder!.Transform.Position.X : Transform.Position.X;

    public override void PreTerminate() => PlayParticle();

    /// <summary>It has come onto its hook.</summary>
    protected override void OnSequenceCompleted()
    {
        PlayParticle();
        NewRotationSequence().Append(Transform.PunchScale(new(Punch), PunchTime));
    }
}

/// <summary>
/// A mug that hangs at an end of its line from the start, with the size that belongs there, and never moves. It is none of the
/// mini-game's items, so it counts on no bar and no mover shifts it.
/// </summary>
public sealed class FixedMug : Component, ILineMug
{
    public int TypeId { get; init; }
    public int SizeId { get; init; }
    public BaseParticle? CorrectLineParticle { get; init; }

    public bool IsHung => true;

    public float RestX => Transform.Position.X;

    public void PlayCorrectLineParticle(float delay = 0) => this.After(delay, () => ParticleHandler.PlayParticle(CorrectLineParticle, Get<MeshView>()));
}
