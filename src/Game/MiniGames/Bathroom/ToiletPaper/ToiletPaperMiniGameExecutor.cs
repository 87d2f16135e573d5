namespace OrmitGames.MiniGames.ToiletPaper;

/// <summary>A strip of paper is wound up, and the spare rolls are put in their places.</summary>
public sealed class ToiletPaperMiniGameExecutor : StepListMiniGameExecutor
{
    public required SceneObject CompleteItemParent { get; init; }
    public required SceneObject InCompleteItemParent { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        CompleteItemParent.SetActive(IsCompleted);
        InCompleteItemParent.SetActive(!IsCompleted);
    }
}
