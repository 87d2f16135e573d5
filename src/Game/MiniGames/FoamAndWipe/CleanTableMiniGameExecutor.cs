namespace OrmitGames.MiniGames.FoamAndWipe;

public sealed class CleanTableMiniGameExecutor : SurfaceMiniGameExecutor
{
    public event Action? CompleteCleanTableMiniGameAction;

    protected override void CompleteSteps()
    {
        base.CompleteSteps();
        CompleteCleanTableMiniGameAction?.Invoke();
    }
}
