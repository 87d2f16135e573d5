namespace OrmitGames.Engine;

/// <summary>A point of a curve. Without a slope it takes one from its neighbours, and is level at an end or a peak.</summary>
public readonly record struct CurveKey(float Time, float Value, float? Slope = null)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
}

/// <summary>An authored, smooth line through keys in order of time: <c>new Curve((0, 0), (0.7f, 1.2f), (1, 1))</c>.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float EndTime => keys[^1].Time;

    public static Curve Straight(float from, float to) => new(new CurveKey(0, from, to - from), new CurveKey(1, to, to - from));

    /// <summary>Before the first key and after the last, the value stays as it is there.</summary>
    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= EndTime) return keys[^1].Value;
        int next = 1;
        while (keys[next].Time <= time) next++;
        CurveKey from = keys[next - 1], to = keys[next];
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        return Maths.SmoothStep(from.Value, to.Value, t) + span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
    }

    float SlopeAt(int index)
    {
        if (keys[index].Slope is { } authored) return authored;
        if (index == 0 || index == keys.Length - 1) return 0;
        float before = Rise(keys[index - 1], keys[index]), after = Rise(keys[index], keys[index + 1]);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    static float Rise(CurveKey from, CurveKey to) => (to.Value - from.Value) / (to.Time - from.Time);
}
