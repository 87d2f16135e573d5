namespace OrmitGames.MiniGames.MilkCookies;

/// <summary>A cookie, which belongs on the outline with its key. Taken up, it leaves the ray's way and lies flat.</summary>
public sealed class Cookie : KeyedPiece
{
    const float TurnDuration = 0.35f, ReturnDuration = 0.5f, SnapDuration = 0.45f, SettleDuration = 0.25f, PopDuration = 0.25f;

    Quaternion startRot;
    Sequence? rotateSequence;

    public override void Selected()
    {
        base.Selected();
        RotateSkin(Quaternion.Identity, TurnDuration);
    }

    protected override Sequence GoBack(Sequence sequence)
    {
        RotateSkin(startRot, TurnDuration);
        return sequence.Append(Transform.TweenLocalJump(StartPosition, 1, 1, ReturnDuration).Eased(Ease.Linear));
    }

    /// <summary>It lands on the outline, which goes once the cookie has settled.</summary>
    protected override void LandOn(KeyedTarget target)
    {
        Transform.TweenPosition(target.Transform.Position, SnapDuration).Eased(Ease.OutSine);
        RotateSkin(target.Transform.LocalRotation, SettleDuration);
        Transform.TweenScale(0.1f, PopDuration).Relative().Eased(Ease.InOutCubic).BackAndForth(2).OnComplete(target.Disappear);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startRot = Transform.LocalRotation;
    }

    void RotateSkin(Quaternion rotation, float duration)
    {
        rotateSequence?.Kill();
        rotateSequence = this.NewSequence().Append(Transform.TweenLocalRotation(rotation, duration).Eased(Ease.OutSine));
    }
}
