using OrmitGames.MiniGames.Refill;

namespace OrmitGames.MiniGames.MilkCookies;

/// <summary>A carton of milk. It leans over the glass on its own x axis, and tips a little further to pour.</summary>
public sealed class MilkCartonBox() : PouringBottle(PouringTilt, RestTilt, tiltsInWorld: false, pourSpeed: 1, drainSpeed: 3)
{
    public static readonly Vector3 PouringTilt = new(90, 0, 0), RestTilt = new(80, 0, 0);
}
