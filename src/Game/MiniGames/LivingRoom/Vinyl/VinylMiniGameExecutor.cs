/*
 * Fills the cabinet's places when the game starts and clears them as it ends, and offers the
 * camera move and the music to the completion handler and the mover.
 */
namespace OrmitGames.MiniGames.Vinyl;

/// <summary>Sleeves first, then the record. Once it is on, the music plays on every later visit.</summary>
public sealed class VinylMiniGameExecutor : PhasedMiniGameExecutor
{
    const float CameraMoveTime = 0.5f;

    public required VinylCabinet VinylCabinet { get; init; }
    public required Transform VinylCameraPose { get; init; }
    public ParticleEmitter? MusicalParticle { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        VinylCabinet.Initialize();
    }

    public void MoveCameraToVinylPose() => MoveCamera(VinylCameraPose, CameraMoveTime);

    /// <summary>
    /// Called when the needle has come down, and on waking already completed; without an emitter it
    /// does nothing.
    /// </summary>
    public void PlayMusicalParticle() => MusicalParticle?.Play();

    protected override void SetCompletedConditionsOnAwake() => PlayMusicalParticle();

    protected override void PreTerminate()
    {
        base.PreTerminate();
        VinylCabinet.Terminate();
    }
}
