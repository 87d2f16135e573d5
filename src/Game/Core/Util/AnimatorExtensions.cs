namespace OrmitGames;

/// <summary>Whether something that animates answers to a trigger of exactly that name.</summary>
public static class AnimatorExtensions
{
    public static bool HasParameter(this MotionPlayer animator, string paramName) => animator.Motions.ContainsKey(paramName);

    public static bool HasParameter(this PoseBlender animator, string paramName) => animator.Triggers.Contains(paramName);
}
