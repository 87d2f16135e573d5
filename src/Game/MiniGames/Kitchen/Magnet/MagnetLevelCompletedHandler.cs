namespace OrmitGames.MiniGames.Magnet;

/// <summary>Sends a wave through the magnets when the last one sticks.</summary>
public sealed class MagnetLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    const float Stagger = 0.05f;

    public override void CheckIfLevelCompleted()
    {
        if (!Executor.IsAllItemsCorrect()) return;
        foreach (var (index, magnet) in Executor.ItemsOf<MagnetItem>().Index())
        {
            magnet.Hop(index * Stagger, magnet.MagnetHolder?.Transform.Position.Y);
            magnet.PlayParticle();
        }
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
