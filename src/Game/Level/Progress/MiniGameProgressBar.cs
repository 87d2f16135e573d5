namespace OrmitGames.LevelSystem;

/// <summary>The bar of every mini-game whose units are counted from outside. Such bars differ only in their total.</summary>
public class MiniGameProgressBar : BaseProgressBar
{
    /// <summary>The total, given the number of items.</summary>
    public Func<int, int> Total { get; init; } = items => items;

    protected override void GetTotalItemCount() => TotalItemCount = Total(Executor.ItemList.Count);
}
