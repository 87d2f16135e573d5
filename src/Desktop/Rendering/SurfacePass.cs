/*
 * Draws the items that reach into one area of the picture, each with a shader program that holds
 * just the features its material, the lamps and the draft setting call for. DrawSolid and
 * DrawSeeThrough set up depth and blending and then share Draw, which culls, picks the program
 * through Use and passes each item's own values through Describe. The chosen program and its
 * features are kept in fields during a pass, and Describe relies on them. The shadow map has to be
 * up to date before either is called, since its matrix and texel size are read here.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>The optional parts of the surface shader. A software renderer pays for every branch, so each mix is a program of its own.</summary>
[Flags]
enum SurfaceFeatures { Plain = 0, Textured = 1, Effects = 2, Unlit = 4, Lamplit = 8, HardShadows = 16, Shiny = 32, ManyLamps = 64 }

/// <summary>All but the meshes that the look of a picture depends on.</summary>
readonly record struct Setting(Viewpoint Viewpoint, Lighting Lighting, Lamps Lamps, bool IsDraft = false);

/// <summary>Draws lit meshes into the current target.</summary>
sealed class SurfacePass(Gpu gpu, SunShadows shadows)
{
    /// <summary>
    /// Draw binds the shadow map to this unit and Use points the sampler at it, so both have to go
    /// by the same number.
    /// </summary>
    const int ShadowUnit = 1;

    readonly GL gl = gpu.Gl;
    Shader? shader;
    SurfaceFeatures features;

    /// <summary>Light adds up in the squares of colours, which is near enough to sRGB and far cheaper.</summary>
    public static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    public void DrawSolid(List<DrawItem> items, in Setting setting, Rect area)
    {
        gl.Enable(EnableCap.DepthTest);
        // Equal depths have to pass: the see-through pass does not set this itself, and an item
        // whose depths were laid down first is then drawn again at those same depths.
        gl.DepthFunc(DepthFunction.Lequal);
        Draw(items, setting, area);
    }

    public void DrawSeeThrough(List<DrawItem> items, in Setting setting, Rect area)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        // The colour is added as it comes, so the shader has to have multiplied it by alpha
        // already. The target's alpha is only ever scaled down: 1 under a surface of alpha 0.25
        // becomes 0.75.
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-0.5f, -8);
        // See-through things are tested against the depths but leave none, so they do not cut each
        // other out. It has to be turned on again afterwards, because clearing the depth buffer
        // obeys this mask too.
        gl.DepthMask(false);
        Draw(items, setting, area);
        gl.DepthMask(true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// An unlit material gets no lamp features, however many lamps there are, and a disposed
    /// texture counts as none. A lit, textured, otherwise plain material under three lamps in a
    /// draft gives 1 + 8 + 64 + 16 = 89. Shiny is left to Draw, as it can differ within one mesh.
    /// </summary>
    static SurfaceFeatures FeaturesOf(Material material, in Setting setting) =>
        (material.Texture is { IsDisposed: false } ? SurfaceFeatures.Textured : 0)
        | (material is { Saturation: 1, Contrast: 1, Brightness: 1, IsCut: false, IsTwoSided: false } ? 0 : SurfaceFeatures.Effects)
        | (material.IsUnlit ? SurfaceFeatures.Unlit : LampsOf(setting.Lamps.Count))
        | (setting.IsDraft ? SurfaceFeatures.HardShadows : 0);

    /// <summary>The first two lamps, and the other two when there are more.</summary>
    static SurfaceFeatures LampsOf(int count) =>
        count switch { 0 => 0, <= 2 => SurfaceFeatures.Lamplit, _ => SurfaceFeatures.Lamplit | SurfaceFeatures.ManyLamps };

    void Draw(List<DrawItem> items, in Setting setting, Rect area)
    {
        var (camera, forward, volume) = (setting.Viewpoint.Matrix, setting.Viewpoint.Forward, ClipSpace.VolumeOf(area));
        // Other passes put their own programs in use in between, and the setting may have changed,
        // so the first item drawn has to go through Use again.
        shader = null;
        shadows.Bind(ShadowUnit);
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (!ClipSpace.Project(item.Bounds, camera).Intersects(volume)) continue;
            var (mesh, toClip, common) = (gpu.Meshes[item.Mesh], item.Placement * camera, FeaturesOf(item.Material, setting));
            var gaze = item.IsSeeThrough ? null : Gaze.At(item, forward, setting.Viewpoint.IsOrthographic);
            // A glossy, metal or glass material shines on every triangle; otherwise only the triangles that are so themselves do.
            bool shinesAll = item.Material.IsGlass || item.Material.Finish is not { Gloss: 0, Metal: 0 };
            // A mesh with both finishes is drawn twice, so that its matte triangles go without the
            // dearer shiny program. When the whole material shines there is one draw, with
            // Finishes.Any so that no triangle is left out.
            var present = shinesAll ? Finishes.Shiny : mesh.FinishesOf(item.Part);
            bool isFirst = true;
            foreach (var finish in (ReadOnlySpan<Finishes>)[Finishes.Matte, Finishes.Shiny])
            {
                if ((present & finish) == 0) continue;
                var wanted = common | (finish == Finishes.Shiny ? SurfaceFeatures.Shiny : 0);
                // The features have to be stored before Describe runs, which reads them to know
                // which uniforms and texture this program needs.
                if (shader is null || wanted != features) (shader, features) = (Use(wanted, setting), wanted);
                Describe(item, shader.Set("toClip", toClip));
                if (isFirst && item is { IsSeeThrough: true, Source: MeshView, Material: { IsBlended: false, IsAdditive: false, IsGlass: false } })
                {
                    // A ghost or a fading thing shows its outer skin alone, not the pieces inside it.
                    gl.DepthMask(true);
                    // Only depths are written in this draw. It comes once per item, ahead of both
                    // finishes, so that the colours of either are tested against the skin of the
                    // whole part.
                    gl.ColorMask(false, false, false, false);
                    mesh.Draw(item.Part, toClip, volume, gpu.Counts);
                    gl.ColorMask(true, true, true, true);
                    gl.DepthMask(false);
                }
                isFirst = false;
                mesh.Draw(item.Part, toClip, volume, gpu.Counts, gaze, shinesAll ? Finishes.Any : finish);
            }
        }
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Sets what is the same for every item of the pass. Coming back to a program costs little, as
    /// Shader skips values that have not changed. The direction to the eye is one for the whole
    /// picture, in perspective too.
    /// </summary>
    Shader Use(SurfaceFeatures wanted, in Setting setting)
    {
        var (viewpoint, lighting, lamps, _) = setting;
        var toSun = lighting.ToSunFor(viewpoint);
        // Highlights come from between the sun and the eye, so that upright things show one too.
        var toShine = (toSun * 0.55f - viewpoint.Forward * 1.2f - viewpoint.Right * 0.4f + viewpoint.Up * 0.2f).Normalized;
        return gpu.UseSurface(wanted)
            .Set("toSun", toSun).Set("toEye", -viewpoint.Forward).Set("toShine", toShine).Set("viewUp", viewpoint.Up)
            .Set("sun", Linear(lighting.Sun)).Set("sky", Linear(lighting.Sky)).Set("ground", Linear(lighting.Ground))
            .Set("toShadowMap", shadows.ToMap).Set("shadowTexel", shadows.TexelSize).SetUnit("shadowMap", ShadowUnit)
            .Set("lampPlaces", lamps.Places).Set("lampColors", lamps.Colors);
    }

    void Describe(in DrawItem item, Shader to)
    {
        var material = item.Material;
        var (x, y, z) = (item.Placement.X.AsVector3(), item.Placement.Y.AsVector3(), item.Placement.Z.AsVector3());
        float handedness = Maths.Sign(Vector3.Dot(x, Vector3.Cross(y, z)));
        // The cross products give the inverse transpose times the determinant, without a division,
        // and the sign undoes the flip of a mirrored placement. Stretched by 2 along x, the normal
        // (1, 1, 0) becomes (1, 2, 0), which still stands upright on the stretched surface.
        // Lengths are not kept.
        var turnNormals = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW) * handedness;
        // Mirroring reverses the winding of the triangles, so the front has to change with it or
        // culling would take the wrong side.
        gl.FrontFace(handedness < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Switch(EnableCap.CullFace, material is { IsTwoSided: false, IsCut: false });

        // Glass reaches its full effect at an alpha of 0.25 and fades out below that: 0.1 gives
        // 0.4.
        float glassiness = material.IsGlass ? MathF.Min(1, item.Color.A * 4) : 0;
        to.Set("toWorld", item.Placement).Set("turnNormals", turnNormals).Set("tint", item.Color).Set("wash", material.Wash)
            .Set("leastFinish", new Vector3(material.Finish.Gloss, material.Finish.Metal, material.Finish.Glow))
            .Set("emission", Linear(material.Emission))
            .Set("blending", new Vector3(item.IsSeeThrough ? 1 : 0, material.IsAdditive ? 1 : 0, glassiness));
        if ((features & SurfaceFeatures.Effects) != 0)
        {
            to.Set("grading", new Vector3(material.Saturation, material.Contrast, material.Brightness));
            // The level counts from the item's origin in world height. The limit turns an infinite
            // level into a finite number for the shader.
            to.Set("fillHeight", MathF.Min(item.Placement.Translation.Y + material.FillLevel, float.MaxValue));
        }
        if ((features & SurfaceFeatures.Textured) != 0)
        {
            // The texture cannot be null here, since FeaturesOf sets Textured only for one that
            // exists and is not disposed.
            gpu.Textures[material.Texture!].Bind();
            to.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }
    }
}
