using System.Diagnostics;
using Newtonsoft.Json;

namespace OrmitGames.Workbench;

/// <summary>
/// Times scenes, and prints a line of JSON for each. A frame is a tick and the drawing of the whole picture, as when the camera moves;
/// ticks are timed while the solution plays, or while a finger pans the view.
/// </summary>
sealed class BenchCommand(Studio studio, GameDriver game, long started)
{
    const int Frames = 40, IdleTicks = 120, Trips = 30;

    static long ResidentMegabytes => Environment.WorkingSet / (1024 * 1024);

    /// <param name="started">When the program began, as a <see cref="Stopwatch"/> timestamp.</param>
    public static int Run(Selection what, long started)
    {
        using var studio = new Studio();
        bool passed = what is { Screens: true, Map: false }
            ? what.StagedPictures.Count(type => !InNewGame(studio, type.Name, started, bench => bench.MeasureStaged(type), NeedsDebug(type))) == 0
            : InNewGame(studio, what.Name, started, bench => bench.MeasureAll(what));
        return passed ? 0 : 1;
    }

    static bool NeedsDebug(Type pictures) => Discovery.Make<StagedPictures>(pictures).IsDebugRun;

    static bool InNewGame(Studio studio, string name, long started, Action<BenchCommand> work, bool debug = false)
    {
        using var game = new GameDriver(equip: studio.Equip, debug: debug);
        return TrialCommands.Attempt(name, game, () => work(new(studio, game, started)));
    }

    void MeasureStaged(Type type)
    {
        foreach (string name in Discovery.Make<StagedPictures>(type).Stage(game)) Measure(name, () => { }, () => game.Run(1));
    }

    void MeasureAll(Selection what)
    {
        game.Settle();
        studio.Draw();
        var (launch, first) = (Stopwatch.GetElapsedTime(started), ResidentMegabytes);

        foreach (string room in what.Rooms) Measure(room, () => game.EnterRoom(room), Pan);
        foreach (string map in what.Map ? Catalogue.Maps : []) Measure(map, () => game.EnterMap(map), Pan);

        // Before the mini-games, each of which is played in a game of its own: a player's restart is a new process, not a new host
        // in an old one, so what those hosts leave in the process is no part of what the trips show.
        (long First, long Last)? trips = what.Name == Selection.Everything ? MakeTrips() : null;

        foreach (var entry in what.MiniGames)
        {
            game.EnterRoom(entry.Room);
            var play = new Playthrough(game, entry);
            Measure(entry.Name, () => play.Start(), play.Win);
            play.Return();
            game.Restart();
        }
        if (trips is not { } made) return;
        Print(new { launch_ms = (long)launch.TotalMilliseconds, rss_launched_mb = first, rss_first_trip_mb = made.First, rss_after_trips_mb = made.Last });
    }

    /// <summary>To and fro between the map and the rooms without a restart, which shows whether a scene leaves anything behind.</summary>
    /// <returns>What is resident after the first trip and after the last.</returns>
    (long First, long Last) MakeTrips()
    {
        long first = 0;
        for (int trip = 0; trip < Math.Max(Trips, Catalogue.Rooms.Count); trip++)
        {
            game.EnterMap(Catalogue.Maps[trip % Catalogue.Maps.Count]);
            studio.Draw();
            game.EnterRoom(Catalogue.Rooms[trip % Catalogue.Rooms.Count]);

            // The renderer lets go of what it has not drawn for a while.
            for (int i = 0; i < IdleTicks; i++) studio.Draw();
            if (trip == 0) first = ResidentMegabytes;
        }
        return (first, ResidentMegabytes);
    }

    void Measure(string scene, Action load, Action use)
    {
        var loading = Stopwatch.StartNew();
        load();
        studio.Draw();
        loading.Stop();

        game.Run(2);
        double frame = Percentile([.. Enumerable.Range(0, Frames).Select(_ => TimeFrame())], 0.5);
        var (drawCalls, triangles) = (studio.Renderer.DrawCalls, studio.Renderer.Triangles);

        // The host alone: the checks that watch a playthrough allocate too.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < IdleTicks; i++) Host.Current.Tick();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        List<double> ticks = [];
        void NoteTick() => ticks.Add(game.TickTime.TotalMilliseconds);
        game.Ticked += NoteTick;
        use();
        game.Ticked -= NoteTick;

        Print(new
        {
            scene,
            frame_ms = Math.Round(frame, 2),
            tick_p99_ms = Math.Round(Percentile(ticks, 0.99), 2),
            load_ms = loading.ElapsedMilliseconds,
            draw_calls = drawCalls,
            triangles,
            idle_bytes_per_tick = allocated / IdleTicks,
            rss_mb = ResidentMegabytes,
        });
    }

    double TimeFrame()
    {
        var watch = Stopwatch.StartNew();
        game.Tick();
        studio.Renderer.Forget();
        studio.Draw();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>In a circle, which leaves the view where it was.</summary>
    void Pan()
    {
        var start = Enumerable.Range(0, 100).Select(step => Screen.Center + Sight.Direction(step * 50) * step * 3)
            .First(point => Sight.InterfaceAt(point) is null);
        var input = Host.Get<InputQueue>();
        input.Press(start);
        for (int degrees = 0; degrees <= 720; degrees += 2)
        {
            game.Tick();
            input.Move(start + (Sight.Direction(degrees) - Vector2.UnitX) * 60);
        }
        input.Release(start);
        game.Run(1);
    }

    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    static void Print(object line) => Console.WriteLine(JsonConvert.SerializeObject(line));
}
