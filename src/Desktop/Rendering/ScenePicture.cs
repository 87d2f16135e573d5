using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>
/// A picture of the stage that is kept from frame to frame. While the camera rests, only the areas in which something has changed
/// are drawn again, which is what lets a full room run without a GPU.
/// </summary>
sealed class ScenePicture : IDisposable
{
    /// <summary>How far the soft edge of a shadow reaches, in texels of its map.</summary>
    const float ShadowBlur = 6;

    readonly Gpu gpu;
    readonly RenderTarget smooth;
    readonly DrawList list;
    readonly SunShadows shadows;
    readonly SurfacePass surfaces;
    readonly ContactShade shade;
    readonly StaleAreas stale = new();
    RenderTarget? draft;
    Setting drawn;
    bool wasNewView;

    public ScenePicture(Gpu gpu, int width, int height)
    {
        this.gpu = gpu;
        smooth = new(gpu.Gl, width, height, InternalFormat.Rgba8, hasDepth: true, gpu.Samples);
        Result = new(gpu.Gl, width, height, InternalFormat.Rgba8);
        (list, shadows, shade) = (new(gpu), new(gpu), new(gpu, width, height));
        surfaces = new(gpu, shadows);
    }

    public RenderTarget Result { get; }

    RenderTarget Scene => drawn.IsDraft ? draft ??= new(gpu.Gl, Result.Width, Result.Height, InternalFormat.Rgba8, hasDepth: true) : smooth;

    /// <summary>Has the next update draw all of it.</summary>
    public void Forget() => drawn = default;

    public void Update(Stage stage, in Viewpoint viewpoint, bool mayDraft = false)
    {
        var setting = new Setting(viewpoint, stage.Lighting, Lamps.Seen(stage, viewpoint.Matrix));
        list.Gather(stage, viewpoint);
        setting.Lamps.AddChangesSince(drawn.Lamps, list.Changes);
        bool isNewView = viewpoint != drawn.Viewpoint || setting.Lighting != drawn.Lighting;
        bool isStale = isNewView || drawn.IsDraft;

        // A software renderer shades hidden surfaces too when it multisamples, so a moving view has its edges smoothed afterwards.
        // Its shadows are a little harder, which nobody sees while it moves; the picture is drawn anew once it rests.
        bool isDraft = mayDraft && gpu.IsSoftware && isNewView && wasNewView;
        drawn = setting with { IsDraft = isDraft };
        wasNewView = isNewView;
        if (!isStale && list.Changes.Count == 0) return;

        list.Sort();
        gpu.Gl.Enable(EnableCap.ScissorTest);
        var toSun = setting.Lighting.ToSunFor(viewpoint);
        if (shadows.Update(list, viewpoint, toSun) || isStale) stale.Add(ClipSpace.Whole);
        else MarkChanges(viewpoint.Matrix, toSun);

        foreach (var area in stale.Areas) DrawScene(drawn, area);
        foreach (var area in stale.Areas) Develop(viewpoint, area.Grown(shade.Margin));
        stale.Areas.Clear();
        gpu.Gl.Disable(EnableCap.ScissorTest);
        gpu.Gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        smooth.Dispose();
        draft?.Dispose();
        Result.Dispose();
        shadows.Dispose();
        shade.Dispose();
    }

    void MarkChanges(in Matrix4x4 camera, Vector3 toSun)
    {
        var margin = new Vector2(8f / Result.Width, 8f / Result.Height);
        foreach (var (bounds, movesShadow, _) in list.Changes)
        {
            var box = movesShadow ? bounds with { Size = bounds.Size + new Vector3(2 * ShadowBlur * shadows.TexelSize) } : bounds;
            var seen = ClipSpace.Project(box, camera);
            if (movesShadow && box.Max.Y > shadows.Floor)
            {
                var fallen = box with { Center = box.Center - toSun * (box.Max.Y - shadows.Floor) / MathF.Max(toSun.Y, 0.01f) };
                seen = seen.Including(ClipSpace.Project(fallen, camera));
            }
            stale.Add(ClipSpace.AreaOf(seen).Grown(margin));
        }
    }

    void DrawScene(in Setting setting, Rect area)
    {
        Scene.Enter(area);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        surfaces.DrawSolid(list.Solid, setting, area);
        gpu.DrawBackdrop(setting.Lighting, new(0, 1));
        shade.ReadDepths(Scene, setting.Viewpoint, area);
        if (list.SeeThrough.Count == 0) return;
        Scene.Enter(area);
        surfaces.DrawSeeThrough(list.SeeThrough, setting, area);
    }

    void Develop(in Viewpoint viewpoint, Rect area)
    {
        shade.Update(viewpoint, area);
        Result.Enter(area);
        Scene.BindColor(0);
        shade.Bind(1);
        gpu.UsePass("Develop", Scene.Samples).SetUnit("shade", 1);
        gpu.Cover();
    }
}
