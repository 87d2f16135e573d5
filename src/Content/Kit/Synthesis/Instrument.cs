namespace OrmitGames.Content;

/// <summary>A sine at a multiple of a note's pitch. Its level falls to about a third in every <paramref name="Decay"/> seconds.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>A timbre: its overtones, and the seconds that a note takes to swell and to fade once it is let go.</summary>
public sealed record Instrument(float Attack, float Release, Overtone[] Overtones)
{
    /// <summary>Two strings a hair apart, under a soft hammer.</summary>
    public static readonly Instrument FeltPiano = new(0.008f, 0.45f,
    [
        new(1, 0.7f, 1.3f), new(1.0015f, 0.3f, 2), new(2.001f, 0.3f, 0.7f),
        new(3.003f, 0.11f, 0.35f), new(4.008f, 0.045f, 0.2f), new(5.015f, 0.015f, 0.1f),
    ]);

    public static readonly Instrument MusicBox = new(0.003f, 0.8f, [new(1, 1, 0.7f), new(2, 0.12f, 0.4f), new(4, 0.06f, 0.12f), new(6.27f, 0.02f, 0.03f)]);

    public static readonly Instrument Marimba = new(0.003f, 0.2f, [new(1, 1, 0.28f), new(4, 0.16f, 0.05f), new(9.9f, 0.02f, 0.012f)]);

    public static readonly Instrument Chime = new(0.002f, 0.25f, [new(1, 1, 0.16f), new(2, 0.2f, 0.09f), new(3, 0.06f, 0.04f)]);

    /// <summary>A knuckle on a wooden block.</summary>
    public static readonly Instrument Wood = new(0.002f, 0.03f, [new(1, 1, 0.022f), new(2.3f, 0.3f, 0.011f), new(4.1f, 0.1f, 0.005f)]);

    /// <summary>Its overtones carry it on small speakers.</summary>
    public static readonly Instrument Bass = new(0.014f, 0.22f, [new(1, 1, 1.3f), new(2, 0.5f, 0.7f), new(3, 0.18f, 0.35f), new(4, 0.05f, 0.2f)]);

    public static readonly Instrument Pad = new(0.9f, 1.1f,
        [new(1, 0.6f, 20), new(0.997f, 0.22f, 20), new(1.003f, 0.22f, 20), new(2.002f, 0.2f, 10), new(2.997f, 0.06f, 10)]);
}
