namespace OrmitGames.MiniGames.NeonSign;

/// <summary>
/// Draws a cable that hangs from where this object stands to the back of its plug, sagging as much as its slack allows. It is drawn
/// anew only when either end has moved.
/// </summary>
public sealed class HangingCable : Component
{
    const int Segments = 14;

    Vector3 drawnFrom, drawnTo = new(float.NaN);

    public required LineView Line { get; init; }

    /// <summary>Where the cable goes into the plug.</summary>
    public required Transform PlugEnd { get; init; }

    /// <summary>In world units, longer than any stretch that it is pulled to.</summary>
    public required float Length { get; init; }

    /// <summary>Gives the cable a look of its own, on a copy of its material.</summary>
    public void SetTexture(Texture texture)
    {
        var material = Line.Material.Copy();
        material.Texture = texture;
        Line.Material = material;
    }

    protected override void OnLateUpdate()
    {
        var (from, to) = (Transform.Position, PlugEnd.Position);
        if (from == drawnFrom && to == drawnTo) return;
        (drawnFrom, drawnTo) = (from, to);
        float sag = MathF.Sqrt(MathF.Max(0, Length * Length - Vector3.DistanceSquared(from, to))) / 2;
        var points = Line.Points;
        points.Clear();
        for (int i = 0; i <= Segments; i++)
        {
            float t = i / (float)Segments;
            points.Add(Vector3.Lerp(from, to, t) + Vector3.Down * (sag * 4 * t * (1 - t)));
        }
        Line.Points = points;
    }
}
