namespace OrmitGames.ExecutorSystem;

/// <summary>How an emptied box leaves the room: two moves in the world, each with a change of size, then a sparkle, a pause, and it is gone.</summary>
public sealed record SpawnerExit(Transform SpawnerBox)
{
    public float FirstTime { get; init; }
    public Vector3 FirstScale { get; init; }
    public Vector3 FirstMovement { get; init; }
    public float SecondTime { get; init; }
    public Vector3 SecondScale { get; init; }
    public Vector3 SecondMovement { get; init; }
    public float LastDelay { get; init; }
    public BaseParticle? SpawnerParticle { get; init; }
    public MeshView? SpawnerRenderer { get; init; }

    public void Play()
    {
        var box = SpawnerBox;
        var first = box.Position + FirstMovement;
        box.NewSequence()
            .Append(box.TweenPosition(first, FirstTime)).Join(box.TweenScale(FirstScale, FirstTime))
            .Append(box.TweenPosition(first + SecondMovement, SecondTime)).Join(box.TweenScale(SecondScale, SecondTime))
            .AppendCall(() => ParticleHandler.PlayParticle(SpawnerParticle, SpawnerRenderer))
            .AppendWait(LastDelay)
            .Append(box.TweenScale(0, 0));
    }
}

/// <summary>The checker of a <see cref="BoxUnpackExecutor{TItem}"/>. It looks after every release.</summary>
public abstract class BoxUnpackCompletedHandler : BaseLevelCompletedHandler
{
    public required SpawnerExit Exit { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Executor.BaseMover!.FingerUpCompleted += CheckIfLevelCompleted;
    }

    public override void Terminate() => Executor.BaseMover!.FingerUpCompleted -= CheckIfLevelCompleted;

    public void PlaySpawnerSeq() => Exit.Play();
}
