using System.Buffers;
using Silk.NET.OpenGL;
using Texture = OrmitGames.Engine.Texture;

namespace OrmitGames.Desktop.Rendering;

/// <summary>The GPU's copy of a texture: premultiplied, with the top row at v = 0.</summary>
sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    int version = -1;

    /// <summary>To the active unit, after uploading any change.</summary>
    public void Bind()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        gl.BindTexture(Target, handle);
        if (version == source.Version || source.IsDisposed) return;
        version = source.Version;
        var (width, height) = ((uint)source.Width, (uint)source.Height);
        UploadWithSmallerLevels(Target, source.Pixels, (int)width, (int)height);
        // One level, leaning to the sharper, costs half as much as mixing two.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.4f);
        int wrap = (int)(source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// Each level half the size of the one before, down to a pixel, each pixel the mean of four. Made here rather than asked of the
    /// driver, which on a processor that draws takes many times as long: most of a room's first picture.
    /// </summary>
    void UploadWithSmallerLevels(TextureTarget target, ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (larger, smaller) = (ArrayPool<byte>.Shared.Rent(pixels.Length), ArrayPool<byte>.Shared.Rent(Math.Max(4, pixels.Length / 4)));
        pixels.CopyTo(larger);
        for (int level = 0; ; level++)
        {
            gl.TexImage2D<byte>(target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                larger.AsSpan(0, width * height * 4));
            if (width == 1 && height == 1) break;
            (width, height) = Halve(larger, width, height, smaller);
            (larger, smaller) = (smaller, larger);
        }
        ArrayPool<byte>.Shared.Return(larger);
        ArrayPool<byte>.Shared.Return(smaller);
    }

    /// <summary>The next level's size, rounded down: along an odd side the last row or column is left out.</summary>
    static (int Width, int Height) Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> into)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1), Math.Min(2 * y + 1, height - 1));
            for (int x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = from[(top * width + left) * 4 + channel] + from[(top * width + right) * 4 + channel]
                        + from[(bottom * width + left) * 4 + channel] + from[(bottom * width + right) * 4 + channel];
                    into[(y * halfWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return (halfWidth, halfHeight);
    }
}
