namespace OrmitGames.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshView : Drawable
{
    Material[]? shared, own;
    float[] weights = [];
    Mesh? blended;
    int blendedVersion;

    public Mesh? Mesh
    {
        get;
        set => (field, blended) = (value, null);
    }

    /// <summary>The materials in use, without copying them: the mesh's own until others are set. Setting none goes back to those.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => Enumerable.Range(0, MaterialCount).Select(MaterialAt).ToArray();
        set => (shared, own) = ([.. value], null);
    }

    /// <summary>This view's own copies of its materials, made on first use, to change freely.</summary>
    public IReadOnlyList<Material> Materials => own ??= [.. SharedMaterials.Select(material => material.Copy())];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material => Materials[0];

    /// <summary>The weight of each blend shape, from 0 to 100. Springy tweens may overshoot either end.</summary>
    public IReadOnlyList<float> BlendWeights
    {
        get => weights;
        set => (weights, blendedVersion) = ([.. value], 0);
    }

    /// <summary>The mesh as its blend shapes have bent it.</summary>
    public Mesh? Shape
    {
        get
        {
            if (Mesh is not { BlendShapes.Length: > 0 } || !weights.AsSpan().ContainsAnyExcept(0)) return Mesh;
            if (blended is null || blendedVersion != Mesh.Version) Blend(Mesh, blended ??= Mesh.Copy());
            return blended;
        }
    }

    /// <summary>The box around it in the world, also while it is disabled.</summary>
    public Bounds Bounds => (Shape?.Bounds ?? default).Transformed(Placement);

    public override int MaterialCount => Math.Max(Mesh?.Parts.Length ?? 1, (own ?? shared)?.Length ?? 0);

    public override Material MaterialAt(int index) =>
        (own ?? shared) is { } chosen && index < chosen.Length ? chosen[index] : Mesh?.Parts[index].Material ?? Material.Plain;

    public override Mesh? MeshFor(in Viewpoint viewpoint) => Shape;

    /// <summary>Uses this very material at one index, so that later changes to it show.</summary>
    public void SetMaterial(int index, Material material)
    {
        own = [.. Materials];
        own[index] = material;
    }

    public float GetBlendWeight(int shape) => shape < weights.Length ? weights[shape] : 0;

    public void SetBlendWeight(int shape, float weight)
    {
        if (GetBlendWeight(shape) == weight) return;
        if (shape >= weights.Length) Array.Resize(ref weights, shape + 1);
        (weights[shape], blendedVersion) = (weight, 0);
    }

    /// <summary>A copy must neither share the original's own materials nor be tied to those of its present mesh.</summary>
    protected internal override void OnCopied(Component original)
    {
        var view = (MeshView)original;
        (shared, own) = (view.shared, view.own?.Select(material => material.Copy()).ToArray());
    }

    void Blend(Mesh source, Mesh target)
    {
        source.Vertices.CopyTo(target.Vertices, 0);
        for (int shape = 0; shape < source.BlendShapes.Length; shape++)
        {
            var (offsets, normalOffsets) = source.BlendShapes[shape];
            float share = GetBlendWeight(shape) / 100;
            for (int i = 0; i < offsets.Length; i++)
            {
                target.Vertices[i].Position += offsets[i] * share;
                target.Vertices[i].Normal += normalOffsets[i] * share;
            }
        }
        target.MarkChanged();
        blendedVersion = source.Version;
    }
}
