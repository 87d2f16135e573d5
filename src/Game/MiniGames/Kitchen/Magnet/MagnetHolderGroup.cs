namespace OrmitGames.MiniGames.Magnet;

/// <summary>A row of outlines whose magnets stand in order, from either end.</summary>
public sealed class MagnetHolderGroup(IReadOnlyList<MagnetHolder> holders)
{
    /// <summary>How many magnets stood in their places at the last test, by the better direction.</summary>
    public int ProgressBarValue { get; private set; }

    public bool IsHolderCorrect()
    {
        ProgressBarValue = Math.Max(CountInPlace(holders.OrderBy(holder => holder.Id)), CountInPlace(holders.OrderByDescending(holder => holder.Id)));
        return ProgressBarValue == holders.Count;
    }

    static int CountInPlace(IEnumerable<MagnetHolder> row) =>
        row.Where((holder, place) => holder.Exists && holder.Item.IfExists is MagnetItem magnet && magnet.PlaceId == place).Count();
}
