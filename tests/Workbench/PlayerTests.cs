/*
 * Does to a running game what should be noticed, and checks that the workbench's player and
 * playthrough throw a PlayFailure that says why; two tests instead measure how fast the hand
 * moves. PlayerTests starts "TidyDrawer" in its constructor, and its helpers place bare balls at
 * chosen screen points for the player to touch. RestoredThingsTests wins "PopPillow" first, then
 * spoils two pillows after the restart. Faults that must come up in the middle of a call are
 * hooked to the game's ticks or the finger's updates, so the hook has to be in place before the
 * call under test.
 */
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>A trial is only worth as much as the faults that it notices.</summary>
public sealed class PlayerTests : DriverTest
{
    readonly GameDriver game;
    readonly Playthrough play;

    /// <summary>
    /// xUnit builds the class anew for each test, so what one test leaves in its scene or hooks to
    /// its game is not there for the next.
    /// </summary>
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
        // At 70 across, the ball is over the 64 that a finger needs, so only the button in front
        // of it can be the reason.
        Fails("covered by the interface", () => game.Player.Tap(Thing(retry, 70)));
        Fails("a finger needs 64", () => game.Player.Tap(Thing(Screen.Center, 50)));
        Fails("not on Thing", () => game.Player.Tap(Behind(Thing(new(540, 400), 200))));
        Fails("which is not drawn", () => game.Player.Tap(Undrawn().Transform.Position));
        // The finger has to be down already for the move to be judged, and is lifted again before
        // the drag.
        game.Player.Press(new Vector2(540, 300));
        Fails("faster than a hand's", () => game.Player.MoveTo(new Vector2(100, 900), Player.TopSpeed * 2));
        game.Player.Release();
        // The ball is a bare collider that nothing moves, so it stays behind when the finger
        // leaves.
        Fails("does not follow the finger", () => game.Player.Drag(Thing(new(200, 100), 100), new Vector2(800, 100)));
        // The message quotes the condition as it is written here, so the two must be changed
        // together.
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
            // Splits the 400-wide square around the middle into four by four cells of 100. A
            // finger 150 left of the middle and 50 along the other axis gives (50, 250) / 100,
            // which is cell (0, 2).
            var cell = (finger.Position - Screen.Center + new Vector2(200)) / 100;
            // Without the bounds, cells outside the square would count towards the 16, and a cast
            // of -0.5 would give 0 and mark a cell that was not touched.
            if (new Rect(0, 0, 4, 4).Contains(cell)) wiped.Add(((int)cell.X, (int)cell.Y));
        };
        game.Player.Scrub(cloth, cloth, until: () => wiped.Count == 16);
        // The top speed must match within 1 unit a second either way, so a hand that dawdles
        // throughout fails as well.
        Assert.Equal(Player.HandSpeed, fastest, 1f);
    }

    [Fact]
    public void BetweenTouchesTheHandTravelsThroughTheAir()
    {
        game.Player.Tap(Thing(new(100, 300), 100));
        int lifted = Clock.Frame;
        game.Player.Tap(Thing(new(1000, 1700), 100));
        float flown = (Clock.Frame - lifted) / (float)Clock.TicksPerSecond;
        // The straight way is about 1664 units, and even at top speed it takes that long to cross.
        // The measured time also holds the second tap itself, and all of it must fit in a second.
        Assert.InRange(flown, Vector2.Distance(new(100, 300), new(1000, 1700)) / Player.TopSpeed, 1);
    }

    [Fact]
    public void ABarThatGoesBackOrStopsShortIsNoticed()
    {
        game.Tick();
        play.MiniGame.BaseProgressBar.SetValue(0.5f);
        game.Run(1);
        game.Ticked += () => play.MiniGame.BaseProgressBar.SetValue(0.25f);
        // The expected text stops before the second figure, so the test does not depend on what
        // the bar shows when the fall is noticed.
        Fails("went back from 50% to", () => play.Play(2));
    }

    [Fact]
    public void ASecondPaymentIsNoticed()
    {
        bool isPaid = false;
        game.Ticked += () =>
        {
            // Pays on the first tick that finds the game completed, and only then; without the
            // flag, each later tick would add another 100.
            if (isPaid || !play.MiniGame.IsCompleted) return;
            Ormit.GetService<CurrencyService>().GetCurrency(0)!.AddCurrency(100, isInstant: true);
            isPaid = true;
        };
        play.Win();
        Fails("has paid 200 coins, not 100", play.Return);
    }

    [Fact]
    public void SomethingThatARestartDoesNotBringBackIsNoticed()
    {
        play.Win();
        var mesh = game.Player.Find<BaseItem>().GetInChildren<MeshView>()!.Mesh;
        // Added to the live scene by the test alone, so the restarted game has nothing to make it
        // from. The borrowed mesh gives it something to be seen by.
        play.MiniGame.AddChild("Souvenir", Vector3.Up * 12).Add(new MeshView { Mesh = mesh });
        play.Return();
        Fails("Souvenir is gone", play.RestartAndCompare);
    }

    /// <summary>A ball with a bigger one on its layer in front of it.</summary>
    static SphereCollider Behind(SphereCollider thing)
    {
        var camera = Camera.Main!;
        var screen = camera.WorldToScreen(thing.Transform.Position).XY;
        var cover = SceneObject.Create("Cover");
        // The same screen point at depth 3, nearer than the 5 at which Thing puts its balls.
        cover.Transform.Position = camera.ScreenToWorld(new(screen, 3));
        cover.Add(new SphereCollider { Radius = thing.Radius * 2 });
        return thing;
    }

    /// <summary>An item that can still be picked, though it is no longer drawn.</summary>
    BaseItem Undrawn()
    {
        // Picked while it can still be reached, so that being undrawn is the only thing wrong with
        // it.
        var item = game.Player.Find<BaseItem>(item => game.Player.CanReach(item));
        foreach (var view in item.GetAllInChildren<MeshView>()) view.Alpha = 0;
        return item;
    }

    /// <summary>
    /// The exception must be a PlayFailure exactly, and its message need only contain the text, in
    /// the same case.
    /// </summary>
    static void Fails(string why, Action action) => Assert.Contains(why, Assert.Throws<PlayFailure>(action).Message);

    /// <summary>A ball that is so many screen units across.</summary>
    static SphereCollider Thing(Vector2 onScreen, float size)
    {
        var camera = Camera.Main!;
        var thing = SceneObject.Create("Thing");
        thing.Transform.Position = camera.ScreenToWorld(new(onScreen, 5));
        // A point half the size to the right at the same depth, whose distance in the world is the
        // radius: for 200 across at x = 540, the rim is at x = 640.
        var rim = camera.ScreenToWorld(new(onScreen.X + size / 2, onScreen.Y, 5));
        return thing.Add(new SphereCollider { Radius = Vector3.Distance(thing.Transform.Position, rim) });
    }
}

/// <summary>Pillows that a restart brings back wrongly: in each other's places, or with nothing to see of them.</summary>
public sealed class RestoredThingsTests : DriverTest
{
    [Fact]
    public void TwoThingsOfOneShapeInEachOthersPlacesAreNoticed()
    {
        var (game, play, pillows) = WinPillows();

        // A while after the game has come back, two of one shape trade places, as a restore that mixed them up would leave them.
        AfterRestart(game, pillows, (one, other) =>
            (one.Transform.Position, other.Transform.Position) = (other.Transform.Position, one.Transform.Position));
        Assert.Contains("units off", Assert.Throws<PlayFailure>(play.RestartAndCompare).Message);
    }

    [Fact]
    public void AThingThatComesBackWhollyClearIsNoticed()
    {
        var (game, play, pillows) = WinPillows();

        // As a restore that lost a colour would leave it: in its place, but see-through.
        AfterRestart(game, pillows, (one, _) =>
        {
            var view = one.GetInChildren<MeshView>()!;
            // Copies are cleared, not the shared materials themselves, which other things may be
            // drawn with.
            view.SharedMaterials = [.. view.SharedMaterials.Select(material => Cleared(material.Copy()))];
        });
        Assert.Contains(" is gone", Assert.Throws<PlayFailure>(play.RestartAndCompare).Message);
    }

    static Material Cleared(Material material)
    {
        material.Alpha = 0;
        return material;
    }

    (GameDriver, Playthrough, List<BaseItem>) WinPillows()
    {
        var play = StartPlaythrough("PopPillow");
        var game = Game;
        play.Win();
        // The vertex count of the first mesh stands for the shape. The pair is taken before the
        // return, and First throws if no two items are alike.
        var pillows = game.Player.FindAll<BaseItem>()
            .GroupBy(item => item.GetInChildren<MeshView>()?.Mesh?.Vertices.Length)
            .First(alike => alike.Count() > 1).Take(2).ToList();
        play.Return();
        return (game, play, pillows);
    }

    /// <summary>Does this to the two pillows a second after a restart has brought them back.</summary>
    static void AfterRestart(GameDriver game, List<BaseItem> pillows, Action<BaseItem, BaseItem> spoil)
    {
        int seen = 0;
        game.Ticked += () =>
        {
            // A restart makes new objects, so the pillows are known again by their paths.
            var again = Scenes.FindAll<BaseItem>().FindAll(item => pillows.Exists(pillow => pillow.Object.Path == item.Object.Path));
            // The count rises only while both pillows are there and are not the old objects. As it
            // must equal one second's ticks exactly, the spoiling happens once.
            if (again is not [var one, var other] || again.Contains(pillows[0]) || ++seen != Clock.TicksPerSecond) return;
            spoil(one, other);
        };
    }
}
