namespace OrmitGames.ObjectSystem;

/// <summary>An item that is sorted in rows. Its initial pose is in the world.</summary>
public abstract class BaseSortItem : BaseItem, ISizedItem
{
    public int SizeId { get; init; }
    public int TypeId { get; init; }

    /// <summary>Where in its row it stands now.</summary>
    public int PlaceId { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        RememberWorldPose();
    }
}
