namespace OrmitGames.Framework;

/// <summary>What the framework remembers about the player.</summary>
public static class OrmitFrameworkData
{
    const string IsNewUserKey = "OrmitFramework.IsNewUser";
    const string SessionCountKey = "OrmitFramework.SessionCountKey";

    public static bool IsNewUser => Preferences.GetInt(IsNewUserKey) == 0;

    public static int SessionCount
    {
        get => Preferences.GetInt(SessionCountKey);
        set => Preferences.SetInt(SessionCountKey, value);
    }

    /// <summary>Marks the player as no longer new.</summary>
    public static void Save() => Preferences.SetInt(IsNewUserKey, 1);
}
