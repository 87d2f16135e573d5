namespace OrmitGames.Engine;

/// <summary>Bends its mesh, which grows from the origin, so that the tip stays with a target.</summary>
public sealed class Branch : Component
{
    Mesh atRest = null!, bent = null!;
    Vector3 pull;

    /// <summary>Where its end is at rest, in its own space.</summary>
    public required Vector3 Tip { get; init; }

    public Transform? Target { get; set; }

    protected override void OnCreate()
    {
        var view = Need<MeshView>();
        atRest = view.Mesh!;
        view.Mesh = bent = atRest.Copy();
    }

    protected internal override void OnLateUpdate()
    {
        var wanted = Target.Exists ? Transform.InverseTransformPoint(Target.Position) - Tip : default;
        if (wanted.IsAt(pull)) return;
        pull = wanted;
        for (int i = 0; i < bent.Vertices.Length; i++)
        {
            var point = atRest.Vertices[i].Position;
            float along = Maths.Clamp01(Vector3.Dot(point, Tip) / Tip.LengthSquared());
            bent.Vertices[i].Position = point + pull * along * along;
        }
        bent.MarkChanged();
    }
}
