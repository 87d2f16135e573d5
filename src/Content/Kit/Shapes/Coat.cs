namespace OrmitGames.Content;

/// <summary>What a piece of a prop is covered with. A plain colour is a matte coat; see <see cref="Coats"/> and <see cref="Patterns"/>.</summary>
public readonly record struct Coat(Color Color, Finish Finish = default)
{
    /// <summary>Pieces with the same material are drawn together.</summary>
    public Material Material { get; init; } = Material.Plain;

    /// <summary>The metres that one tile of the material's texture covers; 0 stretches it once over the piece.</summary>
    public float Repeat { get; init; }

    /// <summary>The colour at the piece's foot, which shades into <see cref="Color"/> at its top.</summary>
    public Color? Foot { get; init; }

    public Coat Gloss => this with { Finish = Finish.Glossy };

    public static implicit operator Coat(Color color) => new(color);
}

/// <summary>Finishes, as in <c>Coral.Gloss</c> and <c>Gold.Metal</c>.</summary>
public static class Coats
{
    static readonly Material Translucent = new() { IsBlended = true };

    extension(Color color)
    {
        public Coat Satin => new(color, Finish.Satin);
        public Coat Gloss => new(color, Finish.Glossy);
        public Coat Metal => new(color, Finish.Metallic);
        public Coat Glow => new(color, Finish.Glowing);
        public Coat Glass => new(color) { Material = Material.Glass };

        /// <summary>See-through without the bright rim of glass: water, steam, net curtains.</summary>
        public Coat Sheer(float alpha = 0.55f) => new(color.WithAlpha(alpha)) { Material = Translucent };

        /// <summary>A gradient up the piece, from another colour at its foot to this one.</summary>
        public Coat Above(Color foot) => new(color) { Foot = foot };
    }
}
