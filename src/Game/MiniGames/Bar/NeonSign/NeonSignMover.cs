namespace OrmitGames.MiniGames.NeonSign;

/// <summary>
/// Pulls plugs about the panel, in their parent's y-z plane, and lets them go into the socket last touched or home. Each plug that is
/// in brings the next so much nearer the viewer, so that its cable passes in front. A tap pulls a plug out and sends it home.
/// </summary>
public sealed class NeonSignMover : LooseDragMover<NeonSignCable>
{
    const int MaxPlugged = 4;

    int pluggedCount;
    bool isDown;

    /// <summary>How far each plug that is in brings the next one forward, along its local -x.</summary>
    public float Threshold { get; init; }

    public int PluggedCount => pluggedCount;

    public override void Initialize()
    {
        base.Initialize();
        (pluggedCount, isDown) = (0, false);
    }

    public void UpdatePluggedCount(int value) => pluggedCount = Maths.Clamp(pluggedCount + value, 0, MaxPlugged);

    protected override void OnFingerTap(Finger finger)
    {
        if (Find(finger) is { IsPluggedIn: true } cable) cable.PlugOut(true);
    }

    protected override void Take(NeonSignCable item)
    {
        item.Grab();
        if (item.IsPluggedIn)
        {
            item.PlugOut(false);
            UpdatePluggedCount(-1);
        }
        if (isDown) return;
        item.MoveForward(Threshold * pluggedCount);
        isDown = true;
    }

    protected override Vector3 TargetOf(NeonSignCable item, Vector3 point) =>
        new(item.Transform.LocalPosition.X, ClampY(point.Y + MoveOffset.Y), ClampZ(point.Z));

    protected override void OnFingerUp(Finger finger)
    {
        isDown = false;
        base.OnFingerUp(finger);
    }

    protected override Haptic? Release(NeonSignCable item, Finger finger)
    {
        if (!item.CanPlugIn || item.ConnectedSocket is not { HasCable: false }) item.ReturnToBase();
        else item.PlugIn(Threshold * pluggedCount);
        return null;
    }
}
