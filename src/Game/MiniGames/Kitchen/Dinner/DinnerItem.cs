namespace OrmitGames.MiniGames.Dinner;

/// <summary>Something for the table: a piece of a set, which goes into a holder, or a dish with a place of its own.</summary>
public sealed class DinnerItem : SpotItem
{
    public bool IsHolder { get; init; }

    /// <summary>The id of the groups that take it.</summary>
    public int Id { get; init; }

    /// <summary>The set that it belongs to.</summary>
    public int PlaceId { get; init; }

    /// <summary>Which piece of its set it is: the id of the holder that takes it.</summary>
    public int ItemSpesificPlaceId { get; init; }

    protected override void SetPickedUpRotation() => PickedUpRotation = InitialLocalRotation;
}
