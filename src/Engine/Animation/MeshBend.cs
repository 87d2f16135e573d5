namespace OrmitGames.Engine;

/// <summary>Rolls the mesh on its object round a cylinder. The mesh needs enough vertices along the bend to curve.</summary>
public sealed class MeshBend : Component
{
    const float Straight = 0.1f;

    Mesh? flat;
    bool isStale;

    /// <summary>The local axis that is curved.</summary>
    public required Vector3 Along { get; init; }

    /// <summary>The local axis that the ends rise towards at a positive angle.</summary>
    public required Vector3 Towards { get; init; }

    /// <summary>The stretch of the mesh that turns through the whole <see cref="Angle"/>.</summary>
    public required float Length { get; init; }

    /// <summary>The local units in one unit of <see cref="Offset"/>.</summary>
    public float OffsetScale { get; init; } = 1;

    /// <summary>In degrees.</summary>
    public float Angle { get; set => (field, isStale) = (value, isStale || field != value); }

    /// <summary>The point that stays where it is.</summary>
    public Vector3 Offset { get; set => (field, isStale) = (value, isStale || field != value); }

    protected internal override void OnLateUpdate()
    {
        if (!isStale) return;
        isStale = false;
        var view = Need<MeshView>();
        if (flat == null) (flat, view.Mesh) = (view.Mesh!, view.Mesh!.Copy());
        var vertices = view.Mesh!.Vertices;
        for (int i = 0; i < vertices.Length; i++) vertices[i] = MathF.Abs(Angle) < Straight ? flat.Vertices[i] : Bent(flat.Vertices[i]);
        view.Mesh.MarkChanged();
    }

    Vertex Bent(Vertex vertex)
    {
        float radius = Length / (Angle * Maths.DegreesToRadians);
        var axle = Offset * OffsetScale + Towards * radius;
        float along = Vector3.Dot(vertex.Position - axle, Along);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Cross(Along, Towards), along / radius);
        return vertex with { Position = axle + turn * (vertex.Position - axle - Along * along), Normal = turn * vertex.Normal };
    }
}
