/*
 * Sets the labelling view at the start and offers the switches to the racking view. The bringer
 * calls the camera, light and background methods together once it has no jars left. The camera and
 * background change in a single call, while the light turns over LightTurnTime.
 */
namespace OrmitGames.MiniGames.Spices;

/// <summary>Labelling and racking each have their own view and light.</summary>
public sealed class SpicesMiniGameExecutor : PhasedMiniGameExecutor
{
    const float LightTurnTime = 1;

    public required SceneObject StickerBackground { get; init; }
    public required Transform StickerTransform { get; init; }
    public required Transform StickerTargetTransform { get; init; }
    public required Transform LightTransform { get; init; }
    public required Transform LightTargetTransform { get; init; }
    public required VirtualCamera SpiceCamera { get; init; }
    public required VirtualCamera StickerCamera { get; init; }

    public override void Initialize()
    {
        // Posed first, so the base's set-up already finds it at its target.
        StickerTransform.SetPose(StickerTargetTransform.Position, StickerTargetTransform.Rotation);
        base.Initialize();
        CameraService.SetActiveCamera(StickerCamera);
    }

    public void ActivateMainMiniGameCamera() => CameraService.SetActiveCamera(SpiceCamera);

    public void RotateLight() => LightTransform.TweenRotation(LightTargetTransform.Rotation, LightTurnTime);

    public void DeactivateStickerBackground() => StickerBackground.SetActive(false);
}
