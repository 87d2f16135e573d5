using System.Collections.Concurrent;

namespace OrmitGames.Content;

/// <summary>A place in a room that is kept free for a mini-game. It is written in metres, and read in world units from the room's origin.</summary>
/// <param name="foot">The middle of the free space's floor.</param>
/// <param name="yaw">
/// 0 with its back to the left wall, 90 with its back to the right wall. A mini-game whose rules fix an axis in the world may turn its
/// spot otherwise, and then brings its own surroundings.
/// </param>
/// <param name="size">The free width, height and depth, in the spot's own frame.</param>
/// <param name="furniture">What it stands on and what is near it, where that stands in the room.</param>
public sealed class Spot(Vector3 foot, float yaw, Vector3 size, Prop? furniture = null)
{
    public Vector3 Position => foot * Shape.Metre;
    public float Yaw => yaw;
    public Vector3 Euler => new(0, yaw, 0);
    public Vector3 Size => size * Shape.Metre;

    /// <summary>Metres from its foot to the middle of its button, along the room's axes.</summary>
    public Vector3 ButtonOffset { get; init; } = new(0, size.Y + 0.3f, 0);

    public Vector3 ButtonPosition => (foot + ButtonOffset) * Shape.Metre;

    /// <summary>The same place along the room's own axes, for a mini-game whose rules fix its facing in the world.</summary>
    public Spot Unturned => new(foot, 0, size) { ButtonOffset = ButtonOffset };

    readonly ConcurrentDictionary<(RoomStyle, float), Prop> closeUps = [];

    /// <summary>
    /// Its furniture before an endless wall and floor, with the spot at the origin and facing +z. The same prop each time, so that its
    /// mesh is made once however often the room is built.
    /// </summary>
    public Prop CloseUp(RoomStyle style, float span = 4.4f) => closeUps.GetOrAdd((style, span), _ => s =>
    {
        var here = Quaternion.Euler(0, -yaw, 0) * foot;
        if (furniture is not null) s.At(-here, furniture, yaw: -yaw);
        var wall = yaw == 0 ? style : style with { Wall = style.RightWall ?? style.Wall };
        s.Add(Backdrops.Wall(wall, foot.Y, behind: here.Z + RoomShell.Reach, span));
    });
}
