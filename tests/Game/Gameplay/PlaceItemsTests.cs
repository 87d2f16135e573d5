using OrmitGames.MiniGames.PlaceItemsCoffee;
using OrmitGames.PlaceItems;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The café's pastry display and the hobby room's supplies shelves, played and reloaded as they ship.</summary>
public sealed class PlaceItemsTests : DriverTest
{
    const string Name = "PlaceItemsCoffee", Hobby = "PlaceItemsHobby";

    /// <summary>Each kind has a type of its own and takes only its own places: every place's type would otherwise be the same.</summary>
    [Theory]
    [InlineData("Coffee", Name, 3)]
    [InlineData("Hobby", Hobby, 4)]
    public void EveryItemKeepsItsIdentityAcrossLaunchesAndEachBasketCanFillItsPlaces(string room, string name, int kinds)
    {
        var game = StartGame();
        game.EnterRoom(room);
        var first = Pastries().Select(item => item.ItemGuidID).ToList();
        var save = GameDriver.FindMiniGame(name).Need<PlacementItemSaveSystem>();
        Assert.Same(save.ThisGameShelfItemParent, GameDriver.FindMiniGame(name).Need<PlacementInputManager>().ShelfItemParent);
        Assert.True(save.ForGameShelfItemParent.IsWithin(GameDriver.FindMiniGame(name).Transform), "the finished shelf is shown outside the mini-game");
        var tasks = GameDriver.FindMiniGame(name).GetAllInChildren<BaseTaskCompleteChecker>(includeInactive: true);
        foreach (var task in tasks)
        {
            var (spots, pastries) = (task.GetAllInChildren<TargetBase>(true), task.ThisBasketBase.SpawnPoint.GetAllInChildren<ItemBase>(true));
            Assert.InRange(spots.Count, 1, pastries.Count);
            Assert.All(pastries, pastry => Assert.Equal(spots.Select(spot => spot.ItemType).Distinct(), pastry.AvailableTypes));
        }
        Assert.Equal(kinds, tasks.SelectMany(task => task.GetAllInChildren<TargetBase>(true)).Select(spot => spot.ItemType).Distinct().Count());
        Assert.Equal(kinds, Pastries().Select(item => item.ItemType).Distinct().Count());

        game.Restart();
        game.EnterRoom(room);
        Assert.Equal(first, Pastries().Select(item => item.ItemGuidID));
        Assert.Equal(first.Count, first.Distinct().Count());
    }

    /// <summary>
    /// A pastry let go over another of its kind takes that one's spot and gives it its own; let go over the counter it goes back to its
    /// spot; let go over a spot of another kind, having had none, it goes back to its tray, and caught on its way there it can still be put.
    /// </summary>
    [Fact]
    public void PlacedPastriesSwapAndReturnToTheSpotTheyCameFrom()
    {
        var (game, executor) = Start();
        var player = game.Player;
        var (cakes, spots, chocolateSpot) = (Of<CakeItem>(), Spots<CakeTarget>(), Spots<ChocolateTarget>()[0]);

        Put(player, cakes[0], spots[0]);
        Put(player, cakes[1], spots[1]);
        player.Drag(cakes[0], cakes[1].Transform.Position);
        game.Run(0.6f);
        Assert.Equal((spots[1], spots[0]), (cakes[0].CurrentTargetBase, cakes[1].CurrentTargetBase));
        Assert.Equal((cakes[0], cakes[1]), (spots[1].SelectedItemBase, spots[0].SelectedItemBase));
        AssertNear(spots[0].Transform.Position, cakes[1].Transform.Position);

        player.Drag(cakes[0], executor.Transform.Position + Metres(-0.2f, 0.92f, 0));
        game.Run(0.6f);
        AssertNear(spots[1].Transform.Position, cakes[0].Transform.Position);

        var tray = cakes[2].BasketBase!;
        var home = cakes[2].Transform.Position;
        player.Drag(cakes[2], chocolateSpot.Transform.Position);
        game.Run(0.8f);
        Assert.Same(tray.SpawnPoint, cakes[2].Transform.Parent);
        AssertNear(home, cakes[2].Transform.Position);
        Assert.Null(chocolateSpot.SelectedItemBase);

        player.Press(cakes[2]);
        player.MoveTo(chocolateSpot.Transform.Position);
        player.Release();
        player.Press(cakes[2]);
        player.MoveTo(spots[2].Transform.Position, Player.TopSpeed);
        player.Release();
        game.Run(0.8f);
        Assert.Same(cakes[2], spots[2].SelectedItemBase);
        AssertNear(spots[2].Transform.Position, cakes[2].Transform.Position);
    }

    /// <summary>
    /// The bar counts trays that have gone, and those left close up in the queue; the button comes when every spot is filled, and goes
    /// while one is lifted off.
    /// </summary>
    [Fact]
    public void TheCompleteButtonComesWithTheLastSpotAndGoesWhileOneIsEmptied()
    {
        var (game, executor) = Start();
        var player = game.Player;
        var button = executor.MiniGameHudCanvasHandler.CompleteButton!;
        var trays = Scenes.FindAll<BasketBase>();
        var middle = trays[1].Transform.Position;
        foreach (var (chocolate, spot) in Of<ChocolateItem>().Zip(Spots<ChocolateTarget>())) Put(player, chocolate, spot);
        game.Run(1.5f);
        Assert.InRange(executor.BaseProgressBar.GetValue(), 0.33f, 0.34f);
        AssertNear(middle, trays[2].Transform.Position);
        foreach (var (cake, spot) in Of<CakeItem>().Zip(Spots<CakeTarget>())) Put(player, cake, spot);
        var donuts = Of<DonutItem>();
        foreach (var (donut, spot) in donuts.Zip(Spots<DonutTarget>())) Put(player, donut, spot);
        game.Run(1);
        Assert.True(button.Object.ActiveSelf);

        player.Press(donuts[0].Transform.Position);
        game.Run(1);
        Assert.Equal(0, button.Transform.LocalScale.X, 0.01f);
        player.Release();
        game.Run(1);
        Assert.Equal(1, button.Transform.LocalScale.X, 0.01f);
        Assert.Equal(1, executor.BaseProgressBar.GetValue(), 0.01f);
        Assert.False(executor.IsCompleted);
    }

    /// <summary>
    /// An item that the save has no record of is hidden, and a record list that is missing or cannot be read counts as empty. The baskets
    /// colour their items as the room starts too, and must colour no more than they still hold.
    /// </summary>
    [Theory]
    [InlineData("Coffee", Name, "cake-1", "Cake 1", true, null)]
    [InlineData("Coffee", Name, "cake-1", "Cake 1", false, null)]
    [InlineData("Coffee", Name, "cake-1", "Cake 1", false, "[{\"key\": ")]
    [InlineData("Hobby", Hobby, "paint-1", "Paint 1", true, null)]
    [InlineData("Hobby", Hobby, "paint-1", "Paint 1", false, null)]
    [InlineData("Hobby", Hobby, "paint-1", "Paint 1", false, "[{\"key\": ")]
    public void ALoadedShelfShowsOnlyTheItemsThatItsSaveNames(string room, string name, string key, string shown, bool isSaved, string? text)
    {
        var game = StartGame();
        game.EnterRoom(room);
        string prefix = GameDriver.FindMiniGame(name).Prefix;
        SaveService.Set(prefix + MiniGameBase.IsMiniGameCompletedSaveKey, true);
        var record = new ItemInfo { key = key, position = new(0.5f, 0, 0), rotation = new(0, 0, 12), Color = Color.White };
        if (isSaved) SaveService.Set(prefix + PlacementItemSaveSystem.ItemInfoKey, new List<ItemInfo> { record });
        else if (text != null) Preferences.SetString(prefix + PlacementItemSaveSystem.ItemInfoKey, text);

        game.Restart();
        game.EnterRoom(room);
        game.Run(1.5f);
        var shelf = GameDriver.FindMiniGame(name).Need<PlacementItemSaveSystem>().ThisGameShelfItemParent;
        Assert.Equal(isSaved ? [shown] : [], shelf.Children.Select(child => child.Name));
        if (isSaved) AssertNear(new(0.5f, 0, 0), shelf.Children[0].LocalPosition);
        Assert.All(Pastries(), pastry => Assert.False(pastry.Object.ActiveSelf, $"{pastry.Name} is shown"));
    }

    /// <summary>
    /// A box's upper place shows only while the lower one holds a box, and the box basket goes only once every box is up. A box with
    /// another on it stays put. A paint let go over a place for thread goes back to its basket.
    /// </summary>
    [Fact]
    public void BoxesStackInTwosAndEachKindTakesOnlyItsOwnPlaces()
    {
        var game = StartGame();
        game.EnterRoom("Hobby");
        game.StartMiniGame(Hobby);
        game.Run(1);
        var player = game.Player;
        var boxes = Of<BoxItem>();
        var lowers = Spots<BoxTarget>().Where(spot => spot.UpBoxTarget != null).ToList();
        var upper = lowers[0].UpBoxTarget!;
        Assert.False(upper.Object.ActiveSelf);

        Put(player, boxes[0], lowers[0]);
        Assert.True(upper.Object.ActiveSelf);
        player.Press(boxes[0].Transform.Position);
        game.Run(0.3f);
        Assert.False(upper.Object.ActiveSelf);
        player.Release();
        game.Run(0.8f);
        Assert.Same(boxes[0], lowers[0].SelectedItemBase);
        Assert.True(upper.Object.ActiveSelf);

        Put(player, boxes[1], upper);
        Put(player, boxes[2], lowers[1]);
        Assert.False(boxes[0].BasketBase!.IsComplete);
        Put(player, boxes[3], lowers[1].UpBoxTarget!);
        Assert.True(boxes[0].BasketBase!.IsComplete);

        player.Press(boxes[0]);
        player.MoveTo(lowers[1].Transform.Position + Metres(0, 0.3f, 0));
        Assert.Equal((boxes[0], boxes[1]), (lowers[0].SelectedItemBase, upper.SelectedItemBase));
        AssertNear(lowers[0].Transform.Position, boxes[0].Transform.Position);
        player.Release();

        var paint = Of<PaintItem>()[0];
        var home = paint.Transform.Position;
        player.Drag(paint, Spots<ThreadTarget>()[0].Transform.Position);
        game.Run(0.8f);
        Assert.Null(Spots<ThreadTarget>()[0].SelectedItemBase);
        AssertNear(home, paint.Transform.Position);
    }

    /// <summary>The confirmed shelf comes back after a restart with each paint in the colour it was placed in (kept to three places), and solid.</summary>
    [Fact]
    public void TheHobbyShelfComesBackInItsColours()
    {
        var game = StartGame();
        game.EnterRoom("Hobby");
        game.StartMiniGame(Hobby);
        game.Run(1);
        var player = game.Player;
        foreach (var kind in (Func<List<ItemBase>>[])[() => [.. Of<PaintItem>()], () => [.. Of<SprayItem>()], () => [.. Of<ThreadItem>()], () => [.. Of<BoxItem>()]])
            foreach (var item in kind()) Put(player, item, FreePlaceFor(item));
        var colours = Of<PaintItem>().ToDictionary(paint => paint.ItemGuidID, paint => paint.Skin!.Material.Color);
        player.TapComplete();
        game.WaitUntil(() => player.IsWon);
        game.Run(3);

        game.Restart();
        game.EnterRoom("Hobby");
        game.Run(1.5f);
        var shelf = GameDriver.FindMiniGame(Hobby).Need<PlacementItemSaveSystem>().ThisGameShelfItemParent;
        var paints = shelf.Children.Where(child => child.Name.StartsWith("Paint", StringComparison.Ordinal)).ToList();
        Assert.Equal(colours.Count, paints.Count);
        foreach (var paint in paints)
        {
            var look = paint.Object.GetInChildren<MeshView>()!;
            var (saved, shown) = (colours[$"paint-{paint.Name[^1]}"], look.Material.Color);
            Assert.True(MathF.Abs(saved.R - shown.R) + MathF.Abs(saved.G - shown.G) + MathF.Abs(saved.B - shown.B) < 0.003f, $"{paint.Name} came back {shown}, not {saved}");
            Assert.Equal(1, shown.A);
        }
    }

    (GameDriver, BaseMiniGameExecutor) Start()
    {
        var game = StartGame();
        game.EnterRoom("Coffee");
        var executor = game.StartMiniGame(Name);
        game.Run(1);
        return (game, executor);
    }

    static void Put(Player player, ItemBase pastry, TargetBase spot)
    {
        player.Drag(pastry, spot.Transform.Position);
        Assert.Same(pastry, spot.SelectedItemBase);
    }

    static List<ItemBase> Pastries() => Scenes.FindAll<ItemBase>(includeInactive: true);

    static TargetBase FreePlaceFor(ItemBase item) =>
        Scenes.FindAll<TargetBase>().First(spot => spot.SelectedItemBase == null && item.AvailableTypes.Contains(spot.ItemType));

    static List<T> Of<T>() where T : ItemBase => [.. Pastries().OfType<T>()];

    static List<T> Spots<T>() where T : TargetBase => [.. Scenes.FindAll<T>(includeInactive: true)];

    static Vector3 Metres(float x, float y, float z) => new Vector3(x, y, z) * Content.Shape.Metre;

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-2f, $"Expected {expected}, got {actual}.");
}
