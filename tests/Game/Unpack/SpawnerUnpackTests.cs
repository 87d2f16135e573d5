/*
 * Plays the two mini-games of the gamer room in which a box hands out things one by one: gear for
 * shelves and glowing tiles for sockets. The tests press the box, follow SpawnedItem from the box
 * to a slot by finger, and check what the executor keeps for saving. The restart tests finish a
 * game, restart, enter the room again and inspect the copies there without starting the game.
 */
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class SpawnerUnpackTests : DriverTest
{
    /// <summary>
    /// A press on the box hands out one thing, untouchable until it has landed, and none more until it lies on a shelf. Each copy is
    /// saved and played, under the shelves' own item parent from the start.
    /// </summary>
    [Fact]
    public void TheBoxHandsOutOneThingAtATimeAndKeepsItForTheSave()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var unpack = (SpawnerUnpackExecutor)game.StartMiniGame("GamerUnpack");
        var player = game.Player;
        // Taken before the first press, since handing out a thing removes its template from this
        // list.
        int templates = unpack.ItemsToInstantiate.Count;

        player.Tap(unpack.SpawnerBox);
        var headset = unpack.SpawnedItem!;
        Assert.False(headset.Collider.Enabled);
        game.Run(1);
        Assert.True(headset.Collider.Enabled);
        // The headset has landed but lies on no shelf, so this press must change nothing: same
        // item, one template gone, one object to save.
        player.Tap(unpack.SpawnerBox);
        game.Run(1);
        Assert.Same(headset, unpack.SpawnedItem);
        Assert.Equal(templates - 1, unpack.ItemsToInstantiate.Count);
        Assert.Equal([headset.Object], unpack.ObjectsToSave);
        Assert.Equal([headset], unpack.ItemsToPlay);
        Assert.Same(unpack.Mover.Slotifier.ItemParentTransform, headset.Transform.Parent);

        // The slot must be empty and also accept this item, as a slot can refuse things that do
        // not suit it.
        var shelf = unpack.Mover.Slotifier.AllSlots.First(slot => slot.IsEmpty && slot.CheckIfAddableToSlot(unpack.Mover.Setting, headset));
        // A carried item is held away from the finger, so the finger aims short of the slot by
        // SnapOffset, a fraction of the screen turned into pixels.
        player.Slide(headset, Aim.Project(shelf.PivotPosition) - unpack.Mover.Setting.SnapOffset * Screen.Size);
        game.Run(1);
        Assert.NotNull(headset.CurrentSlot);
        // Lying in a slot clears SpawnedItem, and that is what lets the box hand out the next
        // thing.
        Assert.Null(unpack.SpawnedItem);
        player.Tap(unpack.SpawnerBox);
        Assert.NotSame(headset, unpack.SpawnedItem);
        Assert.Equal(2, unpack.ObjectsToSave.Count);
    }

    [Fact]
    public void TheShelvedGearIsInTheRoomWhereItWasLeftAfterARestart()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var shelves = game.StartMiniGame("GamerUnpack");
        Solution.For("GamerUnpack").Play(game.Player);
        game.Run(2);
        // Read two seconds after the last move, so that flights are over and the noted positions
        // are final.
        var places = shelves.ObjectsToSave.ToDictionary(thing => thing.Name, thing => thing.Transform.LocalPosition);
        Assert.Equal(8, places.Count);
        game.Restart();
        game.EnterRoom("Gamer");
        var copies = GameDriver.FindMiniGame("GamerUnpack").GetAllInChildren<UnpackItemBase>();
        Assert.Equal(places.Count, copies.Count);
        Assert.All(copies, copy => Assert.InRange(Vector3.Distance(places[copy.Name], copy.Transform.LocalPosition), 0, 0.01f));
    }

    /// <summary>A press on the box grows a dark tile straight into the hand; it lights up in a socket, and goes dark again when lifted.</summary>
    [Fact]
    public void ATileComesIntoTheHandAndGlowsOnlyInASocket()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var board = (TileUnpackExecutor)game.StartMiniGame("Hexagon");
        var player = game.Player;
        var socket = board.Mover.Slotifier.Slots[0];

        // The finger stays down from here on: the press that creates the tile also picks it up, so
        // the tile is already the mover's target.
        player.Press(board.SpawnerBox);
        var tile = (GlowingTileItem)board.SpawnedItem!;
        Assert.Same(tile, board.Mover.UnpackData.TargetItem);
        game.Run(0.5f);
        Assert.False(tile.GlowRenderer.Enabled);
        // The tile is let go over the socket by way of MoveOffset, the distance kept while
        // carrying.
        player.MoveTo(Aim.Project(socket.PivotPosition) - board.Mover.Setting.MoveOffset * Screen.Size);
        player.Release();
        game.Run(1);
        Assert.Same(socket, tile.CurrentSlot);
        Assert.True(tile.GlowRenderer.Enabled);

        player.Press(tile);
        // The tile is pulled 300 pixels off the socket and is still held when its light is
        // checked.
        player.MoveTo(Aim.Project(socket.PivotPosition) + new Vector2(0, 300));
        Assert.False(tile.GlowRenderer.Enabled);
        player.Release();
    }

    [Fact]
    public void AFinishedBoardIsLitInTheRoomAfterARestart()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        // Playthrough starts and wins the board, so that the tiles inspected later come from a
        // finished game.
        var play = new Playthrough(game, Catalogue.Find("Hexagon"));
        play.Start();
        play.Win();
        game.Restart();
        game.EnterRoom("Gamer");
        var tiles = GameDriver.FindMiniGame("Hexagon").GetAllInChildren<GlowingTileItem>();
        Assert.Equal(11, tiles.Count);
        Assert.All(tiles, tile => Assert.True(tile.GlowRenderer.Enabled, $"{tile.Name} is dark"));
    }
}
