namespace OrmitGames.MiniGames.Vacuum;

/// <summary>The vacuum leans back as the camera comes in. A finished room shows neither it nor the dirt.</summary>
public sealed class VacuumMiniGameExecutor : BaseMiniGameExecutor
{
    public override void PreInitialize()
    {
        base.PreInitialize();
        Need<VacuumMover>().Machine.RotateBodyToStartRotation();
    }

    protected override void SetCompletedConditionsOnAwake() => DeactivateMiniGameItems();
}
