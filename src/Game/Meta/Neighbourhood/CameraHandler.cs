/*
 * Turns finger events into movement of one orthographic camera and keeps it at a fixed height over
 * the map. Finger handlers drag and record a velocity; OnUpdate handles pinches, lets the camera
 * coast once no finger is down, and brings the interface back after a pinch. Drags, coasting and
 * zooms all end in Clamp, while flights to houses write the position directly. AllowInput gates
 * the gestures, and the focused house lives in the save, so it outlasts the scene.
 */
namespace OrmitGames.MetaSystem;

/// <summary>The map's camera: it pans with inertia, pinches, flies to houses, and stays over a rectangle of the map.</summary>
public sealed partial class CameraHandler : Component
{
    /// <summary>
    /// The two tween ids differ so that a grab can stop a flight without stopping a zoom.
    /// </summary>
    public const int CameraSnapID = 100, CameraZoomID = 150, NoHouse = -1;

    /// <summary>Of a flight to a house, and of a zoom in or out.</summary>
    public const float FlightTime = 0.35f;

    const string CurrentHouseIndexSave = "chi";
    /// <summary>
    /// Coasting keeps 0.01 of its speed after one second, and so a tenth after half a second.
    /// </summary>
    const float PinchStrength = 10, VelocityCatchUp = 30, VelocityKeptASecond = 0.01f, LeastVelocity = 0.1f;

    HomeMenu homeMenu = null!;
    UIHandler uiHandler = null!;
    /// <summary>
    /// The velocity is that of the finger over the map, in world units a second; the camera moves
    /// the opposite way.
    /// </summary>
    Vector3 velocity, centerPointOfCameraLayer;
    /// <summary>
    /// The flag stays set from a pinch until no finger is left, so lifting the first of two fingers
    /// does not bring the interface back.
    /// </summary>
    bool allowDrag, multiTouchFlag;

    public event Action<float>? OnOrthographicSizeChanged;

    public required VirtualCamera SideCam { get; init; }
    public required MetaCameraScriptable Settings { get; init; }
    public required Transform CenterRef { get; init; }

    /// <summary>Whether gestures and taps on houses count.</summary>
    public bool AllowInput { get; set; } = true;

    public float Zoom => SideCam.OrthographicSize;

    /// <summary>The focused house, which is saved; or <see cref="NoHouse"/>.</summary>
    public static int CurrentHouseIndex
    {
        get => SaveService.Get(FocusKey, NoHouse);
        set => SaveService.Set(FocusKey, value);
    }

    static string FocusKey => $"{Ormit.GetService<SceneService>().GetSaveKeyPrefix()}.{CurrentHouseIndexSave}";
    static bool IsPopupVisible => Ormit.GetService<PopupService>().IsAnyVisible();

    Transform Eye => SideCam.Transform;
    IReadOnlyList<BaseHouse> Houses => Need<MetaSceneHandler>().HouseList;

    public static bool IsMultiTouch() => Fingers.Count > 1;

    /// <summary>
    /// Needs a real index, not NoHouse. The focus is saved at once, even when the flight is still
    /// to come.
    /// </summary>
    public void SnapToHouse(int houseIndex, bool isAnimated, float duration = 0, Action? onComplete = null)
    {
        CurrentHouseIndex = houseIndex;
        var destination = OnCameraPlane(Houses[houseIndex].CameraRef.Position);
        if (isAnimated)
        {
            Eye.TweenPosition(destination, duration).Eased(Ease.OutSine).WithId(CameraSnapID).OnComplete(onComplete);
            return;
        }
        Eye.Position = destination;
        onComplete?.Invoke();
    }

    /// <summary>Not limited to the range of a pinch.</summary>
    public void UpdateOrthographicSize(float zoom, bool isAnimated, float duration = FlightTime)
    {
        if (!isAnimated)
        {
            SetZoom(zoom);
            return;
        }
        // An earlier zoom still running would write the size in the same frames as this one.
        Tweens.Kill(CameraZoomID);
        this.TweenValue(Zoom, zoom, duration, SetZoom).Eased(Ease.InOutSine).WithId(CameraZoomID);
    }

    protected override void OnCreate()
    {
        if (!SideCam.Exists)
        {
            Log.Warning("_-META-_ SIDE CAMERA NOT AVAILABLE");
            Enabled = false;
            return;
        }
        (uiHandler, homeMenu) = (Need<UIHandler>(), Ormit.GetService<MenuService>().Get<HomeMenu>()!);
        // The centre must be known before the empty move, which puts the authored position on the
        // camera's plane and clamps it around that centre.
        centerPointOfCameraLayer = OnCameraPlane(CenterRef.Position);
        MoveBy(Vector3.Zero);
    }

    protected override void OnEnable()
    {
        Fingers.Down += OnFingerDown;
        Fingers.Updated += OnFingerUpdate;
        Fingers.Up += OnFingerUp;
        homeMenu.OnPlayButtonClicked += OnPlayButtonClicked;
        homeMenu.OnZoomOutButtonClicked += OnZoomOutButtonClicked;
    }

    protected override void OnDisable()
    {
        Fingers.Down -= OnFingerDown;
        Fingers.Updated -= OnFingerUpdate;
        Fingers.Up -= OnFingerUp;
        homeMenu.OnPlayButtonClicked -= OnPlayButtonClicked;
        homeMenu.OnZoomOutButtonClicked -= OnZoomOutButtonClicked;
    }

    protected override void OnUpdate()
    {
        if (!AllowInput) return;
        if (IsMultiTouch()) Pinch();
        if (Fingers.Count > 0) return;
        if (!allowDrag && !velocity.IsAt(Vector3.Zero)) Coast();
        if (multiTouchFlag) ShowInterface();
        multiTouchFlag = false;
    }

    static void OnPlayButtonClicked(int houseIndex) => CurrentHouseIndex = houseIndex;

    void OnZoomOutButtonClicked()
    {
        AllowInput = true;
        UpdateOrthographicSize(Settings.UIGlobalViewZoomOut, isAnimated: true);
        CurrentHouseIndex = NoHouse;
    }

    /// <summary>
    /// Any new finger stops the coasting, even one that may not drag.
    /// </summary>
    void OnFingerDown(Finger finger)
    {
        (allowDrag, velocity) = (false, default);
        if (!IsPopupVisible && MayDrag(finger)) Grab();
    }

    void OnFingerUpdate(Finger finger)
    {
        allowDrag = false;
        if (!MayDrag(finger) || Camera.Main is not { } camera) return;
        Grab();
        var movement = finger.WorldDelta(camera, Settings.DistanceFromSurface);
        MoveBy(-movement);
        // Blending smooths out jumps between frames: at 0.02 seconds a frame the velocity goes 0.6
        // of the way to the finger's. A frame of no length would divide by zero.
        if (Clock.DeltaTime > 0) velocity = velocity.LerpTo(movement / Clock.DeltaTime, VelocityCatchUp * Clock.DeltaTime);
    }

    void OnFingerUp(Finger finger)
    {
        allowDrag = false;
        if (!multiTouchFlag && AllowInput) ShowInterface();
    }

    bool MayDrag(Finger finger) => AllowInput && !IsMultiTouch() && !finger.IsOverInterface;

    void Grab()
    {
        allowDrag = true;
        Tweens.Kill(CameraSnapID);
        uiHandler.HideAllUI(isAnimated: true);
        uiHandler.HideWorldUI(isAnimated: true);
    }

    void ShowInterface()
    {
        uiHandler.ShowAllUI(isAnimated: true);
        uiHandler.ShowWorldUI(isAnimated: true);
    }

    void Pinch()
    {
        // Over a popup, the wheel is scrolling its list.
        if (Fingers.All[0].IsFromWheel && IsPopupVisible) return;
        multiTouchFlag = true;
        // A pinch scale of 1 changes nothing; 1.2 takes 2 off the size, so 12 becomes 10 and the
        // map looks closer.
        SetZoom(Maths.Clamp(Zoom + (1 - Fingers.PinchScale) * PinchStrength, Settings.ZoomInOrthoSize, Settings.ZoomOutOrthoSize));
    }

    void Coast()
    {
        // Raising to the frame's length makes the slowdown the same at any frame rate.
        velocity *= MathF.Pow(VelocityKeptASecond, Clock.DeltaTime);
        for (int axis = 0; axis < 3; axis++)
            if (MathF.Abs(velocity[axis]) < LeastVelocity) velocity[axis] = 0;
        MoveBy(-velocity * Clock.DeltaTime);
    }

    void SetZoom(float zoom)
    {
        SideCam.OrthographicSize = zoom;
        // The slack depends on the zoom, so this follows the new size and comes before listeners
        // hear of it.
        Clamp();
        OnOrthographicSizeChanged?.Invoke(zoom);
    }

    void MoveBy(Vector3 step)
    {
        Eye.Position = OnCameraPlane(Eye.Position + step);
        Clamp();
    }

    /// <summary>The rectangle is turned with the camera.</summary>
    void Clamp()
    {
        var yaw = Quaternion.Euler(0, Eye.EulerAngles.Y, 0);
        // Half the area less half the view is how far the camera may stray. With 70 by 50, zoom 15
        // and aspect 0.5 that is 27.5 sideways and 10 in depth. When the view is larger than the
        // area the difference is negative, and the absolute value keeps the lower bound below the
        // upper. Zero slack in Y pins the height to the centre's.
        var slack = Vector3.Abs(new(Settings.HorizontalMovement / 2 - Zoom * Screen.Aspect, 0, Settings.VerticalMovement / 2 - Zoom));
        Eye.Position = centerPointOfCameraLayer - yaw * Vector3.Clamp(yaw.Inverted * (centerPointOfCameraLayer - Eye.Position), -slack, slack);
    }

    /// <summary>Where the line of sight through a point meets the camera's height. A level line leaves the point as it is.</summary>
    Vector3 OnCameraPlane(Vector3 point)
    {
        // Sliding a point along the view direction does not shift it on an orthographic screen, so
        // the camera placed there has the point in its middle.
        var sight = new Ray(point, -Eye.Forward);
        sight.Meets(Vector3.Up, Vector3.Up * Settings.DistanceFromSurface, out float distance);
        return sight.At(distance);
    }
}
