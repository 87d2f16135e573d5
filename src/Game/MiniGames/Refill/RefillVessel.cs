namespace OrmitGames.MiniGames.Refill;

/// <summary>A container that leaves its place for the pouring, and goes back afterwards.</summary>
public abstract class RefillVessel : Vessel
{
    public required Transform StartPos { get; init; }
}
