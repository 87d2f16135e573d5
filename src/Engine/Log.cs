namespace OrmitGames.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Text}";
}

/// <summary>The running host's log. Work on another thread reports through <see cref="Host.Post"/>.</summary>
public static class Log
{
    /// <summary>Lines below this level are dropped, unless the host is verbose.</summary>
    public static LogLevel Filter
    {
        get => Host.Get<State>().Filter;
        set => Host.Get<State>().Filter = value;
    }

    /// <summary>Hears every line that passes the filter.</summary>
    public static event Action<LogLine> Written
    {
        add => Host.Get<State>().Written += value;
        remove => Host.Get<State>().Written -= value;
    }

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    /// <summary>Logs an exception with its stack. A cancellation is no fault: it is how a task dies with its owner.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is not OperationCanceledException) Write(new(LogLevel.Error, exception.ToString(), exception));
    }

    /// <summary>Runs a callback so that its exception is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLine line)
    {
        if (Host.CurrentOrNone is not { } host)
        {
            Console.Error.WriteLine(line);
        }
        else if (line.Level >= Filter || host.Settings.Verbose)
        {
            host.Settings.LogSink?.Invoke(line);
            Host.Get<State>().Written?.Invoke(line);
        }
    }

    sealed class State
    {
        public LogLevel Filter;
        public Action<LogLine>? Written;
    }
}
