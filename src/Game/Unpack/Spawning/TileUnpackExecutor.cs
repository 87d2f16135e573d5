namespace OrmitGames.UnpackSystem;

/// <summary>
/// Hands out tiles that grow where they are made, for the press that made one to drag it at once. Each has a growth of its own, so
/// that none is cut short by the next. A tile lights up only on the board.
/// </summary>
public sealed class TileUnpackExecutor : SpawnerUnpackExecutor
{
    const float TutorialDelay = 0.2f;

    /// <summary>The parent of the tiles; a finished board is shown in the room.</summary>
    public required Transform ItemsGroupTransform { get; init; }

    /// <summary>Shows how to take the first tile; it goes with the first hand-out.</summary>
    public required BaseTutorialHandler BaseTutorialHandler { get; init; }

    public List<Sequence> SpawnSeqs { get; } = [];

    public override void Initialize()
    {
        base.Initialize();
        if (IsCompleted) return;
        foreach (var tile in ItemsToPlay.OfType<GlowingTileItem>()) tile.SetActiveGlowRenderer(false);
        this.After(TutorialDelay, BaseTutorialHandler.Initialize);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!IsCompleted || LoadingParentTarget == null) return;
        ItemsGroupTransform.SetParent(LoadingParentTarget, keepWorldPose: true);
        LightCopies();
    }

    protected override void Terminate()
    {
        base.Terminate();
        LightCopies();
    }

    protected override void BringOut(UnpackItemBase item)
    {
        BaseTutorialHandler.Terminate();
        SpawnSeqs.Add(this.NewSequence().Append(item.Transform.TweenScale(1, SpawnerBox.AnimDuration)).AppendCall(() => item.Collider.Enabled = true));
    }

    /// <summary>The copies that the room gets of a finished board have never been put down, so they are lit here.</summary>
    void LightCopies()
    {
        foreach (var tile in LoadingParentTarget?.GetAllInChildren<GlowingTileItem>() ?? []) tile.SetActiveGlowRenderer(true);
    }
}
