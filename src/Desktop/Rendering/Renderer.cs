using Silk.NET.OpenGL;
using Texture = OrmitGames.Engine.Texture;

namespace OrmitGames.Desktop.Rendering;

/// <summary>Draws the running host with OpenGL. It may outlive hosts, but belongs to the thread of its context.</summary>
public sealed class Renderer(GL gl) : IPictureTaker, IDisposable
{
    const int FramesToASweep = 120;

    readonly Gpu gpu = new(gl);
    ScenePicture? picture;
    InterfacePass? overlay;
    int frames, fullCollections;
    readonly WeakReference<Host?> watched = new(null);
    bool sceneLeft;

    /// <summary>Of the last frame, shadows included. A frame draws only what has changed: see <see cref="Forget"/>.</summary>
    public int DrawCalls => gpu.Counts.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => gpu.Counts.Triangles;

    /// <summary>Has the next frame draw the whole scene, as when the camera moves.</summary>
    public void Forget() => picture?.Forget();

    /// <summary>Draws a frame into a window of this many pixels.</summary>
    public void Draw(int width, int height) => DrawFrame(0, width, height);

    /// <summary>What a window of this size would show, as a new texture.</summary>
    public Texture Screenshot(int width, int height)
    {
        using var target = new RenderTarget(gl, width, height, InternalFormat.Rgba8);
        DrawFrame(target.Handle, width, height);
        var texture = new Texture(width, height);
        target.ReadInto(texture);
        return texture;
    }

    public void SaveScreenshot(string path, int width, int height)
    {
        using var texture = Screenshot(width, height);
        File.WriteAllBytes(path, texture.ToPng());
    }

    void IPictureTaker.Draw(in Viewpoint viewpoint, Texture target)
    {
        using var taken = new ScenePicture(gpu, target.Width, target.Height);
        taken.Update(Stage.Current, viewpoint);
        taken.Result.ReadInto(target);
    }

    public void Dispose()
    {
        picture?.Dispose();
        overlay?.Dispose();
        gpu.Dispose();
    }

    void DrawFrame(uint framebuffer, int width, int height)
    {
        WatchScenes();
        (gpu.Counts.DrawCalls, gpu.Counts.Triangles) = (0, 0);
        var (fit, camera) = (PictureFit.Of(width, height), Camera.Main);
        var scene = camera is null ? null : UpdatePicture(camera, fit, mayDraft: framebuffer == 0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (scene is null || fit.Width != width || fit.Height != height)
        {
            gl.Viewport(0, 0, (uint)width, (uint)height);
            gpu.DrawBackdrop(Stage.Current.Lighting, new Vector2(-fit.Y, height - fit.Y) / fit.Height);
        }
        gl.Viewport(fit.X, fit.Y, (uint)fit.Width, (uint)fit.Height);
        if (scene is not null)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scene.Handle);
            gl.BlitFramebuffer(
                0, 0, fit.Width, fit.Height, fit.X, fit.Y, fit.X + fit.Width, fit.Y + fit.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        (overlay ??= new(gpu)).Draw(Host.Get<Interface>().Compose(), fit);

        if (++frames % FramesToASweep == 0 || sceneLeft) Sweep();
    }

    /// <summary>
    /// A room that unloads takes tens of megabytes with it, which must not wait for a sweep while the next one is built. So the frame
    /// after an unload keeps only what it drew itself; anything hidden for the moment is uploaded again when it shows.
    /// </summary>
    void WatchScenes()
    {
        // Weakly, since a host that has quit must not be kept with all it held.
        if (Host.CurrentOrNone is { } host && !(watched.TryGetTarget(out var known) && known == host))
        {
            watched.SetTarget(host);
            Scenes.Unloaded += _ => sceneLeft = true;
            sceneLeft = true;
        }
        if (!sceneLeft) return;
        gpu.Meshes.ForgetWanted();
        gpu.Textures.ForgetWanted();
    }

    /// <summary>
    /// After a scene unloads, its copies go here, and its pictures once the collector has been round: either leaves room in the
    /// heap that only comes back to the system when asked.
    /// </summary>
    void Sweep()
    {
        sceneLeft = false;
        bool freed = gpu.Meshes.Sweep() | gpu.Textures.Sweep();
        int collections = GC.CollectionCount(2);
        if (!freed && collections == fullCollections) return;
        fullCollections = collections;
        NativeHeap.GiveBack();
    }

    RenderTarget UpdatePicture(Camera camera, PictureFit fit, bool mayDraft)
    {
        if (picture is null || picture.Result.Width != fit.Width || picture.Result.Height != fit.Height)
        {
            picture?.Dispose();
            picture = new(gpu, fit.Width, fit.Height);
        }
        picture.Update(Stage.Current, camera.Viewpoint, mayDraft);
        return picture.Result;
    }
}
