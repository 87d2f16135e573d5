using System.Runtime.InteropServices;

namespace OrmitGames.Desktop.Rendering;

/// <summary>One part of a mesh with one material, as it stands this frame.</summary>
/// <param name="Depth">Of the farthest point of what is solid, and of the middle of what is see-through.</param>
/// <param name="IsRestless">Whether its shadow has changed since it was first drawn, which is taken to mean that it will again.</param>
readonly record struct DrawItem(
    Drawable Source, Mesh Mesh, int Coat, Material Material, Matrix4x4 Placement, Bounds Bounds, float Depth, int Index, bool IsRestless = false)
{
    public int Part => Math.Min(Coat, Mesh.Parts.Length - 1);
    public Color Color => Material.Color * Source.Tint;
    public bool IsSeeThrough => Material.IsSeeThrough || Source.Alpha < 1;

    /// <summary>Something that fades keeps its shadow while it is nearly solid.</summary>
    public bool CastsShadow => Source.CastsShadows && Color.A > 0.9f && Material is { IsBlended: false, IsAdditive: false, IsCut: false };
}

/// <summary>Where something was or now is that has changed since the last picture.</summary>
/// <param name="MovesStillShadow">Whether the shadows of what is not restless have changed there.</param>
readonly record struct Change(Bounds Bounds, bool MovesShadow, bool MovesStillShadow = false);

/// <summary>What a picture shows, in drawing order, and how that differs from the last time.</summary>
sealed class DrawList(Gpu gpu)
{
    const float FaintestAlpha = 0.004f;

    readonly Dictionary<Drawable, Sighting> sightings = [];
    int round;

    public List<DrawItem> Solid { get; } = [];
    public List<DrawItem> SeeThrough { get; } = [];
    public List<Change> Changes { get; } = [];

    public void Gather(Stage stage, in Viewpoint viewpoint)
    {
        round++;
        Solid.Clear();
        SeeThrough.Clear();
        Changes.Clear();
        for (int i = 0; i < stage.Drawables.Count; i++)
            if (stage.Drawables[i] is var drawable && viewpoint.Sees(drawable.Object.Layer) && drawable.MeshFor(viewpoint) is { } mesh)
                Add(drawable, mesh, viewpoint);

        foreach (var (drawable, sighting) in sightings)
            if (sighting.Round != round && sightings.Remove(drawable))
                Changes.Add(new(sighting.Bounds, sighting.Outline != 0, sighting.Outline != 0 && !sighting.IsRestless));
    }

    /// <summary>Near to far for what is solid, so that floors and walls are shaded only where they show; the other way for the rest.</summary>
    public void Sort()
    {
        Solid.Sort(static (a, b) => (a.Depth, a.Index).CompareTo((b.Depth, b.Index)));
        SeeThrough.Sort(static (a, b) => (a.Source.SortOrder, b.Depth, a.Index).CompareTo((b.Source.SortOrder, a.Depth, b.Index)));
    }

    static int LookOf(Material material) => HashCode.Combine(
        HashCode.Combine(material.Texture, material.Texture?.Version, material.TextureScale, material.TextureOffset),
        HashCode.Combine(material.IsBlended, material.IsAdditive, material.IsGlass, material.IsUnlit, material.IsTwoSided),
        HashCode.Combine(material.FillLevel, material.Saturation, material.Contrast, material.Brightness),
        material.Color, material.Emission, material.Wash, material.Finish);

    void Add(Drawable drawable, Mesh mesh, in Viewpoint viewpoint)
    {
        var placement = drawable.Placement;
        var bounds = mesh.Bounds.Transformed(placement);
        if (!float.IsFinite(Vector3.Sum(bounds.Max))) return;
        float middle = Vector3.Dot(bounds.Center, viewpoint.Forward), reach = Vector3.Dot(bounds.Extents, Vector3.Abs(viewpoint.Forward));
        int shape = HashCode.Combine(mesh, mesh.Version, placement), look = HashCode.Combine(shape, drawable.Tint, drawable.SortOrder), outline = 0;
        gpu.Meshes.Keep(mesh);
        var (firstSolid, firstSeeThrough) = (Solid.Count, SeeThrough.Count);

        for (int coat = 0, coats = drawable.Disguise is null ? drawable.MaterialCount : mesh.Parts.Length; coat < coats; coat++)
        {
            var material = drawable.Disguise ?? drawable.MaterialAt(coat);
            var item = new DrawItem(drawable, mesh, coat, material, placement, bounds, middle, Solid.Count + SeeThrough.Count);
            if (item.Color.A < FaintestAlpha) continue;
            look = HashCode.Combine(look, coat, LookOf(material));
            if (item.CastsShadow) outline = HashCode.Combine(outline, coat, shape);
            if (material.Texture is { IsDisposed: false } texture) gpu.Textures.Keep(texture);
            if (item.IsSeeThrough) SeeThrough.Add(item);
            else Solid.Add(item with { Depth = middle + reach });
        }

        ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(sightings, drawable, out bool known);
        bool isRestless = last.IsRestless || known && last.Outline != outline;
        if (!known || last.Look != look || last.Outline != outline)
        {
            // What first shows joins the still shadows, and leaves them with its first change.
            if (known) Changes.Add(new(last.Bounds, last.Outline != outline, last.Outline != outline && !last.IsRestless && last.Outline != 0));
            Changes.Add(new(bounds, last.Outline != outline, !known && outline != 0));
        }
        last = new(round, look, outline, bounds, isRestless);
        if (!isRestless) return;
        foreach (ref var item in CollectionsMarshal.AsSpan(Solid)[firstSolid..]) item = item with { IsRestless = true };
        foreach (ref var item in CollectionsMarshal.AsSpan(SeeThrough)[firstSeeThrough..]) item = item with { IsRestless = true };
    }

    /// <param name="Outline">A hash of what its shadow depends on, or 0 when it casts none.</param>
    readonly record struct Sighting(int Round, int Look, int Outline, Bounds Bounds, bool IsRestless);
}
