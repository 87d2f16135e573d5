namespace OrmitGames.ObjectSystem;

/// <summary>A dead leaf at the end of a bendable branch, which it pulls along until it comes off. Its initial pose is in the world.</summary>
public sealed class LeafItem : BaseItem
{
    const float SpringDuration = 0.4f;

    Tween? releaseTween;

    public required Branch Branch { get; init; }

    /// <summary>Where it hangs at rest in play, if not under its own parent.</summary>
    public Transform? SecondParent { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        SetSecondParent();
        RememberWorldPose();
    }

    public override void SetCurrentStatus(bool isCompleted) => Object.SetActive(!isCompleted);

    /// <summary>Springs back to where it hung, and rests under its second parent again once there.</summary>
    public void ReleaseBranchWithoutDetachingLeaf()
    {
        StopSpringingBack();
        releaseTween = SpringBack(Transform).OnComplete(SetSecondParent);
    }

    /// <summary>Stops a spring back where it stands, as if it had landed.</summary>
    public void StopSpringingBack()
    {
        if (releaseTween == null) return;
        releaseTween.Kill();
        releaseTween = null;
        SetSecondParent();
    }

    /// <summary>The branch springs back after an unseen stand-in.</summary>
    public void DetachLeafAndReleaseBranch()
    {
        Branch.Target = Transform.Parent!.AddChild("Branch end", Transform.LocalPosition).Transform;
        SpringBack(Branch.Target);
    }

    void SetSecondParent()
    {
        if (SecondParent != null) Transform.SetParent(SecondParent);
    }

    Tween SpringBack(Transform end) => end.TweenPosition(InitialPosition, SpringDuration).Eased(Ease.OutBounce);
}
