namespace OrmitGames.MiniGames.ShoeSort;

/// <summary>
/// Carries a pair across the front of the cabinet, in the plane of the world's x that <see cref="BaseMover.MoveOffset"/> gives, and looks
/// for a cell beside it at every step. A tap on a pair in a cell sends it back to where it lay.
/// </summary>
public sealed class PlaceShoesStepMover : BaseMover
{
    /// <summary>The drag plane passes through it.</summary>
    static readonly Vector3 Anchor = new(10, 0, -10);

    ShoeSortItem? currentItem;
    bool isTapped;

    public bool IsInputActive { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        RaycastOperations = new(PlaneInNormal, Anchor);
    }

    protected override void OnFingerDown(Finger finger)
    {
        currentItem = RaycastOperations.GetObjectOfTypeInParent<ShoeSortItem>(TargetLayerMask, finger.Position);
        if (currentItem == null) return;
        IsInputActive = true;
        InputOffset = currentItem.Transform.LocalPosition - PlanePoint(finger);
        currentItem.Select();
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (currentItem == null) return;
        IsInputActive = true;
        Move(currentItem, finger);
        if (!isTapped) currentItem.SendRay();
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        IsInputActive = false;
        if (currentItem != null)
        {
            currentItem.Return();
            ReportUp();
        }
        isTapped = false;
        currentItem = null;
    }

    protected override void OnFingerTap(Finger finger)
    {
        if (currentItem?.Cabinet is not { } cell) return;
        currentItem.SetCanPlace(false);
        cell.SetHasShoes(false);
        currentItem.Return();
        isTapped = true;
    }

    /// <summary>A pair from a cell is carried higher, and may go as low as its cell's floor.</summary>
    void Move(ShoeSortItem shoe, Finger finger)
    {
        var target = PlanePoint(finger) + InputOffset;
        bool isFromCell = shoe.Cabinet != null;
        var lift = isFromCell ? shoe.ExtraHeightVector.Y : shoe.ExtraHeightVector.X;
        float y = (isFromCell ? Maths.Clamp(target.Y, MinY - lift, MaxY) : ClampY(target.Y)) + lift;
        shoe.Transform.LocalPosition = shoe.Transform.LocalPosition.LerpTo(new(MoveOffset.X, y, ClampZ(target.Z)), Approach);
    }
}
