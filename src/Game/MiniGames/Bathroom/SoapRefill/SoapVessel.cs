namespace OrmitGames.MiniGames.SoapRefill;

/// <summary>A container that leaves its place for the pouring, and goes back afterwards.</summary>
public abstract class SoapVessel : Vessel
{
    public required Transform StartPos { get; init; }
}
