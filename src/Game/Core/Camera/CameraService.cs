/*
 * Gives the game one place to switch virtual cameras, reach the main and UI cameras, and shake the
 * view. Initialize takes the handler from PlayCamera, lays the UI camera over the main one if
 * asked, and makes PlayCamera active. Shakes run on a CameraShake component that Shake puts on the
 * target camera. StartShake remembers that component for StopShake and SetShakeSettings, while
 * Punch hands it to the FadeShake routine, which ends by itself.
 */
namespace OrmitGames;

/// <summary>Switches between a room's play camera and its mini-games' cameras, and holds the room's light and the camera shakes.</summary>
public sealed class CameraService : BaseService<CameraService>
{
    public const string UICameraTag = "UICamera";

    const float ZoomSpeedWithoutHandler = 8, MovementSpeedWithoutHandler = 1;
    const string NoShake = "There is no active shaking cam";

    CameraShake? currentShakeChannel;

    public required VirtualCamera PlayCamera { get; init; }
    public required Light Light { get; init; }
    public bool SetUICameraAsOverlay { get; init; } = true;
    public ShakeProfile? NoiseSettings { get; init; }

    /// <summary>The brain's blend table.</summary>
    public List<CameraBlend> BlendSettings { get; set; } = [];

    /// <summary>
    /// The found camera is kept and looked up again once it no longer exists, for example after a
    /// scene change. MainCamera and MainCameraBrain work the same way.
    /// </summary>
    public Camera? UICamera { get => field = field.IfExists ?? FindUICamera(); set; }
    public Camera MainCamera { get => field = field.IfExists ?? CamerasTagged(Camera.MainTag).LastOrDefault()!; set; }
    public CameraDirector MainCameraBrain { get => field = field.IfExists ?? MainCamera.Need<CameraDirector>(); set; }
    public VirtualCamera? ActiveVirtualCamera { get; private set; }
    public CameraHandler CameraHandler { get; private set; } = null!;

    public static Camera? FindUICamera() => CamerasTagged(UICameraTag).FirstOrDefault();

    public override void Initialize()
    {
        // Stays null if the play camera has no handler; the speed getters then return their
        // fallback constants and the setters do nothing.
        CameraHandler = PlayCamera.Get<CameraHandler>()!;
        if (SetUICameraAsOverlay) SetOverlayCamera(UICamera, clearOverlayCameras: false);
        SetPlayCameraActive();
    }

    /// <summary>Without a camera, the UI camera.</summary>
    public void SetOverlayCamera(Camera? camera, bool clearOverlayCameras)
    {
        if (clearOverlayCameras) MainCamera.Overlays.Clear();
        // Adds nothing if there is no camera at all or it is already an overlay, so repeated calls
        // do not stack it.
        if ((camera.IfExists ?? UICamera) is { } overlay && !MainCamera.Overlays.Contains(overlay)) MainCamera.Overlays.Add(overlay);
    }

    public void SetActiveCamera(VirtualCamera? target)
    {
        // A missing target leaves the present camera on, rather than closing it with nothing to
        // follow.
        if (!target.Exists) return;
        // Closing comes before enabling, so choosing the camera that is already active leaves it
        // on. The other way round, it would end up switched off.
        CloseActiveCamera();
        target.Enabled = true;
        ActiveVirtualCamera = target;
    }

    public void SetPlayCameraActive() => SetActiveCamera(PlayCamera);

    /// <summary>Only the component is switched off: deactivating the play camera's object would end panning for good.</summary>
    public void CloseActiveCamera() => ActiveVirtualCamera.IfExists?.Enabled = false;

    public void SetupLight(bool isActive) => Light.Object.SetActive(isActive);

    public float GetZoomSpeed() => CameraHandler.IfExists?.ZoomSpeed ?? ZoomSpeedWithoutHandler;

    public void SetZoomSpeed(float speed) => CameraHandler.IfExists?.ZoomSpeed = speed;

    public float GetMovementSpeed() => CameraHandler.IfExists?.MovementSpeed ?? MovementSpeedWithoutHandler;

    public void SetMovementSpeed(float speed) => CameraHandler.IfExists?.MovementSpeed = speed;

    /// <summary>A shake that fades evenly to nothing. By default it is the live camera that shakes, with <see cref="NoiseSettings"/>.</summary>
    public void Punch(float duration, VirtualCamera? cam = null, ShakeProfile? noise = null)
    {
        // The channel is not remembered, so after nothing but a Punch, StopShake merely logs and
        // SetShakeSettings throws.
        if (Shake(cam, noise) is { } channel) StartRoutine(FadeShake(channel, duration));
    }

    /// <summary>Shakes until <see cref="StopShake"/>.</summary>
    public void StartShake(VirtualCamera? cam = null, ShakeProfile? noise = null)
    {
        // Only one channel is remembered, so the old shake must end before its reference is
        // overwritten, or StopShake could no longer reach it.
        if (currentShakeChannel.Exists) StopShake();
        currentShakeChannel = Shake(cam, noise);
    }

    public void StopShake()
    {
        // Dropping the profile ends the shake; the component stays on its camera for the next one.
        if (currentShakeChannel.Exists) currentShakeChannel.Profile = null;
        else Log.Info(NoShake);
        currentShakeChannel = null;
    }

    public void SetShakeSettings(float? amplitudeGain = null, float? frequencyGain = null)
    {
        // Unlike StopShake, this throws when no shake is running. A gain that is not given keeps
        // its value.
        var channel = currentShakeChannel.IfExists ?? throw new InvalidOperationException(NoShake);
        channel.AmplitudeGain = amplitudeGain ?? channel.AmplitudeGain;
        channel.FrequencyGain = frequencyGain ?? channel.FrequencyGain;
    }

    static IEnumerable<Camera> CamerasTagged(string tag) => Scenes.FindAll<Camera>().Where(camera => camera.Object.Tag == tag);

    static IEnumerable<Wait> FadeShake(CameraShake channel, float duration)
    {
        // A duration of 0 skips the loop, and with it the division, and goes straight to the
        // reset.
        for (float timer = 0; timer < duration;)
        {
            timer += Clock.DeltaTime;
            // With a duration of 2, the gains are 0.75 after half a second. The clamp holds them
            // at 0 when the last frame overshoots.
            channel.AmplitudeGain = channel.FrequencyGain = Maths.Clamp01(1 - timer / duration);
            yield return Wait.NextFrame;
        }
        (channel.Profile, channel.AmplitudeGain, channel.FrequencyGain) = (null, 1, 1);
    }

    CameraShake? Shake(VirtualCamera? cam, ShakeProfile? noise)
    {
        // With neither a given camera nor a live one there is nothing to shake, and callers get
        // null.
        if ((cam.IfExists ?? MainCameraBrain.Live.IfExists) is not { } target) return null;
        // One component serves all shakes of a camera, so its profile and gains are set afresh
        // each time.
        var channel = target.Object.GetOrAddComponent<CameraShake>();
        (channel.Profile, channel.AmplitudeGain, channel.FrequencyGain) = (noise ?? NoiseSettings, 1, 1);
        return channel;
    }
}
