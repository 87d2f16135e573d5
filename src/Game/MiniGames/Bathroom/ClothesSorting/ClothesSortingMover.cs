namespace OrmitGames.MiniGames.ClothesSorting;

/// <summary>Carries clothes, which snap to their own basket and to no other.</summary>
public sealed class ClothesSortingMover : FloppyMover<ClothesSortingItem>
{
    /// <summary>One over each basket, by id.</summary>
    public required IReadOnlyList<Transform> TargetTransforms { get; init; }

    /// <summary>The glide outlasts a quick release, so it must end before the way into the basket does.</summary>
    public float CurrentTargetTweenDuration { get; init; } = 0.35f;

    TargetSnap Snap => field ??= new(TargetTransforms, CurrentTargetTweenDuration,
        away => MathF.Abs(away.X) < AcceptableDistance && MathF.Abs(away.Z) < AcceptableDistance);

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
