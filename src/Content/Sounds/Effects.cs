/*
 * Synthesises the game's short sounds into two tables, one keyed by sound name and one by haptic
 * preset. AudioSetup turns the entries of ByName into sound components and hands those of ByHaptic
 * to Haptics. An entry gives the clip's length in seconds, its level and a recipe that adds blips,
 * notes and breaths to a Synth. Where a recipe uses InRoom, it comes last, and the clip is longer
 * than its notes so that the echo has time to fade.
 */
using static OrmitGames.Content.Instrument;
using static OrmitGames.SoundSystem.SoundType.Common;

namespace OrmitGames.Content;

/// <summary>The short sounds. Their notes are those of the pentatonic scale on C, which sit well with the music at any moment.</summary>
public static class Effects
{
    /// <summary>
    /// The key becomes the SoundName of its component, so it has to be the constant that callers
    /// play by. Direction carries meaning: enabling and appearing rise in pitch, while disabling
    /// and disappearing fall.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SoundClip> ByName = new Dictionary<string, SoundClip>
    {
        [ButtonDown] = Synth.Clip(0.1f, 0.26f, synth => synth.Blip("C5", "G4", 0.07f).Note(Wood, "G4", level: 0.4f)),
        [ButtonUp] = Synth.Clip(0.1f, 0.22f, synth => synth.Blip("G4", "D5", 0.07f)),
        [ButtonTap] = Synth.Clip(0.35f, 0.32f, synth => synth.Blip("C5", "G5", 0.09f).Note(Marimba, "G5", 0.01f, 0.02f, 0.4f).InRoom(0.3f, 0.2f)),
        [ButtonInactive] = Synth.Clip(0.24f, 0.3f, synth => synth.Blip("E4", "D4", 0.09f).Blip("D4", "A3", 0.13f, time: 0.09f)),
        [ButtonEnabled] = Synth.Clip(0.5f, 0.3f, synth => synth.Run(Marimba, "C5 G5", 0.07f).InRoom(0.4f, 0.2f)),
        [ButtonDisabled] = Synth.Clip(0.5f, 0.26f, synth => synth.Run(Marimba, "E5 A4", 0.07f).InRoom(0.4f, 0.2f)),
        [ButtonTick] = Synth.Clip(0.09f, 0.2f, synth => synth.Note(Wood, "C6")),
        [PopupAppear] = Synth.Clip(0.7f, 0.3f, synth => synth
            .Breath(400, 1500, 0.2f, level: 0.3f).Blip("C4", "C5", 0.14f).Run(Chime, "E5 G5", 0.06f, time: 0.07f, level: 0.5f).InRoom(0.5f, 0.3f)),
        [PopupDisappear] = Synth.Clip(0.5f, 0.24f, synth => synth
            .Breath(1300, 350, 0.2f, level: 0.3f).Blip("G5", "E5", 0.08f, level: 0.5f).Blip("D5", "G4", 0.14f, time: 0.06f).InRoom(0.4f, 0.25f)),
        [Confetti] = Synth.Clip(2, 0.45f, Celebration),
        [Swoosh] = Synth.Clip(0.55f, 0.22f, synth => synth
            .Breath(300, 1800, 0.32f, swell: 0.55f, pan: -0.4f).Breath(1400, 600, 0.3f, time: 0.12f, level: 0.6f, pan: 0.4f).InRoom(0.3f, 0.2f)),
        [OrmitSpawn] = Synth.Clip(0.3f, 0.2f, synth => synth.Blip("E5", "C6", 0.08f).Note(Chime, "C6", 0.02f, 0.01f, 0.3f)),
        [OrmitReach] = Synth.Clip(0.55f, 0.2f, synth => synth.Run(Chime, "G5 E6", 0.05f).InRoom(0.4f, 0.25f)),
        [Unlock] = Synth.Clip(2, 0.42f, synth => synth
            .Run(Wood, "A4 E5", 0.08f, level: 1.3f).Run(MusicBox, "G4 C5 E5 G5 C6", 0.075f, time: 0.2f, level: 0.6f)
            .Note(FeltPiano, "C4", 0.2f, 0.7f, 0.6f).Note(MusicBox, "E6", 0.62f, 0.3f, 0.45f).InRoom(1.1f, 0.35f)),
    };

    /// <summary>Heard on nearly every pick and drop, so they are low and round, and just loud enough to stand out from the music.</summary>
    public static readonly IReadOnlyDictionary<Haptic, SoundClip> ByHaptic = new Dictionary<Haptic, SoundClip>
    {
        [Haptic.Selection] = Synth.Clip(0.08f, 0.15f, synth => synth.Note(Wood, "G5")),
        [Haptic.LightImpact] = Synth.Clip(0.1f, 0.23f, synth => synth.Blip("E4", "A4", 0.07f).Note(Wood, "A4", level: 0.3f)),
        [Haptic.MediumImpact] = Synth.Clip(0.4f, 0.35f, synth => synth
            .Blip("G4", "C4", 0.11f).Note(Wood, "G4", level: 0.5f).Note(Marimba, "C5", 0.005f, 0.03f, 0.55f).InRoom(0.3f, 0.2f)),
        [Haptic.RigidImpact] = Synth.Clip(0.12f, 0.3f, synth => synth.Note(Wood, "D5").Blip("G4", "D4", 0.05f, level: 0.6f)),
        [Haptic.SoftImpact] = Synth.Clip(0.16f, 0.21f, synth => synth.Blip("E4", "C4", 0.13f, attack: 0.014f).Breath(700, 400, 0.1f, level: 0.2f)),
        [Haptic.Success] = Synth.Clip(0.9f, 0.33f, synth => synth.Run(Chime, "C5 E5 G5 C6", 0.065f).InRoom(0.7f, 0.3f)),
        [Haptic.Warning] = Synth.Clip(0.4f, 0.25f, synth => synth.Run(Marimba, "D4 D4", 0.11f)),
        [Haptic.Failure] = Synth.Clip(0.45f, 0.27f, synth => synth.Run(Marimba, "E4 A3", 0.12f)),
    };

    /// <summary>A cork's pop, a flourish, and paper coming down.</summary>
    static void Celebration(Synth synth)
    {
        // The pop is a leap of an octave in a tenth of a second, with a short burst of falling
        // noise on top.
        synth.Blip("G3", "G4", 0.1f, level: 1.6f).Breath(2400, 700, 0.16f, level: 0.7f, swell: 0.04f);
        // Starts while the pop is still sounding; its sixth and last note begins at 0.08 + 5 *
        // 0.06 = 0.38 seconds.
        synth.Run(MusicBox, "C5 E5 G5 A5 C6 E6", 0.06f, time: 0.08f, level: 0.45f);
        // Each flake is a short breath at a slightly random pitch, moment and side. They start
        // 0.06 seconds apart from 0.2 to about 1.1, and the level falls from 0.16 to 0.025. The
        // level would drop below zero from the 19th flake, so a longer fall needs a gentler step.
        for (int flake = 0; flake < 16; flake++)
            synth.Breath(3200 + synth.Vary(900), 2400, 0.05f, 0.2f + flake * 0.06f + synth.Vary(0.025f), 0.16f - flake * 0.009f, pan: synth.Vary(0.9f));
        // The last flake ends before 1.2 seconds, which leaves about 0.8 of the two-second clip
        // for the echo.
        synth.InRoom(1.1f, 0.35f);
    }
}
