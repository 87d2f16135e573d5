namespace OrmitGames.Content;

/// <summary>Painted coats, for <see cref="Shape.Decal"/>, <see cref="Shape.Wrap"/> or any other piece. Each is one more draw for its prop.</summary>
public static class Art
{
    /// <summary>A picture's pixels are freed by the collector once no mesh has its material.</summary>
    static readonly SharedWhileUsed<object, Material> Painted = new();

    /// <summary>
    /// A picture, painted once for each key: pass all that it depends on, as in <c>("Jam", fruit)</c>. What is left unpainted is see-through.
    /// </summary>
    /// <param name="aspect">Its width over its height.</param>
    public static Coat Paint(object key, float aspect, Action<Painter> paint, int pixels = 192) =>
        new(Color.White) { Material = Painted.Get((key, aspect, paint.Method), () => Render(aspect, paint, pixels, repeats: false)) };

    /// <summary>The same kind of picture for the interface, so many screen units in size.</summary>
    public static Sprite Sprite(float width, float height, Action<Painter> paint) => new(width, height, canvas =>
    {
        canvas.Scale(width / 100);
        paint(new(canvas, 100 * height / width));
    });

    /// <summary>A square picture that repeats every so many metres.</summary>
    public static Coat Tile(object key, float size, Action<Painter> paint, int pixels = 64) =>
        new(Color.White) { Material = Painted.Get((key, pixels, paint.Method), () => Render(1, paint, pixels, repeats: true)), Repeat = size };

    /// <summary>A product's label: its name between two rules, under a motif if it has one.</summary>
    public static Coat Label(string text, Color paper, Color ink, string? motif = null, float aspect = 1.4f) =>
        Paint((text, paper, ink, motif), aspect, p =>
        {
            float height = p.Height;
            p.Fill(paper).Rectangle(50, height * 0.07f, 100, height * 0.04f, ink).Rectangle(50, height * 0.93f, 100, height * 0.04f, ink);
            if (motif is null) p.Text(text, 50, height / 2, height * 0.5f, ink);
            else p.Motif(motif, 50, height * 0.36f, MathF.Min(height * 0.38f, 70), ink).Text(text, 50, height * 0.73f, height * 0.27f, ink);
        });

    static Material Render(float aspect, Action<Painter> paint, int pixels, bool repeats)
    {
        int width = (int)(pixels * MathF.Min(aspect, 1)), height = (int)(pixels / MathF.Max(aspect, 1));
        var texture = Texture.Painted(width, height, canvas =>
        {
            canvas.Scale(width / 100f, height * aspect / 100);
            paint(new(canvas, 100 / aspect));
        });
        texture.Repeats = repeats;
        return new() { Texture = texture, IsBlended = HasGaps(texture.Pixels) };
    }

    static bool HasGaps(Span<byte> pixels)
    {
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            if (pixels[alpha] < 250) return true;
        return false;
    }
}
