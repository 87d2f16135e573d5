using OrmitGames.MiniGames.Refill;

namespace OrmitGames.MiniGames.RefillSyrup;

/// <summary>A syrup's refill. It lies on its side over the dispenser and dips its mouth to pour, about its own z axis.</summary>
public sealed class SyrupBottle() : PouringBottle(PouringTilt, RestTilt, tiltsInWorld: false, pourSpeed: 3, drainSpeed: 7)
{
    public static readonly Vector3 PouringTilt = new(0, 0, -100), RestTilt = new(0, 0, -90);
}
