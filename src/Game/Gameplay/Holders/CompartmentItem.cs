namespace OrmitGames.ObjectSystem;

/// <summary>A thing for a compartment of a drawer.</summary>
public sealed class CompartmentItem : BaseItem
{
    /// <summary>The group of compartments that it belongs in.</summary>
    public int Id { get; init; }
}
