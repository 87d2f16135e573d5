namespace OrmitGames.MiniGames.MakeUp;

/// <summary>
/// The case leans back for play, and the whole mini-game tips over with its camera, so that the case's front lies level and its
/// places can be found by x and z. Afterwards its doors shut and it is moved aside.
/// </summary>
public sealed class MakeUpMiniGameExecutor : BaseMiniGameExecutor
{
    public const float Tip = -58, Lean = -30;

    const float Sink = 0.2f, ShutDelay = 0.2f, ShutTime = 1, AsideTime = 0.5f;

    (Transform Cover, Quaternion Closed)[] covers = [];

    public required SceneObject ParentOfItems { get; init; }
    public required Transform Container { get; init; }
    public float ContainerOffsetOnCompleted { get; init; }

    /// <summary>The doors are authored shut. Unturned, they stand open.</summary>
    public required Transform Cover0 { get; init; }
    public required Transform Cover1 { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Container.LocalRotation = ((MakeUpMover)BaseMover!).RotationOffset = Quaternion.Euler(Lean, 0, 0);
        Transform.EulerAngles = new(Tip, 0, 0);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        covers = [(Cover0, Cover0.LocalRotation), (Cover1, Cover1.LocalRotation)];
        ParentOfItems.SetActive(!IsCompleted);
        if (IsCompleted) Container.Position += new Vector3(ContainerOffsetOnCompleted, -Sink, 0);
        else Cover0.LocalRotation = Cover1.LocalRotation = Quaternion.Identity;
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        foreach (var (cover, closed) in covers) cover.TweenLocalRotation(closed, ShutTime).Delayed(ShutDelay);
    }

    protected override void Terminate()
    {
        base.Terminate();
        Container.LocalRotation = Quaternion.Identity;
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        Container.TweenPositionX(Container.Position.X + ContainerOffsetOnCompleted, AsideTime);
        Container.TweenPositionY(Container.Position.Y - Sink, AsideTime);
    }
}
