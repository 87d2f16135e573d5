namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>An overlay of dirt and foam on a table top, whose foam is as opaque as it was made.</summary>
public sealed class Table : OverlaySurface
{
    public float FoamingCounterTarget { get; init; } = 0.95f;

    protected override float FoamedAbove => FoamingCounterTarget;
}
