namespace OrmitGames.MiniGames.MilkCookies;

/// <summary>A glass is poured full of milk, and then the cookies are laid out on their plate.</summary>
public sealed class MilkCookiesMiniGameExecutor : StepListMiniGameExecutor
{
    /// <summary>
    /// Looks at the milk and cookies while the won panel comes. The pouring camera is still on then, so this one must rank above it.
    /// </summary>
    public required VirtualCamera CompleteCamera { get; init; }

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
        CompleteCamera.Enabled = false;
    }

    protected override void CompleteSteps()
    {
        CompleteCamera.Enabled = true;
        base.CompleteSteps();
    }

    void ShowLook()
    {
        CompleteItemParent.SetActive(IsCompleted);
        InCompleteItemParent.SetActive(!IsCompleted);
    }
}
