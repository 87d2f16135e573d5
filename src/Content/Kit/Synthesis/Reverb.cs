namespace OrmitGames.Content;

/// <summary>A room: echoes that feed one another, and lose a little treble at every turn.</summary>
sealed class Reverb(float seconds)
{
    const float Brightness = 0.45f;

    /// <summary>In frames. Primes, so that the echoes never fall in step and ring.</summary>
    static readonly int[] Lengths = [1117, 1373, 1663, 1973, 2311, 2689, 3083, 3527];

    readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    readonly float[] losses = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * SoundClip.FramesPerSecond)))];
    readonly float[] echoes = new float[Lengths.Length];
    int frame;

    /// <summary>Takes the next frame, and gives what the room adds to it.</summary>
    public Vector2 Answer(Vector2 dry)
    {
        Vector2 wet = default;
        for (int i = 0; i < lines.Length; i++)
        {
            echoes[i] += Brightness * (lines[i][frame % Lengths[i]] * losses[i] - echoes[i]);
            wet[i % 2] += echoes[i];
        }

        // Each line gives back a share of the sum of all, which mixes them and keeps their energy.
        float shared = (wet.X + wet.Y) * 2 / lines.Length;
        for (int i = 0; i < lines.Length; i++) lines[i][frame % Lengths[i]] = echoes[i] - shared + (i % 4 < 2 ? dry[i % 2] : -dry[i % 2]);
        frame++;
        return wet / MathF.Sqrt(lines.Length);
    }
}
