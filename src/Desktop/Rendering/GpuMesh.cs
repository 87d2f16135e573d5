using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>Which finishes the triangles of a part have: a matte triangle needs none of the work that shine takes.</summary>
[Flags]
enum Finishes { None = 0, Matte = 1, Shiny = 2, Any = Matte | Shiny }

/// <summary>
/// The GPU's copy of a mesh, cut into runs of triangles so that even a merged room is drawn only where it shows. Within each part the
/// matte triangles come before the glossy and metal ones, so that each kind can be drawn by a program of its own.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int IndicesToARun = 3 * 128;

    /// <summary>How often in a row a part must be drawn under a new gaze before it is arranged for it: the first time, and after that.</summary>
    const int FirstPatience = 2, Patience = 60;

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout, vertexBuffer, indexBuffer;
    readonly List<Run>[] runs;
    readonly Finishes[] finishes;
    readonly int[] matteCounts;
    readonly Arrangement?[] arrangements;
    int version;

    /// <summary>The indices as uploaded, when a part had to be sorted by finish.</summary>
    int[]? sorted;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        runs = [.. mesh.Parts.Select(_ => new List<Run>())];
        (finishes, matteCounts) = (new Finishes[runs.Length], new int[runs.Length]);
        arrangements = new Arrangement?[2 * runs.Length];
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

    public Finishes FinishesOf(int part)
    {
        if (version != mesh.Version) Upload();
        return finishes[part];
    }

    ReadOnlySpan<int> Uploaded => sorted ?? mesh.Indices;

    /// <summary>Draws the runs of a part that reach into a volume of clip space.</summary>
    /// <param name="gaze">Given when the triangles may be drawn in any order.</param>
    /// <param name="only">The finishes of the triangles to draw.</param>
    public void Draw(int part, in Matrix4x4 toClip, in Bounds volume, DrawCounts counts, Gaze? gaze = null, Finishes only = Finishes.Any) =>
        Draw(part, toClip, new ReadOnlySpan<Bounds>(in volume), counts, gaze, only);

    /// <summary>Draws the runs of a part that reach into any of these volumes, in one call.</summary>
    public void Draw(int part, in Matrix4x4 toClip, ReadOnlySpan<Bounds> volumes, DrawCounts counts, Gaze? gaze = null,
        Finishes only = Finishes.Any)
    {
        var (all, buffer) = (RunsOf(part), indexBuffer);
        if (gaze is { } steady && ArrangedFor(part, steady) is { } arranged) (all, buffer) = (arranged.Runs, arranged.Buffer);
        uint* lengths = stackalloc uint[all.Count];
        nint* offsets = stackalloc nint[all.Count];
        int stretches = 0, end = -1;
        foreach (var run in all)
        {
            if ((run.Finish & only) == 0 || all.Count > 1 && !ClipSpace.Project(run.Bounds, toClip).IntersectsAny(volumes)) continue;
            if (run.Start != end) (offsets[stretches], lengths[stretches++]) = (run.Start * sizeof(int), 0);
            lengths[stretches - 1] += (uint)run.Count;
            end = run.Start + run.Count;
            counts.Triangles += run.Count / 3;
        }
        if (stretches == 0) return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)offsets, (uint)stretches);
        counts.DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        foreach (var arrangement in arrangements)
            if (arrangement is not null) gl.DeleteBuffer(arrangement.Buffer);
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

    /// <summary>Null for what keeps turning or changing shape, where arranging would cost more than it saves.</summary>
    Arrangement? ArrangedFor(int part, Gaze gaze)
    {
        var known = arrangements[2 * part + (gaze.IsSun ? 1 : 0)] ??= new(gl.GenBuffer());
        bool fits = known.Gaze?.IsLike(gaze) == true;
        known.Waited = !fits && known.Asked.IsLike(gaze) ? known.Waited + 1 : 0;
        known.Asked = gaze;
        if (fits) return known;
        if (known.Waited < (known.Gaze is null && version == 1 ? FirstPatience : Patience)) return null;

        var (start, matte) = (mesh.Parts[part].Start, matteCounts[part]);
        var ordered = TriangleOrder.For(mesh, Uploaded.Slice(start, matte), gaze);
        int shinyFrom = ordered.Count;
        ordered.AddRange(TriangleOrder.For(mesh, Uploaded.Slice(start + matte, mesh.Parts[part].Count - matte), gaze));
        var indices = CollectionsMarshal.AsSpan(ordered);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, known.Buffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        known.Runs.Clear();
        Cut(indices, 0, shinyFrom, known.Runs, Finishes.Matte);
        Cut(indices, shinyFrom, indices.Length - shinyFrom, known.Runs, Finishes.Shiny);
        known.Gaze = gaze;
        return known;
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
        ArrayPool<PackedVertex>.Shared.Return(packed);
        sorted = null;
        for (int part = 0; part < runs.Length; part++) SortByFinish(part);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Uploaded, usage);
        for (int part = 0; part < runs.Length; part++)
        {
            var (start, count, matte) = (mesh.Parts[part].Start, mesh.Parts[part].Count, matteCounts[part]);
            runs[part].Clear();
            Cut(Uploaded, start, matte, runs[part], Finishes.Matte);
            Cut(Uploaded, start + matte, count - matte, runs[part], Finishes.Shiny);
        }
        foreach (var outdated in arrangements)
            if (outdated is not null) (outdated.Gaze, outdated.Waited) = (null, 0);
    }

    /// <summary>Puts a part's matte triangles before its shiny ones, keeping the order within each, in a copy of the indices if need be.</summary>
    void SortByFinish(int part)
    {
        var (start, count) = (mesh.Parts[part].Start, mesh.Parts[part].Count);
        var indices = mesh.Indices.AsSpan(start, count);
        int matte = 0;
        for (int corner = 0; corner < count; corner += 3) matte += IsShiny(indices.Slice(corner, 3)) ? 0 : 3;
        (matteCounts[part], finishes[part]) = (matte, (matte > 0 ? Finishes.Matte : 0) | (matte < count ? Finishes.Shiny : 0));
        if (finishes[part] != Finishes.Any) return;

        sorted ??= [.. mesh.Indices];
        var into = sorted.AsSpan(start, count);
        var (nextMatte, nextShiny) = (0, matte);
        for (int corner = 0; corner < count; corner += 3)
        {
            var triangle = indices.Slice(corner, 3);
            ref int next = ref IsShiny(triangle) ? ref nextShiny : ref nextMatte;
            triangle.CopyTo(into[next..]);
            next += 3;
        }
    }

    bool IsShiny(ReadOnlySpan<int> triangle)
    {
        foreach (int index in triangle)
            if (mesh.Vertices[index].Finish is not { Gloss: <= 0, Metal: <= 0 }) return true;
        return false;
    }

    void Cut(ReadOnlySpan<int> indices, int first, int length, List<Run> into, Finishes finish)
    {
        for (int start = first, end = first + length; start < end; start += IndicesToARun)
        {
            int count = Math.Min(IndicesToARun, end - start);
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (int index in indices.Slice(start, count))
                (min, max) = (Vector3.MinNative(min, mesh.Vertices[index].Position), Vector3.MaxNative(max, mesh.Vertices[index].Position));
            into.Add(new(start, count, Bounds.Between(min, max), finish));
        }
    }

    public readonly record struct Run(int Start, int Count, Bounds Bounds, Finishes Finish);

    /// <summary>A second copy of a part's indices, in the <see cref="TriangleOrder"/> of one gaze.</summary>
    sealed class Arrangement(uint buffer)
    {
        public readonly uint Buffer = buffer;
        public readonly List<Run> Runs = [];
        public Gaze? Gaze;
        public Gaze Asked;
        public int Waited;
    }

    readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish);
}
