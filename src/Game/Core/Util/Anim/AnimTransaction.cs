namespace OrmitGames;

public enum AnimTransactionType { None, Trigger, Finish }

/// <summary>A transition to the animation of that name, lasting so many seconds. The player starts only finish transitions.</summary>
public sealed record AnimTransaction(float Duration, string ToName, AnimTransactionType Type, params AnimComparer[] Comparers)
{
    public static string[] AllAnimationNames => Anim.ObservingAnimator?.GetAnimationNames() ?? [];
    public static string[] AllConditionNames => Anim.ObservingAnimator?.GetConditionNames() ?? [];

    public int SelfID { get; private set; }

    /// <summary>-1 when the set has no animation of that name.</summary>
    public int ToAnimationID { get; private set; }

    public bool IsTypeTrigger => Type == AnimTransactionType.Trigger;
    public bool IsTypeFinish => Type == AnimTransactionType.Finish;

    public void Initialize(AnimAnimator animator, int iD) => (SelfID, ToAnimationID) = (iD, animator.GetAnimationID(ToName));
}
