namespace OrmitGames.Engine;

/// <summary>Measures how much of a picture is painted, where a mask of the same size is solid.</summary>
public sealed class CoverageCounter(Texture watched, Texture mask)
{
    /// <summary>Only every so many texels are looked at, each way.</summary>
    const int Stride = 4;

    readonly int[] samples = SamplesOf(mask);
    int countedVersion = -1;

    /// <summary>From 0 to 1. It is counted again only after the picture has changed.</summary>
    public float Ratio
    {
        get
        {
            if (countedVersion != watched.Version) (field, countedVersion) = (Count(), watched.Version);
            return field;
        }
    }

    internal static bool IsPaint(float alpha) => alpha > 0.3f;

    /// <summary>Where each sample's alpha is among the bytes.</summary>
    static int[] SamplesOf(Texture mask)
    {
        List<int> found = [];
        var pixels = mask.Pixels;
        for (int y = Stride / 2; y < mask.Height; y += Stride)
            for (int x = Stride / 2; x < mask.Width; x += Stride)
                if ((y * mask.Width + x) * 4 + 3 is var alpha && IsPaint(pixels[alpha] / 255f)) found.Add(alpha);
        return [.. found];
    }

    float Count()
    {
        var pixels = watched.Pixels;
        int painted = 0;
        foreach (int alpha in samples)
            if (IsPaint(pixels[alpha] / 255f)) painted++;
        return (float)painted / Math.Max(samples.Length, 1);
    }
}
