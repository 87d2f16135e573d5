using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Streets along x and avenues along z that run on out of sight, and the ways over them for wheels and for feet.</summary>
/// <param name="Streets">The z of each, in rising order.</param>
/// <param name="Avenues">The x of each, in rising order.</param>
public sealed record StreetGrid(float[] Streets, float[] Avenues)
{
    /// <summary>From the middle of a road to its kerb, and to the gardens.</summary>
    public const float Kerb = 2.1f, Verge = 3.5f;

    public const float RoadLevel = -0.1f;

    const float Reach = 64, Lane = 1.05f, Footway = (Kerb + Verge) / 2 + 0.15f, OutOfSight = 3, ClearOfJunction = 5;

    static readonly Color Tarmac = Asphalt.Lighter(0.16f);
    static readonly Vector3[] Headings = [Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back];

    /// <summary>How the town is looked at: no more is built than it shows, and people and cars come and go just beyond it.</summary>
    public MapView View { get; init; } = MapView.TwoRows;

    public IEnumerable<Vector3> Crossings => Avenues.SelectMany(x => Streets.Select(z => new Vector3(x, 0, z)));

    /// <summary>Every pavement, which goes on over each zebra crossing.</summary>
    public IReadOnlyList<Rect> Walkways =>
    [
        .. BothSides(Streets).Select(z => new Rect(-Reach, z - 0.3f, 2 * Reach, 0.6f)),
        .. BothSides(Avenues).Select(x => new Rect(x - 0.3f, -Reach, 0.6f, 2 * Reach)),
    ];

    /// <summary>Where the pavements have just left the view.</summary>
    public IEnumerable<Vector3> WalkwayEnds => BothSides(Streets).Select(z => Waypoints(new(-Reach, 0, z), new(Reach, 0, z)))
        .Concat(BothSides(Avenues).Select(x => Waypoints(new(x, 0, -Reach), new(x, 0, Reach))))
        .SelectMany(line => line.Take(1).Concat(line.TakeLast(1)));

    /// <summary>Both ways along each street, and the right turns of the crossings that are well in view.</summary>
    public IReadOnlyList<SplinePath> Routes =>
    [
        .. Streets.SelectMany(z =>
            (SplinePath[])[Route(new(0, 0, z), Vector3.Right, Vector3.Right), Route(new(0, 0, z), Vector3.Left, Vector3.Left)]),
        .. Crossings.Where(at => View.Sees(at, -5)).SelectMany(at => Headings.Select(way => Route(at, way, RightOf(way)))),
    ];

    /// <summary>A walk along the pavement to a door that faces the street, and on into the house. It starts out of sight.</summary>
    public List<Vector3> WalkTo(Vector3 doorway, Vector3 fromSide)
    {
        var gate = doorway with { Y = 0, Z = Streets.First(z => z > doorway.Z) - Footway + 0.25f * fromSide.X };
        return Waypoints(gate + fromSide * Reach, gate, doorway with { Y = 0 } + Vector3.Back * 2.6f);
    }

    public bool IsOnLawn(Vector3 point, float margin) =>
        Streets.All(z => MathF.Abs(point.Z - z) > Verge + margin) && Avenues.All(x => MathF.Abs(point.X - x) > Verge + margin);

    public Prop Ground(Color lawn) => s =>
    {
        foreach (var crossing in Crossings) s.At(crossing, Junction);
        s.Add(AlongRoads(Verge, _ => road => road
            .Mirrored(side => side.Patch(new((Kerb + Verge) / 2 + 0.1f, 0, 0), Verge - Kerb - 0.2f, 0.05f, Pavement.Darker(0.13f)))));
        s.Add(AlongRoads(ClearOfJunction, step => road =>
        {
            if (step % 2 == 0) road.Patch(new(0, RoadLevel, 0), 0.14f, 1.3f, Cream);
            if (step % 11 == 2) road.At(new(Kerb - 0.3f, RoadLevel, 0), StreetProps.Drain);
        }));
        foreach (var block in Blocks(Kerb)) s.At(new(block.Center.X, 0, block.Center.Y), Block(block.Size, lawn));
        foreach (float z in Streets) s.Patch(new(0, RoadLevel - 0.02f, z), 2 * Reach, 2 * Kerb + 1.6f, Tarmac);
        foreach (float x in Avenues) s.Patch(new(x, RoadLevel - 0.03f, 0), 2 * Kerb + 1.6f, 2 * Reach, Tarmac);
    };

    public Prop Lamps => AlongRoads(ClearOfJunction, step => road =>
    {
        if (step % 4 == 0) road.At(new((Kerb + 0.16f) * (step % 8 == 0 ? -1 : 1), 0, 0), StreetProps.Lamp);
    });

    static Prop Junction => s => s.Around(4, arm => arm
        .Row(new(0, RoadLevel, Footway + 0.45f), 5, new(0.76f, 0, 0), _ => stripe => stripe.Patch(default, 0.42f, 1.7f, White)));

    /// <summary>A kerb, a pavement and a lawn. The first two are rings, since what lies hidden under the lawn would still have to be drawn.</summary>
    static Prop Block(Vector2 size, Color lawn) => s =>
    {
        const float kerbstone = 0.2f, paving = Verge - Kerb;
        s.Slab(new(0, -0.15f, 0), Ring(0, kerbstone + 0.1f), 0.14f, White, 0.03f)
            .PrintOnTop(default, Ring(kerbstone, paving + 0.2f), Pavement)
            .Pad(new(0, -0.03f, 0), new(size.X - 2 * paving, 0.06f, size.Y - 2 * paving), lawn, 0.5f, 0.03f);

        Outline Ring(float from, float to) => Edge(from).Without(Edge(to));
        Outline Edge(float inset) => Outline.Rectangle(size.X - 2 * inset, size.Y - 2 * inset, MathF.Max(1.5f - inset, 0.3f));
    };

    static IEnumerable<float> BothSides(float[] roads) => roads.SelectMany(middle => (float[])[middle - Footway, middle + Footway]);

    static Vector3 RightOf(Vector3 heading) => Vector3.Cross(Vector3.Up, heading);

    SplinePath Route(Vector3 through, Vector3 arriving, Vector3 leaving)
    {
        const float bend = 1.5f;
        var corner = through with { Y = RoadLevel } + (RightOf(arriving) + (leaving == arriving ? default : RightOf(leaving))) * Lane;
        return new(Waypoints(corner - arriving * Reach, corner - arriving * bend, corner + leaving * bend, corner + leaving * Reach));
    }

    /// <summary>About a unit apart along straight legs, for as far as they might be seen.</summary>
    List<Vector3> Waypoints(params Vector3[] corners)
    {
        var line = new SplinePath(corners, isCurved: false);
        int count = (int)line.Length;
        return [.. Enumerable.Range(0, count + 1).Select(i => line.At(line.Length * i / count)).Where(point => View.Sees(point, OutOfSight))];
    }

    /// <summary>A prop for each numbered step of every road, with the road along its z. None comes so near to a crossing.</summary>
    Prop AlongRoads(float clearance, Func<int, Prop> atStep) => s =>
    {
        foreach (float z in Streets) Follow(new(0, 0, z), Vector3.Right, Avenues);
        foreach (float x in Avenues) Follow(new(x, 0, 0), Vector3.Forward, Streets);

        void Follow(Vector3 middle, Vector3 along, float[] crossings)
        {
            const float stride = 1.4f;
            for (int step = (int)(-Reach / stride); step * stride < Reach; step++)
            {
                var at = middle + along * step * stride;
                float toCrossing = crossings.Min(crossing => MathF.Abs(step * stride - crossing));
                if (toCrossing >= clearance && View.Sees(at, 4)) s.At(at, atStep(step), yaw: along.X * 90);
            }
        }
    };

    IEnumerable<Rect> Blocks(float inset) =>
        from x in Spans(Avenues, inset) from z in Spans(Streets, inset) select Rect.Between(new(x.From, z.From), new(x.To, z.To));

    static IEnumerable<(float From, float To)> Spans(float[] roads, float inset) =>
        roads.Prepend(-Reach).Zip(roads.Append(Reach), (from, to) => (from + inset, to - inset));
}
