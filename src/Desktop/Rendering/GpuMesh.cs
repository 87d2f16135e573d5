using System.Buffers;
using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>The GPU's copy of a mesh, cut into runs of triangles so that even a merged room is drawn only where it shows.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int IndicesToARun = 3 * 128;

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout, vertexBuffer, indexBuffer;
    readonly List<Run>[] runs;
    int version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        runs = [.. mesh.Parts.Select(_ => new List<Run>())];
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 3, VertexAttribPointerType.Float, 12);
        Describe(2, 2, VertexAttribPointerType.Float, 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, 32);
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, 36);
    }

    public List<Run> RunsOf(int part)
    {
        if (version != mesh.Version) Upload();
        return runs[part];
    }

    /// <summary>Draws the runs of a part that reach into a volume of clip space.</summary>
    public void Draw(int part, in Matrix4x4 toClip, in Bounds volume, DrawCounts counts)
    {
        var all = RunsOf(part);
        uint* lengths = stackalloc uint[all.Count];
        nint* offsets = stackalloc nint[all.Count];
        int stretches = 0, end = -1;
        foreach (var run in all)
        {
            if (all.Count > 1 && !ClipSpace.Project(run.Bounds, toClip).Intersects(volume)) continue;
            if (run.Start != end) (offsets[stretches], lengths[stretches++]) = (run.Start * sizeof(int), 0);
            lengths[stretches - 1] += (uint)run.Count;
            end = run.Start + run.Count;
            counts.Triangles += run.Count / 3;
        }
        if (stretches == 0) return;
        gl.BindVertexArray(layout);
        gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)offsets, (uint)stretches);
        counts.DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    static uint Bytes(float a, float b, float c, float d)
    {
        var bytes = Vector4.ClampNative(new(a, b, c, d), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    void Describe(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(PackedVertex), offset);
        gl.EnableVertexAttribArray(index);
    }

    void Upload()
    {
        var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        var packed = ArrayPool<PackedVertex>.Shared.Rent(mesh.Vertices.Length);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            var (position, normal, color, uv, finish) = mesh.Vertices[i];
            packed[i] = new(position, normal, uv, Bytes(color.R, color.G, color.B, color.A), Bytes(finish.Gloss, finish.Metal, finish.Glow, 0));
        }
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, mesh.Vertices.Length), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        ArrayPool<PackedVertex>.Shared.Return(packed);
        for (int part = 0; part < runs.Length; part++) Cut(mesh.Parts[part], runs[part]);
    }

    void Cut(MeshPart part, List<Run> into)
    {
        into.Clear();
        for (int start = part.Start, end = start + part.Count; start < end; start += IndicesToARun)
        {
            int count = Math.Min(IndicesToARun, end - start);
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (int index in mesh.Indices.AsSpan(start, count))
                (min, max) = (Vector3.MinNative(min, mesh.Vertices[index].Position), Vector3.MaxNative(max, mesh.Vertices[index].Position));
            into.Add(new(start, count, Bounds.Between(min, max)));
        }
    }

    public readonly record struct Run(int Start, int Count, Bounds Bounds);

    readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish);
}
