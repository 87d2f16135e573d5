/*
 * Drives the dorm's pegboard through the running game, then checks the strip of boxes by itself on
 * bare scene objects. StartBoard enters the room and opens the board, and Hang fills slots through
 * the board's UnpackData instead of by touch, so tests can choose slot and box exactly. Game.Run
 * then lets time pass before the bar, the button or the saved layout is read. Restart tests note
 * positions by item name beforehand and look the copies up by the same names afterwards. The strip
 * test sends real finger moves in screen pixels, and BasicObjectMoverTests checks the arithmetic
 * behind that sliding.
 */
using OrmitGames.Content;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The dorm's pegboard: eight pegs, a finish button from the sixth thing hung, and a strip of four boxes below.</summary>
public sealed class GridBoardTests : DriverTest
{
    [Fact]
    public void TheFinishButtonComesOnceSixHangAndStaysWhileAFullBoardFinishesByItself()
    {
        // The count goes from 5 to 6, back to 5 and then to 8, so the button's appearance, its
        // staying and the automatic finish are checked on one board.
        var board = StartBoard();
        var (button, bar, slots) = (board.MiniGameHudCanvasHandler.CompleteButton!, board.BaseProgressBar, board.Mover.Slotifier.Slots);
        Game.Run(1);
        Assert.Equal((8, false), (bar.TotalItemCount, board.IsCompleted));

        // The index modulo 4 spreads the five things over boxes 0, 1, 2, 3 and 0 again.
        var hung = slots.Take(5).Select((slot, i) => Hang(board, i % 4, slot)).ToList();
        Game.Run(1);
        Assert.False(button.Object.ActiveSelf);
        hung.Add(Hang(board, 1, slots[5]));
        Game.Run(1);
        Assert.True(button.Object.ActiveSelf);

        // Taking down mirrors Hang: the item becomes the target with no slot, and then leaves the
        // slot it was in.
        var taken = hung[0];
        board.Mover.UnpackData.SetTargets(taken, null);
        board.Mover.UnpackData.RemoveFromSlot(taken);
        Game.Run(1);
        Assert.Equal((5, true), (bar.CurrentItemCount, button.Object.ActiveSelf));

        // Slot 0 was freed above, so these three bring the count from 5 to 8 while the thing taken
        // down still hangs nowhere.
        foreach (var slot in (SlotBase[])[slots[0], slots[6], slots[7]]) Hang(board, 2, slot);
        Game.Run(0.1f);
        // This tap comes a tenth of a second after the eighth thing was hung; the count of eight
        // below shows that it leaves no extra thing on the board.
        Game.Player.Tap(Game.Player.Find("Photos").Transform.Find("Box")!);
        Game.Run(2);
        Assert.True(board.IsCompleted);
        Assert.Equal(8, Game.Player.FindAll<GridBoardItem>().Count);
        Assert.False(taken.Exists, "what hung nowhere at the finish was left out of its box");
    }

    [Fact]
    public void APressOnTheFinishButtonEndsAPartlyDecoratedBoardWhichComesBackAsItWasHung()
    {
        var board = StartBoard();
        var slots = board.Mover.Slotifier.Slots;
        var hung = slots.Take(6).Select((slot, i) => Hang(board, i % 4, slot)).ToList();
        Game.Run(1);
        Game.Player.TapComplete();
        Game.Run(2);
        Assert.True(board.IsCompleted);
        // Item names serve as keys, so the six must have different names or ToDictionary throws.
        var places = hung.ToDictionary(item => item.Name, item => item.Transform.LocalPosition);

        Game.Restart();
        Game.EnterRoom("Dorm");
        // The board is only looked up here, not started, so the copies must come from entering the
        // room.
        var copies = GameDriver.FindMiniGame("GridBoard").GetAllInChildren<GridBoardItem>();
        Assert.Equal(places.Count, copies.Count);
        Assert.All(copies, copy => AssertNear(places[copy.Name], copy.Transform.LocalPosition));
    }

    /// <summary>A box hands out its kinds in turn; one that is out and hangs nowhere is handed out again, and is not saved.</summary>
    [Fact]
    public void TheSavedLayoutHoldsOnlyWhatHangsInASlot()
    {
        var board = StartBoard();
        Hang(board, 3, board.Mover.Slotifier.Slots[2]);
        Hang(board, 3, board.Mover.Slotifier.Slots[3]);
        // This item comes from box 0 and is never put on a slot, so a saved entry with group 0
        // would betray it.
        var loose = board.GenerateItem(0);
        Assert.Same(loose, board.GenerateItem(1));
        Game.Run(1);
        board.SaveLayout();
        var layout = SaveService.Get<List<GridBoardSaveItem>>(board.Prefix + GridBoardMiniGameExecutor.LayoutSaveName)!;
        // Both hung things came from box 3, whose first two kinds have the indexes 0 and 1.
        Assert.Equal([(3, 0), (3, 1)], layout.Select(saved => (saved.groupIndex, saved.itemIndex)));
    }

    [Fact]
    public void OnlyADragThatStartsLowOnTheScreenSlidesTheStripAndThenNoFurtherThanItsEnd()
    {
        StartBoard();
        var (player, strip) = (Game.Player, Game.Player.Find<BasicObjectMover>());
        float start = strip.MovePivotLocalPosition.X;

        // The finger goes down high on the screen and only then enters the strip's height, where
        // it travels 700 pixels sideways; the place of the press decides, so the strip stays put.
        player.Press(new Vector2(540, 1100));
        player.MoveTo(new Vector2(200, 80));
        player.MoveTo(new Vector2(900, 80));
        player.Release();
        Game.Run(0.5f);
        Assert.Equal(start, strip.MovePivotLocalPosition.X);

        player.Slide(new Vector2(300, 80), new Vector2(700, 80));
        Game.Run(0.5f);
        // A finger moving right lowers the pivot's X. One slide of 400 pixels must move it by at
        // least half a unit yet stop short of the lower limit, or the next step would prove
        // nothing about that limit.
        Assert.InRange(strip.MovePivotLocalPosition.X, strip.MinMax.X + 0.01f, start - 0.5f);

        // Four slides of 900 pixels ask for more travel than the strip has, so it must rest
        // exactly on its lower limit.
        for (int slide = 0; slide < 4; slide++) player.Slide(new Vector2(100, 80), new Vector2(1000, 80));
        Game.Run(0.5f);
        Assert.Equal(strip.MinMax.X, strip.MovePivotLocalPosition.X, 1e-4f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    GridBoardMiniGameExecutor StartBoard()
    {
        StartGame().EnterRoom("Dorm");
        return (GridBoardMiniGameExecutor)Game.StartMiniGame("GridBoard");
    }

    /// <summary>Takes the next thing out of a box and puts it on a slot, as a release over that slot would.</summary>
    static GridBoardItem Hang(GridBoardMiniGameExecutor board, int group, SlotBase slot)
    {
        // GenerateItem may hand back a thing that is already out, so a caller wanting a new one
        // must first have hung the last.
        var item = board.GenerateItem(group);
        board.Mover.UnpackData.SetTargets(item, slot);
        board.Mover.UnpackData.AddToSLot(slot, item);
        return item;
    }
}

/// <summary>The strip's layout from its boxes' widths, and its range.</summary>
public sealed class BasicObjectMoverTests : HostTest
{
    [Fact]
    public void PlacesStandAGapApartAndThePivotSlidesUntilTheLastIsAtTheOriginWithinTheEndGaps()
    {
        var root = SceneObject.Create("Strip");
        var strip = root.Add(new BasicObjectMover
        {
            MovePivot = root.AddChild("Pivot").Transform,
            Prefabs = [Box(), Box()],
            Gap = 0.2f,
            EndGap = 0.5f,
        });
        strip.InstantiatePrefabs();
        // The second box stands one width of 1 plus the gap of 0.2 from the first.
        Assert.Equal([0, 1.2f], strip.MovePivot.Children.Select(place => place.LocalPosition.X), (a, b) => MathF.Abs(a - b) < 1e-4f);
        // The lower limit is the last place's 1.2 plus the end gap of 0.5, negated; the upper
        // limit is the end gap alone.
        Assert.Equal(new Vector2(-1.7f, 0.5f), strip.MinMax);

        strip.MoveToLocalPosition(new(0.4f, 0, 0));
        // Only 0.1 is left before the upper limit, so the result is cut to 0.5. Simulating returns
        // the position without moving the pivot, as the next check shows.
        Assert.Equal(0.5f, strip.SimulateMovement(10).X);
        Assert.Equal(0.4f, strip.MovePivotLocalPosition.X);
        // The argument acts as a speed: -10 shifts the pivot by 10/60, not by 10, and the result
        // of about 0.233 is within the limits.
        Assert.Equal(0.4f - 1 / 6f, strip.Move(-10).X, 1e-4f);
    }

    /// <summary>One unit wide.</summary>
    static SceneObject Box()
    {
        var box = new SceneObject("Box");
        // Dividing by Shape.Metre makes the mesh come out one unit wide, which the expected
        // spacing of 1.2 relies on.
        box.AddChild("Mesh").Add(new MeshView { Mesh = Shape.Build(s => s.Box(default, new Vector3(1, 0.2f, 0.2f) / Shape.Metre, Palette.Coral)) });
        return box;
    }
}
