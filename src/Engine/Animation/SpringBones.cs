namespace OrmitGames.Engine;

/// <summary>
/// Makes the flat mesh beside it floppy. A grid of points lies over the mesh, each on a spring: the further from the object's origin,
/// the softer it is, so the edges trail behind a move and swing out after it. At rest it costs nothing.
/// </summary>
public sealed class SpringBones : Component
{
    const int Side = 5;
    const float Still = 0.002f;

    readonly Bone[] bones = new Bone[Side * Side];
    Mesh? rest, own;
    Vector3 lastPosition;
    bool isSwinging;

    /// <summary>From 0, stiff, to 1.</summary>
    public float Weight { get; set; }

    /// <summary>The pull of the outermost springs, and how fast their swing dies away.</summary>
    public float Stiffness { get; init; } = 110;
    public float Damping { get; init; } = 7;

    /// <summary>How far a point may trail, as a share of its distance from the origin.</summary>
    public float Slack { get; init; } = 0.6f;

    protected override void OnEnable() => lastPosition = Transform.Position;

    protected internal override void OnLateUpdate()
    {
        var moved = Transform.Position - lastPosition;
        lastPosition = Transform.Position;
        if (!isSwinging && (Weight <= 0 || moved == default)) return;
        if (own is null) Rig();
        Swing(Transform.InverseTransformVector(moved));
        Skin(rest!, own!);
    }

    /// <summary>The view gets a mesh of its own only once it is first shaken.</summary>
    void Rig()
    {
        var view = Need<MeshView>();
        rest = view.Mesh!;
        view.Mesh = own = rest.Copy();
        for (int i = 0; i < bones.Length; i++)
            bones[i].Reach = (rest.Bounds.Min.XZ + rest.Bounds.Size.XZ * new Vector2(i % Side, i / Side) / (Side - 1)).Length();
    }

    void Swing(Vector3 moved)
    {
        float longest = rest!.Bounds.Size.XZ.Length() / 2;
        isSwinging = false;
        for (int i = 0; i < bones.Length; i++)
        {
            ref var bone = ref bones[i];

            // Neighbours differ a little, or the cloth would swing as one plate.
            float looseness = bone.Reach / longest, pull = Stiffness * (2 - looseness + i % 3 * 0.2f);
            bone.Offset -= moved * looseness;
            bone.Velocity -= (bone.Offset * pull + bone.Velocity * Damping) * Clock.DeltaTime;
            bone.Offset = (bone.Offset + bone.Velocity * Clock.DeltaTime).ClampLength(bone.Reach * Slack);
            isSwinging |= bone.Offset.Length() > Still || bone.Velocity.Length() > Still;
        }
    }

    void Skin(Mesh from, Mesh to)
    {
        Vector2 corner = from.Bounds.Min.XZ, toGrid = new Vector2(Side - 1) / from.Bounds.Size.XZ;
        for (int i = 0; i < from.Vertices.Length; i++)
        {
            var position = from.Vertices[i].Position;
            var grid = (position.XZ - corner) * toGrid;
            int column = Math.Min((int)grid.X, Side - 2), row = Math.Min((int)grid.Y, Side - 2), first = row * Side + column;
            var near = Vector3.Lerp(bones[first].Offset, bones[first + 1].Offset, grid.X - column);
            var far = Vector3.Lerp(bones[first + Side].Offset, bones[first + Side + 1].Offset, grid.X - column);
            to.Vertices[i].Position = position + Vector3.Lerp(near, far, grid.Y - row) * Weight;
        }
        to.MarkChanged();
    }

    struct Bone
    {
        public Vector3 Offset, Velocity;
        public float Reach;
    }
}
