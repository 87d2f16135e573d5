namespace OrmitGames.MiniGames.CatHairRoll;

/// <summary>Marks the collider over which the roller turns.</summary>
public sealed class Pillow : Component;
