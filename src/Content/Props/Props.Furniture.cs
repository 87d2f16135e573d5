using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

public static partial class Props
{
    /// <summary>The thickness of the boards in cases and chests, and the height of their feet.</summary>
    public const float Board = 0.03f, Feet = 0.1f;

    public static Prop Table(Coat top, Coat legs, float width = 1.1f, float height = 0.74f, float depth = 0.6f) => s => s
        .Pad(new(0, height - 0.04f, 0), new(width, 0.04f, depth), top, 0.05f, 0.012f)
        .Box(new(0, height - 0.1f, 0), new(width - 0.16f, 0.06f, depth - 0.16f), legs, 0.006f)
        .Add(Legs(width / 2 - 0.09f, depth / 2 - 0.09f, height - 0.04f, legs));

    public static Prop RoundTable(Coat top, Coat legs, float radius = 0.44f, float height = 0.39f) => s => s
        .Disc(new(0, height - 0.045f, 0), radius, 0.045f, top)
        .Add(Legs(radius * 0.52f, radius * 0.52f, height - 0.04f, legs));

    /// <summary>Open shelves: see <see cref="ShelfHeight"/> for where things stand.</summary>
    public static Prop Bookcase(Color wood, Color back, float width = 1, float height = 1.8f, int shelves = 4, float depth = 0.3f) => s => s
        .Box(new(0, height - Board, 0.005f), new(width + 0.04f, Board, depth + 0.02f), wood)
        .Mirrored(side => side.Box(new(width / 2 - Board / 2, 0, 0), new(Board, height - 0.01f, depth), wood, 0.008f))
        .Box(default, new(width - Board, Feet - 0.02f, depth - 0.04f), wood.Darker(0.08f), 0)
        .Repeat(shelves, shelf =>
        {
            float top = ShelfHeight(shelf, height, shelves), gap = ShelfHeight(shelf + 1, height, shelves) - top;
            s.Box(new(0, top - Board, 0), new(width - Board, Board, depth - 0.01f), wood, 0.008f);
            s.Decal(new(0, top + gap / 2 - 0.01f, 0.01f - depth / 2), new(width - Board, gap), back.Darker(0.16f).Above(back));
        });

    /// <summary>The top of a bookcase's shelf, counted from 0 at the bottom.</summary>
    public static float ShelfHeight(int shelf, float height = 1.8f, int shelves = 4) => Feet + shelf * (height - Feet) / shelves;

    /// <summary>A chest of drawers. With its top drawer left out, that opening is hollow, to take one that slides.</summary>
    public static Prop Chest(Color body, Color fronts, Vector3 size, int drawers = 3, bool lacksTopDrawer = false) => s =>
    {
        float pitch = (size.Y - Feet - 2 * Board) / drawers, solid = Board + pitch * (lacksTopDrawer ? drawers - 1 : drawers);
        s.Box(new(0, size.Y - Board, 0.008f), new(size.X + 0.04f, Board, size.Z + 0.03f), body);
        s.Repeat(lacksTopDrawer ? drawers - 1 : drawers, i =>
            s.At(new(0, Feet + Board + i * pitch + 0.006f, size.Z / 2 - 0.008f), DrawerFront(size.X - 2 * Board - 0.012f, pitch - 0.012f, fronts)));
        s.Mirrored(side => side.Box(new(size.X / 2 - Board / 2, Feet, 0), new(Board, size.Y - Feet - 0.01f, size.Z), body, 0.008f));
        s.Box(new(0, Feet, 0), new(size.X - Board, Board, size.Z - 0.002f), body, 0.008f);
        s.Box(new(0, Feet + 0.01f, -0.006f), new(size.X - Board, solid - 0.01f, size.Z - 0.016f), body.Darker(0.3f), 0);
        s.Box(new(0, Feet, 0.006f - size.Z / 2), new(size.X - Board, size.Y - Feet - 0.01f, 0.01f), body.Darker(0.3f), 0);
        s.Add(Legs(size.X / 2 - 0.06f, size.Z / 2 - 0.06f, Feet + 0.01f, Walnut));
    };

    /// <summary>0.02 thick, with its back at z = 0. A wide one has two knobs.</summary>
    public static Prop DrawerFront(float width, float height, Color paint) => s => s
        .Box(new(0, 0, 0.01f), new(width, height, 0.02f), paint, 0.008f)
        .Row(new(0, MathF.Max(height / 2, height - 0.12f), 0.02f), width > 0.6f ? 2 : 1, new(width / 2, 0, 0), _ => Knob(Gold.Metal));

    /// <summary>It sticks out along +z.</summary>
    public static Prop Knob(Coat coat) => s => s.Rod(default, new(0, 0, 0.014f), 0.007f, coat).Blob(new(0, 0, 0.02f), new(0.019f, 0.019f, 0.012f), coat);
}
