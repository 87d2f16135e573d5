using OrmitGames.Desktop;
using OrmitGames.Desktop.Rendering;
using GLEnum = Silk.NET.OpenGL.GLEnum;

namespace OrmitGames.Workbench;

/// <summary>A hidden window that draws the running game at the size that pictures are judged and timed at.</summary>
public sealed class Studio : IDisposable
{
    public const int Width = 540, Height = 960;

    readonly GlWindow window = new("Workbench", Width, Height, hidden: true);

    public Studio() => Renderer = new(window.Gl);

    public Renderer Renderer { get; }

    public void Equip(Host host) => host.Provide<IPictureTaker>(Renderer);

    public Texture Shoot()
    {
        var picture = Renderer.Screenshot(Width, Height);
        var error = window.Gl.GetError();
        PlayFailure.Unless(error == GLEnum.NoError, $"OpenGL reported {error}");
        return picture;
    }

    /// <summary>Returns when the picture is really finished.</summary>
    public void Draw()
    {
        Renderer.Draw(Width, Height);
        window.Gl.Finish();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
