namespace OrmitGames.MoverSystem;

/// <summary>The finger first curls the held sticker up. Only when the curl reaches its limit does the sticker come free and follow.</summary>
public abstract class PeelMover<TItem> : ItemMover<TItem> where TItem : BendingItem
{
    protected const float BendOffset = 0.1f;

    bool isBended, isBendOffsetSet;

    /// <summary>The angle at which a sticker comes free. It bends between 0 and this, which may be negative.</summary>
    public required float AngleLimit { get; init; }

    /// <summary>Degrees to a unit of the finger's scaled movement.</summary>
    public required float BendMultiplier { get; init; }

    /// <summary>1 when the current peel began to the right, -1 when to the left.</summary>
    protected float Direction { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        isBended = isBendOffsetSet = false;
    }

    /// <summary>The bend's offset for a peel that begins with a movement to this side.</summary>
    protected abstract Vector3 OffsetOfPeel(float side);

    /// <summary>1 when a movement to this side peels further, -1 when it lays the sticker back down.</summary>
    protected abstract float GainOfMove(float side);

    /// <summary>Where a sticker that has just come free is held from.</summary>
    protected abstract Vector3 GripOnFreed(TItem item, Finger finger);

    protected abstract void MoveBaseItem(TItem item, Finger finger);

    /// <summary>Sticks it on, if it has been let go at the right place.</summary>
    protected abstract bool TryStick(TItem item, Sequence move);

    protected override void Pick(TItem item, Finger finger)
    {
        item.GetStickerReadyToBend();
        item.NewPositionSequence().Append(item.Transform.TweenLocalPositionY(item.InitialPosition.Y + MoveOffset.Y, Quick));
    }

    protected override void Drag(TItem item, Finger finger)
    {
        if (isBended) MoveBaseItem(item, finger);
        else BendSticker(item, finger);
    }

    protected override Haptic? Release(TItem item, Finger finger)
    {
        isBended = isBendOffsetSet = false;
        var move = item.NewPositionSequence();
        if (!TryStick(item, move))
        {
            move.Append(item.Transform.TweenLocalPosition(item.InitialPosition, Quick))
                .Join(item.Transform.TweenLocalRotation(item.InitialRotation, Quick));
            item.BendStickerBack(Quick);
            return Haptic.Warning;
        }
        (item.IsCorrect, item.IsMovable) = (true, false);
        ProgressBar.AddSingleValue();
        item.PlayParticle();
        return Haptic.MediumImpact;
    }

    void BendSticker(TItem item, Finger finger)
    {
        var (bend, side) = (item.BendModifier, Maths.Sign(finger.ScaledDelta.X));
        if (Maths.Approximately(bend.Angle, 0)) Direction = side;
        if (!isBendOffsetSet) item.SetBendRotation(OffsetOfPeel(side));

        float angle = bend.Angle + finger.ScaledDelta.Length() * BendMultiplier * GainOfMove(side);
        bend.Angle = Maths.Clamp(angle, MathF.Min(AngleLimit, 0), MathF.Max(AngleLimit, 0));
        isBendOffsetSet = !Maths.Approximately(bend.Angle, 0);
        if (!Maths.Approximately(bend.Angle, AngleLimit)) return;

        isBended = true;
        item.BendStickerBackToDrag();
        InputOffset = GripOnFreed(item, finger);
    }
}
