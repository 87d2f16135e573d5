/*
 * Measures each press between PointerDown and PointerUp, and lets PointerClick act only if it was
 * short and nearly still. It depends on the events arriving in that order, and ignores them all
 * until Init has supplied a camera or while that camera's input is off.
 */
namespace OrmitGames.MetaSystem;

/// <summary>Tells a tap on a house from a long press or a pan. A disabled <see cref="DefaultButton"/> beside it gives the tap its sound.</summary>
public sealed class HouseClicker : Component, IPointerListener
{
    /// <summary>
    /// A tenth of the screen's diagonal, in pixels: about 220 on a 1080 by 1920 screen.
    /// </summary>
    static readonly float DeltaMovementThreshold = Screen.Size.Length() * 0.1f;

    UIHandler? uiHandler;
    CameraHandler? cameraHandler;
    Action? callback;
    Vector2 preScreenTouchPos;
    float touchStartTime, diffTime, screenDeltaTouch;

    public float TapThreshold { get; init; } = 0.25f;

    bool IsListening => cameraHandler is { AllowInput: true };

    public void Init(UIHandler ui, CameraHandler camera, Action onTap) => (uiHandler, cameraHandler, callback) = (ui, camera, onTap);

    public void PointerDown(Finger finger)
    {
        if (IsListening) (touchStartTime, preScreenTouchPos) = (Clock.Time, finger.Position);
    }

    public void PointerUp(Finger finger)
    {
        if (IsListening) (diffTime, screenDeltaTouch) = (Clock.Time - touchStartTime, Vector2.Distance(finger.Position, preScreenTouchPos));
    }

    public void PointerClick(Finger finger)
    {
        // Both limits are inclusive, so a press of exactly TapThreshold seconds still counts.
        if (!IsListening || diffTime > TapThreshold || screenDeltaTouch > DeltaMovementThreshold) return;
        callback?.Invoke();
        uiHandler?.HideWorldUI(isAnimated: false);
        uiHandler?.ShowAllUI(isAnimated: true);
        Get<DefaultButton>()?.Click();
    }
}
