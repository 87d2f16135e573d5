/*
 * Turns the interface's quads into triangles on the processor, uploads them as one buffer and
 * draws that in batches. Draw has Add append six corners for each visible quad and open a batch
 * whenever the look differs from that of the batch before. Then Use sets the scissors, the texture
 * and the shader for each batch in turn. Quads keep the order of the list, since blending depends
 * on it, so only neighbours can share a draw. The lists of corners and batches are refilled on
 * each call. Blending and the scissor test are turned off again at the end, but depth testing and
 * culling stay off.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = OrmitGames.Engine.Texture;

namespace OrmitGames.Desktop.Rendering;

/// <summary>Blends the interface's quads over the frame, in as few draws as their sheets and masks allow.</summary>
sealed unsafe class InterfacePass : IDisposable
{
    /// <summary>
    /// Shares of a rectangle's size: Add uses each one twice, for the place on the screen and for
    /// the matching place in the picture.
    /// </summary>
    static readonly Vector2[] TwoTriangles =
        [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.BottomLeft, Anchor.TopRight, Anchor.TopLeft];

    readonly Gpu gpu;
    readonly GL gl;
    readonly uint layout, buffer;
    readonly SpriteSheets sheets;
    readonly Dictionary<Features, Shader> shaders = [];
    readonly List<Corner> corners = [];
    readonly List<(Look Look, int Start)> batches = [];

    public InterfacePass(Gpu gpu)
    {
        (this.gpu, gl, sheets) = (gpu, gpu.Gl, new(gpu.Gl));
        // The layout is bound first, so that it records the attributes set below and Draw need
        // only bind it again.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // Each attribute takes four floats, at 0, 16 and 32 bytes: point with uv, tint, limits.
        // The order of the fields in Corner must match.
        for (uint attribute = 0; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)(attribute * sizeof(Vector4)));
        }
    }

    [Flags]
    enum Features { Flat = 0, Textured = 1, Grey = 2, Shaped = 4 }

    /// <summary>Into the bound framebuffer, whose viewport is the fitted picture.</summary>
    public void Draw(List<UiQuad> quads, PictureFit fit)
    {
        if (quads.Count == 0) return;
        var pixelsPerUnit = new Vector2(fit.Width, fit.Height) / Screen.Size;
        gl.ActiveTexture(TextureUnit.Texture0);
        sheets.Tidy();
        corners.Clear();
        batches.Clear();
        foreach (ref var quad in CollectionsMarshal.AsSpan(quads)) Add(quad, pixelsPerUnit);

        gl.BindVertexArray(layout);
        // The layout does not remember this binding, which BufferData needs.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // Colours are premultiplied by their alpha, so the source is added as it stands.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int i = 0; i < batches.Count; i++)
        {
            var (look, start) = batches[i];
            // A batch ends where the next one starts, and the last at the end of the corners:
            // starts of 0 and 12 among 30 corners give counts of 12 and 18.
            int count = (i + 1 < batches.Count ? batches[i + 1].Start : corners.Count) - start;
            Use(look, fit, pixelsPerUnit);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
            gpu.Counts.DrawCalls++;
            gpu.Counts.Triangles += count / 3;
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// The Gpu is only borrowed, so it is left alone.
    /// </summary>
    public void Dispose()
    {
        foreach (var shader in shaders.Values) shader.Dispose();
        sheets.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    /// <summary>In steps of half an octave, so that a sprite which grows or pulses is painted a few times and not on every frame.</summary>
    static float Stepped(float zoom) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.25f)) * 2 - 0.35f) / 2);

    void Add(in UiQuad quad, Vector2 pixelsPerUnit)
    {
        var box = quad.Placement.Around(quad.Area);
        // A quad dropped here opens no batch, so those on either side of it can still be drawn
        // together.
        if (quad.Texture is { IsDisposed: true } || quad.Clip.Box is not { Width: > 0, Height: > 0 } || !box.Overlaps(quad.Clip.Box)) return;
        var (placement, area, look) = (quad.Placement, quad.Area, new Look(0, quad.Texture, quad.Clip, quad.Greyness));
        var (source, limits) = (new Rect(0, 0, 1, 1), new Vector4(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue));
        if (quad.Sprite is { } sprite)
        {
            // Stepped rounds mostly upwards: a zoom of 1.1 still gives 1, while 1.2 gives about
            // 1.41.
            var (sheet, pixels) = sheets[sprite, Stepped(quad.Zoom) * pixelsPerUnit.X];
            look = look with { Sheet = sheet };
            source = Rect.Between(pixels.Min / SpriteSheets.Side, pixels.Max / SpriteSheets.Side);
            // These are the centres of the sprite's outermost pixels, beyond which linear
            // filtering would mix in its neighbours on the sheet. Pixels from 10 to 30 give 10.5
            // to 29.5, before the division.
            limits = new Vector4(pixels.X + 0.5f, pixels.Y + 0.5f, pixels.Max.X - 0.5f, pixels.Max.Y - 0.5f) / SpriteSheets.Side;

            // What is shown whole and at its painted size goes pixel on pixel, which keeps text crisp.
            bool isUpright = placement.Matrix is { M12: > -1e-4f and < 1e-4f, M11: > 0, M22: > 0 };
            if (isUpright && quad.Part.Size == Vector2.One && Vector2.Distance(box.Size * pixelsPerUnit, pixels.Size) < 0.75f)
            {
                // From here the area is in whole pixels, and the new placement only scales them
                // back to units. A box that starts at pixel 10.4 and is 19.6 wide, painted 20
                // wide, covers 10 to 30.
                var corner = Vector2.Round(box.Min * pixelsPerUnit);
                (placement, area) = (new(Matrix3x2.CreateScale(Vector2.One / pixelsPerUnit)), Rect.Between(corner, corner + pixels.Size));
            }
        }

        // Tint is not part of the look but goes with each corner, so differently tinted quads can
        // share a batch.
        if (batches.Count == 0 || batches[^1].Look != look) batches.Add((look, corners.Count));
        foreach (var share in TwoTriangles)
        {
            var part = quad.Part.Min + quad.Part.Size * share;
            // Shares count upwards from the bottom, but a picture's top row is at v = 0, hence the
            // flip.
            var uv = source.Min + source.Size * new Vector2(part.X, 1 - part.Y);
            corners.Add(new(placement.ToScreen(area.Min + area.Size * share), uv, quad.Tint, limits));
        }
    }

    void Use(in Look look, PictureFit fit, Vector2 pixelsPerUnit)
    {
        var (sheet, texture, clip, greyness) = look;
        // Edges are rounded rather than sizes, so clips that share an edge meet on the same pixel.
        // Scissors ignore the viewport, so the picture's offset is added.
        var (min, max) = (Vector2.Round(clip.Box.Min * pixelsPerUnit), Vector2.Round(clip.Box.Max * pixelsPerUnit));
        gl.Scissor(fit.X + (int)min.X, fit.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        if (texture is not null) gpu.Textures[texture].Bind();
        else gl.BindTexture(TextureTarget.Texture2D, sheet);

        var features = (sheet != 0 || texture is not null ? Features.Textured : 0)
            | (greyness > 0 ? Features.Grey : 0) | (clip.HasShape ? Features.Shaped : 0);
        // Each combination gets a shader of its own, loaded when first needed. The names of the
        // flags are passed on, so renaming one changes what the shader is given.
        if (!shaders.TryGetValue(features, out var shader))
            shader = shaders[features] = Shader.Load(gl, "Interface", "Interface", features.ToString().Split(", "));
        // Each vector holds the factors of x, y and 1 for one coordinate of the shape. The "pixel"
        // value is the width of a screen pixel in the shape's units: a scale of 3 at 2 pixels to a
        // unit gives 1.5.
        var toShape = clip.ToShape;
        shader.Use().Set("screen", Screen.Size).Set("greyness", greyness)
            .Set("toShapeX", new Vector3(toShape.M11, toShape.M21, toShape.M31)).Set("toShapeY", new Vector3(toShape.M12, toShape.M22, toShape.M32))
            .Set("extents", clip.Extents).Set("radius", clip.Radius).Set("inverted", clip.Inverted ? 1 : 0)
            .Set("pixel", toShape.X.Length() / pixelsPerUnit.X);
    }

    /// <summary>What the quads of one draw have in common.</summary>
    readonly record struct Look(uint Sheet, Texture? Texture, Clip Clip, float Greyness);

    readonly record struct Corner(Vector2 Point, Vector2 Uv, Color Tint, Vector4 Limits);
}
