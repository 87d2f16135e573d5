namespace OrmitGames.Engine;

/// <summary>Plays the mouse wheel as two fingers that come down around the pointer, part or close over a few ticks, and lift.</summary>
sealed class WheelPinch
{
    const float ScalePerNotch = 1.2f, SharePerTick = 0.3f, LeastPerTick = 0.05f;
    const float StartReach = 20, LeastReach = 1, MostReach = 400;

    readonly Finger left, right;
    readonly Vector2 middle;
    float notchesLeft, reach = StartReach;

    public WheelPinch(Vector2 middle, float notches, List<Finger> fingers)
    {
        (this.middle, notchesLeft) = (middle, notches);
        fingers.Add(left = new(middle - Vector2.UnitX * reach, isFromWheel: true));
        fingers.Add(right = new(middle + Vector2.UnitX * reach, isFromWheel: true));
    }

    /// <summary>False once the fingers have lifted. They rest on that last tick, as they are gone before any update could read it.</summary>
    public bool Advance(float notches, bool mayGoOn)
    {
        notchesLeft = mayGoOn && reach is > LeastReach and < MostReach ? notchesLeft + notches : 0;
        float before = notchesLeft;
        notchesLeft = Maths.MoveTowards(before, 0, MathF.Max(MathF.Abs(before) * SharePerTick, LeastPerTick));
        reach *= MathF.Pow(ScalePerNotch, before - notchesLeft);
        left.Advance(middle - Vector2.UnitX * reach);
        right.Advance(middle + Vector2.UnitX * reach);
        left.IsLifted = right.IsLifted = before == 0;
        return before != 0;
    }
}
