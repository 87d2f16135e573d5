namespace OrmitGames.MiniGames.SoapRefill;

/// <summary>Each dispenser is unscrewed, filled and screwed shut in turn.</summary>
public sealed class SoapRefillMiniGameExecutor : StepListMiniGameExecutor
{
    /// <summary>What is cleared away once the soap is refilled.</summary>
    public SceneObject? CompleteItemParent { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        ClearAwayIfCompleted();
    }

    protected override void Terminate()
    {
        base.Terminate();
        ClearAwayIfCompleted();
    }

    void ClearAwayIfCompleted()
    {
        if (IsCompleted) CompleteItemParent?.SetActive(false);
    }
}
