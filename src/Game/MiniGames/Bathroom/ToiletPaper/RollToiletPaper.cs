namespace OrmitGames.MiniGames.ToiletPaper;

/// <summary>The roll on the holder, and the strip that has run off it.</summary>
public sealed class RollToiletPaper : Component
{
    float maxPaperScale, rolledUp;

    public event Action? RollToiletPaperCompleteAction;

    /// <summary>Spins about its own z axis.</summary>
    public required Transform PieceToTurn { get; init; }
    public required MeshStrip PaperGO { get; init; }
    public ParticleEmitter? CompleteParticle { get; init; }
    public float RotateDragSpeed { get; init; } = 10;
    public float PaperScaleLerpSpeed { get; init; } = 10;

    public bool IsComplete => rolledUp >= 1;

    public void Init()
    {
        maxPaperScale = PaperGO.Length;
        SetTilePaper();
    }

    public void Rotate(float value) => PieceToTurn.LocalEulerAngles += Vector3.Forward * (RotateDragSpeed * value * Clock.DeltaTime);

    public void MovePaper(float value)
    {
        if (IsComplete) return;
        rolledUp = Maths.Clamp01(rolledUp + Clock.DeltaTime * (PaperScaleLerpSpeed * value));
        PaperGO.Length = maxPaperScale * (1 - rolledUp);
        SetTilePaper();
        if (!IsComplete) return;
        CompleteParticle?.Play();
        RollToiletPaperCompleteAction?.Invoke();
    }

    /// <summary>Keeps the print from being squeezed as the strip shortens.</summary>
    void SetTilePaper() => PaperGO.Need<MeshView>().Material.TextureScale = new(1, PaperGO.Length);
}
