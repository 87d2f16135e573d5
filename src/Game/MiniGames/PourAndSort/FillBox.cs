namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>Has a place for each piece that lands in it: layer by layer from the bottom, and in each from its own origin outwards.</summary>
public abstract class FillBox : BaseItem
{
    /// <summary>The motions of its lid.</summary>
    public const string Opened = "Opened", Closed = "Closed";

    List<Vector3>[] pointsSorted = [];
    int sortedIndex;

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

    /// <summary>From 0, empty, to 1, when it takes no more.</summary>
    public abstract float FillRate { get; }

    /// <summary>The pieces taken in so far.</summary>
    protected int Counter { get; private set; }

    /// <summary>The space that the grid of places spans, in its own frame.</summary>
    protected abstract Bounds PointBounds { get; }

    /// <summary>The places that were laid out.</summary>
    protected int PointCount { get; private set; }

    public bool HasTargetPosition()
    {
        while (sortedIndex < PointsSortedLengthCalculated && pointsSorted[sortedIndex] is []) sortedIndex++;
        return sortedIndex < PointsSortedLengthCalculated;
    }

    /// <summary>Gives the next place away, for a piece that shows this mesh. Zero when there is none.</summary>
    public Vector3 GetTargetPosition(Mesh? piece = null)
    {
        if (!HasTargetPosition()) return default;
        var nearest = pointsSorted[sortedIndex].MinBy(point => point.LengthSquared());
        pointsSorted[sortedIndex].Remove(nearest);
        return Landing(nearest, piece);
    }

    public void AddCounter() => Counter++;

    public void SavePosition() => SavedPosition = Transform.Position;

    public void SetAnimation(bool open) => Get<MotionPlayer>()?.Trigger(open ? Opened : Closed);

    public override void LoadCompletedStatusAndSet() => Visual?.SetActive(true);

    /// <summary>Where a piece settles for a place that it was given.</summary>
    protected virtual Vector3 Landing(Vector3 place, Mesh? piece) => place;

    /// <summary>Whether a place of the grid is kept.</summary>
    protected virtual bool Retains(Vector3 place) => true;

    /// <summary>Before and after the grid is laid out.</summary>
    protected virtual void BeginPoints() { }

    protected virtual void EndPoints() { }

    protected override void OnCreate() => GeneratePoints();

    void GeneratePoints()
    {
        BeginPoints();
        var bounds = PointBounds;
        var cell = bounds.Size / new Vector3(Amounts.X, Amounts.Y + EmptyAmountY, Amounts.Z);
        var first = bounds.Center - bounds.Extents + cell / 2;
        pointsSorted = new List<Vector3>[Amounts.Y];
        for (int layer = 0; layer < Amounts.Y; layer++)
        {
            pointsSorted[layer] = [];
            for (int column = 0; column < Amounts.X; column++)
                for (int row = 0; row < Amounts.Z; row++)
                {
                    var place = first + cell * new Vector3(column, layer, row) + GameplayF.RandomVector3 * Offset;
                    if (Retains(place)) pointsSorted[layer].Add(place);
                }
        }
        PointCount = pointsSorted.Sum(layer => layer.Count);
        EndPoints();
    }
}
