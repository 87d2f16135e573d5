namespace OrmitGames.MiniGames.Laundry;

/// <summary>Hands out the places of a pile, from the bottom up. Once they are used up, it gives the top one again.</summary>
public sealed class LaundryBasket : Component
{
    Vector3 bottom;
    int currentIndex;

    public required int ItemCount { get; init; }
    public float InitialOffset { get; init; }
    public float OffsetBetweenItems { get; init; }

    int NextIndex => Math.Min(currentIndex + 1, ItemCount - 1);

    /// <summary>The places are in the world, where the basket stands now.</summary>
    public void Initialize() => (bottom, currentIndex) = (Transform.Position + Vector3.Up * InitialOffset, -1);

    public Vector3 PreviewPosition() => bottom + Vector3.Up * OffsetBetweenItems * NextIndex;

    public Vector3 GetPosition()
    {
        var place = PreviewPosition();
        currentIndex = NextIndex;
        return place;
    }
}
