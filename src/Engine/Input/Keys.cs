namespace OrmitGames.Engine;

public enum Key { Escape, Enter, Backspace, Delete, Tab, Space, Left, Right, Up, Down, Home, End, F1, F11, A, P }

/// <summary>The keyboard, as of this tick.</summary>
public static class Keys
{
    /// <summary>True for one tick, however short the press was. A held key's repeats don't count.</summary>
    public static bool WentDown(Key key) => Host.Get<KeyTracker>().WentDown.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but repeats count: for editing text.</summary>
    public static bool Struck(Key key) => Host.Get<KeyTracker>().Struck.Contains(key);

    public static bool IsHeld(Key key) => Host.Get<KeyTracker>().Held.Contains(key);

    /// <summary>The text typed this tick; empty when there was none.</summary>
    public static string Typed => Host.Get<KeyTracker>().Typed;
}
