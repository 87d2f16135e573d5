namespace OrmitGames.MoverSystem;

/// <summary>
/// Pulls an item out of its row and slides it along. Those that it passes close the gap, so the row stays packed whatever their widths.
/// It works in the world, and place numbers grow towards the negative end of the row.
/// </summary>
/// <param name="row">The axis that the rows run along: x or z. Items are pulled out along the other.</param>
public abstract class BaseSortMover(Vector3 row) : ItemMover<BaseSortItem>
{
    const float ReturnTime = 0.1f;

    readonly Passing<BaseSortItem> passing = new();

    /// <summary>The upper bound of a drag.</summary>
    public required Transform LeftBorder { get; init; }

    /// <summary>The lower bound of a drag.</summary>
    public required Transform RightBorder { get; init; }

    Vector3 Across => new(row.Z, 0, row.X);

    /// <summary>How long a pick takes to pull the item out of its row.</summary>
    protected virtual float LiftTime => Quick;

    /// <summary>What the held item is over.</summary>
    protected virtual List<BaseSortItem?> Neighbours(BaseSortItem held) => RaycastOperations.AcrossRow(TargetLayerMask, held);

    /// <summary>Sends an item that has been passed to its new rest position.</summary>
    protected virtual void Shift(BaseSortItem item) => item.NewPositionSequence().Append(ToRest(item, row, Quick)).Join(ToRest(item, Across, Quick));

    protected override void Pick(BaseSortItem item, Finger finger)
    {
        InputOffset = item.Transform.Position - PlanePoint(finger);
        item.NewPositionSequence().Append(Slide(item, Across, item.InitialPosition + MoveOffset, LiftTime));
    }

    protected override void Drag(BaseSortItem item, Finger finger)
    {
        var position = item.Transform.Position;
        float target = Maths.Clamp(Along(PlanePoint(finger) + InputOffset), Along(RightBorder.Position), Along(LeftBorder.Position));
        item.Transform.Position = position.LerpTo(position + row * (target - Along(position)), Approach);

        if (passing.Meet(Neighbours(item), item) is not { } neighbour) return;
        HandleMissedItems(item, neighbour);
        Haptics.Play(Haptic.LightImpact);
    }

    protected override Haptic? Release(BaseSortItem item, Finger finger)
    {
        Return(item);
        passing.Forget();
        return Haptic.LightImpact;
    }

    /// <summary>Sends the released item to its rest position: along the row, then back into it.</summary>
    protected virtual void Return(BaseSortItem item) =>
        item.NewPositionSequence().Append(ToRest(item, row, ReturnTime)).Append(ToRest(item, Across, ReturnTime));

    /// <summary>
    /// Gives the held item and one that it passes their new rest positions, before they change place numbers. Each moves by the other's
    /// width, so items of different widths stay packed edge to edge.
    /// </summary>
    protected virtual void Exchange(BaseSortItem held, BaseSortItem passed)
    {
        var way = row * Math.Sign(held.PlaceId - passed.PlaceId);
        held.InitialPosition += way * Along(passed.Collider!.Bounds.Size);
        passed.InitialPosition -= way * Along(held.Collider!.Bounds.Size);
    }

    protected static Tween ToRest(BaseSortItem item, Vector3 axis, float duration) => Slide(item, axis, item.InitialPosition, duration);

    static Tween Slide(BaseSortItem item, Vector3 axis, Vector3 to, float duration) =>
        axis.X != 0 ? item.Transform.TweenPositionX(to.X, duration) : item.Transform.TweenPositionZ(to.Z, duration);

    float Along(Vector3 vector) => Vector3.Dot(vector, row);

    /// <summary>A fast finger skips neighbours, so the held item changes places with every one up to the target.</summary>
    void HandleMissedItems(BaseSortItem held, BaseSortItem target)
    {
        foreach (int place in Passing.Places(held.PlaceId, target.PlaceId))
        {
            if (Executor.ItemsOf<BaseSortItem>().FirstOrDefault(item => item.PlaceId == place && item.TypeId == held.TypeId) is not { } passed) continue;
            Exchange(held, passed);
            Shift(passed);
            (held.PlaceId, passed.PlaceId) = (passed.PlaceId, held.PlaceId);
        }
    }
}
