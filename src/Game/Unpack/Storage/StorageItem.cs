namespace OrmitGames.UnpackSystem;

/// <summary>One of the goods that are tapped from a group into a slot. The slot keeps the books; the item only makes the jump.</summary>
public class StorageItem : BaseItem
{
    const float JumpTime = 0.3f;

    /// <summary>For the lighter goods, which hop rather than leap into their places.</summary>
    public const float LowJumpPower = 1.3f;

    Sequence? moveSeq;

    /// <summary>How far the arc of its landing rises, above the straight way.</summary>
    public float JumpPower { get; init; } = 2;

    /// <summary>How high over its place it lands, before it settles.</summary>
    protected virtual float LandingHeight => 1;

    protected virtual float SettleTime => 0.2f;

    /// <summary>It comes upright as it settles, rather than in the air.</summary>
    protected virtual bool TurnsAsItSettles => false;

    /// <summary>It hangs under the point from the start, so it follows a slot that is still sliding.</summary>
    public void MoveToTarget(Transform point)
    {
        Transform.SetParent(point);
        moveSeq?.Kill();
        moveSeq = this.NewSequence().Append(Transform.TweenLocalJump(Vector3.Up * LandingHeight, JumpPower, 1, JumpTime));
        if (!TurnsAsItSettles) moveSeq.Join(Transform.TweenLocalRotation(Quaternion.Identity, JumpTime));
        moveSeq.Append(Transform.TweenLocalPosition(Vector3.Zero, SettleTime));
        if (TurnsAsItSettles) moveSeq.Join(Transform.TweenLocalRotation(Quaternion.Identity, SettleTime));
    }

    public override void LoadCompletedStatusAndSet() => (Transform.LocalPosition, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
}
