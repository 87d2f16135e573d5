namespace OrmitGames.MiniGames.Plate;

/// <summary>Completes when the rack runs in order of size, in threes, and sends a wave along it.</summary>
public sealed class PlateLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    const float Pause = 0.3f, Stagger = 0.05f;

    public override void CheckIfLevelCompleted()
    {
        if (!SizeOrder.InThrees.IsMet(Executor.ItemsOf<PlateItem>())) return;
        this.After(Pause, Celebrate);
        Need<PlateMiniGameExecutor>().ActivatePlateCamera();
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }

    void Celebrate() => SizeOrder.InThrees.Arranged(Executor.ItemsOf<PlateItem>()).Wave(Stagger);
}
