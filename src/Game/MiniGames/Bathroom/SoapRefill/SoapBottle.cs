using OrmitGames.MiniGames.Refill;

namespace OrmitGames.MiniGames.SoapRefill;

/// <summary>The refill. It tips about the world's x axis, so it pours towards +z.</summary>
public sealed class SoapBottle() : PouringBottle(new(90, 0, 0), RestTilt, tiltsInWorld: true, pourSpeed: 1, drainSpeed: 3)
{
    public static readonly Vector3 RestTilt = new(80, 0, 0);
}
