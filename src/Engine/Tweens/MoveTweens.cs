/*
 * Builds position tweens out of a getter, a setter and a course, which turns the start value and
 * the relative flag into a function of progress. Whole-vector moves go through InWorld or
 * InParent, which differ only in the property they read and write; single axes go through
 * TweenValue, and TweenPath brings its own setter. Punches and shakes are eased linearly because
 * Courses already eases each swing, and their offsets are worked out when the tween is built, so
 * replaying one repeats the same swings.
 */
namespace OrmitGames.Engine;

/// <summary>Moves a transform, in the world or in its parent's space. A single-axis tween writes only its axis.</summary>
public static class MoveTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) => InWorld(transform, duration, Courses.Straight(end));

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) => InParent(transform, duration, Courses.Straight(end));

        // The setter reads the position afresh at each write and replaces X alone, so tweens of
        // the other axes, or other code that moves them, can run at the same time.
        public ValueTween<float> TweenPositionX(float end, float duration) =>
            transform.TweenValue(() => transform.Position.X, x => transform.Position = transform.Position with { X = x }, end, duration);

        public ValueTween<float> TweenPositionY(float end, float duration) =>
            transform.TweenValue(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration);

        public ValueTween<float> TweenPositionZ(float end, float duration) =>
            transform.TweenValue(() => transform.Position.Z, z => transform.Position = transform.Position with { Z = z }, end, duration);

        public ValueTween<float> TweenLocalPositionX(float end, float duration) =>
            transform.TweenValue(() => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, end, duration);

        public ValueTween<float> TweenLocalPositionY(float end, float duration) =>
            transform.TweenValue(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration);

        public ValueTween<float> TweenLocalPositionZ(float end, float duration) =>
            transform.TweenValue(() => transform.LocalPosition.Z, z => transform.LocalPosition = transform.LocalPosition with { Z = z }, end, duration);

        // The arcs are added to the straight line. With power 2 and 2 jumps, a progress of 0.25
        // gives arc 0.5 and a rise of 2 * 4 * 0.5 * 0.5 = 2; at progress 1 the arc is 0 again, so
        // it lands on the end. Fewer than 1 jump counts as 1.
        public ValueTween<Vector3> TweenJump(Vector3 end, float power, int jumps, float duration) =>
            InWorld(transform, duration, Courses.Jumping(end, power, jumps));

        public ValueTween<Vector3> TweenLocalJump(Vector3 end, float power, int jumps, float duration) =>
            InParent(transform, duration, Courses.Jumping(end, power, jumps));

        /// <summary>From where it stands through the world points, at an even pace.</summary>
        public ValueTween<Vector3> TweenPath(IEnumerable<Vector3> points, float duration, bool isCurved = true, bool facesAhead = false)
        {
            // The points are copied here, so later changes to the caller's collection don't bend
            // the path.
            return new(transform, () => transform.Position, MoveTo, duration, Courses.Along([.. points], isCurved));

            void MoveTo(Vector3 position)
            {
                // Must come before the position is written, since the heading is the step from the
                // old position to the new one. A step that goes nowhere has no heading and keeps
                // the rotation.
                if (facesAhead && !position.IsAt(transform.Position)) transform.Rotation = Quaternion.Looking(position - transform.Position);
                transform.Position = position;
            }
        }

        public ValueTween<Vector3> TweenLocalPath(IEnumerable<Vector3> points, float duration, bool isCurved = true) =>
            InParent(transform, duration, Courses.Along([.. points], isCurved));

        /// <inheritdoc cref="Courses.Punch"/>
        public ValueTween<Vector3> PunchPosition(Vector3 amount, float duration, int vibrations = 10, float elasticity = 1) =>
            InParent(transform, duration, Courses.Around(Courses.Punch(amount, duration, vibrations, elasticity))).Eased(Ease.Linear);

        /// <inheritdoc cref="Courses.Shake"/>
        public ValueTween<Vector3> ShakePosition(Vector3 strength, float duration, int vibrations = 10, float randomness = 90, bool fadesOut = true) =>
            InParent(transform, duration, Courses.Around(Courses.Shake(strength, duration, vibrations, randomness, fadesOut))).Eased(Ease.Linear);
    }

    static ValueTween<Vector3> InWorld(Transform transform, float duration, Course<Vector3> course) =>
        new(transform, () => transform.Position, position => transform.Position = position, duration, course);

    /// <summary>
    /// Ends and path points given to this are in the parent's space, so the tween follows a parent
    /// that moves meanwhile.
    /// </summary>
    static ValueTween<Vector3> InParent(Transform transform, float duration, Course<Vector3> course) =>
        new(transform, () => transform.LocalPosition, position => transform.LocalPosition = position, duration, course);
}
