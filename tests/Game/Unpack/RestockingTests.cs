/*
 * Plays the restocking mini-games, where a tapped tray comes out and taps on matching crates send
 * goods into it. Start enters a room, opens the game and waits for it to settle, and the tests
 * then use the trays in ItemSlots and the crates in ItemGroups by index. Progress is read from the
 * shared progress bar, and movement by comparing a tray's position with its start position or the
 * animation target. Since trays take turns, the waits between taps are part of what is tested.
 */
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class RestockingTests : DriverTest
{
    [Fact]
    public void GoodsMoveOnlyOnATapOfTheCrateThatMatchesTheTrayThatIsOut()
    {
        var game = StartGame();
        var (checker, player) = (Start(game, "Kitchen", "Fridge"), game.Player);
        var (milk, cola, bar) = (checker.ItemGroups[0], checker.ItemGroups[2], player.MiniGame.BaseProgressBar);

        // Four gestures that must send nothing: milk with no tray out, the tap that brings the
        // tray out, a crate of another kind, and a swipe of 60 pixels, which is too long for a
        // tap.
        player.Tap(milk);
        player.Tap(checker.ItemSlots[0]);
        player.Tap(cola);
        player.Swipe(milk, new(60, 0));
        Assert.Equal(0, bar.CurrentItemCount);

        // A finger that strays 40 pixels still counts as tapping, so the limit lies between 40 and
        // 60.
        player.Swipe(milk, new(40, 0));
        Assert.Equal(1, bar.CurrentItemCount);

        // A second tap on the tray that is out puts it away, after which even the matching crate
        // sends nothing.
        player.Tap(checker.ItemSlots[0]);
        player.Tap(milk);
        Assert.Equal(1, bar.CurrentItemCount);
    }

    /// <summary>As in a scene whose tray has fewer places than its crates have goods: what finds no place stays in its crate.</summary>
    [Theory]
    [InlineData("Kitchen", "Fridge")]
    [InlineData("Coffee", "FillTheCoffee")]
    public void ATapFindingTheTrayWithoutRoomTakesNothingAndCountsNothing(string room, string name)
    {
        var game = StartGame();
        var checker = Start(game, room, name);
        var (tray, milk, bar) = (checker.ItemSlots[0], checker.ItemGroups[0], game.Player.MiniGame.BaseProgressBar);
        game.Player.Tap(tray);
        while (tray.HasPlaceFor(milk)) tray.AddItem(milk, tray.AddChild("Stray").Add<StorageItem>());
        // Counted after the tray was filled with strays that came from no crate, so the crate is
        // still untouched and the bar still at zero.
        int left = milk.GetAllInChildren<StorageItem>().Count;

        game.Player.Tap(milk);
        Assert.Equal((0, left), (bar.CurrentItemCount, milk.GetAllInChildren<StorageItem>().Count));
        // The refused tap must not use up the crate either, or its goods could no longer be sent.
        Assert.True(milk.HasItem);
    }

    [Fact]
    public void ATrayWaitsUntilTheLastOneIsHome()
    {
        var game = StartGame();
        var checker = Start(game, "LivingRoom", "Cabinet");
        var (first, second) = (checker.ItemSlots[0], checker.ItemSlots[1]);
        game.Player.Tap(first);
        game.Run(0.3f);
        game.Player.Tap(second);

        // Stops at the first moment the second tray has left its start, so the check that follows
        // catches any overlap between the two movements.
        game.WaitUntil(() => !second.Transform.Position.IsAt(second.AnimStartPosition));
        Assert.True(first.Transform.Position.IsAt(first.AnimStartPosition));
        game.WaitUntil(() => second.Transform.Position.IsAt(checker.ItemAnimTarget!.Position), limit: 0.6f);
    }

    /// <summary>The box that was out goes home first, and the next waits a fifth of a second more than that takes.</summary>
    [Fact]
    public void AStorageBoxWaitsALittleLongerThanTheLastOneTakesToGetHome()
    {
        var game = StartGame();
        var checker = Start(game, "Dorm", "FillTheStorage");
        var (first, second) = (checker.ItemSlots[0], checker.ItemSlots[1]);
        game.Player.Tap(first);
        game.Run(1);
        game.Player.Tap(second);

        game.WaitUntil(() => first.Transform.Position.IsAt(first.AnimStartPosition));
        // The wait is measured from the first box's arrival: after 0.12 seconds the second must
        // still stand, and within 0.2 more it must have left, which brackets the extra fifth of a
        // second.
        game.Run(0.12f);
        Assert.True(second.Transform.Position.IsAt(second.AnimStartPosition));
        game.WaitUntil(() => !second.Transform.Position.IsAt(second.AnimStartPosition), limit: 0.2f);
    }

    /// <summary>The two boxes for books are alike: the first crate of books tapped goes into the one that is out, the other into the other.</summary>
    [Fact]
    public void TheFirstCrateTappedBelongsToTheBoxThatIsOut()
    {
        var game = StartGame();
        var checker = Start(game, "Dorm", "FillTheStorage");
        var (slots, groups, bar) = (checker.ItemSlots, checker.ItemGroups, game.Player.MiniGame.BaseProgressBar);

        // The second box is brought out first, so that the pairing can be seen to follow the order
        // of taps and not the indexes.
        game.Player.Tap(slots[1]);
        game.Run(1);
        game.Player.Tap(groups[0]);
        Assert.Equal(1, bar.CurrentItemCount);
        // The box that is out now belongs to crate 0, so the other crate of books is refused and
        // the count stays at 1.
        game.Player.Tap(groups[1]);
        Assert.Equal(1, bar.CurrentItemCount);

        game.Player.Tap(slots[0]);
        // Longer than the first wait, because box 1 has to go home before box 0 comes out.
        game.Run(1.5f);
        // Crate 0 is bound to box 1 by now, so box 0 refuses it and takes crate 1 instead.
        game.Player.Tap(groups[0]);
        Assert.Equal(1, bar.CurrentItemCount);
        game.Player.Tap(groups[1]);
        Assert.Equal(2, bar.CurrentItemCount);
    }

    /// <summary>A held finger sends one after a fifth of a second and one each fifth after that, and the lift one more.</summary>
    [Fact]
    public void AFingerHeldOnADeskCrateOpensItsTrayAndFillsIt()
    {
        var game = StartGame();
        var checker = Start(game, "Dorm", "OrganizeDesk");
        var (pens, erasers, bar) = (checker.ItemGroups[0], checker.ItemGroups[3], game.Player.MiniGame.BaseProgressBar);
        // Noted before anything moves: this is where the first crate stands on the screen, and
        // where the fourth must stand once its own tray is chosen.
        var middle = Aim.Project(pens.Transform.Position);

        // No tray was tapped, so the crate has to open its own. Half a second sends goods at 0.2
        // and 0.4 seconds, and lifting the finger sends the third.
        game.Player.Hold(pens, 0.5f);
        Assert.Equal((0, 3), (checker.ItemSlotIndex, bar.CurrentItemCount));

        game.Run(1);
        game.Player.Tap(checker.ItemSlots[3]);
        game.Run(1);
        Assert.Equal(3, checker.ItemSlotIndex);
        Assert.InRange(Vector2.Distance(middle, Aim.Project(erasers.Transform.Position)), 0, 5);
    }

    /// <summary>The café's bar counts the trays' places, and a tray that fills goes home and is let go, so the next tap on a crate sends nothing.</summary>
    [Fact]
    public void AFullCoffeeTrayGoesHomeAndIsLetGo()
    {
        var game = StartGame();
        var checker = Start(game, "Coffee", "FillTheCoffee");
        var (tray, bar) = (checker.ItemSlots[0], game.Player.MiniGame.BaseProgressBar);
        // Several crates may hold the tray's kind. The tapping loop below ends only when they are
        // empty, so together they must hold no more than the tray has places for.
        var crates = checker.ItemGroups.Where(crate => crate.ItemID == tray.ItemID).ToList();
        Assert.Equal(checker.ItemSlots.Sum(slot => slot.TotalAmount), bar.TotalItemCount);

        game.Player.Tap(tray);
        game.Run(0.7f);
        foreach (var crate in crates)
            while (crate.HasItem) game.Player.Tap(crate);
        // The index is null as soon as the last goods are sent, while the tray itself is still to
        // travel home.
        Assert.Equal((null, tray.TotalAmount), (checker.ItemSlotIndex, bar.CurrentItemCount));
        game.WaitUntil(() => tray.Transform.Position.IsAt(tray.AnimStartPosition), limit: 2);
        // One full tray is not the whole game, since the bar's total covers the places of the
        // other trays too.
        Assert.False(game.Player.MiniGame.IsCompleted);
    }

    [Theory]
    [InlineData("Kitchen", "Fridge")]
    [InlineData("Bathroom", "DrawerRestocking")]
    [InlineData("Coffee", "FillTheCoffee")]
    public void TheStripStopsWithItsLastCrateAtTheRightEdge(string room, string name)
    {
        var game = StartGame();
        var checker = Start(game, room, name);
        // Six swipes of 800 pixels push the strip to its end whatever the number of crates in
        // these three games.
        for (int i = 0; i < 6; i++) game.Player.Swipe(new Vector2(950, 200), new(-800, 0));
        Assert.InRange(Aim.Project(checker.ItemGroups[^1].Transform.Position).X, 820, 1000);
    }

    /// <summary>
    /// Expects the room's mini-game to carry a RestockLevelCompletedHandler. The second and a half
    /// lets the opening pass before the first tap.
    /// </summary>
    static RestockLevelCompletedHandler Start(GameDriver game, string room, string name)
    {
        game.EnterRoom(room);
        var checker = game.StartMiniGame(name).Need<RestockLevelCompletedHandler>();
        game.Run(1.5f);
        return checker;
    }
}
