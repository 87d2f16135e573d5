using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A row on a shelf against the back wall, sorted in one step: it runs along the world's x about the origin, its first place at the +x
/// end, the viewer's left, and the bar counts the step's order after each release of the step's mover.
/// </summary>
static class ShelfRowSort
{
    /// <param name="width">The row's width in metres, which bounds a slide.</param>
    /// <param name="pullOut">How far out of the row a lifted thing comes, in metres.</param>
    /// <param name="grip">Where the hand takes the thing that it shows sliding.</param>
    /// <param name="end">Where the hand slides it to: the −x end of the row, in metres.</param>
    public static void AddSortStep(this MiniGameTree game, RowOrderStep step, float width, float pullOut, SceneObject grip, Vector3 end)
    {
        var mover = new XRowSortMover
        {
            PlaneInNormal = Vector3.Up,
            MoveOffset = Metres(0, 0, pullOut),
            LeftBorder = game.Root.AddChild("Upper border", Metres(width / 2, 0, 0)).Transform,
            RightBorder = game.Root.AddChild("Lower border", Metres(-width / 2, 0, 0)).Transform,
        };
        game.Root.AddChild("Steps").Add<StepHandler>().AddChild("Sort").Add(step).Add(mover).AddSlideHint(grip, game.Root.AddChild("Row's end", end));
        game.Bar = new SizeOrderProgressBar(step.Order) { Watching = mover };
    }
}
