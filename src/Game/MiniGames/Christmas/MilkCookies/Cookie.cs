namespace OrmitGames.MiniGames.MilkCookies;

/// <summary>A cookie, which belongs on the outline with its key. Taken up, it leaves the ray's way and lies flat.</summary>
public sealed class Cookie : Component, IKeyedPiece
{
    const float TurnDuration = 0.35f, ReturnDuration = 0.5f, SnapDuration = 0.45f, SettleDuration = 0.25f, PopDuration = 0.25f;

    Vector3 startPos;
    Quaternion startRot;
    Sequence? rotateSequence, jumpSequence;

    public required string Key { get; init; }
    public bool IsComplete { get; private set; }

    public Transform Carried => Transform;

    Collider Collider => field ??= Need<Collider>();

    public void Selected()
    {
        Transform.SetLayer(Layers.Item);
        RotateSkin(Quaternion.Identity, TurnDuration);
    }

    public void UnSelected()
    {
        if (IsComplete) return;
        Collider.Enabled = false;
        RotateSkin(startRot, TurnDuration);
        jumpSequence?.Kill();
        jumpSequence = this.NewSequence().Append(Transform.TweenLocalJump(startPos, 1, 1, ReturnDuration).Eased(Ease.Linear));
        jumpSequence.OnComplete(() =>
        {
            Collider.Enabled = true;
            Transform.SetLayer(Layers.Default);
        });
    }

    /// <summary>It lands on the outline, which goes once the cookie has settled.</summary>
    public void SetComplete(KeyedTarget target)
    {
        if (IsComplete) return;
        Collider.Enabled = false;
        Transform.SetLayer(Layers.Default);
        jumpSequence?.Kill();
        Transform.TweenPosition(target.Transform.Position, SnapDuration).Eased(Ease.OutSine);
        RotateSkin(target.Transform.LocalRotation, SettleDuration);
        Transform.TweenScale(0.1f, PopDuration).Relative().Eased(Ease.InOutCubic).BackAndForth(2).OnComplete(target.Disappear);
        IsComplete = true;
    }

    protected override void OnFirstFrame() => (startPos, startRot) = (Transform.LocalPosition, Transform.LocalRotation);

    void RotateSkin(Quaternion rotation, float duration)
    {
        rotateSequence?.Kill();
        rotateSequence = this.NewSequence().Append(Transform.TweenLocalRotation(rotation, duration).Eased(Ease.OutSine));
    }
}
