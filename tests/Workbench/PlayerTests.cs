using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>A trial is only worth as much as the faults that it notices.</summary>
public sealed class PlayerTests : DriverTest
{
    readonly GameDriver game;
    readonly Playthrough play;

    public PlayerTests()
    {
        game = StartGame(remoteConfig: Playthrough.NoRent);
        var entry = Catalogue.Find("TidyDrawer");
        game.EnterRoom(entry.Room);
        (play = new(game, entry)).Start();
    }

    [Fact]
    public void ThePlayerRefusesWhatAPersonCouldNotDo()
    {
        var retry = play.MiniGame.MiniGameHudCanvasHandler.RetryButton.Need<UiRect>().OnScreen!.Value.Center;
        Fails("off screen", () => game.Player.Tap(Thing(new(-300, 900), 100)));
        Fails("covered by the interface", () => game.Player.Tap(Thing(retry, 70)));
        Fails("a finger needs 64", () => game.Player.Tap(Thing(Screen.Center, 50)));
        Fails("does not follow the finger", () => game.Player.Drag(Thing(new(200, 100), 100), new Vector2(800, 100)));
        Fails("still not: game.Player.IsWon", () => game.Player.WaitUntil(() => game.Player.IsWon, limit: 1));
        Log.Error("broken");
        Fails("an error was logged: broken", game.Tick);
    }

    [Fact]
    public void GoingOnUntilSomethingHoldsKeepsToAHandsSpeedAndCoversTheSurface()
    {
        var cloth = Thing(Screen.Center, 400);
        HashSet<(int, int)> wiped = [];
        float fastest = 0;
        Fingers.Updated += finger =>
        {
            fastest = MathF.Max(fastest, finger.Delta.Length() * Clock.TicksPerSecond);
            var cell = (finger.Position - Screen.Center + new Vector2(200)) / 100;
            if (new Rect(0, 0, 4, 4).Contains(cell)) wiped.Add(((int)cell.X, (int)cell.Y));
        };
        game.Player.Scrub(cloth, cloth, until: () => wiped.Count == 16);
        Assert.Equal(Player.HandSpeed, fastest, 1f);
    }

    [Fact]
    public void ASecondPaymentIsNoticed()
    {
        play.Win();
        Ormit.GetService<CurrencyService>().GetCurrency(0)!.AddCurrency(100, isInstant: true);
        Fails("has paid 200 coins, not 100", play.Return);
    }

    [Fact]
    public void SomethingThatARestartDoesNotBringBackIsNoticed()
    {
        play.Win();
        var mesh = game.Player.Find<BaseItem>().GetInChildren<MeshView>()!.Mesh;
        play.MiniGame.AddChild("Souvenir", Vector3.Up * 12).Add(new MeshView { Mesh = mesh });
        play.Return();
        Fails("Souvenir is gone", play.RestartAndCompare);
    }

    static void Fails(string why, Action action) => Assert.Contains(why, Assert.Throws<PlayFailure>(action).Message);

    /// <summary>A ball that is so many screen units across.</summary>
    static SphereCollider Thing(Vector2 onScreen, float size)
    {
        var camera = Camera.Main!;
        var thing = SceneObject.Create("Thing");
        thing.Transform.Position = camera.ScreenToWorld(new(onScreen, 5));
        var rim = camera.ScreenToWorld(new(onScreen.X + size / 2, onScreen.Y, 5));
        return thing.Add(new SphereCollider { Radius = Vector3.Distance(thing.Transform.Position, rim) });
    }
}
