namespace OrmitGames.MiniGames.PlaceGifts;

/// <summary>
/// Once won, the view turns to the finished pile, and back in the room the pile moves in under the tree; a room loaded with the
/// mini-game done shows it there.
/// </summary>
public sealed class PlaceGiftsMiniGameExecutor : BaseMiniGameExecutor
{
    public required VirtualCamera FinalCamera { get; init; }

    /// <summary>The parent of the gifts and their ghosts.</summary>
    public required Transform ItemParent { get; init; }

    /// <summary>Where the pile stands under the tree.</summary>
    public required Transform ItemParentCompletedTransform { get; init; }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        CameraService.SetActiveCamera(FinalCamera);
    }

    protected override void Terminate()
    {
        base.Terminate();
        MoveUnderTree();
    }

    protected override void SetCompletedConditionsOnAwake() => MoveUnderTree();

    void MoveUnderTree() => ItemParent.Position = ItemParentCompletedTransform.Position;
}
