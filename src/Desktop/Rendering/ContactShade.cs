using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>Finds the creases where things meet, from the picture's depths at a lower resolution.</summary>
sealed class ContactShade : IDisposable
{
    /// <summary>How far the shade reaches, as a part of the picture's height, so that it suits a room and a close-up alike.</summary>
    const float Reach = 0.02f;

    /// <summary>Soft shade needs no more rows than this, however large the window.</summary>
    const int MostRows = 480;

    readonly Gpu gpu;
    readonly RenderTarget distances, rough, smooth;

    public ContactShade(Gpu gpu, int width, int height)
    {
        this.gpu = gpu;
        int step = (height + MostRows - 1) / MostRows;
        (width, height) = (Math.Max(1, width / step), Math.Max(1, height / step));
        distances = new(gpu.Gl, width, height, InternalFormat.R32f);
        rough = new(gpu.Gl, width, height, InternalFormat.Rgba8);
        smooth = new(gpu.Gl, width, height, InternalFormat.Rgba8);
    }

    /// <summary>How far beyond a change of depth the shade can change, in clip space.</summary>
    public Vector2 Margin => new Vector2(2 * (Reach * rough.Height + 4)) / new Vector2(rough.Width, rough.Height);

    public void Bind(int unit) => smooth.BindColor(unit);

    /// <summary>Call before see-through things are drawn: they make no shade.</summary>
    public void ReadDepths(RenderTarget scene, in Viewpoint viewpoint, Rect area)
    {
        distances.Enter(area);
        scene.BindDepth(0);
        gpu.UsePass("Distances", scene.Samples).Set("lens", new Vector3(viewpoint.Near, viewpoint.Far, viewpoint.IsOrthographic ? 0 : 1));
        gpu.Cover();
    }

    public void Update(in Viewpoint viewpoint, Rect area)
    {
        rough.Enter(area);
        distances.BindColor(0);
        float worldReach = Reach * 2 * viewpoint.HalfHeight;
        gpu.UsePass("Creases").Set("reach", Reach * rough.Height)
            .Set("worldReach", viewpoint.IsOrthographic ? new Vector2(worldReach, 0) : new(0, worldReach));
        gpu.Cover();

        smooth.Enter(area);
        rough.BindColor(0);
        gpu.UsePass("Soften").Set("texel", Vector2.One / new Vector2(rough.Width, rough.Height));
        gpu.Cover();
    }

    public void Dispose()
    {
        distances.Dispose();
        rough.Dispose();
        smooth.Dispose();
    }
}
