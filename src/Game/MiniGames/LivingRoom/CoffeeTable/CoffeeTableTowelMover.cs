/*
 * Wipes a stain by flattening its mesh, and judges the result when the towel is let go. Each drag
 * moves the towel first and then lets RemoveStain press down the vertices under its box. The
 * running count lasts from one drag to the next, so several passes add up until IsClean accepts
 * them at a release.
 */
namespace OrmitGames.MiniGames.CoffeeTable;

/// <summary>Presses the stain's vertices into the table wherever the towel passes. Most of them will do: the rest go at the release.</summary>
public sealed class CoffeeTableTowelMover : TableTopMover<CoffeeTableTowelItem>
{
    /// <summary>
    /// Of 100 vertices, 80 have to be wiped.
    /// </summary>
    const float CleanShare = 0.8f;

    int deformedVertexCount;

    /// <summary>The height of a wiped vertex, in the stain's space. A vertex that starts there never counts.</summary>
    public required float DeformAmount { get; init; }

    public bool IsClean(Mesh stain) => deformedVertexCount >= stain.Vertices.Length * CleanShare;

    protected override void Lift(CoffeeTableTowelItem item) =>
        item.NewPositionSequence().Append(item.Transform.TweenLocalPositionY(LiftedHeight(item), Quick));

    protected override void Drag(CoffeeTableTowelItem item, Finger finger)
    {
        base.Drag(item, finger);
        RemoveStain(item);
    }

    protected override Haptic? Release(CoffeeTableTowelItem item, Finger finger)
    {
        SendBack(item);
        if (IsClean(item.Stain.Mesh!))
        {
            FlatMesh(item.Stain.Mesh!);
            item.DisableCollider();
            ProgressBar.AddSingleValue();
            item.IsCorrect = true;
            item.PlayParticle();
        }
        return Haptic.LightImpact;
    }

    static bool ColliderContainsPoint(BoxCollider box, Vector3 point) =>
        Vector3.LessThanAll(Vector3.Abs(box.Transform.InverseTransformPoint(point)), box.Size / 2);

    void RemoveStain(CoffeeTableTowelItem towel)
    {
        var (box, mesh, before) = (towel.Need<BoxCollider>(), towel.Stain.Mesh!, deformedVertexCount);
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            // The exact comparison works because a wiped vertex was given this very value, so no
            // vertex is counted twice.
            if (vertex.Position.Y == DeformAmount || !ColliderContainsPoint(box, towel.Stain.Transform.TransformPoint(vertex.Position))) continue;
            vertex.Position = vertex.Position with { Y = DeformAmount };
            deformedVertexCount++;
        }
        // A pass that wipes nothing new leaves the mesh unmarked.
        if (deformedVertexCount > before) mesh.MarkChanged();
    }

    /// <summary>
    /// Leaves the count alone, as IsClean has already passed.
    /// </summary>
    void FlatMesh(Mesh stain)
    {
        foreach (ref var vertex in stain.Vertices.AsSpan()) vertex.Position = vertex.Position with { Y = DeformAmount };
        stain.MarkChanged();
    }
}
