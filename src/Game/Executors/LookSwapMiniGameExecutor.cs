namespace OrmitGames.ExecutorSystem;

/// <summary>
/// Runs a list of steps played with what is under one parent, while another holds the finished look. Which of the two is seen is
/// settled on waking and again once play is over.
/// </summary>
public abstract class LookSwapMiniGameExecutor : StepListMiniGameExecutor
{
    /// <summary>The finished look, and what is played with until then.</summary>
    public required SceneObject CompleteItemParent { get; init; }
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

    void ShowLook()
    {
        CompleteItemParent.SetActive(IsCompleted);
        InCompleteItemParent.SetActive(!IsCompleted);
    }
}
