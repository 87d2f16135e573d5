using OrmitGames.Content;
using OrmitGames.Desktop;

return CommandLine.Run(args, Play, Console.Out, Console.Error);

static int Play(LaunchOptions options)
{
    using var log = new LogFile(options.DataFolder, echoFrom: options.Verbose ? LogLevel.Info : LogLevel.Error);
    try
    {
        using var window = new GameWindow(options.Size);
        using var host = new Host(new()
        {
            DataFolder = options.DataFolder, Debug = options.Debug, Verbose = options.Verbose,
            Seed = Random.Shared.Next(), WallClock = TimeProvider.System, LogSink = log.Write,
        });

        // The folder is claimed before anything is logged, so that a second copy leaves the first one's log alone.
        Preferences.Open();
        Log.Info($"{Product.Name} {Product.Version} keeps its data in {options.DataFolder}");
        if (options.Verbose) LogFingers();
        window.Equip(host);
        Launch.Start(host);
        window.Play(host);
        return 0;
    }
    catch (Exception error) when (error is WindowException or DataFolderException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
    catch (Exception error)
    {
        // Catching it lets the host save on the way out, and leaves the stack in the log.
        log.Write(new(LogLevel.Error, $"The game had to stop: {error}", error));
        return 1;
    }
}

static void LogFingers()
{
    Fingers.Down += finger => Log.Info(FormattableString.Invariant($"Press at {finger.Position.X:0} {finger.Position.Y:0}"));
    Fingers.Up += finger => Log.Info(FormattableString.Invariant($"Release at {finger.Position.X:0} {finger.Position.Y:0}"));
}
