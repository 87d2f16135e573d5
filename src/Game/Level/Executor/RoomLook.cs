namespace OrmitGames.LevelSystem;

/// <summary>
/// What stands in the room for a mini-game, before and after. Saved poses are local and know no parents, so whatever
/// play re-parents, spawns or deforms needs a finished look of its own. It stands beside the executor.
/// </summary>
public sealed class RoomLook : Component
{
    (Vector3 Position, Quaternion Rotation)? standInPose;

    /// <summary>Shown in the room until the mini-game is finished, but not in play.</summary>
    public required SceneObject Untidy { get; init; }

    /// <summary>Shown in the room once it is finished.</summary>
    public required SceneObject Tidy { get; init; }

    /// <summary>Shown in the room and in play, until it is finished.</summary>
    public required SceneObject Unfinished { get; init; }

    /// <summary>For a mini-game that lives at the origin: holds its camera at its place in the room, except in play.</summary>
    public Transform? StandIn { get; init; }

    public void ShowInRoom(bool isCompleted)
    {
        Untidy.SetActive(!isCompleted);
        Unfinished.SetActive(!isCompleted);
        Tidy.SetActive(isCompleted);
        if (standInPose is var (position, rotation)) StandIn?.SetLocalPose(position, rotation);
    }

    public void ShowInPlay()
    {
        Untidy.SetActive(false);
        if (StandIn == null) return;
        standInPose = (StandIn.LocalPosition, StandIn.LocalRotation);
        StandIn.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
