namespace OrmitGames.MiniGames.WallDecor;

/// <summary>Sends a wave through the decorations when the last one hangs.</summary>
public sealed class WallDecorLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    const float FirstHop = 0.2f, Stagger = 0.05f;

    public override void CheckIfLevelCompleted()
    {
        if (!Executor.IsAllItemsCorrect()) return;
        Executor.ItemsOf<WallDecorItem>().Wave(Stagger, FirstHop, item => item.Transform.Parent!.TransformPoint(item.TargetPosition).Y);
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
