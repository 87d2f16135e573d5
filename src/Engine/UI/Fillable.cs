namespace OrmitGames.Engine;

public enum Side { Left, Right, Bottom, Top }

/// <summary>A picture that can be shown in part, or without its colours.</summary>
public abstract class Fillable : Graphic
{
    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public Side FillFrom { get; set; }

    /// <summary>From 0, in colour, to 1, all grey.</summary>
    public float Greyness { get; set; }

    /// <summary>Rounds the picture's corners.</summary>
    public float Radius { get; set; }

    internal sealed override void Draw(List<UiQuad> quads, in UiQuad stamp)
    {
        var clip = Radius > 0 ? stamp.Clip.CutTo(Rect.Area, stamp.Placement, Radius) : stamp.Clip;
        if (Fill > 0) DrawFilled(quads, stamp with { Clip = clip, Greyness = Greyness });
    }

    private protected abstract void DrawFilled(List<UiQuad> quads, in UiQuad stamp);

    /// <summary>The share of a rectangle that the fill leaves.</summary>
    private protected Rect Filled(Rect whole) => FillFrom switch
    {
        Side.Left => whole with { Width = whole.Width * Fill },
        Side.Right => whole with { X = whole.X + whole.Width * (1 - Fill), Width = whole.Width * Fill },
        Side.Bottom => whole with { Height = whole.Height * Fill },
        _ => whole with { Y = whole.Y + whole.Height * (1 - Fill), Height = whole.Height * Fill },
    };
}
