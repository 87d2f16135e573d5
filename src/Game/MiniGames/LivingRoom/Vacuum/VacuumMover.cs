namespace OrmitGames.MiniGames.Vacuum;

/// <summary>A touch anywhere runs the vacuum and steers it, its head turned towards the movement.</summary>
public sealed class VacuumMover : MachineMover<VacuumItem>
{
    protected override void Steer(VacuumItem vacuum, Vector3 way) => vacuum.RotateHead(way);
}
