namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>
/// A container of any convex shape. Its places are those of a grid over its mesh that lie inside that mesh, and a piece settles a little
/// nearer the middle of its mouth than its place, by its own size, so that it does not poke through the container's side.
/// </summary>
public sealed class GatherableBox : FillBox
{
    const string ProbeName = "Temp";
    const float ProbeRadius = 0.01f;

    Bounds bounds;

    /// <summary>The kind that it is filled with, which only the cabinet slot of the same group takes.</summary>
    public required int GroupID { get; init; }

    /// <summary>The layers that a place must touch to be kept: the shape that is laid over the container, on the layer "Mask".</summary>
    public required int GenerationMask { get; init; }

    /// <summary>The container's shape is shrunk by this to find the places, and raised to keep its rim, for a container whose origin is its foot.</summary>
    public Vector3 GenerationSize { get; init; } = Vector3.One;

    /// <summary>How many of a piece's sizes it is drawn in by.</summary>
    public float ExtraOffsetFactor { get; init; } = 1;

    public override float FillRate => PointCount == 0 ? 0 : (float)Counter / PointCount;

    protected override Bounds PointBounds => bounds;

    /// <summary>The first mesh on it or below it is the container.</summary>
    MeshView? Look => GetInChildren<MeshView>();

    protected override void GatherRenderer() => Renderer = Look;

    protected override Vector3 Landing(Vector3 place, Mesh? piece)
    {
        var world = Transform.TransformPoint(place);
        var mouth = Look is { } look ? look.Bounds.Center + Transform.Up * (look.Mesh!.Bounds.Size.Y / 2) : Transform.Position;
        var inward = mouth - world;
        inward = inward.Length() <= 1e-5f ? default : Vector3.Normalize(inward);
        return Transform.InverseTransformPoint(world + inward * ((piece?.Bounds.Extents.Length() ?? 0) * ExtraOffsetFactor));
    }

    /// <summary>
    /// A place is kept when it touches the container's shape, laid over it for a moment. The place is taken into the world by the box's
    /// whole pose, so that a box that stands turned keeps the places inside it.
    /// </summary>
    protected override bool Retains(Vector3 place) =>
        Physics.OverlapSphere(Transform.TransformPoint(place), ProbeRadius, GenerationMask, triggers: true).Count > 0;

    protected override void BeginPoints()
    {
        bounds = Look?.Mesh?.Bounds ?? default;
        var probe = Transform.Children.LastOrDefault(child => child.Name == ProbeName)?.Object ?? Object.AddChild(ProbeName);
        probe.Layer = Layers.Mask;
        probe.Transform.SetPose(Transform.Position + Vector3.Up * (bounds.Size.Y * (1 - GenerationSize.Y)), Transform.Rotation);
        probe.Transform.LocalScale = GenerationSize;
        if (Look?.Mesh is { } mesh) probe.Add(new MeshCollider { Mesh = mesh, IsConvex = true });
    }

    protected override void EndPoints() => Transform.Children.LastOrDefault(child => child.Name == ProbeName)?.Object.DestroyNow();
}
