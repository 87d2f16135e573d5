namespace OrmitGames.LevelSystem;

/// <summary>Done when the mini-game's sorted items stand in order of size after a release.</summary>
/// <param name="celebrates">The items hop in a wave, each with its particle, as the next step comes.</param>
public abstract class RowOrderStep(SizeOrder order, bool celebrates = true) : ReleaseStep
{
    const float Stagger = 0.05f, Pause = 0.5f;

    /// <summary>What "in order" means here; a bar that counts the same order shows how near the row is.</summary>
    public SizeOrder Order => order;

    protected override bool IsDone() => order.IsMet(Executor.ItemsOf<BaseSortItem>());

    protected override void Finish()
    {
        if (celebrates) Executor.LiveItems.Wave(Stagger, Pause);
        base.Finish();
    }
}
