namespace OrmitGames.MiniGames.CameraFilm;

/// <summary>
/// The camera turns its back to the player and opens. Once it is loaded it shuts, turns round again and flashes, and only then is the
/// mini-game complete. A finished one is hidden whole, so what it leaves in the room must stand outside it.
/// </summary>
public sealed class CameraFilmMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>Just short of a half turn, which leaves no doubt about the way round.</summary>
    const float HalfTurn = 179.8f;

    Quaternion initialCameraQuaternion;

    public required Transform Cover { get; init; }
    public required Transform Camera { get; init; }
    public required SceneObject CameraFilmRoll { get; init; }
    public required SceneObject ExtraFilmToMove { get; init; }
    public required ParticleEmitter FlashParticle { get; init; }

    /// <summary>The cover's local rotation when it is shut.</summary>
    public Quaternion InitialCoverQuaternion { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        ExtraFilmToMove.SetActive(true);
        (InitialCoverQuaternion, initialCameraQuaternion) = (Cover.LocalRotation, Camera.Rotation);
        this.NewSequence()
            .AppendWait(0.2f)
            .Append(Camera.TweenRotation(Quaternion.Euler(0, HalfTurn, 0) * initialCameraQuaternion, 1))
            .Append(Cover.TweenLocalRotation(InitialCoverQuaternion * Quaternion.Euler(0, 0, HalfTurn), 0.5f));
    }

    public override void CompleteMiniGame() => TurnBackAndFlash(base.CompleteMiniGame);

    public override void CompleteMiniGameWithDelay(float delay) => TurnBackAndFlash(() => base.CompleteMiniGameWithDelay(delay));

    public void PlayFlashParticle() => FlashParticle.Play();

    protected override void OnAwake()
    {
        base.OnAwake();
        ExtraFilmToMove.SetActive(false);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        Camera.Object.SetActive(false);
        CameraFilmRoll.SetActive(false);
    }

    protected override void OnFirstFrame() => Object.SetActive(!IsCompleted);

    protected override void Terminate()
    {
        base.Terminate();
        Object.SetActive(false);
    }

    void TurnBackAndFlash(Action complete) => this.NewSequence()
        .AppendWait(0.25f)
        .Append(Cover.TweenLocalRotation(InitialCoverQuaternion, 0.5f))
        .Append(Camera.TweenRotation(initialCameraQuaternion, 0.5f))
        .AppendCall(PlayFlashParticle)
        .OnComplete(complete);
}
