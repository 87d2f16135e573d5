namespace OrmitGames.MiniGames.OrganizeMugs;

/// <summary>Done once every mug hangs on a hook of its colour. Then the tray that they stood on slides away along the world's x.</summary>
public sealed class PlaceMugsStep : ReleaseStep
{
    const float Away = 10, SlideTime = 1;

    bool hasSlid;

    public required Transform Tray { get; init; }

    public override void Terminate()
    {
        base.Terminate();
        if (hasSlid || !Executor.IsAllItemsCorrect()) return;
        hasSlid = true;
        Tray.TweenPositionX(Tray.Position.X + Away, SlideTime);
    }

    protected override bool IsDone() => Executor.IsAllItemsCorrect();
}

/// <summary>
/// Done at once if the mugs were hung in order of size. Otherwise it asks for that, and offers the complete button meanwhile, so the
/// player may sort every line or stop whenever they like.
/// </summary>
public sealed class SortMugsStep : BaseStep
{
    const float Pause = 0.5f, ButtonDelay = 0.1f;

    bool isStepInitialized;
    MugsSortMover? mover;

    /// <summary>What the header asks while the mugs are sorted.</summary>
    public required string Instruction { get; init; }

    MiniGameHudCanvasHandler Hud => Executor.MiniGameHudCanvasHandler;

    public override void Initialize()
    {
        base.Initialize();
        mover = BaseMover as MugsSortMover;
        NextStepCondition();
    }

    public override void Terminate()
    {
        base.Terminate();
        Hud.EnableCompleteButton(false);
        BaseTutorialHandler?.Terminate();
    }

    protected override void SubscribeEvents(bool isActive)
    {
        if (isActive) BaseMover?.FingerUpCompleted += NextStepCondition;
        else BaseMover?.FingerUpCompleted -= NextStepCondition;
    }

    protected override void NextStepCondition()
    {
        if (mover?.IsCompleted() == true)
        {
            StepHandler.ActivateNextStep(Pause);
            return;
        }
        if (isStepInitialized) return;
        isStepInitialized = true;
        foreach (var item in Executor.LiveItems)
        {
            item.IsCorrect = false;
            if (item is OrganizeMugsItem { Holder: { } hook } mug) (mug.InitialPosition, mug.InitialRotation) = (hook.Transform.Position, hook.Transform.Rotation);
        }
        Hud.UpdateHeaderText(Instruction, withTween: true);
        BaseTutorialHandler?.Initialize();
        Hud.EnableCompleteButton(true, Complete);
    }

    void Complete()
    {
        Executor.CompleteMiniGameWithDelay(ButtonDelay);
        Hud.EnableCompleteButton(false);
    }
}
