using OrmitGames.MiniGames.Unpack;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class UnpackPlayTests
{
    [Fact]
    public void CrockeryPickedOnItsWayBackStaysInItsSlotAndIsCountedOnce()
    {
        using var game = new GameDriver();
        game.EnterRoom("Kitchen");
        var (unpack, player) = ((UnpackMiniGameExecutor)game.StartMiniGame("Unpack"), game.Player);
        void Carry(UnpackItem item, int slot, float speed)
        {
            player.Press(item);
            player.MoveTo(Aim.Project(unpack.Slots[slot].Need<Collider>().Bounds.Center) - UnpackMover.FingerOffset * Screen.Size, speed);
            player.Release();
            game.Run(1);
        }

        player.Tap(unpack.SpawnerBox);
        var bowl = unpack.SpawnedItem!;
        player.Press(bowl);
        player.Release();
        Carry(bowl, 0, speed: 20000);
        Assert.True(bowl.Transform.Position.IsAt(unpack.Slots[0].Transform.Position));

        // As when the item sticks out of its slot: the finger meets the one, but not the other.
        unpack.Slots[0].Need<Collider>().Enabled = false;
        Carry(bowl, 1, Player.HandSpeed);
        Assert.Empty(unpack.ItemSlots[unpack.Slots[0]]);
        Assert.Equal((1, 12), (unpack.BaseProgressBar.CurrentItemCount, unpack.BaseProgressBar.TotalItemCount));
    }

    [Fact]
    public void QuittingAtTheWonPanelKeepsTheArrangement()
    {
        using var game = new GameDriver();
        game.EnterRoom("LivingRoom");
        var shelves = game.StartMiniGame("LivingUnpack");
        Solution.For("LivingUnpack").Play(game.Player);
        game.Run(2);
        var places = shelves.ObjectsToSave.ToDictionary(thing => thing.Name, thing => thing.Transform.LocalPosition);
        game.Restart();
        game.EnterRoom("LivingRoom");
        var copies = GameDriver.FindMiniGame("LivingUnpack").GetAllInChildren<UnpackItemBase>();
        Assert.Equal(places.Count, copies.Count);
        Assert.All(copies, copy => Assert.InRange(Vector3.Distance(places[copy.Name], copy.Transform.LocalPosition), 0, 0.01f));
    }
}
