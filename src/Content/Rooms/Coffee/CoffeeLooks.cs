using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Rooms.CoffeeDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the café that can be upgraded: the rug before the mug sideboard, the street window, the open sign.</summary>
public static class CoffeeLooks
{
    /// <summary>Bare floor between the guests' table and the mug sideboard.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(-0.5f, 0, 0.9f), 0, new(1.2f, 0.02f, 0.8f)) { ButtonOffset = new(0, 0.02f, 0) },
        Props.RoundRug(0.36f, Linen.Darker(0.1f), Linen, Linen.Darker(0.1f)),
        Props.Rug(Patterns.Stripes(Cream, Caramel.Lighter(0.2f), 0.16f), Cocoa, 0.95f, 0.62f),
        TasselledRug);

    /// <summary>Over the pastry counter, clear of its display. Its sill's top is at the spot's foot.</summary>
    public static readonly DecorSlot Window = new("Window", new(new(0.95f, 1.46f, -RoomShell.Reach), 0, new(0.95f, 0.9f, 0.25f))
    { ButtonOffset = new(0.05f, 1.02f, 0.1f) },
        s => s.Add(Props.Window(0.6f, 0.66f, Street)),
        s => s.Add(Props.Window(0.78f, 0.74f, Street)).At(new(0, 0.36f, 0), CafeCurtain(0.78f)),
        ShopWindow);

    /// <summary>Bare right wall over the two plants by the door.</summary>
    public static readonly DecorSlot Sign = new("Sign", new(new(-RoomShell.Reach, 1.72f, 1.2f), 90, new(0.7f, 0.5f, 0.12f))
    { ButtonOffset = new(0.1f, 0.72f, 0) },
        PaperSign,
        HangingSign,
        NeonSign);

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Sign];

    /// <summary>The college street outside: brick fronts across the road, a tree, and the pavement.</summary>
    static Coat Street => Art.Paint(nameof(Street), 1, p => p
        .Gradient(Sky.Lighter(0.2f), Ice)
        .Motif(Motifs.Puff, 70, 18, 22, White)
        .Rectangle(22, 52, 44, 56, Brick.Lighter(0.15f)).Rectangle(72, 50, 40, 60, Peach)
        .Repeat(4, i => p.Rectangle(10 + i % 2 * 24, 40 + i / 2 * 20, 10, 12, Sky.Mix(White, 0.4f)))
        .Repeat(4, i => p.Rectangle(62 + i % 2 * 20, 38 + i / 2 * 20, 9, 12, Sky.Mix(White, 0.4f)))
        .Circle(50, 62, 14, Leaf).Rectangle(50, 80, 3, 14, Walnut)
        .Rectangle(50, 92, 100, 16, Pavement));

    /// <summary>A gathered half curtain on a rod across the lower panes, for a window so wide.</summary>
    static Prop CafeCurtain(float width) => s => s
        .Rod(new(-width / 2, 0, 0.07f), new(width / 2, 0, 0.07f), 0.008f, Brass.Metal)
        .Sheet((u, v) => new((u - 0.5f) * (width - 0.04f), -v * 0.32f, 0.075f + 0.012f * MathF.Sin(u * MathF.Tau * 7)),
            Patterns.Gingham(Cream, Sage.Mix(Pine, 0.2f), 0.06f), columns: 28, rows: 2);

    /// <summary>The best window: wider, under a scalloped awning stripe, with a café curtain and a box of herbs on the sill.</summary>
    static void ShopWindow(Shape s) => s
        .Add(Props.Window(0.9f, 0.82f, Street))
        .At(new(0, 0.36f, 0), CafeCurtain(0.9f))
        .Repeat(6, i => s.Extrude(new((i - 2.5f) * 0.17f, 0.86f, 0.05f),
            Outline.Rectangle(0.17f, 0.1f).With(Outline.Circle(0.085f).Moved(0, -0.05f)), 0.025f, i % 2 == 0 ? Pine.Mix(Sage, 0.35f).Satin : Cream.Satin, 0.004f))
        .Box(new(0, 0.9f, 0.02f), new(1.04f, 0.03f, 0.08f), Cocoa.Satin, 0.008f)
        .Box(new(0, 0, 0.1f), new(0.56f, 0.09f, 0.12f), Sage.Mix(Pine, 0.2f).Satin, 0.01f)
        .Repeat(7, i => s.At(new(-0.22f + i * 0.073f, 0.08f, 0.1f), herb => herb.Repeat(4, leaf => herb.At(default, blade => blade
            .Blade(default, 0.08f + Shape.Scatter(i * 4 + leaf, 1) * 0.04f, 0.035f, leaf % 2 == 0 ? Leaf : Fern, 30), yaw: leaf * 90)), yaw: i * 50));

    static void TasselledRug(Shape s) => s
        .At(new(0, 0.014f, 0), top => top.Decal(default, new(1.02f, 0.66f), Patterns.Zigzag(Sage.Lighter(0.2f), Caramel, 0.16f)), pitch: -90)
        .Pad(default, new(1.14f, 0.014f, 0.76f), Cocoa.Lighter(0.1f), 0.04f)
        .Mirrored(end => end.Row(new(0.59f, 0, 0), 14, new(0, 0, 0.052f), _ => tassel => tassel.Box(default, new(0.05f, 0.008f, 0.022f), Cream, 0)));

    /// <summary>A sheet taped to the wall, written by hand.</summary>
    static void PaperSign(Shape s) => s
        .Decal(new(0, 0.12f, 0.002f), new(0.3f, 0.22f), Cream)
        .Print(new(0, 0.13f, 0.003f), Outline.Text("open", 0.07f), Ink)
        .Repeat(2, i => s.Decal(new((i - 0.5f) * 0.26f, 0.23f, 0.004f), new(0.07f, 0.025f), Butter.Sheer(0.8f)));

    /// <summary>A painted board on two cords from a brass hook.</summary>
    static void HangingSign(Shape s) => s
        .Rod(new(0, 0.44f, 0), new(0, 0.44f, 0.03f), 0.007f, Brass.Metal)
        .Tube([new(-0.16f, 0.24f, 0.015f), new(0, 0.44f, 0.03f), new(0.16f, 0.24f, 0.015f)], 0.003f, Cocoa)
        .Box(new(0, 0.04f, 0), new(0.44f, 0.2f, 0.025f), Sage.Mix(Pine, 0.25f).Satin, 0.01f)
        .Print(new(0, 0.14f, 0.026f), Outline.Text("open", 0.1f), Cream)
        .Print(new(0, 0.075f, 0.026f), Outline.Rectangle(0.24f, 0.008f), Mustard);

    /// <summary>Glowing tubes on a dark board: a steaming cup over the word.</summary>
    static void NeonSign(Shape s) => s
        .Box(default, new(0.5f, 0.46f, 0.02f), Board.Satin, 0.012f)
        .At(new(0, 0, 0.024f), glow => glow
            .Print(new(0, 0.1f, 0), Outline.Text("open", 0.085f), Coral.Lighter(0.3f).Glow)
            .Tube([new(-0.09f, 0.34f, 0), new(-0.08f, 0.23f, 0), new(0, 0.205f, 0), new(0.08f, 0.23f, 0), new(0.09f, 0.34f, 0)], 0.009f, Mustard.Lighter(0.3f).Glow)
            .Rod(new(-0.1f, 0.34f, 0), new(0.1f, 0.34f, 0), 0.008f, Mustard.Lighter(0.3f).Glow)
            .Rod(new(-0.14f, 0.19f, 0), new(0.14f, 0.19f, 0), 0.008f, Mustard.Lighter(0.3f).Glow)
            .Tube([new(0.088f, 0.32f, 0), new(0.13f, 0.31f, 0), new(0.125f, 0.26f, 0), new(0.082f, 0.25f, 0)], 0.007f, Mustard.Lighter(0.3f).Glow)
            .Row(new(0, 0.37f, 0), 2, new(0.06f, 0, 0), _ => steam => steam
                .Tube([default, new(0.018f, 0.025f, 0), new(0, 0.05f, 0)], 0.006f, White.Glow)));
}
