namespace OrmitGames.MiniGames.DormDrawer;

/// <summary>A thing for a compartment of the drawer.</summary>
public sealed class DormDrawerItem : BaseItem
{
    /// <summary>The group of compartments that it belongs in.</summary>
    public int Id { get; init; }
}
