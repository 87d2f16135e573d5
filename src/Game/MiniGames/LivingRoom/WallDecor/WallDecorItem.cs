namespace OrmitGames.MiniGames.WallDecor;

/// <summary>Something that hangs on the wall. The two of a pair may take either of their places, one to each.</summary>
public sealed class WallDecorItem : SpotItem
{
    const float SnapDuration = 0.25f;

    WallDecorItem? takenPlace;

    public WallDecorItem? OtherWallDecor { get; set; }

    /// <summary>It is one of a pair.</summary>
    public bool Holder => OtherWallDecor != null;

    /// <summary>Its own place has been taken, by either of the pair.</summary>
    public bool PositionHolded { get; private set; }

    /// <summary>Where it comes to hang, locally.</summary>
    public Vector3 TargetPosition => (takenPlace ?? this).InitialLocalPosition;

    /// <summary>One of a pair also moves itself to the place that it takes.</summary>
    public override bool CorrectPlaceControl(float acceptableDistance)
    {
        if (OtherWallDecor == null) return base.CorrectPlaceControl(acceptableDistance);
        return TryTakePlaceOf(this, acceptableDistance) || TryTakePlaceOf(OtherWallDecor, acceptableDistance);
    }

    protected override bool IsNearItsPlace(float distance) => IsNear(InitialLocalPosition, distance);

    bool IsNear(Vector3 place, float distance)
    {
        var away = Vector3.Abs(place - Transform.LocalPosition);
        return away.X <= distance && away.Y <= distance;
    }

    bool TryTakePlaceOf(WallDecorItem owner, float distance)
    {
        if (owner.PositionHolded || !IsNear(owner.InitialLocalPosition, distance)) return false;
        (IsCorrect, IsMovable, owner.PositionHolded, takenPlace) = (true, false, true, owner);
        NewPositionSequence()
            .Append(Transform.TweenLocalPosition(owner.InitialLocalPosition, SnapDuration))
            .Join(Transform.TweenLocalRotation(owner.InitialLocalRotation, SnapDuration));
        return true;
    }
}
