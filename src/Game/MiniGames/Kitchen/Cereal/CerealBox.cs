namespace OrmitGames.MiniGames.Cereal;

/// <summary>Has a place for each piece that lands in it: layer by layer from the bottom, and in each from its own origin outwards.</summary>
public sealed class CerealBox : BaseItem
{
    /// <summary>The motions of its lid.</summary>
    public const string Opened = "Opened", Closed = "Closed";

    List<Vector3>[] pointsSorted = [];
    int sortedIndex, counter;

    /// <summary>The space that the places fill, in its own frame.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>Columns, layers and rows.</summary>
    public required (int X, int Y, int Z) Amounts { get; init; }

    /// <summary>Head room, in layers.</summary>
    public int EmptyAmountY { get; init; }

    /// <summary>How far a place may stray from the grid, along each axis.</summary>
    public float Offset { get; init; }

    /// <summary>The share of the layers that count.</summary>
    public float FillablePercent { get; init; } = 1;

    /// <summary>Stands for the pieces, which are not saved.</summary>
    public SceneObject? Visual { get; init; }

    /// <summary>Where it goes back to, in the world, when it is let go over no slot.</summary>
    public Vector3 SavedPosition { get; private set; }

    public int PointsSortedLengthCalculated => Maths.RoundToInt(FillablePercent * Amounts.Y);
    public float FillRate => Maths.Clamp01((float)counter / (PointsSortedLengthCalculated * Amounts.X * Amounts.Z));

    public bool HasTargetPosition()
    {
        while (sortedIndex < PointsSortedLengthCalculated && pointsSorted[sortedIndex] is []) sortedIndex++;
        return sortedIndex < PointsSortedLengthCalculated;
    }

    /// <summary>Gives the next place away. Zero when there is none.</summary>
    public Vector3 GetTargetPosition()
    {
        if (!HasTargetPosition()) return default;
        var nearest = pointsSorted[sortedIndex].MinBy(point => point.LengthSquared());
        pointsSorted[sortedIndex].Remove(nearest);
        return nearest;
    }

    public void AddCounter() => counter++;

    public void SavePosition() => SavedPosition = Transform.Position;

    public void SetAnimation(bool open) => Get<MotionPlayer>()?.Trigger(open ? Opened : Closed);

    public override void LoadCompletedStatusAndSet() => Visual?.SetActive(true);

    protected override void OnCreate() => GeneratePoints();

    void GeneratePoints()
    {
        var cell = Bounds.Size / new Vector3(Amounts.X, Amounts.Y + EmptyAmountY, Amounts.Z);
        var first = Bounds.Center - Bounds.Extents + cell / 2;
        pointsSorted = new List<Vector3>[Amounts.Y];
        for (int layer = 0; layer < Amounts.Y; layer++)
        {
            pointsSorted[layer] = [];
            for (int column = 0; column < Amounts.X; column++)
                for (int row = 0; row < Amounts.Z; row++)
                    pointsSorted[layer].Add(first + cell * new Vector3(column, layer, row) + GameplayF.RandomVector3 * Offset);
        }
    }
}
