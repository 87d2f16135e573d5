namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>
/// Once a table or a floor is clean, its overlay of dirt is put away for good: on the way back to the room, and whenever a finished room
/// loads.
/// </summary>
public sealed class CleanTableMiniGameExecutor : SurfaceMiniGameExecutor
{
    public event Action? CompleteCleanTableMiniGameAction;

    /// <summary>What shows the dirt, when the surface has an overlay that the room shows too.</summary>
    public Transform? DirtyGO { get; init; }

    protected override void CompleteSteps()
    {
        base.CompleteSteps();
        CompleteCleanTableMiniGameAction?.Invoke();
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        DirtyGO?.Object.SetActive(false);
    }

    protected override void Terminate()
    {
        base.Terminate();
        DirtyGO?.Object.SetActive(false);
    }
}
