using System.Runtime.CompilerServices;

namespace OrmitGames.Engine;

/// <summary>Turns a transform, in the world or in its parent's space. Angles are Euler angles in degrees.</summary>
public static class TurnTweens
{
    extension(Transform transform)
    {
        /// <summary>By the shortest way. Made relative, it adds the angles to those at the start, whole turns included.</summary>
        [OverloadResolutionPriority(1)]
        public ValueTween<Quaternion> TweenRotation(Vector3 angles, float duration) => InWorld(transform, duration, To(angles));

        public ValueTween<Quaternion> TweenRotation(Quaternion end, float duration) => InWorld(transform, duration, Courses.ShortestTurn(end));

        /// <summary>By the shortest way. Made relative, it adds the angles to those at the start, whole turns included.</summary>
        [OverloadResolutionPriority(1)]
        public ValueTween<Quaternion> TweenLocalRotation(Vector3 angles, float duration) => InParent(transform, duration, To(angles));

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion end, float duration) => InParent(transform, duration, Courses.ShortestTurn(end));

        /// <inheritdoc cref="Courses.CountedTurn"/>
        public ValueTween<Quaternion> TweenAngles(Vector3 angles, float duration) => InWorld(transform, duration, Courses.CountedTurn(angles));

        /// <inheritdoc cref="Courses.CountedTurn"/>
        public ValueTween<Quaternion> TweenLocalAngles(Vector3 angles, float duration) => InParent(transform, duration, Courses.CountedTurn(angles));

        /// <summary>Turns by the angles about its own axes, whole turns included.</summary>
        public ValueTween<Quaternion> TweenTurn(Vector3 angles, float duration) => InParent(transform, duration, By(t => angles * t));

        /// <summary>Turns by the angles about the world's axes, whole turns included.</summary>
        public ValueTween<Quaternion> TweenWorldTurn(Vector3 angles, float duration) =>
            InWorld(transform, duration, (start, _) => t => Quaternion.Euler(angles * t) * start);

        /// <inheritdoc cref="Courses.Punch"/>
        public ValueTween<Quaternion> PunchRotation(Vector3 angles, float duration, int vibrations = 10, float elasticity = 1) =>
            InParent(transform, duration, By(Courses.Punch(angles, duration, vibrations, elasticity))).Eased(Ease.Linear);

        /// <inheritdoc cref="Courses.Shake"/>
        public ValueTween<Quaternion> ShakeRotation(Vector3 angles, float duration, int vibrations = 10, float randomness = 90, bool fadesOut = true) =>
            InParent(transform, duration, By(Courses.Shake(angles, duration, vibrations, randomness, fadesOut))).Eased(Ease.Linear);
    }

    static Course<Quaternion> To(Vector3 angles) => (start, isRelative) =>
        (isRelative ? Courses.CountedTurn(angles) : Courses.ShortestTurn(Quaternion.Euler(angles)))(start, isRelative);

    static Course<Quaternion> By(Func<float, Vector3> anglesAt) => (start, _) => t => start * Quaternion.Euler(anglesAt(t));

    static ValueTween<Quaternion> InWorld(Transform transform, float duration, Course<Quaternion> course) =>
        new(transform, () => transform.Rotation, rotation => transform.Rotation = rotation, duration, course);

    static ValueTween<Quaternion> InParent(Transform transform, float duration, Course<Quaternion> course) =>
        new(transform, () => transform.LocalRotation, rotation => transform.LocalRotation = rotation, duration, course);
}
