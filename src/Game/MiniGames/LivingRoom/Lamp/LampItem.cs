namespace OrmitGames.MiniGames.Lamp;

/// <summary>A bulb, broken or new.</summary>
public sealed class LampItem : BaseItem;
