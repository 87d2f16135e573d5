namespace OrmitGames.MiniGames.Magnet;

/// <summary>A magnet's outline on the door. It is found by its collider; its id is its position in a row.</summary>
public sealed class MagnetHolder : Holder
{
    public int TypeId { get; init; }
}
