namespace OrmitGames.ObjectSystem;

/// <summary>A jigsaw piece. While carried it looks straight down for the board's cell under it; let go over its own, it settles in.</summary>
public sealed class CompletePuzzleItem : BaseItem
{
    const float SettleTime = 0.15f, SettledHeight = 0.005f;

    public PuzzleItemData PuzzleItemData { get; } = new();

    public bool IsMatching { get; private set; }

    /// <summary>The cell that it was last seen over. A look that meets nothing keeps it.</summary>
    public CompletePuzzlePlacer? PossiblePlacer { get; private set; }

    CompletePuzzleMiniGameExecutor? executor;

    public void Init(CompletePuzzleMiniGameExecutor owner) => executor = owner;

    /// <summary>Looks down from where it is, along its own down.</summary>
    public void SendRaycast()
    {
        if (!Physics.Raycast(new(Transform.Position, Transform.Rotation * Vector3.Down), out var hit)) return;
        PossiblePlacer = hit.Collider.Get<CompletePuzzlePlacer>();
        if (PossiblePlacer != null) IsMatching = PossiblePlacer.PuzzleItemData.Id == PuzzleItemData.Id;
    }

    /// <summary>On release: into a matching cell, else back to where it lies in its own place.</summary>
    public void Place()
    {
        if (PossiblePlacer == null || !IsMatching)
        {
            Return();
            return;
        }
        DisableCollider();
        Transform.SetParent(PossiblePlacer.Transform);
        NewPositionSequence().Append(Transform.TweenLocalPosition(new(0, SettledHeight, 0), SettleTime).Eased(Ease.InBack)).AppendCall(Approve);
    }

    public void Return() => NewPositionSequence().Append(Transform.TweenLocalPosition(Vector3.Zero, SettleTime).Eased(Ease.InBack));

    void Approve()
    {
        PlayParticle();
        executor?.BaseProgressBar.AddSingleValue();
        IsCorrect = true;
        IsMovable = false;
        Haptics.Play(Haptic.LightImpact);
        executor?.CheckCompleted();
    }
}
