namespace OrmitGames.ExecutorSystem;

/// <summary>
/// For a fixed set of unpack items that stand in the scene: offers the finish button while every one of them lies in a slot. The bar
/// keeps its highest count. Its scene wires that button to <see cref="OnFinish"/>, which lets the items jump and completes at once.
/// </summary>
public sealed class SlottedItemsCompletedHandler : BaseLevelCompletedHandler
{
    int progressCount, totalItemCount;

    public required CompleteButtonHandler FinishButton { get; init; }

    UnpackDataMover Mover => (UnpackDataMover)Executor.BaseMover!;

    List<UnpackItemBase> Items => [.. Executor.ItemsOf<UnpackItemBase>()];

    public override void Initialize()
    {
        base.Initialize();
        Executor.BaseProgressBar.SetTotalItemCount(totalItemCount = Items.Count);
        CheckIfLevelCompleted();
        Mover.FingerUpCompleted += CheckIfLevelCompleted;
    }

    public override void Terminate() => Mover.FingerUpCompleted -= CheckIfLevelCompleted;

    public override void CheckIfLevelCompleted()
    {
        int count = Mover.UnpackData.SlotedItemCount;
        Executor.BaseProgressBar.Show(progressCount = Math.Max(progressCount, count));
        FinishButton.Offer(!Executor.IsCompleted && count >= totalItemCount);
    }

    public void OnFinish()
    {
        Mover.UnpackData.AnimJumpDelayed(Items);
        Executor.CompleteMiniGameWithDelay(0);
        CheckIfLevelCompleted();
    }
}
