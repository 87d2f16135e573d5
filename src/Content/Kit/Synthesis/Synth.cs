namespace OrmitGames.Content;

/// <summary>
/// Paints sound into a clip. Times are seconds, and pan runs from -1 (left) to 1. Everything swells from silence and fades to it,
/// so nothing clicks; in a loop, what rings past the end carries on at the start.
/// </summary>
public sealed class Synth
{
    const int Rate = SoundClip.FramesPerSecond;
    const double Inaudible = 2e-4;
    const float ClosingFade = 0.03f;

    readonly Vector2[] frames;
    readonly bool loops;

    /// <summary>Seeded, so that a clip is the same on every run.</summary>
    readonly Random random = new(1);

    float[] scratch = [];

    Synth(Vector2[] frames, bool loops) => (this.frames, this.loops) = (frames, loops);

    /// <summary>A clip whose loudest moment is at <paramref name="peak"/>.</summary>
    public static SoundClip Clip(float seconds, float peak, Action<Synth> paint, bool loops = false) => new(seconds, frames =>
    {
        var synth = new Synth(frames, loops);
        paint(synth);
        synth.Finish(peak);
    });

    /// <summary>Up to <paramref name="spread"/> either way: the unevenness of a hand.</summary>
    public float Vary(float spread) => (random.NextSingle() * 2 - 1) * spread;

    /// <summary>A note that is held for <paramref name="length"/> and then let go.</summary>
    public Synth Note(Instrument instrument, string note, float time = 0, float length = 0.1f, float level = 1, float pan = 0)
    {
        var wave = Silence(length + instrument.Release);
        float hertz = Notes.Hertz(note);
        foreach (var overtone in instrument.Overtones.Where(overtone => hertz * overtone.Ratio < Rate / 2f))
        {
            var step = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (overtone.Decay * Rate)), Math.Tau * hertz * overtone.Ratio / Rate);
            int audible = (int)Math.Min(wave.Length, overtone.Decay * Rate * Math.Log(overtone.Level / Inaudible));
            Complex phase = overtone.Level;
            for (int i = 0; i < audible; i++, phase *= step) wave[i] += (float)phase.Imaginary;
        }

        return Mix(wave, time, instrument.Attack, instrument.Release, level, pan);
    }

    /// <summary>Notes, apart by spaces, one every <paramref name="gap"/> seconds and from left to right.</summary>
    public Synth Run(Instrument instrument, string notes, float gap, float time = 0, float level = 1)
    {
        string[] run = notes.Split(' ');
        for (int i = 0; i < run.Length; i++) Note(instrument, run[i], time + i * gap, gap, level, ((i + 0.5f) / run.Length - 0.5f) * 0.7f);
        return this;
    }

    /// <summary>A round tone that slides quickly from one note to another as it dies: a bubble going up, a thump going down.</summary>
    public Synth Blip(string from, string to, float length, float time = 0, float level = 1, float attack = 0.003f)
    {
        var wave = Silence(length);
        double start = Notes.Hertz(from), end = Notes.Hertz(to), phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            double share = (double)i / wave.Length;
            phase += Math.Tau * double.Lerp(end, start, Math.Exp(-9 * share)) / Rate;
            wave[i] = (float)((Math.Sin(phase) + 0.12 * Math.Sin(2 * phase)) * Math.Exp(-3.5 * share));
        }

        return Mix(wave, time, attack, length / 2, level, 0);
    }

    /// <summary>Noise in a band that sweeps between two pitches. It is loudest after the share <paramref name="swell"/> of its length.</summary>
    public Synth Breath(float fromHertz, float toHertz, float length, float time = 0, float level = 1, float swell = 0.4f, float pan = 0)
    {
        const float Damping = 0.7f;
        var wave = Silence(length);
        float low = 0, band = 0, smooth = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float tuning = 2 * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, (float)i / wave.Length) / Rate);
            low += tuning * band;
            band += tuning * (Vary(1) - low - Damping * band);
            smooth += MathF.Min(tuning, 1) * (band - smooth);
            wave[i] = smooth / MathF.Sqrt(tuning);
        }

        return Mix(wave, time, length * swell, length * (1 - swell), level, pan);
    }

    /// <summary>Puts all that has been painted so far in a room that rings for <paramref name="seconds"/>.</summary>
    public Synth InRoom(float seconds, float wetness)
    {
        var room = new Reverb(seconds);
        if (loops)
        {
            foreach (var frame in frames.AsSpan(Math.Max(frames.Length - (int)(2 * seconds * Rate), 0))) room.Answer(frame);
        }

        foreach (ref var frame in frames.AsSpan()) frame += room.Answer(frame) * wetness;
        return this;
    }

    Span<float> Silence(float seconds)
    {
        int count = (int)(seconds * Rate);
        if (scratch.Length < count) scratch = new float[2 * count];
        Array.Clear(scratch, 0, count);
        return scratch.AsSpan(0, count);
    }

    Synth Mix(Span<float> wave, float time, float attack, float release, float level, float pan)
    {
        int rising = Math.Min((int)(attack * Rate), wave.Length), falling = Math.Min((int)(release * Rate), wave.Length);
        for (int i = 0; i < rising; i++) wave[i] *= Maths.SmoothStep(0, 1, (float)i / rising);
        for (int i = 0; i < falling; i++) wave[^(i + 1)] *= Maths.SmoothStep(0, 1, (float)i / falling);

        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var sides = new Vector2(left, right) * level;
        int at = (int)(MathF.Max(time, 0) * Rate);
        foreach (float sample in wave)
        {
            if (at >= frames.Length && !loops) break;
            if (at >= frames.Length) at -= frames.Length;
            frames[at++] += sides * sample;
        }

        return this;
    }

    void Finish(float peak)
    {
        float gain = peak / frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        for (int i = 0; i < frames.Length; i++) frames[^(i + 1)] *= loops ? gain : gain * Maths.SmoothStep(0, 1, i / (ClosingFade * Rate));
    }
}
