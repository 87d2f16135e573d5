using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>
/// A round tip at its object's origin. Each stroke lays soft spots of its colour on a <see cref="Paintable"/>, close enough together that a
/// fast stroke leaves no gaps.
/// </summary>
public sealed class PaintBrush : Component
{
    const int SpotPixels = 64;

    Texture? spot;
    Vector3? last;

    public Color Color
    {
        get;
        set
        {
            field = value;
            Forget();
        }
    } = Color.White;

    /// <summary>In world units. A spot is twice as wide.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How much of the radius is solid, from 0 to 1; beyond it the spot fades out to its rim.</summary>
    public float Hardness
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, 1);
            Forget();
        }
    } = 0.5f;

    Texture Spot => spot ??= SoftSpot(Color, Hardness);

    /// <summary>A round spot of the colour, solid out to the hardness and clear at its rim.</summary>
    public static Texture SoftSpot(Color color, float hardness) => Texture.Painted(SpotPixels, SpotPixels, canvas =>
    {
        float half = SpotPixels / 2f;
        SKColor solid = color, clear = color.WithAlpha(0);
        using var fade = SKShader.CreateRadialGradient(new(half, half), half, [solid, solid, clear], [0, Math.Min(hardness, 0.99f), 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawCircle(half, half, half, paint);
    });

    /// <summary>Carries the stroke on to where the tip is now, and starts one if the brush was lifted.</summary>
    public void Paint(Paintable surface)
    {
        var point = Transform.Position;
        var from = last ?? point;
        int spots = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, point) / (Radius / 2)));
        for (int i = 1; i <= spots; i++) surface.Stamp(from.LerpTo(point, (float)i / spots), Spot, 2 * Radius);
        last = point;
    }

    /// <summary>Ends the stroke, so that the next one starts afresh.</summary>
    public void Lift() => last = null;

    protected override void OnDestroy() => Forget();

    void Forget()
    {
        spot?.Dispose();
        spot = null;
    }
}
