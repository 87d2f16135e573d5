using System.Globalization;
using System.Runtime.CompilerServices;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class WholeGameTests : DriverTest
{
    static HouseDetailedUIHandler Card => Menu<HomeMenu>().HouseDetailedUIHandler;
    static string? OpenRoom => Scenes.Find<SceneLevelHandler>()?.Level.ID;

    /// <summary>By touches alone. Each restart is in another language, whose numbers and capitals must not reach the save.</summary>
    [Fact]
    public void ANewPlayerTidiesEveryHouseAndBeginsASecondPass()
    {
        string[] cultures = ["de-DE", "tr-TR", "en-GB"];
        var game = StartGame(seed: 5);
        game.Settle();
        foreach (var (house, room) in Catalogue.Rooms.Index())
        {
            if (house > 0) EnterFromMap(game, house, () => Card.Offer.BuyButton);
            Assert.Equal(room, OpenRoom);
            var entries = Catalogue.In(room).ToList();
            entries[..3].ForEach(entry => Win(game, entry));

            CultureInfo.CurrentCulture = new(cultures[house % cultures.Length]);
            game.Restart();
            EnterFromMap(game, house, () => Card.PlayButton);
            entries[3..].ForEach(entry => Win(game, entry));
            game.Player.TapWhenReady(Menu<GameWonMenu>().NextButton);
            game.WaitUntil(() => OpenRoom is null);
        }

        game.Settle();
        game.Player.TapWhenReady(Menu<NeighbourhoodCompletedMenu>().NextButton);
        game.WaitUntil(() => OpenRoom == Catalogue.Rooms[0]);
        game.Settle();
        Assert.Equal(1, Ormit.GetService<SceneService>().CurrentMetaIndex);
        Assert.DoesNotContain(Ormit.GetService<LevelService>().CurrentLevel!.MiniGames, miniGame => miniGame.IsCompleted);
        Win(game, Catalogue.MiniGames[0]);
    }

    /// <summary>
    /// The rooms' data lasts as long as the game. Anything in it that still points into a room that was left, such as a handler or
    /// a listener, keeps the whole room with its meshes and pictures: tens of megabytes each. Each thing in a room leads to its root.
    /// </summary>
    [Fact]
    public void ARoomThatWasLeftIsLetGoWithAllItHeld()
    {
        var game = StartGame();
        game.Settle();
        var room = Visit(game, Catalogue.Rooms[0]);
        game.EnterMap();
        game.EnterRoom(Catalogue.Rooms[1]);
        game.Settle();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(room.TryGetTarget(out _));
    }

    /// <summary>Apart, so that nothing of its own keeps the room once it returns.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SceneLevelHandler> Visit(GameDriver game, string room)
    {
        game.EnterRoom(room);
        game.Settle();
        return new(Scenes.Find<SceneLevelHandler>()!);
    }

    static T Menu<T>() where T : BaseMenu => Ormit.GetService<MenuService>().Get<T>()!;

    static void Win(GameDriver game, MiniGameEntry entry)
    {
        var play = new Playthrough(game, entry);
        play.Start();
        play.Win();
        play.Return();
    }

    static void EnterFromMap(GameDriver game, int house, Func<SceneElement> button)
    {
        game.Settle();
        game.Run(3);
        if (!Card.Object.IsActive) game.Player.Tap(Scenes.Find<MetaSceneHandler>()!.HouseList[house].HouseClicker);
        game.WaitUntil(() => Card.Object.IsActive && Card.HouseIndex == house, $"the card of house {house}");
        game.Player.TapWhenReady(button());
        game.WaitUntil(() => OpenRoom is not null);
        game.Settle();
    }
}
