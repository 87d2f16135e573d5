namespace OrmitGames.UnpackSystem;

/// <summary>A mover that leaves the picking, carrying and placing to an <see cref="UnpackSystem.UnpackData"/>.</summary>
public abstract class UnpackDataMover : BaseMover
{
    public required SlotifierBase Slotifier { get; init; }
    public required UnpackSetting Setting { get; init; }

    public UnpackData UnpackData => field ??= new(Setting, Slotifier, Executor as ExecutorUnpackBase);

    protected override void OnLateUpdate() => UnpackData.UpdatePositions();
}
