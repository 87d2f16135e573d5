/*
 * Owns a framebuffer and the textures it draws into, so that one pass can draw a picture and a
 * later one sample it, or the processor read it back. The constructor creates and attaches the
 * textures and leaves the framebuffer bound. Enter directs drawing here, BindColor and BindDepth
 * offer the results to shaders, and ReadInto copies the colours out. The sample count settles the
 * kind of texture, which creating and binding must agree on.
 */
using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>A framebuffer with a colour texture, a depth texture or both.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly TextureTarget kind;
    /// <summary>
    /// Zero where there is no such texture; deleting zero does nothing.
    /// </summary>
    readonly uint colorTexture, depthTexture;

    public RenderTarget(GL gl, int width, int height, InternalFormat? color, bool hasDepth = false, int samples = 1)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        kind = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        // Attach works on the bound framebuffer and reads kind and the size, so all of these must
        // be set before it is called.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        if (color is { } format)
        {
            colorTexture = Attach(FramebufferAttachment.ColorAttachment0, format, PixelFormat.Rgba);
        }
        else
        {
            // With no colour texture the default buffers would point at nothing, which some
            // versions of OpenGL count as incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        if (hasDepth) depthTexture = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Draws here from now on.</summary>
    public void Enter()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport belongs to the context, not to the framebuffer, so it has to be set on each
        // change.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Draws here from now on, with the scissors set around an area of clip space.</summary>
    public void Enter(Rect area)
    {
        Enter();
        var half = new Vector2(Width, Height) / 2;
        // Moves -1 to 1 onto 0 to 2, then scales by half the size. At 200 by 100, an area from
        // (-0.5, -2) to (0.5, 0) becomes pixels (50, 0) to (150, 50). This sets only the box: the
        // scissor test is not enabled here.
        var min = Vector2.Round(Vector2.Max(area.Min + Vector2.One, default) * half);
        // Never below min, so an area wholly outside gives an empty box and not a negative size.
        var max = Vector2.Max(min, Vector2.Round(Vector2.Min(area.Max + Vector2.One, new(2)) * half));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    public void BindColor(int unit) => Bind(colorTexture, unit);

    public void BindDepth(int unit) => Bind(depthTexture, unit);

    /// <summary>Copies the colours into a texture of the same size, upright and solid.</summary>
    public void ReadInto(Engine.Texture texture)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        var pixels = texture.Pixels;
        // OpenGL cannot read pixels straight from a multisampled framebuffer, so this needs a
        // target with one sample.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        Span<byte> spare = new byte[Width * 4];
        // OpenGL's rows start at the bottom, so rows are swapped in pairs. Of five, 0 goes with 4
        // and 1 with 3, while the middle one stays.
        for (int row = 0; row < Height / 2; row++)
        {
            var upper = pixels.Slice(row * spare.Length, spare.Length);
            var lower = pixels.Slice((Height - 1 - row) * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        for (int alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
        texture.MarkChanged();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTextures([colorTexture, depthTexture]);
    }

    void Bind(uint texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
        // Back to unit 0, since code such as GpuTexture.Bind binds to whichever unit is active.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(kind, texture);
        if (Samples > 1)
        {
            // Multisampled textures have no filter or wrapping to set.
            gl.TexImage2DMultisample(kind, (uint)Samples, format, (uint)Width, (uint)Height, true);
        }
        else
        {
            // Null only reserves the storage; its contents are undefined until something is drawn
            // or cleared.
            gl.TexImage2D(kind, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.UnsignedByte, null);
            // The default filter expects smaller levels, and without them the texture could not be
            // sampled.
            gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
        return texture;
    }
}
