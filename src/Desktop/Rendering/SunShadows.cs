using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>
/// A depth map from the sun that covers just what is in view. It is kept, and mended where something has moved: from a second map of
/// all that keeps still, over which only what is restless is drawn again.
/// </summary>
sealed class SunShadows : IDisposable
{
    /// <summary>Kept modest on purpose: the texels are what makes the edges soft.</summary>
    const int Size = 768;

    /// <summary>The map's width as a multiple of what is needed: when fitted, and at most before it is fitted again.</summary>
    const float Slack = 1.15f, MostSlack = 1.6f;

    /// <summary>A perspective view that reaches the horizon has shadows only this far.</summary>
    const float Farthest = 120;

    /// <summary>The map is mended in one pass however many there are, so that each walker on a map can have an area of its own.</summary>
    const int MostStaleAreas = 16;

    readonly Gpu gpu;
    readonly RenderTarget map, still;
    readonly StaleAreas stale = new(MostStaleAreas), stillStale = new(MostStaleAreas);
    readonly Bounds[] volumes = new Bounds[MostStaleAreas];
    Vector3 toSun;
    Bounds covered;
    Matrix4x4 toClip;

    public SunShadows(Gpu gpu)
    {
        this.gpu = gpu;
        still = new(gpu.Gl, Size, Size, color: null, hasDepth: true);
        map = new(gpu.Gl, Size, Size, color: null, hasDepth: true);
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
    }

    /// <summary>From the world to the map, with each axis from 0 to 1.</summary>
    public Matrix4x4 ToMap => toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>In world units.</summary>
    public float TexelSize => covered.Size.X / Size;

    /// <summary>The world height of the lowest thing that a shadow could fall on.</summary>
    public float Floor { get; private set; }

    public void Bind(int unit) => map.BindDepth(unit);

    /// <summary>True when the map was fitted anew, which shifts every shadow a little.</summary>
    public bool Update(DrawList list, in Viewpoint viewpoint, Vector3 newToSun)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(-newToSun).Inverted);
        var needed = Needed(list, viewpoint, toSunSpace);
        float width = MathF.Max(1, MathF.Max(needed.Size.X, needed.Size.Y));
        bool refit = newToSun != toSun || !covered.Contains(needed.Min) || !covered.Contains(needed.Max) || covered.Size.X > width * MostSlack;
        if (refit)
        {
            (toSun, covered) = (newToSun, new(needed.Center, new(width * Slack, width * Slack, needed.Size.Z + width)));
            toClip = toSunSpace * Matrix4x4.CreateTranslation(-covered.Center) * Matrix4x4.CreateScale(Vector3.One / covered.Extents);
            stale.Add(ClipSpace.Whole);
            stillStale.Add(ClipSpace.Whole);
        }
        foreach (var (bounds, movesShadow, movesStillShadow) in list.Changes)
        {
            var area = ClipSpace.AreaOf(bounds.Transformed(toClip)).Grown(new(4f / Size));
            if (movesShadow) stale.Add(area);
            if (movesStillShadow) stillStale.Add(area);
        }

        if (stillStale.Areas.Count > 0) DrawStill(list);
        if (stale.Areas.Count > 0) DrawRestless(list);
        stale.Areas.Clear();
        stillStale.Areas.Clear();
        return refit;
    }

    public void Dispose()
    {
        map.Dispose();
        still.Dispose();
    }

    Bounds Needed(DrawList list, in Viewpoint viewpoint, in Matrix4x4 toSunSpace)
    {
        var camera = (viewpoint.IsOrthographic ? viewpoint : viewpoint with { Far = MathF.Min(viewpoint.Far, Farthest) }).Matrix;
        var picture = ClipSpace.VolumeOf(ClipSpace.Whole);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        Floor = float.MaxValue;
        foreach (ref var item in CollectionsMarshal.AsSpan(list.Solid))
        {
            if (item.Source is ParticleEmitter || !ClipSpace.Project(item.Bounds, camera).Intersects(picture)) continue;
            Floor = MathF.Min(Floor, item.Bounds.Min.Y);
            var (toView, toSunView) = (item.Placement * camera, item.Placement * toSunSpace);
            Matrix4x4 fromView = default;
            bool isParallel = viewpoint.IsOrthographic && Matrix4x4.Invert(toView, out fromView);
            var viewToSun = fromView * toSunView;
            foreach (var run in gpu.Meshes[item.Mesh].RunsOf(item.Part))
            {
                var (seen, lit) = (ClipSpace.Project(run.Bounds, toView), run.Bounds.Transformed(toSunView));
                var (low, high) = (lit.Min, lit.Max);
                if (!seen.Intersects(picture) || Vector3.LessThanOrEqualAll(min, low) && Vector3.LessThanOrEqualAll(high, max)) continue;
                if (isParallel)
                {
                    // Most runs lie wholly in the picture and need no cutting, and of the rest most add nothing.
                    if (picture.Contains(seen.Min) && picture.Contains(seen.Max))
                    {
                        (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
                        continue;
                    }
                    var inside = Bounds.Between(Vector3.Max(seen.Min, picture.Min), Vector3.Min(seen.Max, picture.Max)).Transformed(viewToSun);
                    var (from, to) = (Vector3.Max(low, inside.Min), Vector3.Min(high, inside.Max));
                    if (Vector3.LessThanOrEqualAll(min, from) && Vector3.LessThanOrEqualAll(to, max)) continue;
                }
                ClipSpace.IncludeSeen(run.Bounds, toView, toSunView, ref min, ref max);
            }
        }
        return min.X <= max.X ? Bounds.Between(min, max) : covered with { Size = default };
    }

    /// <summary>
    /// Clears the stale areas of the still map, and draws what keeps still over the box around them all. Where that box has not gone
    /// stale the same depths are drawn again, which changes nothing, and each thing is drawn once however many areas it reaches into.
    /// </summary>
    void DrawStill(DrawList list)
    {
        var around = stillStale.Areas[0];
        for (int i = 0; i < stillStale.Areas.Count; i++)
        {
            var area = stillStale.Areas[i];
            still.Enter(area);
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
            volumes[i] = Bounds.Between(new(area.Min, -1000), new(area.Max, 1));
            around = Around(around, area);
        }
        still.Enter(around);
        Draw(list, volumes.AsSpan(0, stillStale.Areas.Count), restless: false);
    }

    /// <summary>Copies the still map over the box around the stale areas, and draws all that is restless there.</summary>
    void DrawRestless(DrawList list)
    {
        var around = stale.Areas[0];
        foreach (var area in stale.Areas) around = Around(around, area);
        // The scissors keep the copy to the box.
        map.Enter(around);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Handle);
        gpu.Gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        map.Enter(around);
        volumes[0] = Bounds.Between(new(around.Min, -1000), new(around.Max, 1));
        Draw(list, volumes.AsSpan(0, 1), restless: true);
    }

    static Rect Around(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    void Draw(DrawList list, ReadOnlySpan<Bounds> reached, bool restless)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 64);
        // What stands between the sun and the map is flattened onto its near side.
        gl.Enable(EnableCap.DepthClamp);
        gpu.DepthOnly.Use();
        Draw(list.Solid, reached, restless);
        Draw(list.SeeThrough, reached, restless);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void Draw(List<DrawItem> items, ReadOnlySpan<Bounds> reached, bool restless)
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (!item.CastsShadow || item.IsRestless != restless || !item.Bounds.Transformed(toClip).IntersectsAny(reached)) continue;
            var matrix = item.Placement * toClip;
            gpu.DepthOnly.Set("toClip", matrix);
            gpu.Switch(EnableCap.CullFace, !item.Material.IsTwoSided && item.Source is MeshView);
            gpu.Gl.FrontFace(item.Placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gpu.Meshes[item.Mesh].Draw(item.Part, matrix, reached, gpu.Counts, Gaze.FromSun(item, toSun));
        }
    }
}
