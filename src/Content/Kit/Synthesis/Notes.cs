namespace OrmitGames.Content;

/// <summary>Equal temperament, with notes written as "C4" (middle C), "F#3" or "Ab5".</summary>
public static class Notes
{
    const string Letters = "C D EF G A B";

    public static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = Letters.IndexOf(note[0]) + accidental - Letters.IndexOf('A') + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
