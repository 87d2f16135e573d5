namespace OrmitGames.ObjectSystem;

/// <summary>Marks a scene object as one of a group, such as the slot that takes only one kind of thing.</summary>
public sealed class IDHolder : Component
{
    public required int GroupID { get; init; }
}
