namespace OrmitGames.UnpackSystem;

/// <summary>One of the goods that are tapped from a group into a slot. The slot keeps the books; the item only makes the jump.</summary>
public sealed class StorageItem : BaseItem
{
    const float JumpTime = 0.3f, SettleTime = 0.2f;

    /// <summary>For the lighter goods, which hop rather than leap into their places.</summary>
    public const float LowJumpPower = 1.3f;

    Sequence? moveSeq;

    /// <summary>How far the arc of its landing rises, above the straight way.</summary>
    public float JumpPower { get; init; } = 2;

    /// <summary>It hangs under the point from the start, so it follows a slot that is still sliding.</summary>
    public void MoveToTarget(Transform point)
    {
        Transform.SetParent(point);
        moveSeq?.Kill();
        moveSeq = this.NewSequence()
            .Append(Transform.TweenLocalJump(Vector3.Up, JumpPower, 1, JumpTime))
            .Join(Transform.TweenLocalRotation(Quaternion.Identity, JumpTime))
            .Append(Transform.TweenLocalPosition(Vector3.Zero, SettleTime));
    }

    public override void LoadCompletedStatusAndSet() => (Transform.LocalPosition, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
}
