namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>The handle's basket and the shot glass: each sparkles when a step ends on it.</summary>
public sealed class MakeCoffeeItem : BaseItem;
