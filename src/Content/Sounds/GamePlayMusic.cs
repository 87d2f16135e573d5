/*
 * Writes the background music as text and plays it into one looping clip. Form lists four sections
 * of eight bars; for each, Perform has PlayTune play the melody and Accompany add bass, pad, left
 * hand and brushes chord by chord. Positions are counted in eighths from the start of the piece,
 * and TimeOf turns them into seconds. Static fields are set in order, so the strains and figures
 * must stay above Form, and Form above Clip.
 */
using static OrmitGames.Content.Instrument;

namespace OrmitGames.Content;

/// <summary>A stroll in C major, a minute and a half long: a question, its answer, a bridge on the music box, and the answer again.</summary>
public static class GamePlayMusic
{
    /// <summary>
    /// At 84 beats a minute a beat lasts 0.714 seconds, a bar 2.857 and the swing 0.043.
    /// </summary>
    const float Beat = 60f / 84, Bar = 4 * Beat, Swing = 0.06f * Beat;
    const int EighthsPerBar = 8, BarsPerStrain = 8;

    /// <summary>
    /// A name used in a Harmony must be a key here or the lookup throws. Each chord needs four
    /// notes, because the figures pick them by index 0 to 3.
    /// </summary>
    static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C2", "G2", ["E3", "G3", "D4", "E4"]),
        ["Cmaj7"] = new("C2", "G2", ["E3", "G3", "B3", "E4"]),
        ["Dm7"] = new("D2", "A2", ["F3", "A3", "C4", "F4"]),
        ["Em7"] = new("E2", "B2", ["G3", "B3", "D4", "E4"]),
        ["Fmaj7"] = new("F2", "C3", ["F3", "A3", "C4", "E4"]),
        ["Fm6"] = new("F2", "C3", ["F3", "Ab3", "C4", "D4"]),
        ["G"] = new("G2", "D2", ["G3", "B3", "D4", "G4"]),
        ["Gsus"] = new("G2", "D2", ["G3", "C4", "D4", "G4"]),
        ["G7"] = new("G2", "D2", ["F3", "B3", "D4", "G4"]),
        ["Am7"] = new("A2", "E2", ["G3", "A3", "C4", "E4"]),
    };

    /// <summary>
    /// The tune must have 64 steps. Its bar lines are only for the reader, so a missing step would
    /// pull the rest of the strain an eighth early.
    /// </summary>
    static readonly Strain Question = new(
        "Cmaj7 | Em7 | Fmaj7 | G | Am7 | Em7 | Dm7 | Gsus G7",
        """
        E5 -  -  G5 E5 -  D5 C5 | D5 -  B4 -  -  -  .  G4 | A4 -  C5 -  E5 -  D5 C5 | D5 -  -  -  -  -  .  .
        E5 -  -  G5 A5 -  G5 E5 | G5 -  E5 -  -  -  D5 B4 | C5 -  A4 -  F5 -  E5 C5 | D5 -  -  -  -  -  .  .
        """);

    /// <summary>
    /// Opens with the question's first two bars but comes to rest on C, which lets the loop return
    /// smoothly to the beginning.
    /// </summary>
    static readonly Strain Answer = new(
        "Cmaj7 | Em7 | Fmaj7 | Fm6 | Em7 | Am7 | Dm7 G7 | C",
        """
        E5 -  -  G5 E5 -  D5 C5 | D5 -  B4 -  -  -  .  G4 | A4 -  C5 -  E5 -  G5 A5 | G5 -  F5 -  -  -  D5 -
        E5 -  -  G5 B4 -  D5 -  | C5 -  E5 -  A4 -  -  C5 | F5 -  E5 C5 D5 -  B4 -  | C5 -  -  -  -  -  .  .
        """);

    static readonly Strain Bridge = new(
        "Fmaj7 | G | Em7 | Am7 | Dm7 | Em7 | Fmaj7 | Gsus G7",
        """
        .  .  A5 G5 A5 -  C6 -  | B5 -  G5 -  D5 -  -  -  | .  .  G5 E5 G5 -  B5 -  | A5 -  E5 -  C5 -  -  -
        .  .  F5 E5 F5 -  A5 -  | G5 -  -  E5 D5 -  E5 -  | A5 -  G5 -  E5 -  C5 -  | D5 -  -  -  -  -  .  .
        """);

    /// <summary>Which of the chord's notes the left hand plays on each eighth; none where it rests.</summary>
    static readonly int?[] Sparse = [0, null, 2, 1, 3, null, 2, null], Flowing = [0, 1, 2, 3, 1, 2, 3, 2];

    static readonly Section[] Form =
    [
        new(Question, FeltPiano, Sparse, PadLevel: 0.03f),
        new(Answer, FeltPiano, Flowing, PadLevel: 0.045f, HasBrushes: true),
        new(Bridge, MusicBox, Sparse, PadLevel: 0.07f),
        new(Answer, Marimba, Flowing, PadLevel: 0.05f, HasBrushes: true, Doubling: FeltPiano),
    ];

    public static readonly SoundClip Clip = Synth.Clip(Form.Length * BarsPerStrain * Bar, 0.6f, Perform, loops: true);

    static void Perform(Synth synth)
    {
        foreach (var (index, section) in Form.Index())
        {
            int first = index * BarsPerStrain * EighthsPerBar;
            PlayTune(synth, section, first);
            foreach (var (bar, names) in section.Strain.Harmony.Split(" | ").Select(bar => bar.Split(' ')).Index())
            {
                // A bar of "Dm7 G7" gives each chord four eighths.
                int eighths = EighthsPerBar / names.Length;
                foreach (var (half, name) in names.Index()) Accompany(synth, section, Chords[name], first + bar * EighthsPerBar + half * eighths, eighths);
            }
        }

        synth.InRoom(2.2f, 0.4f);
    }

    static void PlayTune(Synth synth, Section section, int first)
    {
        string[] tune = section.Strain.Tune.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // Steps are numbered before holds and rests are dropped, so each note keeps its place in
        // the strain.
        foreach (var (eighth, note) in tune.Index().Where(step => step.Item is not ("-" or ".")))
        {
            // "E5 -  -" lasts three eighths, or 1.07 seconds; a hold may run on across a bar line.
            float length = (1 + tune.Skip(eighth + 1).TakeWhile(step => step == "-").Count()) * Beat / 2;
            float time = TimeOf(first + eighth) + synth.Vary(0.006f), level = (eighth % 2 == 0 ? 0.42f : 0.34f) + synth.Vary(0.03f);
            synth.Note(section.Lead, note, time, length, level, pan: 0.15f);
            if (section.Doubling is { } doubling) synth.Note(doubling, note, time, length, level * 0.4f, pan: -0.1f);
        }
    }

    static void Accompany(Synth synth, Section section, Chord chord, int first, int eighths)
    {
        float start = TimeOf(first), end = TimeOf(first + eighths);
        bool isWholeBar = eighths == EighthsPerBar;
        synth.Note(Bass, chord.Root, start, isWholeBar ? 2.3f * Beat : 1.8f * Beat, 0.3f);
        // The fifth enters on the sixth eighth, 2.5 beats in, just after the root's 2.3 beats are
        // over.
        if (isWholeBar) synth.Note(Bass, chord.Fifth, TimeOf(first + 5), 1.2f * Beat, 0.18f);
        foreach (var (voice, note) in chord.Notes.Index()) synth.Note(Pad, note, start, end - start - Beat / 2, section.PadLevel, voice % 2 * 1.2f - 0.6f);

        // The figure starts afresh with each chord, so a half-bar chord uses only its first four
        // entries.
        for (int eighth = 0; eighth < eighths; eighth++)
        {
            float time = TimeOf(first + eighth) + synth.Vary(0.008f);
            // Notes are cut 0.1 seconds before the chord changes. Even the last, swung eighth
            // keeps about 0.2 seconds.
            if (section.Figure[eighth] is { } voice)
                synth.Note(FeltPiano, chord.Notes[voice], time, MathF.Min(Beat, end - time - 0.1f), 0.17f + synth.Vary(0.025f), voice * 0.12f - 0.45f);
            // The louder strokes fall on beats two and four.
            if (section.HasBrushes) synth.Breath(4200, 3400, 0.11f, time, eighth % 4 == 2 ? 0.022f : 0.009f, swell: 0.15f, pan: 0.45f);
        }
    }

    /// <summary>
    /// Only odd eighths are delayed: eighth 2 falls at 0.714 seconds, and eighth 3 at 1.114 instead
    /// of 1.071.
    /// </summary>
    static float TimeOf(int eighth) => eighth * Beat / 2 + eighth % 2 * Swing;

    sealed record Chord(string Root, string Fifth, string[] Notes);

    /// <summary>One or two chords to a bar, and a step of the tune to an eighth: "-" holds the note and "." is a rest.</summary>
    sealed record Strain(string Harmony, string Tune);

    sealed record Section(Strain Strain, Instrument Lead, int?[] Figure, float PadLevel, bool HasBrushes = false, Instrument? Doubling = null);
}
