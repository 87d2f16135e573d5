using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class SpawnerUnpackTests : DriverTest
{
    /// <summary>
    /// A press on the box hands out one thing, untouchable until it has landed, and none more until it lies on a shelf. Only the save
    /// knows the copies: they are under the shelves' own item parent from the start, and never among the items played.
    /// </summary>
    [Fact]
    public void TheBoxHandsOutOneThingAtATimeAndKeepsItForTheSave()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var unpack = (SpawnerUnpackExecutor)game.StartMiniGame("GamerUnpack");
        var player = game.Player;
        int templates = unpack.ItemsToInstantiate.Count;

        player.Tap(unpack.SpawnerBox);
        var headset = unpack.SpawnedItem!;
        Assert.False(headset.Collider.Enabled);
        game.Run(1);
        Assert.True(headset.Collider.Enabled);
        player.Tap(unpack.SpawnerBox);
        game.Run(1);
        Assert.Same(headset, unpack.SpawnedItem);
        Assert.Equal(templates - 1, unpack.ItemsToInstantiate.Count);
        Assert.Equal([headset.Object], unpack.ObjectsToSave);
        Assert.Empty(unpack.ItemsToPlay);
        Assert.Same(unpack.Mover.Slotifier.ItemParentTransform, headset.Transform.Parent);

        var shelf = unpack.Mover.Slotifier.AllSlots.First(slot => slot.IsEmpty && slot.CheckIfAddableToSlot(unpack.Mover.Setting, headset));
        player.Slide(headset, Aim.Project(shelf.PivotPosition) - unpack.Mover.Setting.SnapOffset * Screen.Size);
        game.Run(1);
        Assert.NotNull(headset.CurrentSlot);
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
        var places = shelves.ObjectsToSave.ToDictionary(thing => thing.Name, thing => thing.Transform.LocalPosition);
        Assert.Equal(8, places.Count);
        game.Restart();
        game.EnterRoom("Gamer");
        var copies = GameDriver.FindMiniGame("GamerUnpack").GetAllInChildren<UnpackItemBase>();
        Assert.Equal(places.Count, copies.Count);
        Assert.All(copies, copy => Assert.InRange(Vector3.Distance(places[copy.Name], copy.Transform.LocalPosition), 0, 0.01f));
    }
}
