namespace OrmitGames.Content;

/// <summary>A piece of a room that can be upgraded, with its looks from plain to splendid. Its spot says where each of them stands.</summary>
public sealed record DecorSlot(string Name, Spot Spot, params IReadOnlyList<Prop> Looks);
