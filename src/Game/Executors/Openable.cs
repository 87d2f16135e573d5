namespace OrmitGames.ExecutorSystem;

/// <summary>A lid, flap or door, with its local angles and the states in which it stands open.</summary>
/// <param name="Speed">The seconds that it takes to turn.</param>
public sealed record Openable(Transform Transform, Vector3 ClosedAngle, Vector3 OpenAngle, float Speed, bool FirstOpen = true, bool SecondOpen = true);
