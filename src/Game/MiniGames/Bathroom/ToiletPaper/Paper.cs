namespace OrmitGames.MiniGames.ToiletPaper;

/// <summary>A spare roll, which belongs on the target with its key.</summary>
public sealed class Paper : Component, IKeyedPiece
{
    const float ReturnDuration = 0.5f, SnapDuration = 0.25f;

    Vector3 startPos;
    Quaternion startRot;
    Sequence? jumpSequence;

    public required string Key { get; init; }
    public bool IsComplete { get; private set; }

    public Transform Carried => Transform;

    Collider Collider => field ??= Need<Collider>();

    public void Selected() => Transform.SetLayer(Layers.Item);

    public void UnSelected()
    {
        if (IsComplete) return;
        Collider.Enabled = false;
        jumpSequence?.Kill();
        jumpSequence = this.NewSequence()
            .Append(Transform.TweenRotation(startRot, ReturnDuration))
            .Join(Transform.TweenLocalJump(startPos, 2, 1, ReturnDuration));
        jumpSequence.OnComplete(() =>
        {
            Collider.Enabled = true;
            Transform.SetLayer(Layers.Default);
        });
    }

    public void SetComplete(KeyedTarget target)
    {
        if (IsComplete) return;
        Collider.Enabled = false;
        Transform.SetLayer(Layers.Default);
        Transform.TweenPosition(target.Transform.Position, SnapDuration);
        Transform.TweenRotation(target.Transform.Rotation, SnapDuration);
        Transform.TweenScale(0.1f, SnapDuration).Relative().Eased(Ease.InOutCubic).BackAndForth(2);
        IsComplete = true;
    }

    protected override void OnFirstFrame() => (startPos, startRot) = (Transform.LocalPosition, Transform.Rotation);
}
