using System.Collections.Immutable;

namespace OrmitGames.Engine;

/// <summary>
/// The look of one part of a mesh. The materials that a mesh carries are shared, between hosts too: in play, change only a
/// <see cref="Copy"/>, such as those that a mesh view hands out.
/// </summary>
public sealed class Material
{
    ImmutableDictionary<string, float> numbers = ImmutableDictionary<string, float>.Empty;

    /// <summary>Shows the vertices' own colours and finishes.</summary>
    public static Material Plain { get; } = new();

    /// <summary>Clear where it faces the eye and bright at its rim; the vertices give the hue.</summary>
    public static Material Glass { get; } = new() { Color = new(1, 1, 1, 0.3f), Finish = Finish.Glossy, IsGlass = true };

    /// <summary>Multiplies the vertices' colours. With alpha below 1 the part is see-through and casts no shadow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light of its own, added to what falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Covers the vertices' colours by its alpha, for a ghost or a flash in one colour.</summary>
    public Color Wash { get; set; } = Color.Clear;

    /// <summary>The least finish: a vertex may ask for more.</summary>
    public Finish Finish { get; set; }

    /// <summary>Multiplies the colour. Uv (0, 0) is its bottom left.</summary>
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Blends by the alpha of the texture and the vertices even while <see cref="Color"/> is solid: decals, dirt, soft edges.</summary>
    public bool IsBlended { get; set; }

    /// <summary>Adds to what lies behind it: flames, beams, sparkles.</summary>
    public bool IsAdditive { get; set; }
    public bool IsGlass { get; set; }
    public bool IsUnlit { get; set; }
    public bool IsTwoSided { get; set; }

    /// <summary>Nothing is drawn more than this far above the object's origin, along the world's up: the level of a liquid.</summary>
    public float FillLevel { get; set; } = float.PositiveInfinity;

    public float Saturation { get; set; } = 1;
    public float Contrast { get; set; } = 1;
    public float Brightness { get; set; } = 1;

    /// <summary>Turns the named numbers that rules set into a look; called with the material, the name and the new value.</summary>
    public Action<Material, string, float>? OnNumberSet { get; set; }

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool IsCut => FillLevel < float.PositiveInfinity;
    public bool IsSeeThrough => Color.A < 1 || IsBlended || IsAdditive;

    /// <summary>A named number, 0 until it is set. See <see cref="OnNumberSet"/>.</summary>
    public float this[string name]
    {
        get => numbers.GetValueOrDefault(name);
        set
        {
            numbers = numbers.SetItem(name, value);
            OnNumberSet?.Invoke(this, name, value);
        }
    }

    /// <summary>A see-through silhouette in one colour, which shows where something belongs.</summary>
    public static Material Ghost(Color color) => new() { Color = color, Wash = Color.White, Finish = new(Glow: 0.45f) };

    public Material Copy() => (Material)MemberwiseClone();
}
