using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

public static partial class Props
{
    /// <summary>The height of a <see cref="BaseUnit"/>'s drawer opening, which reaches up to its worktop.</summary>
    public const float UnitDrawer = 0.18f;

    /// <summary>A fitted cupboard without its worktop: panelled doors under one drawer. Where either is left out, it is hollow.</summary>
    public static Prop BaseUnit(Color paint, Vector3 size, bool lacksDrawer = false, bool lacksDoors = false) => s =>
    {
        float opening = size.Y - UnitDrawer, front = size.Z / 2, inner = size.X - 2 * Board;
        int doors = lacksDoors ? 0 : size.X > 0.58f ? 2 : 1;
        if (!lacksDrawer) s.At(new(0, opening + 0.008f, front - 0.008f), DrawerFront(inner - 0.01f, UnitDrawer - 0.02f, paint.Lighter(0.12f)));
        s.Row(new(0, Feet, front), doors, new(inner / doors, 0, 0),
            door => PanelledDoor(inner / doors - 0.012f, opening - Feet - 0.025f, paint, door == 0 ? 1 : -1));
        s.Mirrored(side => side.Box(new(size.X / 2 - Board / 2, Feet - 0.02f, 0), new(Board, size.Y - Feet + 0.02f, size.Z), paint, 0.006f));
        if (lacksDoors) s.At(new(0, Feet, 0), Recess(UnitSpace(size), paint));
        else s.Box(new(0, Feet - 0.02f, -0.002f), new(inner, opening - Feet + 0.02f, size.Z - 0.004f), paint.Darker(0.2f), 0);
        s.Box(new(0, opening, 0.01f - front), new(inner, UnitDrawer, 0.02f), paint.Darker(0.4f), 0);
        s.Box(new(0, 0, -0.025f), new(size.X - 0.002f, Feet, size.Z - 0.05f), paint.Darker(0.35f), 0);
    };

    /// <summary>The space behind the doors of a <see cref="BaseUnit"/>, whose floor is at <see cref="Feet"/>.</summary>
    public static Vector3 UnitSpace(Vector3 size) => size - new Vector3(2 * Board, UnitDrawer + Feet + 0.02f, 0);

    /// <summary>The floor, back and ceiling round a space in a cupboard.</summary>
    public static Prop Recess(Vector3 space, Color paint) => s => s
        .Repeat(2, i => s.Box(new(0, i * (space.Y + 0.02f) - 0.02f, -0.002f), new(space.X, 0.02f, space.Z - 0.004f), paint.Darker(0.2f), 0))
        .Decal(new(0, space.Y / 2, 0.01f - space.Z / 2), space.XY, paint.Darker(0.4f));

    /// <summary>A swan-necked tap with two handles, whose spout reaches along +z.</summary>
    public static Prop Faucet(Coat metal, float height = 0.26f) => s => s
        .Tube([default, new(0, height * 0.75f, 0), new(0, height, 0.07f), new(0, height * 0.72f, 0.14f)], 0.015f, metal)
        .Mirrored(side => side
            .Cone(new(0.085f, 0, 0), 0.022f, 0.05f, metal, 0.012f)
            .Slab(new(0.085f, 0.05f, 0), Outline.Flower(0.034f, 4, 0.45f), 0.014f, metal, 0));

    /// <summary>A towel folded over a rail, which is at the origin and runs along x.</summary>
    public static Prop HangingTowel(Coat cloth, float width = 0.26f, float drop = 0.4f) => s => s
        .Box(new(0, 0.022f - drop, 0.016f), new(width, drop, 0.022f), cloth, 0.01f)
        .Box(new(0, 0.022f - drop * 0.8f, -0.006f), new(width * 0.98f, drop * 0.8f, 0.03f), cloth, 0.01f);

    /// <summary>Curled up asleep, 0.45 across, with its face to the front.</summary>
    public static Prop SleepingCat(Color fur) => s => s
        .Blob(new(0, 0.085f, 0), new(0.19f, 0.095f, 0.14f), fur)
        .Row(new(-0.05f, 0.09f, 0), 3, new(0.055f, 0, 0), i => stripe => stripe
            .Blob(default, new(0.018f, 0.076f + i * 0.008f, 0.118f + i * 0.011f), fur.Darker(0.25f)))
        .Tube([new(-0.16f, 0.04f, 0), new(-0.18f, 0.035f, 0.11f), new(-0.08f, 0.03f, 0.18f), new(0.02f, 0.03f, 0.18f)], 0.03f, fur.Darker(0.12f))
        .Ball(new(0.025f, 0.03f, 0.18f), 0.032f, White)
        .At(new(0.13f, 0.085f, 0.11f), head => head
            .Blob(default, new(0.09f, 0.075f, 0.078f), fur)
            .Blob(new(0, -0.018f, 0.06f), new(0.04f, 0.028f, 0.024f), White)
            .Ball(new(0, -0.004f, 0.082f), 0.009f, Rose)
            .Mirrored(side => side
                .At(new(0.045f, 0.045f, 0), ear => ear.Cone(default, 0.035f, 0.065f, fur.Darker(0.15f)), roll: -22)
                .Tube([new(0.022f, 0.022f, 0.073f), new(0.038f, 0.013f, 0.071f), new(0.054f, 0.022f, 0.06f)], 0.004f, Cocoa)), pitch: -12);

    public static Prop PanelledDoor(float width, float height, Color paint, int knobSide) => s => s
        .At(new(knobSide * (width / 2 - 0.028f), height - 0.09f, 0.012f), Knob(Gold.Metal))
        .Facet(new(0, height / 2, 0.021f), new(width - 0.11f, height - 0.11f), paint.Lighter(0.24f), paint.Darker(0.2f), 0.009f)
        .Box(new(0, 0, 0.002f), new(width, height, 0.02f), paint.Lighter(0.12f), 0.007f);
}
