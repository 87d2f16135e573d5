namespace OrmitGames.UnpackSystem;

/// <summary>An item that comes out of a box and flies to its place. Its mesh and its box collider are on its first child.</summary>
public abstract class CarriedItem : BaseItem
{
    /// <summary>How much higher an item stands than the one that it nests in.</summary>
    public const float NestHeight = 0.1f;

    /// <summary>Where its last flight ends.</summary>
    public Vector3 TargetPosition { get; set; }

    public MeshView MeshRenderer => field ??= GetInChildren<MeshView>(includeInactive: true)!;
    public new BoxCollider Collider => field ??= GetInChildren<BoxCollider>(includeInactive: true)!;
    public Bounds Bounds => MeshRenderer.Bounds;
    public Bounds LocalBounds => MeshRenderer.Mesh?.Bounds ?? default;

    public Vector3 TargetPositionTop => GetTargetPositionTopSimulated(TargetPosition);
    public Vector3 TargetPositionBottom => GetTargetPositionBottomSimulated(TargetPosition);

    /// <summary>Where another item would stand on it, were it at this position.</summary>
    public Vector3 GetTargetPositionTopSimulated(Vector3 position) => position + Vector3.Up * Bounds.Size.Y;

    /// <summary>Where another item would nest in it, were it at this position.</summary>
    public Vector3 GetTargetPositionBottomSimulated(Vector3 position) => position + Vector3.Up * NestHeight;

    public override void LoadCompletedStatusAndSet() => (Transform.LocalPosition, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);

    protected override void GatherRenderer() => Renderer = MeshRenderer;

    /// <summary>Replaces its movement by a flight through the points, at so many units a second.</summary>
    protected Sequence Fly(IReadOnlyList<Vector3> positions, float velocity)
    {
        TargetPosition = positions[^1];
        var (flight, from) = (NewPositionSequence(), Transform.Position);
        foreach (var to in positions)
        {
            flight.Append(Transform.TweenPosition(to, Vector3.Distance(from, to) / velocity));
            from = to;
        }
        return flight;
    }
}
