/*
 * Shuts the cover at the first pick-up, and at a drop starts the tween again if the cover has not
 * arrived.
 */
namespace OrmitGames.MiniGames.Recycle;

/// <summary>Lies open, and shuts for good when it is first picked up.</summary>
public sealed class RecyclePizzaBoxItem : RecycleItem
{
    const float SameTurn = 0.999999f;

    bool isClosed;
    Tween? closing;

    public required Transform Cover { get; init; }
    public Quaternion CloseLocalQuaternion { get; init; } = Quaternion.Identity;

    public override void OnItemPickedUp()
    {
        if (isClosed) return;
        isClosed = true;
        Close();
    }

    public override void OnItemDropped()
    {
        // Equal unit rotations have a dot product of 1, so a cover still turning falls below the
        // threshold.
        if (Quaternion.Dot(Cover.LocalRotation, CloseLocalQuaternion) <= SameTurn) Close();
    }

    void Close()
    {
        closing?.Kill();
        closing = Cover.TweenLocalRotation(CloseLocalQuaternion, Quick);
    }
}
