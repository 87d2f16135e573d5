using SkiaSharp;

namespace OrmitGames.Content;

/// <summary>A picture on white paper that is cut out round it: a sticker or a label.</summary>
public sealed class DieCut
{
    readonly Coat picture;

    /// <param name="figure">SVG path data, in the units that the painter is given too.</param>
    /// <param name="unit">The metres in one of those units.</param>
    /// <param name="border">How far beyond the figure the paper reaches.</param>
    public DieCut(string figure, float unit, float border, Action<Painter> paint)
    {
        using var path = SKPath.ParseSvgPathData(figure);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * border, StrokeJoin = SKStrokeJoin.Round };
        using var rim = pen.GetFillPath(path);
        using var paper = path.Op(rim, SKPathOp.Union);
        var bounds = paper.TightBounds;
        Outline = Outline.Svg(paper.ToSvgPathData(), bounds.Width * unit);
        picture = Art.Paint(this, bounds.Width / bounds.Height, p =>
        {
            p.Canvas.Scale(100 / bounds.Width);
            p.Canvas.Translate(-bounds.Left, -bounds.Top);
            paint(p.Fill(Palette.White));
        }, pixels: 256);
    }

    public Outline Outline { get; }

    /// <summary>Only its printed side, upright and centred on the origin.</summary>
    public void Face(Shape s) => s.Print(default, Outline, picture);

    /// <summary>With its white back, and cut finely enough to be bent.</summary>
    public void Bendable(Shape s) => s.Deform(
        paper => paper.Add(Face).At(default, back => back.Print(default, Outline, Palette.Cloud), stretch: new(1, 1, -1)), point => point, cell: 0.03f);
}
