using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>A test of the game as it ships, through a <see cref="GameDriver"/>. The game is quit at the end, and an error logged then fails the test too.</summary>
public abstract class DriverTest : IDisposable
{
    GameDriver? game;

    protected DriverTest() => TestThread.Begin(() => game?.Dispose());

    protected GameDriver Game => game ?? throw new InvalidOperationException("The game has not been started.");

    public void Dispose()
    {
        TestThread.End();
        try
        {
            game?.Quit();
        }
        finally
        {
            game?.Dispose();
        }
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A slide by the input itself, over a sixth of a second unless told: as quick as a second hand, which the player would not allow.
    /// </summary>
    protected void QuickSlide(Vector2 from, Vector2 to, int ticks = 10)
    {
        var input = Host.Get<InputQueue>();
        input.Press(from);
        for (int tick = 1; tick <= ticks; tick++)
        {
            input.Move(Vector2.Lerp(from, to, (float)tick / ticks));
            Game.Tick();
        }
        input.Release(to);
        Game.Tick();
    }

    /// <summary>Launches the game for a new player, and stops before its first tick. A test starts one game at most.</summary>
    protected GameDriver StartGame(int seed = 0, string? remoteConfig = null, Func<IReadOnlyList<MetaSceneScriptable>>? neighbourhoods = null) =>
        game = new(seed, remoteConfig: remoteConfig, neighbourhoods: neighbourhoods);

    /// <summary>Launches the game with no rent coming in and begins a watched playthrough of a mini-game, in its room.</summary>
    protected Playthrough StartPlaythrough(string name)
    {
        var entry = Catalogue.Find(name);
        StartGame(remoteConfig: Playthrough.NoRent).EnterRoom(entry.Room);
        var play = new Playthrough(Game, entry);
        play.Start();
        return play;
    }
}
