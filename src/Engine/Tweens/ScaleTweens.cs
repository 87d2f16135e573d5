/*
 * Builds scale tweens in the same way for whole vectors, punches and shakes, through Scale, while
 * single axes go through TweenValue. Punches and shakes add their offsets to the starting scale: a
 * punch of 0.2 over one second from scale 1, with the default settings, turns first at 1.2, then
 * at 0.82, and ends at 1.
 */
using System.Runtime.CompilerServices;

namespace OrmitGames.Engine;

/// <summary>Changes a transform's local scale.</summary>
public static class ScaleTweens
{
    extension(Transform transform)
    {
        // A target-typed new(1, 2, 1) would otherwise fit both overloads and be ambiguous; the
        // priority picks the vector.
        [OverloadResolutionPriority(1)]
        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) => Scale(transform, duration, Courses.Straight(end));

        // The number is used for all three axes. Made relative, it is added, not multiplied: 2
        // takes a scale of 1 to 3.
        public ValueTween<Vector3> TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        // Y and Z are read again at each write, so tweens of different axes can overlap.
        public ValueTween<float> TweenScaleX(float end, float duration) =>
            transform.TweenValue(() => transform.LocalScale.X, x => transform.LocalScale = transform.LocalScale with { X = x }, end, duration);

        public ValueTween<float> TweenScaleY(float end, float duration) =>
            transform.TweenValue(() => transform.LocalScale.Y, y => transform.LocalScale = transform.LocalScale with { Y = y }, end, duration);

        public ValueTween<float> TweenScaleZ(float end, float duration) =>
            transform.TweenValue(() => transform.LocalScale.Z, z => transform.LocalScale = transform.LocalScale with { Z = z }, end, duration);

        /// <inheritdoc cref="Courses.Punch"/>
        public ValueTween<Vector3> PunchScale(Vector3 amount, float duration, int vibrations = 10, float elasticity = 1) =>
            Scale(transform, duration, Courses.Around(Courses.Punch(amount, duration, vibrations, elasticity))).Eased(Ease.Linear);

        /// <inheritdoc cref="Courses.Shake"/>
        public ValueTween<Vector3> ShakeScale(Vector3 strength, float duration, int vibrations = 10, float randomness = 90, bool fadesOut = true) =>
            Scale(transform, duration, Courses.Around(Courses.Shake(strength, duration, vibrations, randomness, fadesOut))).Eased(Ease.Linear);
    }

    static ValueTween<Vector3> Scale(Transform transform, float duration, Course<Vector3> course) =>
        new(transform, () => transform.LocalScale, scale => transform.LocalScale = scale, duration, course);
}
