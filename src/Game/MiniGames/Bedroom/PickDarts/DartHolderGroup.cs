namespace OrmitGames.MiniGames.PickDarts;

/// <summary>One half of the dart box.</summary>
public sealed class DartHolderGroup : HolderGroup
{
    /// <summary>It is full, with darts of one colour, whichever that is.</summary>
    public bool IsHolderCorrect() =>
        HolderList.TrueForAll(holder => holder.Exists && holder.IsFilled) && HolderList.DistinctBy(holder => (holder.Item as DartItem)?.Id).Count() <= 1;
}
