using OrmitGames.MiniGames.Unpack;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class UnpackPlayTests : DriverTest
{
    [Fact]
    public void CrockeryPickedOnItsWayBackStaysInItsSlotAndIsCountedOnce()
    {
        var game = StartGame();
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
        Carry(bowl, 0, Player.TopSpeed);
        Assert.True(bowl.Transform.Position.IsAt(unpack.Slots[0].Transform.Position));

        // As when the item sticks out of its slot: the finger meets the one, but not the other.
        unpack.Slots[0].Need<Collider>().Enabled = false;
        Carry(bowl, 1, Player.HandSpeed);
        Assert.Empty(unpack.ItemSlots[unpack.Slots[0]]);
        Assert.Equal((1, 12), (unpack.BaseProgressBar.CurrentItemCount, unpack.BaseProgressBar.TotalItemCount));
    }

    /// <summary>
    /// Pieces let go on the mats as they come out, which the solution must finish from. They come out as Bowl 0, Bowl 1, Pot 0 and
    /// Bowl 2. Nested pieces come up together, so a set begun on a mat goes home in one move; a largest piece under one that does not
    /// nest in it must be uncovered first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, "Bowl 0, Bowl 1 | ")]
    [InlineData(new[] { 0, 1, 1, 0 }, "Bowl 0, Bowl 2 | Bowl 1, Pot 0")]
    public void PiecesPutByOnTheMatsCanStillAllGoHome(int[] mats, string stacks)
    {
        var game = StartGame(remoteConfig: Playthrough.NoRent);
        game.EnterRoom("Kitchen");
        var play = new Playthrough(game, Catalogue.Find("Unpack"));
        play.Start();
        var (unpack, player) = ((UnpackMiniGameExecutor)play.MiniGame, game.Player);
        var onMats = unpack.Slots[UnpackMiniGameExecutor.ScoringSlots..];
        foreach (int mat in mats)
        {
            player.Tap(unpack.SpawnerBox);
            player.Wait(1);
            player.Drag(unpack.SpawnedItem!, onMats[mat].Need<Collider>().Bounds.Center);
            player.Wait(1);
        }
        Assert.Equal(stacks, string.Join(" | ", onMats.Select(mat => string.Join(", ", unpack.ItemSlots[mat].Select(piece => piece.Name)))));

        play.Win();
    }

    [Fact]
    public void QuittingAtTheWonPanelKeepsTheArrangement()
    {
        var game = StartGame();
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

    /// <summary>The bar's shelves are its set piece: once finished they hang under the room's anchor, on return and after a restart.</summary>
    [Fact]
    public void TheFinishedBarKeepsItsShelvesUnderItsAnchor()
    {
        var game = StartGame();
        game.EnterRoom("Bar");
        var shelves = GameDriver.FindMiniGame("UnpackBar").Transform.Find("Unit")!;
        game.StartMiniGame("UnpackBar");
        Solution.For("UnpackBar").Play(game.Player);
        game.LeaveWonPanel();
        Assert.Equal("Anchor", shelves.Parent!.Object.Name);

        game.Restart();
        game.EnterRoom("Bar");
        var unpack = GameDriver.FindMiniGame("UnpackBar");
        Assert.Equal("Anchor", unpack.Transform.Find("Anchor/Unit")?.Parent!.Object.Name);
        Assert.Null(unpack.Transform.Find("Unit"));
    }

    /// <summary>
    /// A player who drops each thing into whatever gap they see leaves gaps too narrow for the last ones. The bookcase is still
    /// winnable, for what stands on a shelf can be lifted again until the finish: pushing each shelf's things to the left, and laying
    /// the albums on one another, makes gaps wide enough.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void ShelvesFilledGapByGapCanBeFinishedByMovingWhatStandsThere(int seed)
    {
        var game = StartGame();
        game.EnterRoom("LivingRoom");
        var shelves = (SlotifierUnpackExecutor)game.StartMiniGame("LivingUnpack");
        var (player, random, stuck) = (game.Player, new Random(seed), 0);
        var (slotifier, setting) = (shelves.Mover.Slotifier, shelves.Mover.Setting);
        List<SlotBase> Room(UnpackItemBase item, SlotifierSetting? line = null) => [.. slotifier.AllSlots.Where(slot =>
            (line == null || slot.Transform.Parent == line.Transform) && slot.IsEmpty && slot.CheckIfAddableToSlot(setting, item)
            && !UnpackFunc.CheckOverlapBox(setting, item, slot, setting.OverlapMask, setting.RotateToSlotRotation))];
        void Put(UnpackItemBase item, SlotBase slot)
        {
            player.Slide(item, Aim.Project(slot.PivotPosition) - setting.SnapOffset * Screen.Size);
            player.Wait(0.5f);
            // The finger may end beside the aimed slot, and the nearest one with room is taken: not the same, but as good.
            Assert.True(item.CurrentSlot != null, $"{item.Name} sprang back from a place with room");
        }

        void PushLeft()
        {
            foreach (var line in slotifier.Settings)
            {
                var standing = player.FindAll<UnpackItemBase>(thing => thing.CurrentSlot?.Transform.Parent == line.Transform);
                foreach (var thing in standing.OrderBy(thing => thing.Transform.Position.X))
                    if (Room(thing, line).MinBy(slot => slot.MovementPosition.X) is { } left && left.MovementPosition.X < thing.CurrentSlot!.MovementPosition.X) Put(thing, left);
            }
        }

        while (shelves.SpawnedItem != null || shelves.PrefabsToSpawn.Count > 0)
        {
            if (shelves.SpawnedItem == null) player.Tap(shelves.SpawnerBox);
            var item = shelves.SpawnedItem!;
            player.WaitUntil(() => item.Collider.Enabled);
            if (Room(item) is [])
            {
                stuck++;
                PushLeft();
                // Then what can lie on another thing goes there, and the gaps it leaves are closed.
                foreach (var thing in player.FindAll<UnpackItemBase>(thing => thing.CurrentSlot is { IsItemSlot: false } && thing.Slots.All(own => own.IsEmpty)))
                    if (slotifier.ItemSlots.Where(slot => !slot.Transform.IsWithin(thing.Transform)).Intersect(Room(thing)).FirstOrDefault() is { } top) Put(thing, top);
                PushLeft();
            }
            var free = Room(item);
            Assert.True(free.Count > 0, $"no room for {item.Name} even after the shelves were tidied");
            Put(item, free[random.Next(free.Count)]);
        }
        player.TapComplete();
        Assert.True(stuck > 0, "the gaps never grew too narrow, so this shows nothing");
        Assert.True(player.IsWon);
    }
}
