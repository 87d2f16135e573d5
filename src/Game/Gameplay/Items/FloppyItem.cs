namespace OrmitGames.ObjectSystem;

/// <summary>A piece of clothing that hangs from the finger and swings as it is carried. Its mesh, poses and springs are on a child.</summary>
public abstract class FloppyItem : BaseItem
{
    public const string MovementTrigger = "Movement";

    SpringBones springBone = null!;

    protected PoseBlender Animator { get; private set; } = null!;
    protected abstract string DefaultTrigger { get; }

    public override void OnAwake()
    {
        base.OnAwake();
        Animator = GetInChildren<PoseBlender>()!;
        springBone = GetInChildren<SpringBones>()!;
        springBone.Weight = 0;
    }

    public void ActivateSpringBone(float duration)
    {
        if (!Maths.Approximately(springBone.Weight, 1)) this.TweenValue(() => springBone.Weight, weight => springBone.Weight = weight, 1, duration);
    }

    public void ActivateMovementIdle() => Animator.SetTrigger(MovementTrigger);

    public void ActivateDefaultIdle() => Animator.SetTrigger(DefaultTrigger);

    protected override void GatherRenderer() => Renderer = GetInChildren<MeshView>();
}
