/*
 * Turns finger events into camera movement: one or two fingers drag the rig, and two also zoom the
 * orthographic lens by pinching. Initialize subscribes to Fingers and Terminate unsubscribes;
 * between the two, each finger update runs Move and then Zoom. Both ask MayMove, which is false
 * while a touch is held to be on the interface or movement is switched off. Zoom also sets the
 * MovementSpeed that the next Move uses.
 */
namespace OrmitGames;

/// <summary>Pans and zooms a room's play camera between mini-games. The world canvases fade away while the view moves.</summary>
public sealed class CameraHandler : Component
{
    /// <summary>Where the rig may go, in its parent's space.</summary>
    public static readonly Bounds PanBox = Bounds.Between(new(44, -40, 48), new(57, -30, 59));

    const float ZoomTweenDuration = 0.75f, LeastZoomShare = 0.01f;

    List<IWorldCanvas> worldCanvases = [];
    Pose defaultPose;
    bool isOverGui, isWorldCanvasesActivated;
    float targetOrthoSize, canvasDisappearTimer;

    public bool IsCameraMovementActive { get; set; }

    /// <summary>The seconds of panning after which the world canvases hide.</summary>
    public required float CanvasDisappearThreshold { get; init; }

    public required float ZoomSpeed { get; set; }
    public required float MinOrthoSize { get; init; }
    public required float MaxOrthoSize { get; init; }

    /// <summary>Replaced at every pinch, since a wider view pans faster.</summary>
    public required float MovementSpeed { get; set; }

    public required float MinMovementSpeed { get; init; }
    public required float MaxMovementSpeed { get; init; }

    public float OrthoSize
    {
        get => Lens.OrthographicSize;
        set => Lens.OrthographicSize = value;
    }

    VirtualCamera Lens => field ??= Need<VirtualCamera>();
    bool MayMove => IsCameraMovementActive && !isOverGui;

    /// <summary>
    /// Creation calls this and disabling undoes it, but enabling does not call it again. A second
    /// call needs a Terminate before it, or each finger update would be handled twice.
    /// </summary>
    public void Initialize()
    {
        (isOverGui, IsCameraMovementActive, isWorldCanvasesActivated) = (false, true, true);
        Fingers.MultiTouch = true;
        (defaultPose, targetOrthoSize) = (Transform.Pose(), OrthoSize);
        // Collected once, so a canvas that is created later is neither hidden nor turned.
        worldCanvases = Scenes.FindAll<IWorldCanvas>();
        Fingers.Down += OnFingerDown;
        Fingers.Updated += OnFingerUpdated;
        Fingers.Inactive += OnFingerInactivated;
    }

    public void Terminate()
    {
        Fingers.Down -= OnFingerDown;
        Fingers.Updated -= OnFingerUpdated;
        Fingers.Inactive -= OnFingerInactivated;
        Fingers.Clear();
    }

    public void SetDefaultTransformValues() => Transform.SetPose(defaultPose.Position, defaultPose.Rotation);

    public void ActivateWorldCanvases() => ShowWorldCanvases(true);

    public void DeactivateWorldCanvases() => ShowWorldCanvases(false);

    public void UpdateWorldCanvasLookRotations() => ForLiveCanvases(static canvas => canvas.UpdateLookRotation());

    /// <summary>The next pinch goes on from this size.</summary>
    public void SetOrthoSize(float orthoSize, bool isTween)
    {
        targetOrthoSize = orthoSize;
        if (isTween) this.TweenValue(() => OrthoSize, size => OrthoSize = size, orthoSize, ZoomTweenDuration);
        else OrthoSize = orthoSize;
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDisable() => Terminate();

    /// <summary>
    /// One finger landing on the interface is enough to block movement, and a later one landing
    /// elsewhere does not lift the block.
    /// </summary>
    void OnFingerDown(Finger finger) => isOverGui |= finger.IsOverInterface;

    /// <summary>Comes once for each finger, so two fingers pan and zoom twice a tick.</summary>
    void OnFingerUpdated(Finger finger)
    {
        // This can only lift the block, as soon as an updated finger is off the interface;
        // dragging onto the interface in mid-pan does not stop the pan.
        isOverGui = isOverGui && finger.IsOverInterface;
        Move(finger);
        Zoom();
    }

    void OnFingerInactivated(Finger finger)
    {
        // The canvases return when the last finger has gone, not when one of two is lifted.
        if (Fingers.Count == 0 && IsCameraMovementActive)
        {
            canvasDisappearTimer = 0;
            ActivateWorldCanvases();
        }
        isOverGui = false;
    }

    void Move(Finger finger)
    {
        if (!MayMove || Fingers.Count == 0) return;
        // Three or more fingers give no drag, though the canvas timer below still runs.
        var drag = Fingers.Count switch { 1 => finger.ScaledDelta, 2 => Fingers.AverageScaledDelta, _ => Vector2.Zero };
        // Subtracted, so the camera moves against the fingers and the room seems to follow them.
        Transform.Position -= Transform.TransformDirection(drag.xy0() * MovementSpeed * Clock.DeltaTime);
        // The step above is in world space but the limits are in the parent's, so the clamp comes
        // second: a local x of 60 is brought back to 57.
        Transform.LocalPosition = PanBox.ClosestPoint(Transform.LocalPosition);
        if (isWorldCanvasesActivated && (canvasDisappearTimer += Clock.DeltaTime) >= CanvasDisappearThreshold) DeactivateWorldCanvases();
        UpdateWorldCanvasLookRotations();
    }

    void Zoom()
    {
        if (!MayMove || Fingers.Count != 2) return;
        // Spreading the fingers gives a scale above 1 and shrinks the view: from size 10 with
        // ZoomSpeed 8, a scale of 1.1 leads to 9.2.
        OrthoSize = targetOrthoSize = Maths.Clamp(targetOrthoSize + (1 - Fingers.PinchScale) * ZoomSpeed, MinOrthoSize, MaxOrthoSize);
        float range = MaxOrthoSize - MinOrthoSize;
        // The speed follows the place of the size within its range: with sizes 5 to 15, size 10
        // gives 5 / 10, halfway between the two speeds. LeastZoomShare is a floor in size units,
        // so at size 5 the share is 0.01 / 10.
        MovementSpeed = Maths.Lerp(MinMovementSpeed, MaxMovementSpeed, Maths.Clamp(OrthoSize - MinOrthoSize, LeastZoomShare, range) / range);
    }

    void ShowWorldCanvases(bool show)
    {
        // Canvases are told only of a change, so repeated calls do not restart their reactions.
        if (isWorldCanvasesActivated == show) return;
        isWorldCanvasesActivated = show;
        ForLiveCanvases(show ? static canvas => canvas.ActivateWorldCanvas() : static canvas => canvas.DeactivateWorldCanvas());
    }

    void ForLiveCanvases(Action<IWorldCanvas> action)
    {
        foreach (var canvas in worldCanvases)
            if (canvas is Component { IsDestroyed: false }) action(canvas);
    }
}
