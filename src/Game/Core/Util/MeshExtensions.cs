namespace OrmitGames;

public static class MeshExtensions
{
    extension(SceneObject item)
    {
        /// <summary>Around the enabled meshes of this object and its active descendants; with none, the empty box at the origin.</summary>
        public Bounds GetVisibleBounds() => Around(item.GetAllInChildren<MeshView>().FindAll(view => view.Enabled));

        /// <summary>As <see cref="GetVisibleBounds"/>, with the disabled meshes too.</summary>
        public Bounds GetBounds() => Around(item.GetAllInChildren<MeshView>());

        /// <summary>Scales evenly until it just fits. An axis along which it is flat does not count.</summary>
        public void ScaleToBounds(Bounds targetBounds)
        {
            var room = targetBounds.Size / item.GetVisibleBounds().Size;
            item.Transform.LocalScale *= new[] { room.X, room.Y, room.Z }.Where(float.IsFinite).DefaultIfEmpty(1).Min();
        }
    }

    /// <summary>Colours every vertex, in a copy of the mesh that is this object's alone.</summary>
    public static void ChangeMeshColor(this Component comp, Color color)
    {
        if (comp.Get<MeshView>() is not { Mesh: { } shared } view) return;
        var mesh = shared.Copy();
        foreach (ref var vertex in mesh.Vertices.AsSpan()) vertex.Color = color;
        view.Mesh = mesh;
    }

    /// <summary>From 0xRRGGBBAA.</summary>
    public static void ChangeMeshColor(this Component comp, uint colorCode) => comp.ChangeMeshColor(colorCode.ToColor());

    /// <summary>The first vertex's colour, or white.</summary>
    public static Color GetMeshColor(this MeshView view) => view.Mesh?.Vertices is [var first, ..] ? first.Color : Color.White;

    static Bounds Around(List<MeshView> views) =>
        views.Count == 0 ? default : views.Select(view => view.Bounds).Aggregate((all, one) => all.Including(one));
}
