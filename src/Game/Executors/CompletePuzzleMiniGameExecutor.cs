namespace OrmitGames.ExecutorSystem;

/// <summary>What a jigsaw piece and a cell of its board share: which of the board's cells the piece belongs in.</summary>
public sealed class PuzzleItemData
{
    public int Id { get; private set; }

    public void SetID(int id) => Id = id;
}

/// <summary>A cell of the jigsaw's board.</summary>
public sealed class CompletePuzzlePlacer : Component
{
    public PuzzleItemData PuzzleItemData { get; } = new();
}

/// <summary>Where a loose piece lies until it is fitted.</summary>
public sealed class CompletePuzzleEmptyPlace : Component;

/// <summary>
/// A jigsaw. Pieces belong to the board's cells by their order in the lists, whatever they are called; the won panel comes in the frame
/// that sees the last piece in, without the usual pause.
/// </summary>
public sealed class CompletePuzzleMiniGameExecutor : BaseMiniGameExecutor
{
    bool isCompleted;

    /// <summary>In play, in the order of <see cref="EmptyPlaces"/> and <see cref="Placers"/>.</summary>
    public required List<CompletePuzzleItem> PlayableItems { get; init; }
    public required List<CompletePuzzleEmptyPlace> EmptyPlaces { get; init; }

    /// <summary>At least one for each piece.</summary>
    public required List<CompletePuzzlePlacer> Placers { get; init; }

    /// <summary>The pose that the camera takes when play begins, looking down on the board.</summary>
    public required Transform CameraPlacer { get; init; }
    public required float OrthoSize { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        EditItems();
        EditCamera();
        BaseProgressBar.SetTotalItemCount(PlayableItems.Count);
        Observe().Forget();
    }

    /// <summary>Asked by a piece each time it is fitted.</summary>
    public void CheckCompleted() => isCompleted = PlayableItems.All(item => item.IsCorrect);

    /// <summary>Only pieces in play take part; the rest of the item list stays switched off.</summary>
    void EditItems()
    {
        foreach (var item in LiveItems) item.Enabled = false;
        for (int i = 0; i < PlayableItems.Count; i++)
        {
            var piece = PlayableItems[i];
            piece.Enabled = true;
            piece.PuzzleItemData.SetID(i);
            Placers[i].PuzzleItemData.SetID(i);
            piece.Init(this);
        }
    }

    void EditCamera()
    {
        MiniGameCamera.Transform.SetLocalPose(CameraPlacer.LocalPosition, CameraPlacer.LocalRotation);
        MiniGameCamera.OrthographicSize = OrthoSize;
    }

    async Task Observe()
    {
        await this.Until(() => isCompleted);
        CompleteMiniGame();
    }
}
