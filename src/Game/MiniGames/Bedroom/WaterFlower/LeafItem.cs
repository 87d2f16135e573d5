namespace OrmitGames.MiniGames.WaterFlower;

/// <summary>A dead leaf that pulls its branch along until it comes off. Its initial pose is in the world.</summary>
public sealed class LeafItem : BaseItem
{
    const float SpringDuration = 0.4f;

    Tween? releaseTween;

    public required Branch Branch { get; init; }

    /// <summary>Its parent in play. Its mover takes local positions for world ones, so this must stand at the origin.</summary>
    public Transform? SecondParent { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        if (SecondParent != null) Transform.SetParent(SecondParent);
        RememberWorldPose();
    }

    public override void SetCurrentStatus(bool isCompleted) => Object.SetActive(!isCompleted);

    public void ReleaseBranchWithoutDetachingLeaf()
    {
        releaseTween?.Kill();
        releaseTween = SpringBack(Transform);
    }

    /// <summary>The branch springs back after an unseen stand-in.</summary>
    public void DetachLeafAndReleaseBranch()
    {
        Branch.Target = Transform.Parent!.AddChild("Branch end", Transform.LocalPosition).Transform;
        SpringBack(Branch.Target);
    }

    Tween SpringBack(Transform end) => end.TweenPosition(InitialPosition, SpringDuration).Eased(Ease.OutBounce);
}
