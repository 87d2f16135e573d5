/*
 * Tracks how many unpacked items lie in slots, once at the start and after each release. The bar
 * shows the highest count so far, while the button follows the present one. Pressing it makes the
 * items jump, shuts the box and completes the mini-game.
 */
namespace OrmitGames.ExecutorSystem;

/// <summary>Offers the finish button while every item is in a slot. Its scene wires that button to <see cref="OnFinish"/>.</summary>
public sealed class SlotifierUnpackCompletedHandler : BoxUnpackCompletedHandler
{
    int progressCount, totalItemCount;

    public required CompleteButtonHandler FinishButton { get; init; }

    new SlotifierUnpackExecutor Executor => (SlotifierUnpackExecutor)base.Executor;

    public override void Initialize()
    {
        base.Initialize();
        // Must be read before items come out, since SpawnNextItem removes each template from this
        // list.
        Executor.BaseProgressBar.SetTotalItemCount(totalItemCount = Executor.PrefabsToSpawn.Count);
        CheckIfLevelCompleted();
    }

    public override void CheckIfLevelCompleted()
    {
        int count = Executor.Mover.UnpackData.SlotedItemCount;
        Executor.BaseProgressBar.Show(progressCount = Math.Max(progressCount, count));
        FinishButton.Offer(!Executor.IsCompleted && count >= totalItemCount);
    }

    public void OnFinish()
    {
        Executor.Mover.UnpackData.AnimJumpDelayed(Executor.ObjectsToSave);
        Executor.SetGameState(UnpackState.Finish);
        Executor.CompleteMiniGameWithDelay(0);
        CheckIfLevelCompleted();
    }
}
