namespace OrmitGames.MiniGames.RefillSyrup;

/// <summary>Each dispenser is unscrewed, filled and screwed shut in turn, and then they are all put on their stand.</summary>
public sealed class RefillSyrupMiniGameExecutor : StepListMiniGameExecutor
{
    /// <summary>Looks at the finished stand while the won panel comes.</summary>
    public required VirtualCamera CompleteCamera { get; init; }

    /// <summary>The finished look, and what is played with until then.</summary>
    public SceneObject? CompleteItemParent { get; init; }
    public required SceneObject InCompleteItemParent { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        ShowLook();
    }

    protected override void Terminate()
    {
        base.Terminate();
        ShowLook();
    }

    protected override void CompleteSteps()
    {
        CameraService.SetActiveCamera(CompleteCamera);
        base.CompleteSteps();
    }

    void ShowLook()
    {
        if (CompleteItemParent == null) return;
        CompleteItemParent.SetActive(IsCompleted);
        InCompleteItemParent.SetActive(!IsCompleted);
    }
}
