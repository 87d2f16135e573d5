using static OrmitGames.Engine.Color;

namespace OrmitGames.Content;

/// <summary>Every colour in the game, by name. Calm ones are for walls and floors; saturated ones go to what the player touches.</summary>
public static class Palette
{
    // Neutrals.
    public static readonly Color White = Hex(0xFFFDF9), Cream = Hex(0xFFF4E3), Linen = Hex(0xEFE2CF), Cloud = Hex(0xE6E8F0);
    public static readonly Color Stone = Hex(0xC4BDBC), Slate = Hex(0x7F859C), Ink = Hex(0x4A4360), Charcoal = Hex(0x38344A);

    // Woods and earths.
    public static readonly Color Birch = Hex(0xF5DDBA), Maple = Hex(0xEDC79C), Oak = Hex(0xE6B98A), Cardboard = Hex(0xD9A76C);
    public static readonly Color Caramel = Hex(0xC98C52), Walnut = Hex(0xA9714B), Cocoa = Hex(0x74503F), Clay = Hex(0xD4795A), Brick = Hex(0xBC6250);

    // Metals.
    public static readonly Color Silver = Hex(0xD9DFE8), Steel = Hex(0xA9B4C6), Gold = Hex(0xF3BE4A), Brass = Hex(0xD8AE62), Copper = Hex(0xDB8F68);

    // Reds to yellows.
    public static readonly Color Berry = Hex(0xB8486B), Cherry = Hex(0xE2525A), Coral = Hex(0xF2836B), Rose = Hex(0xF291AC), Blush = Hex(0xF8C5B8);
    public static readonly Color Petal = Hex(0xFBDDE0), Peach = Hex(0xFBBF95), Tangerine = Hex(0xF89E48), Mustard = Hex(0xF6C453), Lemon = Hex(0xFAE06E);
    public static readonly Color Butter = Hex(0xFCEBB0);

    // Greens.
    public static readonly Color Lime = Hex(0xB9DB6C), Fern = Hex(0x86CB7E), Leaf = Hex(0x5DB075), Pine = Hex(0x38836A), Olive = Hex(0x9BA45C);
    public static readonly Color Sage = Hex(0xB7CFAE), Mint = Hex(0xA8DCC8), Teal = Hex(0x4FA9A5);

    // Blues and violets.
    public static readonly Color Ice = Hex(0xE0F3FA), Sky = Hex(0xBFE4F7), Aqua = Hex(0x74CDE4), Denim = Hex(0x6C93CF), Navy = Hex(0x44588F);
    public static readonly Color Lavender = Hex(0xD9CDF0), Lilac = Hex(0xB9A3DE), Plum = Hex(0x8663AE);

    // Outdoors.
    public static readonly Color Grass = Hex(0x9FD484), Sand = Hex(0xF0DBAA), Pavement = Hex(0xE2D9D0), Asphalt = Hex(0x8D8CA3);

    /// <summary>Colours that sit well side by side: books, clothes, crockery.</summary>
    public static readonly IReadOnlyList<Color> Accents = [Coral, Mustard, Teal, Denim, Lilac, Rose];

    public static readonly IReadOnlyList<Color> Rainbow = [Cherry, Tangerine, Lemon, Fern, Aqua, Denim, Plum];

    public static readonly IReadOnlyList<Color> Skins = [Hex(0xFBD9BF), Hex(0xEDB993), Hex(0xC98F67), Hex(0x8F5F45)];

    /// <summary>One of the <see cref="Accents"/>, round and round.</summary>
    public static Color Accent(int index) => Accents[int.Abs(index) % Accents.Count];

    extension(Color color)
    {
        public Color Lighter(float amount = 0.3f) => color.Mix(White, amount);

        /// <summary>Grows richer as it darkens, so that shades never turn muddy.</summary>
        public Color Darker(float amount = 0.15f) => color.Mix(color * color * new Color(0.4f, 0.36f, 0.46f), amount);

        /// <summary>Keeps its own alpha.</summary>
        public Color Mix(Color other, float amount) => Lerp(color, other, amount).WithAlpha(color.A);
    }
}
