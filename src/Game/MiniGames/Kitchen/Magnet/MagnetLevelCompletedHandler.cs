namespace OrmitGames.MiniGames.Magnet;

/// <summary>Sends a wave through the magnets when the last one sticks.</summary>
public sealed class MagnetLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    const float Stagger = 0.05f;

    public override void CheckIfLevelCompleted()
    {
        if (!Executor.IsAllItemsCorrect()) return;
        Executor.ItemsOf<MagnetItem>().Wave(Stagger, restHeight: magnet => magnet.MagnetHolder?.Transform.Position.Y);
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
