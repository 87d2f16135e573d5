using SkiaSharp;

namespace OrmitGames.Content;

/// <summary>
/// A flat figure in metres, to extrude or print; it may be concave and have holes. Points are the prop's own x and y.
/// Figures from a path or a text are centred on the origin and read the right way round from the front.
/// </summary>
public sealed class Outline
{
    /// <summary>Paths are combined in millimetres, as their arithmetic loses what is much smaller than a unit.</summary>
    const float PathScale = 1000;

    readonly Lazy<(Vector2[], int[])> filling;

    Outline(IEnumerable<IEnumerable<Vector2>> contours)
    {
        Contours = Triangulator.Oriented([.. contours.Select(WithoutRepeats).Where(contour => contour.Length > 2)]);
        filling = new(() => Triangulator.Fill(Contours));
    }

    /// <summary>Anticlockwise round the figure and clockwise round its holes.</summary>
    internal Vector2[][] Contours { get; }

    internal (Vector2[] Points, int[] Indices) Filling => filling.Value;

    public static Outline Polygon(params Knot[] corners) => new([corners.Select(knot => knot.Point)]);

    /// <summary>A closed curve through the points, with corners at those written <c>(x, y, true)</c>.</summary>
    public static Outline Curve(params Knot[] knots) => new([Curves
        .Through([.. knots.Select(knot => new Vector3(knot.Point, 0))], closed: true, i => knots[i].IsSharp, (_, turn) => (int)(turn / 16) + 1)
        .Select(point => point.XY)]);

    /// <summary>SVG path data, scaled to the given width. A contour inside another is a hole; none may cross.</summary>
    public static Outline Svg(PathData data, float width) => Svg(data.ToStringAndClear(), width);

    /// <inheritdoc cref="Svg(PathData, float)"/>
    public static Outline Svg(string data, float width)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: {data}", nameof(data));
        return Centred(path, width / path.TightBounds.Width);
    }

    /// <summary>One line of lettering whose capitals are about this high.</summary>
    public static Outline Text(string text, float height)
    {
        using var font = Typeface.Font(100);
        using var path = font.GetTextPath(text, SKPoint.Empty);
        using var plain = path.Simplify();
        return Centred(plain ?? path, height / 70, degreesPerStep: 30);
    }

    public static Outline Circle(float radius) => Oval(2 * radius, 2 * radius);

    public static Outline Oval(float width, float height) =>
        Polar(Math.Clamp((int)(70 * MathF.Sqrt(MathF.Max(width, height))), 10, 48), _ => 0.5f).Scaled(width, height);

    public static Outline Rectangle(float width, float height, float corner = 0)
    {
        var core = new Vector2(width / 2 - corner, height / 2 - corner);
        int steps = corner > 0 ? Math.Clamp((int)(24 * MathF.Sqrt(corner)), 3, 10) : 0;
        return new([
            from quarter in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            let angle = MathF.SinCos((quarter + step / (float)Math.Max(steps, 1)) * MathF.PI / 2)
            select core * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1) + new Vector2(angle.Cos, angle.Sin) * corner]);
    }

    /// <summary>A doorway: it stands on the origin, with a half circle for its top.</summary>
    public static Outline Arch(float width, float height) =>
        Rectangle(width, height - width / 2).Moved(0, (height - width / 2) / 2).With(Circle(width / 2).Moved(0, height - width / 2));

    public static Outline Star(float radius, int points = 5, float waist = 0.52f) => Polar(2 * points, i => radius * (i % 2 == 0 ? 1 : waist));

    /// <summary>A scalloped circle: flowers, doilies, biscuits.</summary>
    public static Outline Flower(float radius, int petals = 6, float depth = 0.3f) =>
        Polar(6 * petals, i => radius * (1 - depth + depth * MathF.Pow(MathF.Abs(MathF.Cos(i * MathF.PI / 6)), 0.7f)));

    public static Outline Heart(float width) => Svg(Motifs.Heart, width);

    public Outline Moved(float x, float y) => Mapped(point => point + new Vector2(x, y));

    public Outline Scaled(float x, float y) => Mapped(point => point * new Vector2(x, y));

    /// <summary>Turned as a roll of the same angle turns a prop.</summary>
    public Outline Turned(float degrees) => Mapped(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians)));

    public Outline With(Outline other) => Combined(other, SKPathOp.Union);

    public Outline Without(Outline hole) => Combined(hole, SKPathOp.Difference);

    static Vector2[] WithoutRepeats(IEnumerable<Vector2> contour)
    {
        Vector2[] points = [.. contour];
        return [.. points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Length]) > 2e-5f)];
    }

    static Outline Polar(int count, Func<int, float> radius) =>
        new([Enumerable.Range(0, count).Select(i => new Vector2(MathF.Sin(i * MathF.Tau / count), MathF.Cos(i * MathF.Tau / count)) * radius(i))]);

    static Outline Centred(SKPath path, float scale, float degreesPerStep = 16)
    {
        var bounds = path.TightBounds;
        return Traced(path, point => new Vector2(bounds.MidX - point.X, bounds.MidY - point.Y) * scale, degreesPerStep);
    }

    static Outline Traced(SKPath path, Func<SKPoint, Vector2> place, float degreesPerStep = 16)
    {
        List<List<Vector2>> contours = [];
        var points = new SKPoint[4];
        using var verbs = path.CreateRawIterator();
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done;)
        {
            Vector2 a = place(points[0]), b = place(points[1]), c = place(points[2]), d = place(points[3]);
            if (verb == SKPathVerb.Move) contours.Add([a]);
            else if (verb == SKPathVerb.Line) contours[^1].Add(b);
            else if (verb == SKPathVerb.Cubic) AddCubic(a, b, c, d);
            else if (verb != SKPathVerb.Close)
            {
                float weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1, pull = 4 * weight / (3 + 3 * weight);
                AddCubic(a, Vector2.Lerp(a, b, pull), Vector2.Lerp(c, b, pull), c);
            }
        }
        return new(contours);

        void AddCubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        {
            int steps = (int)((MathF.Abs((b - a).SignedAngleTo(c - b)) + MathF.Abs((c - b).SignedAngleTo(d - c))) / degreesPerStep) + 1;
            for (int step = 1; step < steps; step++)
            {
                float t = step / (float)steps, u = 1 - t;
                contours[^1].Add(a * (u * u * u) + b * (3 * u * u * t) + c * (3 * u * t * t) + d * (t * t * t));
            }
            contours[^1].Add(d);
        }
    }

    Outline Combined(Outline other, SKPathOp operation)
    {
        using SKPath mine = ToPath(), theirs = other.ToPath(), both = mine.Op(theirs, operation);
        return Traced(both, point => new Vector2(point.X, point.Y) / PathScale);
    }

    SKPath ToPath()
    {
        using var path = new SKPathBuilder();
        foreach (var contour in Contours) path.AddPoly([.. contour.Select(point => new SKPoint(point.X * PathScale, point.Y * PathScale))], true);
        return path.Detach();
    }

    Outline Mapped(Func<Vector2, Vector2> map) => new(Contours.Select(contour => contour.Select(map)));
}
