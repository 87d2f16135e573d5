/*
 * Pairs a way to read and write a property with a course that blends from the start value to the
 * end. The course is made from the reading when the tween begins, not when it is built.
 * Fixed-range forms pass their first value off as that reading.
 */
namespace OrmitGames.Engine;

/// <summary>Tweens any number, vector or colour. The tween dies with its owner.</summary>
public static class ValueTweens
{
    extension(SceneElement owner)
    {
        // From 10 with an end of 3 it ends at 3, or at 13 when relative; the lerp is unclamped, so
        // overshooting eases pass the end.
        public ValueTween<float> TweenValue(Func<float> read, Action<float> write, float end, float duration) =>
            new(owner, read, write, duration, (start, isRelative) => t => float.Lerp(start, isRelative ? start + end : end, t));

        public ValueTween<Vector2> TweenValue(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
            new(owner, read, write, duration, (start, isRelative) => t => Vector2.Lerp(start, isRelative ? start + end : end, t));

        public ValueTween<Vector3> TweenValue(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
            new(owner, read, write, duration, Courses.Straight(end));

        public ValueTween<Color> TweenValue(Func<Color> read, Action<Color> write, Color end, float duration) =>
            new(owner, read, write, duration, (start, isRelative) => t => Color.LerpUnclamped(start, isRelative ? Sum(start, end) : end, t));

        // Nothing is written before the delay is over, unlike with From.
        public ValueTween<float> TweenValue(float from, float to, float duration, Action<float> write) =>
            owner.TweenValue(() => from, write, to, duration);

        public ValueTween<Vector2> TweenValue(Vector2 from, Vector2 to, float duration, Action<Vector2> write) =>
            owner.TweenValue(() => from, write, to, duration);

        public ValueTween<Vector3> TweenValue(Vector3 from, Vector3 to, float duration, Action<Vector3> write) =>
            owner.TweenValue(() => from, write, to, duration);

        public ValueTween<Color> TweenValue(Color from, Color to, float duration, Action<Color> write) =>
            owner.TweenValue(() => from, write, to, duration);
    }

    /// <summary>
    /// Alpha is added too, so an amount that should leave opacity alone needs an alpha of 0.
    /// </summary>
    static Color Sum(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
