namespace OrmitGames.Engine;

/// <summary>Something that shows as a mesh while it is enabled.</summary>
public abstract class Drawable : Component
{
    public bool CastsShadows { get; set; } = true;

    /// <summary>See-through things are drawn by rising order, and within one order from back to front.</summary>
    public int SortOrder { get; set; }

    /// <summary>Multiplies the colour of every material, for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>While set, every part is drawn with this instead: see <see cref="Material.Ghost"/>.</summary>
    public Material? Disguise { get; set; }

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 Placement => Transform.LocalToWorld;

    /// <summary>At least one for each part of the mesh. Any further ones are coats over its last part.</summary>
    public virtual int MaterialCount => 1;

    /// <summary>The material to draw with, which may be shared and must not be changed.</summary>
    public abstract Material MaterialAt(int index);

    /// <summary>The triangles to draw now, or null for none.</summary>
    public abstract Mesh? MeshFor(in Viewpoint viewpoint);

    protected override void OnEnable() => Stage.Current.DrawableList.Add(this);

    protected override void OnDisable() => Stage.Current.DrawableList.Remove(this);
}
