namespace OrmitGames.MusicSystem;

/// <summary>The names that tracks are played by.</summary>
public static class MusicType
{
    public static class Common
    {
        public const string Menu = nameof(Menu);
        public const string GamePlay = nameof(GamePlay);
    }
}
