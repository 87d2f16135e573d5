/*
 * Picking splits a box from the one that holds it, dragging turns it to match whatever lies
 * beneath, and release either nests it or sends it back to its initial pose. Pick and Nest write
 * NestedBoxItem and ParentBoxItem as a pair, so the two ends of a link agree. The progress bar
 * follows those links: a step down when a correct pair is split, a step up when one is formed.
 */
namespace OrmitGames.MiniGames.BoxScaleSizeOrder;

/// <summary>Carries a box, with all that is in it, over the others. It drops into the innermost one beneath it if that is larger.</summary>
public sealed class BoxMover : ItemMover<BoxItem>
{
    const float Lift = 0.2f, Snap = 0.125f, NestedHeight = 0.2f;

    BoxItem? hoveredItem;

    protected override void Pick(BoxItem box, Finger finger)
    {
        InputOffset = box.Transform.Position - PlanePoint(finger);
        box.NewPositionSequence().Append(box.Transform.TweenPositionY(box.InitialPosition.Y + MoveOffset.Y, Lift));
        if (box.ParentBoxItem is not { } outer) return;
        // Read before the link is cleared: IsCorrect looks at NestedBoxItem, so afterwards the
        // pair would count as wrong and the bar would keep its step.
        if (outer.IsCorrect) ProgressBar.RemoveSingleValue();
        box.Transform.SetParent(box.DefaultParent);
        (outer.NestedBoxItem, box.ParentBoxItem) = (null, null);
    }

    protected override void Drag(BoxItem box, Finger finger)
    {
        var position = box.Transform.Position;
        box.Transform.Position = position.LerpTo((PlanePoint(finger) + InputOffset) with { Y = position.Y }, Approach);

        var beneath = BoxBeneath(box);
        // Starts a new turn only when the box beneath changes, not at each update.
        if (beneath == hoveredItem) return;
        hoveredItem = beneath;
        box.NewRotationSequence().Append(box.Transform.TweenRotation(beneath?.Transform.Rotation ?? box.InitialRotation, Quick));
    }

    protected override Haptic? Release(BoxItem box, Finger finger)
    {
        hoveredItem = BoxBeneath(box)?.GetNestedBoxItem();
        if (box.IsMovable && hoveredItem is { } outer && box.OrderId < outer.OrderId) Nest(box, outer);
        else Return(box);
        return Haptic.LightImpact;
    }

    static void Return(BoxItem box)
    {
        var (body, rest) = (box.Transform, box.InitialPosition);
        box.NewPositionSequence()
            .Append(body.TweenRotation(box.InitialRotation, Quick)).Join(body.TweenPositionX(rest.X, Snap)).Join(body.TweenPositionZ(rest.Z, Snap))
            .Append(body.TweenPositionY(rest.Y, Snap));
    }

    void Nest(BoxItem box, BoxItem outer)
    {
        var body = box.Transform;
        body.SetParent(outer.Transform);
        (outer.NestedBoxItem, box.ParentBoxItem) = (box, outer);
        // Turns the box, then centres it, and lowers it last, so that it comes down straight into
        // the outer one.
        box.NewPositionSequence()
            .Append(body.TweenLocalRotation(Quaternion.Identity, Snap))
            .Append(body.TweenLocalPositionX(0, Snap)).Join(body.TweenLocalPositionZ(0, Snap))
            .Append(body.TweenLocalPositionY(NestedHeight, Snap));
        // Any smaller box may nest, but only the next smaller scores: box 0 dropped into box 2
        // stays there, yet the bar waits for box 1.
        if (!outer.IsCorrect) return;
        outer.PlayParticle();
        ProgressBar.AddSingleValue();
    }

    BoxItem? BoxBeneath(BoxItem box) => RaycastOperations.GetObjectOfTypeByRaycastingWithDirection<BoxItem>(TargetLayerMask, box, Vector3.Down);
}
