using Silk.NET.OpenGL;
using Texture = OrmitGames.Engine.Texture;

namespace OrmitGames.Desktop.Rendering;

/// <summary>The meshes drawn for one picture, shadows included.</summary>
sealed class DrawCounts
{
    public int DrawCalls, Triangles;
}

/// <summary>What all pictures of one context share: its programs and its copies of meshes and textures.</summary>
sealed class Gpu : IDisposable
{
    readonly uint noVertices;
    readonly Dictionary<(string Name, int Samples), Shader> passes = [];
    readonly Dictionary<SurfaceFeatures, Shader> surfaces = [];

    public Gpu(GL gl)
    {
        Gl = gl;
        Meshes = new(mesh => new(gl, mesh));
        Textures = new(texture => new(gl, texture));
        DepthOnly = Shader.Load(gl, "Depth", "Depth");
        noVertices = gl.GenVertexArray();
        Samples = Math.Clamp(Math.Min(gl.GetInteger(GetPName.MaxColorTextureSamples), gl.GetInteger(GetPName.MaxDepthTextureSamples)), 1, 4);
        string device = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = device.Contains("llvmpipe") || device.Contains("soft", StringComparison.OrdinalIgnoreCase);
    }

    public GL Gl { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }
    public Shader DepthOnly { get; }
    public DrawCounts Counts { get; } = new();

    /// <summary>Whether the processor does the drawing.</summary>
    public bool IsSoftware { get; }

    /// <summary>To a pixel; 1 where there is no multisampling.</summary>
    public int Samples { get; }

    /// <summary>Puts to use a program that runs over the whole viewport, for <see cref="Cover"/>.</summary>
    /// <param name="samples">Of the target that it reads.</param>
    public Shader UsePass(string name, int samples = 1) =>
        (passes.GetValueOrDefault((name, samples)) ?? (passes[(name, samples)] = Shader.Load(Gl, "Cover", name, $"SAMPLES {samples}"))).Use();

    public Shader UseSurface(SurfaceFeatures features) =>
        (surfaces.GetValueOrDefault(features) ?? (surfaces[features] = Shader.Load(Gl, "Surface", "Surface", features.ToString().Split(", ")))).Use();

    /// <summary>Runs the program in use over the viewport, at the far plane.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void DrawBackdrop(in Lighting lighting, Vector2 span)
    {
        UsePass("Backdrop").Set("top", lighting.BackdropTop).Set("bottom", lighting.BackdropBottom).Set("span", span);
        Cover();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    public void Dispose()
    {
        foreach (var shader in passes.Values.Concat(surfaces.Values).Append(DepthOnly)) shader.Dispose();
        Meshes.Dispose();
        Textures.Dispose();
        Gl.DeleteVertexArray(noVertices);
    }
}
