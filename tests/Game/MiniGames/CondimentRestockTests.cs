using OrmitGames.MiniGames.CondimentRestock;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The bar's condiment rack: a tapped tray lifts out, and each condiment of its kind tapped on the bar trays hops into it.</summary>
public sealed class CondimentRestockTests : DriverTest
{
    readonly GameDriver game;
    readonly CondimentRestockCompletedHandler checker;
    readonly CondimentRestockMiniGameExecutor executor;

    public CondimentRestockTests()
    {
        game = StartGame();
        game.EnterRoom("Bar");
        executor = game.StartMiniGame("CondimentRestock").Need<CondimentRestockMiniGameExecutor>();
        checker = executor.Need<CondimentRestockCompletedHandler>();
    }

    BaseProgressBar Bar => executor.BaseProgressBar;

    /// <summary>The first of a kind that stands on the first bar tray, which is in view from the start.</summary>
    CondimentRestockItem InView(int kind) => checker.ItemGroups[0].GetAllInChildren<CondimentRestockItem>().First(item => item.ItemID == kind);

    [Fact]
    public void TheRackTakesNoTapForASecondAndThenOnlyCondimentsOfTheTrayThatIsOut()
    {
        var ketchup = checker.ItemSlots[0];
        Assert.Equal(RestockStage.Enter, executor.State);
        game.Player.Tap(ketchup);
        Assert.Null(checker.ItemSlotIndex);

        game.Run(1);
        game.Player.Tap(InView(0));
        game.Player.Tap(ketchup);
        Assert.Equal(0, checker.ItemSlotIndex);
        game.Player.Tap(InView(1));
        Assert.Equal(0, Bar.CurrentItemCount);

        var bottle = InView(0);
        game.Player.Tap(bottle);
        Assert.Equal(1, Bar.CurrentItemCount);
        game.Run(CondimentRestockItem.MoveTime * 2);
        Assert.True(bottle.Transform.IsWithin(ketchup.Transform));
        Assert.True(bottle.Transform.LocalPosition.IsAt(Vector3.Zero));
    }

    /// <summary>As in a scene whose tray holds fewer than there are of its kind: the one that finds no place stays, and is not counted.</summary>
    [Fact]
    public void ACondimentThatWouldFindItsTrayFullStaysAndCountsNothing()
    {
        game.Run(1);
        var tray = (CondimentItemSlot)checker.ItemSlots[0];
        game.Player.Tap(tray);
        while (tray.HasPlace) tray.AddItem(tray.AddChild("Stray").Add<StorageItem>());
        var bottle = InView(0);
        var stand = bottle.Transform.Parent;

        game.Player.Tap(bottle);
        Assert.Equal(0, Bar.CurrentItemCount);
        Assert.Equal(stand, bottle.Transform.Parent);
        Assert.True(bottle.Collider!.Enabled);
    }

    /// <summary>Once every condiment is in, the front board waits a second, and then turns up in another.</summary>
    [Fact]
    public void TheFrontBoardTurnsShutASecondAfterTheLastCondimentIsIn()
    {
        game.Run(1);
        foreach (int kind in Enumerable.Range(0, checker.ItemSlots.Count))
        {
            checker.OnSelectItemSlot(kind);
            foreach (var item in checker.Items.Where(item => item.ItemID == kind)) checker.OnSelectItem(item);
        }
        checker.CheckIfLevelCompleted();
        Assert.True(executor.IsCompleted);

        var (board, shut) = (executor.DrawerTr, executor.DrawerClosedPivot);
        game.Run(0.95f);
        Assert.InRange(board.Rotation.AngleTo(shut.Rotation), 89, 91);
        game.WaitUntil(() => board.Rotation.AngleTo(shut.Rotation) < 0.5f, limit: 1.1f);
    }
}
