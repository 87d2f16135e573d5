namespace OrmitGames.Content;

/// <summary>Adds its pieces to a shape. Props are in metres, stand on the origin and face +z, so their viewer's right is -x.</summary>
public delegate void Prop(Shape s);

/// <summary>Builds one mesh from soft primitives. A primitive takes where it goes, its size and its coat; angles are degrees.</summary>
public sealed partial class Shape
{
    /// <summary>World units to the metre.</summary>
    public const float Metre = 6;

    /// <summary>How much darker a piece is at its foot than at its top, which seats it on whatever is below.</summary>
    const float FootShade = 0.09f;

    /// <summary>The gap that keeps a flat thing from flickering against the surface under it.</summary>
    const float Clearance = 0.0008f;

    readonly List<Vertex> vertices = [];
    readonly OrderedDictionary<Material, List<int>> parts = [];
    readonly Choices? choices;

    Matrix4x4 frame;
    float detail = 1;

    Shape(float scale, Choices? choices) => (frame, this.choices) = (Matrix4x4.CreateScale(scale), choices);

    /// <summary>
    /// The prop's mesh in world units. Each variant becomes a blend shape: it must be made of the same pieces, in any size or pose.
    /// </summary>
    public static Mesh Build(Prop prop, float scale = 1, params Prop[] variants)
    {
        var choices = variants.Length > 0 ? new Choices() : null;
        var mesh = BuildOne(prop);
        return variants.Length > 0 ? mesh.BlendingTo([.. variants.Select(BuildOne)]) : mesh;

        Mesh BuildOne(Prop variant)
        {
            choices?.Rewind();
            var shape = new Shape(scale * Metre, choices) { detail = MathF.Sqrt(scale) };
            variant(shape);
            return shape.ToMesh();
        }
    }

    public Shape Add(Prop prop)
    {
        prop(this);
        return this;
    }

    /// <summary>Builds a prop in its own frame. A pitch of -90 lays it on its back.</summary>
    public Shape At(Vector3 position, Prop prop, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1, Vector3? stretch = null)
    {
        var (outer, size) = (frame, (stretch ?? Vector3.One) * scale);
        frame = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position) * outer;
        Detail(MathF.Sqrt(Longest(Vector3.Abs(size))), prop);
        frame = outer;
        return this;
    }

    /// <summary>The prop and its mirror image across x = 0.</summary>
    public Shape Mirrored(Prop prop) => Add(prop).At(default, prop, stretch: new(-1, 1, 1));

    /// <summary>The prop at (±x, 0, ±z), mirrored: legs, feet, wheels.</summary>
    public Shape Corners(float x, float z, Prop prop) =>
        Mirrored(side => side.At(new(x, 0, z), prop).At(new(x, 0, -z), prop, stretch: new(1, 1, -1)));

    /// <summary>Props in a line, centred on a point.</summary>
    public Shape Row(Vector3 centre, int count, Vector3 step, Func<int, Prop> prop) =>
        Repeat(count, i => At(centre + step * (i - (count - 1) / 2f), prop(i)));

    /// <summary>The prop turned evenly about the y axis: petals, spokes, the sides of a box.</summary>
    public Shape Around(int count, Prop prop) => Repeat(count, i => At(default, prop, yaw: i * 360f / count));

    public Shape Repeat(int count, Action<int> add)
    {
        for (int i = 0; i < count; i++) add(i);
        return this;
    }

    /// <summary>Builds round things with more or fewer sides: about 0.6 for what is only seen from afar, 1.5 for what fills the screen.</summary>
    public Shape Detail(float factor, Prop prop)
    {
        float outer = detail;
        detail *= factor;
        prop(this);
        detail = outer;
        return this;
    }

    /// <summary>A number from 0 to 1 that looks random but is the same in every run, for scattering things.</summary>
    public static float Scatter(int index, int salt = 0)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA6B + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    static float Longest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));

    static float Shortest(Vector3 size) => -Longest(-size);

    /// <summary>Unlike <c>Normalized</c>, keeps the direction of the tiny cross products that millimetres give.</summary>
    static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.Up;

    /// <summary>Every decision that changes the number of vertices goes through here, so that variants can repeat it.</summary>
    int Choose(int wanted) => choices?.Next(wanted) ?? wanted;

    /// <summary>How many sides make a circle of this radius look round.</summary>
    int Sides(float radius) => Choose(2 * Math.Clamp((int)(42 * detail * MathF.Sqrt(MathF.Abs(radius)) + 0.5f), 3, 24));

    /// <summary>Coats a piece, moves it into the frame and turns each triangle to face the way of its normals.</summary>
    Shape Emit(Piece piece, Coat coat, float shade = FootShade)
    {
        if (coat.Material.Texture is not null && !piece.IsMapped) piece = piece.BoxMapped(coat.Repeat, Choose);
        var bounds = piece.Bounds;
        shade *= coat.Finish.Glow > 0 ? 0 : Maths.Clamp01(bounds.Size.Y / 0.06f);
        var foot = coat.Foot ?? coat.Color.Darker(shade);
        for (int i = 0; i < piece.Vertices.Count; i++)
        {
            var vertex = piece.Vertices[i];
            float height = Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y);
            piece.Vertices[i] = vertex with { Color = Color.Lerp(foot, coat.Color, height) * vertex.Color, Finish = coat.Finish };
        }
        // A triangle that is flat in one variant may open up in another.
        piece.FaceOutward(dropFlat: choices is null);
        return Append(piece, coat.Material);
    }

    Shape Append(Piece piece, Material material)
    {
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        int first = vertices.Count, flip = frame.GetDeterminant() < 0 ? 1 : 0;
        foreach (var vertex in piece.Vertices)
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, frame),
                Normal = Unit(Vector3.TransformNormal(vertex.Normal, normalFrame)),
            });
        if (!parts.TryGetValue(material, out var indices)) parts[material] = indices = [];
        foreach (var (a, b, c) in piece.Triangles) indices.AddRange(first + a, first + (flip == 0 ? b : c), first + (flip == 0 ? c : b));
        return this;
    }

    Mesh ToMesh()
    {
        List<int> indices = [];
        List<MeshPart> runs = [];
        foreach (var (material, part) in parts.OrderBy(part => part.Key.IsSeeThrough))
        {
            runs.Add(new(indices.Count, part.Count, material));
            indices.AddRange(part);
        }
        return new([.. vertices], [.. indices], [.. runs]);
    }

    /// <summary>The decisions made while building a prop, replayed for its variants.</summary>
    sealed class Choices
    {
        readonly List<int> made = [];
        int next;

        public void Rewind() => next = 0;

        public int Next(int wanted)
        {
            if (next == made.Count) made.Add(wanted);
            return made[next++];
        }
    }
}
