namespace OrmitGames.MiniGames.PlaceGifts;

/// <summary>A wrapped gift. Its origin is the middle of its foot, so that it stands on whatever point it is put at.</summary>
public sealed class PlaceGiftsItem : BaseItem, IPlacedItem
{
    const float Grown = 1.1f, PunchTime = 0.1f, SettleTime = 0.2f;

    public Holder? Holder { get; set; }

    /// <summary>
    /// As large as the gift, and only ever asked for its bounds. It lies on a layer that no cast sees, so that the gift never finds itself
    /// under itself.
    /// </summary>
    public required Collider HelperCollider { get; init; }

    /// <summary>Where it stood in the world at the start of play, since its parent moves once it is done.</summary>
    public override void Initialize()
    {
        base.Initialize();
        (InitialPosition, InitialRotation) = (Transform.Position, Transform.Rotation);
    }

    public override void PreTerminate() => PlayParticle();

    public void FingerDownTween() =>
        NewRotationSequence().Append(Transform.TweenScale(Grown, PunchTime)).Append(Transform.TweenScale(1, PunchTime));

    public void FingerUpTween() => NewRotationSequence().Append(Transform.TweenScale(1, SettleTime).Eased(Ease.InBack));
}
