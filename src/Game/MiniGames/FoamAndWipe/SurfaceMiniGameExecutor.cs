namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>Foams a surface and then wipes it, a step each. When it is set, a copy of <see cref="ItemParent"/> stands on <see cref="BathroomParent"/> during play.</summary>
public abstract class SurfaceMiniGameExecutor : StepListMiniGameExecutor
{
    public Transform? ItemParent { get; init; }
    public Transform? BathroomParent { get; init; }

    protected override void PrepareSteps() => ItemParent?.Instantiate(BathroomParent).SetLocalPose(Vector3.Zero, Quaternion.Identity);
}
