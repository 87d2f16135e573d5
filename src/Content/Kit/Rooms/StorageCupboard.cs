namespace OrmitGames.Content;

/// <summary>The cupboard of a room into which finished things are put away. It is written in metres, where it stands in the room.</summary>
/// <param name="Foot">The middle of the floor inside it.</param>
/// <param name="Yaw">0 with its back to the left wall, 90 with its back to the right wall.</param>
/// <param name="Size">The space inside it.</param>
public sealed record StorageCupboard(Vector3 Foot, float Yaw, Vector3 Size, Color Paint)
{
    /// <summary>For close-ups, which have no door that swings.</summary>
    public Prop ShutDoor => s => s.At(Foot, inside => inside.At(new(0, 0, Size.Z / 2), Door), Yaw);

    /// <summary>Towards the wall that it does not stand against, so that the open door never hides the way in.</summary>
    int HingeSide => Yaw == 0 ? -1 : 1;

    Prop Door => Props.PanelledDoor(Size.X + 0.004f, Size.Y + 0.004f, Paint, -HingeSide);

    /// <summary>Adds its door, which is the room's storage cover. The furniture round it is the room's own.</summary>
    public StorageCover AddTo(SceneObject room)
    {
        var inside = room.AddChild("Cupboard", Foot * Shape.Metre, new(0, Yaw, 0));

        // A cover always opens by the same turn, so one that is hinged on the other side hangs upside down.
        float roll = HingeSide > 0 ? 0 : 180;
        var door = inside.AddChild("Hinge", Placing.Metres(HingeSide * Size.X / 2, 0, Size.Z / 2), new(0, 0, roll))
            .Place("Door", s => s.At(new(-Size.X / 2, 0, 0), Door, roll: roll));
        return door.Add(new StorageCover { TargetTransform = inside.Transform });
    }
}
