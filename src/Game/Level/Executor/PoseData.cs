namespace OrmitGames.LevelSystem;

/// <summary>An item's saved local pose.</summary>
public struct PoseData(Transform transform)
{
    public Vector3 position = transform.LocalPosition;
    public Quaternion rotation = transform.LocalRotation;
}
