/*
 * Gives the shared sound names as constants, so that callers of SoundService.Play need no string
 * literals.
 */
namespace OrmitGames.SoundSystem;

/// <summary>The names that sounds are played by.</summary>
public static class SoundType
{
    public static class Common
    {
        /// <summary>
        /// Through nameof each text equals its identifier, so renaming a constant changes the text
        /// too, and a SoundComponent whose SoundName still holds the old text is no longer found.
        /// </summary>
        public const string ButtonDown = nameof(ButtonDown);
        public const string ButtonUp = nameof(ButtonUp);
        public const string ButtonTap = nameof(ButtonTap);
        public const string ButtonInactive = nameof(ButtonInactive);
        public const string ButtonEnabled = nameof(ButtonEnabled);
        public const string ButtonDisabled = nameof(ButtonDisabled);
        public const string ButtonTick = nameof(ButtonTick);
        public const string PopupAppear = nameof(PopupAppear);
        public const string PopupDisappear = nameof(PopupDisappear);
        public const string Confetti = nameof(Confetti);
        public const string Swoosh = nameof(Swoosh);
        public const string OrmitSpawn = nameof(OrmitSpawn);
        public const string OrmitReach = nameof(OrmitReach);
        public const string Unlock = nameof(Unlock);
    }
}
