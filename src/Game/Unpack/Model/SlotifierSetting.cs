namespace OrmitGames.UnpackSystem;

/// <summary>A line of slots. The transform is its middle, and its local x scale the length along its right axis.</summary>
public sealed record SlotifierSetting(Transform Transform, float Distance)
{
    public int SlotID { get; init; } = SlotPoint.Any;
    public int GroupID { get; init; } = SlotPoint.Any;
    public Vector3 PivotOffset { get; init; }

    public float CalculatedSize => Transform.LocalScale.X - Transform.LocalScale.X % Distance;
    public int CalculatedCount => Distance == 0 ? 0 : (int)(CalculatedSize / Distance);
    public Vector3 LeftMostPoint => Transform.Position - Transform.Right * CalculatedSize / 2;
    public Vector3 RightMostPoint => Transform.Position + Transform.Right * CalculatedSize / 2;

    /// <summary>Replaces the line's children by slots from end to end, which are thus a little more than the distance apart.</summary>
    internal void Generate<TSlot>(List<TSlot> slots, Func<TSlot> create) where TSlot : Component
    {
        GameplayF.ClearChildren(Transform);
        Transform.Object.Layer = Layers.Slot;
        for (int i = 0, count = CalculatedCount; i < count; i++)
            slots.AddNumbered(create(), Transform).SetPose(LeftMostPoint.LerpTo(RightMostPoint, i == 0 ? 0 : i / (count - 1f)), Transform.Rotation);
    }
}

/// <summary>A grid of slots in the xy plane of a transform, centred on it.</summary>
/// <param name="Size">Of a cell.</param>
public sealed record SlotifierSetting2D(Transform Transform, Vector2 Size, (int Columns, int Rows) Amounts)
{
    /// <summary>How much higher the even and the odd columns stand.</summary>
    public float EvenOffsetY { get; init; }
    public float OddOffsetY { get; init; }
    public int SlotID { get; init; } = SlotPoint.Any;
    public int GroupID { get; init; } = SlotPoint.Any;
    public Vector2 PivotOffset { get; init; }
    public bool CutCorners { get; init; }

    /// <summary>The local positions, column by column.</summary>
    public IEnumerable<Vector3> Cells =>
        from column in Enumerable.Range(0, Amounts.Columns)
        from row in Enumerable.Range(0, Amounts.Rows)
        where !(CutCorners && (column == 0 || column == Amounts.Columns - 1) && (row == 0 || row == Amounts.Rows - 1))
        let cell = Size * new Vector2(column - (Amounts.Columns - 1) / 2f, row - (Amounts.Rows - 1) / 2f)
        select new Vector3(cell.X, cell.Y + (column % 2 == 0 ? EvenOffsetY : OddOffsetY), 0);
}
