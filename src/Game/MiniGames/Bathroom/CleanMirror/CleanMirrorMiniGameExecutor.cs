/*
 * Lets the base complete first, then raises the event on which Glass checks IsCompleted and sheds
 * its dirt.
 */
using OrmitGames.MiniGames.FoamAndWipe;

namespace OrmitGames.MiniGames.CleanMirror;

public sealed class CleanMirrorMiniGameExecutor : SurfaceMiniGameExecutor
{
    public event Action? CompleteCleanMirrorMiniGameAction;

    protected override void CompleteSteps()
    {
        base.CompleteSteps();
        CompleteCleanMirrorMiniGameAction?.Invoke();
    }
}
