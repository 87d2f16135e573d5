namespace OrmitGames.MiniGames.DormBookSort;

/// <summary>Its forward axis points out of the shelf.</summary>
public sealed class DormBookSortItem : BaseSortItem;

/// <summary>Done when every book of the mini-game stands by height, from either end of the row.</summary>
public sealed class DormBookSortStep : ReleaseStep
{
    const float Stagger = 0.05f, Pause = 0.5f;

    protected override bool IsDone() => SizeOrder.OneRow.IsMet(Executor.ItemsOf<DormBookSortItem>());

    protected override void Finish()
    {
        Executor.LiveItems.Wave(Stagger, Pause);
        base.Finish();
    }
}
