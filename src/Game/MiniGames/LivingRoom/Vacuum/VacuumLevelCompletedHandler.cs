/*
 * Completes the game after DefaultDelay once all DirtItems are correct, whatever the state of the
 * vacuum itself.
 */
namespace OrmitGames.MiniGames.Vacuum;

/// <summary>Only the dirt counts.</summary>
public sealed class VacuumLevelCompletedHandler : ItemEventLevelCompletedHandler
{
    public override void CheckIfLevelCompleted()
    {
        if (Executor.ItemsOf<DirtItem>().All(dirt => dirt.IsCorrect)) Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
