namespace OrmitGames.MiniGames.ClothesSorting;

/// <summary>Carries clothes, which snap to their own basket and to no other. Where the floor is bounded, a free piece stays over it.</summary>
public sealed class ClothesSortingMover : FloppyMover<ClothesSortingItem>
{
    /// <summary>One over each basket, by id.</summary>
    public required IReadOnlyList<Transform> TargetTransforms { get; init; }

    /// <summary>The glide outlasts a quick release, so it must end before the way into the basket does.</summary>
    public float CurrentTargetTweenDuration { get; init; } = 0.35f;

    /// <summary>Whether a piece that follows the finger is held within the box from <see cref="BaseMover.MinX"/> to <see cref="BaseMover.MaxZ"/>, across x and z.</summary>
    public bool ClampsDrag { get; init; }

    TargetSnap Snap => field ??= new(TargetTransforms, CurrentTargetTweenDuration,
        away => MathF.Abs(away.X) < AcceptableDistance && MathF.Abs(away.Z) < AcceptableDistance,
        ClampsDrag ? point => point with { X = ClampX(point.X), Z = ClampZ(point.Z) } : null);

    protected override void Drag(ClothesSortingItem item, Finger finger) => Snap.Step(item.Transform, item.Id, TargetOf(item, finger));

    protected override Haptic? Release(ClothesSortingItem item, Finger finger)
    {
        if (Snap.Release()?.GetInParent<ClothesSortingBox>() is { } box && box.Id == item.Id)
        {
            Accept(item, box.Transform.Position);
            box.MoveParcelUp(2 * Leg);
        }
        else OnFailDrop(item);
        return Haptic.LightImpact;
    }
}
