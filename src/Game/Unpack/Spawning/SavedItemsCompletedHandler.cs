namespace OrmitGames.UnpackSystem;

/// <summary>Finishes as its base does, after the finishing jump of every item handed out, which are saved but never played.</summary>
public sealed class SavedItemsCompletedHandler : CompletedUnpackBase
{
    public override void OnFinish()
    {
        if (Finished) return;
        Mover.UnpackData.AnimJumpDelayed(Executor.ObjectsToSave);
        base.OnFinish();
    }
}
