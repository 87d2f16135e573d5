namespace OrmitGames.MiniGames.ClothesColorOrder;

/// <summary>The shades of one colour.</summary>
public sealed record ClothesHolderGroup(IReadOnlyList<ClothItem> ClothHolderList)
{
    const float WidestGap = 0.4f;

    /// <summary>They rest right on top of each other, numbered from the bottom or from the top.</summary>
    public bool IsHolderCorrect()
    {
        var rising = ClothHolderList.OrderBy(cloth => cloth.InitialPosition.Y).ToList();
        return rising.Zip(rising.Skip(1)).All(pair => pair.Second.InitialPosition.Y - pair.First.InitialPosition.Y <= WidestGap)
            && (IsNumbered(rising) || IsNumbered(rising.AsEnumerable().Reverse()));
    }

    static bool IsNumbered(IEnumerable<ClothItem> pile) => pile.Index().All(entry => !entry.Item.Exists || entry.Item.Id == entry.Index);
}
