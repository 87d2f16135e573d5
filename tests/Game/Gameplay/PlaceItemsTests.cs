using OrmitGames.MiniGames.PlaceItemsCoffee;
using OrmitGames.PlaceItems;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The café's pastry display, played and reloaded as it ships.</summary>
public sealed class PlaceItemsTests : DriverTest
{
    const string Name = "PlaceItemsCoffee";

    [Fact]
    public void EveryPastryKeepsItsIdentityAcrossLaunchesAndEachTrayCanFillItsSpots()
    {
        var game = StartGame();
        game.EnterRoom("Coffee");
        var first = Pastries().Select(item => item.ItemGuidID).ToList();
        var save = GameDriver.FindMiniGame(Name).Need<PlacementItemSaveSystem>();
        Assert.Same(save.ThisGameShelfItemParent, GameDriver.FindMiniGame(Name).Need<PlacementInputManager>().ShelfItemParent);
        foreach (var task in Scenes.FindAll<BaseTaskCompleteChecker>(includeInactive: true))
        {
            var (spots, pastries) = (task.GetAllInChildren<TargetBase>(true), task.ThisBasketBase.SpawnPoint.GetAllInChildren<ItemBase>(true));
            Assert.InRange(spots.Count, 1, pastries.Count);
            Assert.All(pastries, pastry => Assert.Equal(spots.Select(spot => spot.ItemType).Distinct(), pastry.AvailableTypes));
        }
        Assert.Equal(3, Pastries().Select(item => item.ItemType).Distinct().Count());

        game.Restart();
        game.EnterRoom("Coffee");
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

    /// <summary>A pastry that the save has no record of is hidden, and a record list that is missing or cannot be read counts as empty.</summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(false, "[{\"key\": ")]
    public void ALoadedShelfShowsOnlyThePastriesThatItsSaveNames(bool isSaved, string? text)
    {
        var game = StartGame();
        game.EnterRoom("Coffee");
        string prefix = GameDriver.FindMiniGame(Name).Prefix;
        SaveService.Set(prefix + MiniGameBase.IsMiniGameCompletedSaveKey, true);
        var record = new ItemInfo { key = "cake-1", position = new(0.5f, 0, 0), rotation = new(0, 0, 12), Color = Color.White };
        if (isSaved) SaveService.Set(prefix + PlacementItemSaveSystem.ItemInfoKey, new List<ItemInfo> { record });
        else if (text != null) Preferences.SetString(prefix + PlacementItemSaveSystem.ItemInfoKey, text);

        game.Restart();
        game.EnterRoom("Coffee");
        game.Run(1.5f);
        var shelf = GameDriver.FindMiniGame(Name).Need<PlacementItemSaveSystem>().ThisGameShelfItemParent;
        Assert.Equal(isSaved ? ["Cake 1"] : [], shelf.Children.Select(child => child.Name));
        if (isSaved) AssertNear(new(0.5f, 0, 0), shelf.Children[0].LocalPosition);
        Assert.All(Pastries(), pastry => Assert.False(pastry.Object.ActiveSelf, $"{pastry.Name} is shown"));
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

    static List<T> Of<T>() where T : ItemBase => [.. Pastries().OfType<T>()];

    static List<TargetBase> Spots<T>() where T : TargetBase => [.. Scenes.FindAll<T>(includeInactive: true)];

    static Vector3 Metres(float x, float y, float z) => new Vector3(x, y, z) * Content.Shape.Metre;

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-2f, $"Expected {expected}, got {actual}.");
}
