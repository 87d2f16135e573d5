using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Rows to be put in order of size. Their movers slide along the world's z, so all of it is built in frames that face +x, as the room's
/// right wall does. Place numbers grow towards the player's left.
/// </summary>
abstract class RowSortScene(string header, Spot spot) : MiniGameScene(header, spot.Unturned)
{
    const float Facing = 90;

    /// <summary>A child in which +z leads out of the wall, as in any other scene.</summary>
    protected static SceneObject AddFrame(SceneObject parent) => parent.AddChild("Frame", euler: new(0, Facing, 0));

    /// <summary>The middle of each of these widths, when they are packed into a row about the origin.</summary>
    internal static float[] Packed(IReadOnlyList<float> widths) =>
        [.. widths.Select((width, i) => widths.Take(i).Sum() + (width - widths.Sum()) / 2)];

    /// <summary>The two ends of a row of this width, in metres.</summary>
    protected static (Transform Left, Transform Right) AddBorders(SceneObject frame, float width) =>
        (frame.AddChild("Upper border", Metres(-width / 2, 0, 0)).Transform, frame.AddChild("Lower border", Metres(width / 2, 0, 0)).Transform);

    /// <summary>Looks straight at the wall, a little from above. Sizes are in metres.</summary>
    protected static void ViewWall(MiniGameTree game, float height, float width) =>
        game.View(Metres(0, height, 0), width * Shape.Metre, pitch: 13, yaw: Facing);
}
