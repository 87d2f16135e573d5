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
        gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        gl.GenerateMipmap(Target);
        // One level, leaning to the sharper, costs half as much as mixing two.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.4f);
        int wrap = (int)(source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
