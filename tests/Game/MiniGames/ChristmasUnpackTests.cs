using OrmitGames.MiniGames.ChristmasUnpack;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class ChristmasUnpackTests : DriverTest
{
    /// <summary>
    /// Each thing handed out of the sack or the box is played as well as saved, so that the finish freezes every one of them on its
    /// shelf, under the shelves' item parent.
    /// </summary>
    [Theory]
    [InlineData("Christmas", "ChristmasUnpack")]
    [InlineData("Gamer", "GamerUnpack")]
    public void TheFinishFreezesEveryThingHandedOut(string room, string name)
    {
        StartGame();
        Game.EnterRoom(room);
        var unpack = (SpawnerUnpackExecutor)Game.StartMiniGame(name);
        int templates = unpack.ItemsToInstantiate.Count;
        Solution.For(name).Play(Game.Player);
        Game.Run(1);

        Assert.True(unpack.IsCompleted);
        Assert.Equal(unpack.ObjectsToSave, unpack.ItemsToPlay.Select(item => item.Object));
        Assert.Equal(templates, unpack.ItemsToPlay.Count);
        Assert.All(unpack.ItemsToPlay, item =>
        {
            Assert.True(item.IsStatic, $"{item.Name} can still be moved");
            Assert.Same(unpack.Mover.Slotifier.ItemParentTransform, item.Transform.Parent);
        });
    }

    /// <summary>
    /// A press swells the sack from however swollen it is, and it sags back to nothing once a swelling has run its time; a second press
    /// while a thing waits gives nothing and leaves the sack alone.
    /// </summary>
    [Fact]
    public void TheSackSwellsAtEachHandOutAndSagsBack()
    {
        StartGame();
        Game.EnterRoom("Christmas");
        var unpack = (SpawnerUnpackExecutor)Game.StartMiniGame("ChristmasUnpack");
        var sack = unpack.SpawnerBox.Need<SwellingSack>();
        Game.Run(0.5f);
        Assert.Equal(0, sack.SackRenderer.GetBlendWeight(0));

        Game.Player.Press(unpack.SpawnerBox);
        var first = unpack.SpawnedItem;
        Assert.NotNull(first);
        Game.Run(0.12f);
        Assert.InRange(sack.SackRenderer.GetBlendWeight(0), 30, 100);
        Game.Player.Release();
        Game.Run(sack.SackRoutineTime);
        Assert.Equal(0, sack.SackRenderer.GetBlendWeight(0));

        Game.Player.Tap(unpack.SpawnerBox);
        Game.Run(0.15f);
        Assert.Same(first, unpack.SpawnedItem);
        Assert.Equal(0, sack.SackRenderer.GetBlendWeight(0));
    }

    /// <summary>
    /// The room rebuilds the shelved things at their saved local poses under its loading parent, which stands in the frame of the shelves'
    /// item parent: so each copy stands in the room where its thing stood on the shelf in play.
    /// </summary>
    [Fact]
    public void TheShelvedThingsStandInTheRoomWhereTheyWereLeftAfterARestart()
    {
        StartGame();
        Game.EnterRoom("Christmas");
        var unpack = (SpawnerUnpackExecutor)Game.StartMiniGame("ChristmasUnpack");
        var things = unpack.Mover.Slotifier.ItemParentTransform!;
        Assert.Equal(things.LocalToWorld, unpack.LoadingParentTarget!.LocalToWorld);
        Solution.For("ChristmasUnpack").Play(Game.Player);
        Game.Run(2);
        var places = unpack.ObjectsToSave.ToDictionary(thing => thing.Name, thing => things.InverseTransformPoint(thing.Transform.Position));
        Assert.Equal(10, places.Count);

        Game.Restart();
        Game.EnterRoom("Christmas");
        var shelf = GameDriver.FindMiniGame("ChristmasUnpack");
        var copies = shelf.GetAllInChildren<UnpackItemBase>();
        Assert.Equal(places.Count, copies.Count);
        var parent = shelf.LoadingParentTarget!;
        Assert.All(copies, copy => Assert.InRange(Vector3.Distance(places[copy.Name], parent.InverseTransformPoint(copy.Transform.Position)), 0, 0.01f));
    }
}
