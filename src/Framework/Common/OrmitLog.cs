namespace OrmitGames.Framework.Common;

/// <summary>A higher level lets more through, so <see cref="NONE"/> filters nothing.</summary>
public enum OrmitLogLevel { ERROR, WARNING, DEBUG, NONE }

/// <summary>The framework's log: tagged lines, filtered by a level of its own before the engine's.</summary>
public static class OrmitLog
{
    sealed class State
    {
        public OrmitLogLevel Level;
        public Action<string?, string?>? Listeners;
    }

    static State Current => Host.Get<State>();

    /// <summary>Hears the tag and message of every line, whatever the level.</summary>
    public static event Action<string?, string?> OnLog
    {
        add => Current.Listeners += value;
        remove => Current.Listeners -= value;
    }

    public static void SetLogLevel(OrmitLogLevel level) => Current.Level = level;

    public static void Log(string? tag, string? message) => Write(OrmitLogLevel.DEBUG, tag, message, Engine.Log.Info);

    public static void LogW(string? tag, string? message) => Write(OrmitLogLevel.WARNING, tag, message, Engine.Log.Warning);

    public static void LogE(string? tag, string? message) => Write(OrmitLogLevel.ERROR, tag, message, Engine.Log.Error);

    public static string Format(string? tag, string? message) => $"[Ormit/{tag}]: {message}";

    static void Write(OrmitLogLevel level, string? tag, string? message, Action<string> write)
    {
        Current.Listeners?.Invoke(tag, message);
        if (Current.Level >= level)
            write(Format(tag, message));
    }
}
