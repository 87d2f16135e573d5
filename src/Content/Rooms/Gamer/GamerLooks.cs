using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.Rooms.GamerDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the den that can be upgraded: the rug in the middle of the floor, the window, the seat by it.</summary>
public static class GamerLooks
{
    /// <summary>Bare floor in the middle of the room, before the game cases and the gaming chair.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(0.2f, 0, 0.7f), 0, new(1.2f, 0.02f, 0.8f)) { ButtonOffset = new(0, 0.02f, 0) },
        Props.Rug(Patterns.Stripes(Slate, Slate.Darker(0.1f), 0.12f), Stone, 0.8f, 0.6f),
        RoundRug(0.46f, Navy, Plum.Lighter(0.1f), Strip, Navy.Lighter(0.15f)),
        PixelRug);

    /// <summary>Over the controllers' shelf, clear of the pixel picture. Its sill's top is at the spot's foot.</summary>
    public static readonly DecorSlot Window = new("Window", new(new(1.08f, 1.28f, -RoomShell.Reach), 0, new(0.9f, 0.9f, 0.2f))
    { ButtonOffset = new(0, 0.86f, 0.08f) },
        s => s.Add(Props.Window(0.52f, 0.62f, Night)),
        s => s.Add(Props.Window(0.64f, 0.7f, Night)).Add(LitFrame(0.64f, 0.7f, Strip)),
        CornerWindow);

    /// <summary>Bare floor by the left wall's front end, clear of the controllers' cabinet.</summary>
    public static readonly DecorSlot Seat = new("Seat", new(new(1.12f, 0, 0.45f), 0, new(0.75f, 0.8f, 0.75f)) { ButtonOffset = new(0, 0.9f, 0) },
        Pouffe(Slate, 0.22f),
        s => s.At(default, Beanbag(Plum), yaw: 40, stretch: Slouch),
        Lounger);

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Seat];

    /// <summary>A beanbag sunk low and wide, as one is after a long night's play.</summary>
    static readonly Vector3 Slouch = new(1.15f, 0.8f, 1.1f);

    /// <summary>The college street at night: the lit windows of the halls across the road under a moon.</summary>
    static Coat Night => Art.Paint(nameof(Night), 1, p => p
        .Gradient(Navy.Darker(0.25f), Plum.Mix(Navy, 0.3f))
        .Motif(Motifs.Moon, 74, 20, 18, Butter)
        .Repeat(6, i => p.Motif(Motifs.Sparkle, 8 + i * 11, 10 + Shape.Scatter(i, 3) * 24, 5, White))
        .Rectangle(24, 74, 48, 56, Charcoal.Mix(Navy, 0.3f)).Rectangle(76, 78, 44, 48, Ink)
        .Repeat(6, i => p.Rectangle(12 + i % 2 * 22, 58 + i / 2 * 14, 9, 8, i % 3 == 1 ? Slate : Mustard.Lighter(0.2f)))
        .Repeat(4, i => p.Rectangle(66 + i % 2 * 20, 66 + i / 2 * 16, 9, 9, i == 2 ? Slate : Rose.Lighter(0.3f))));

    /// <summary>A strip of light round a window's frame of this size.</summary>
    static Prop LitFrame(float width, float height, Color light) => s => s
        .Mirrored(side => side.Box(new(width / 2 + 0.08f, -0.02f, 0.012f), new(0.022f, height + 0.12f, 0.022f), light.Glow, 0.007f))
        .Box(new(0, height + 0.09f, 0.012f), new(width + 0.182f, 0.022f, 0.022f), light.Glow, 0.007f);

    /// <summary>The best window: wider, lit round in two colours, with a cactus and a light cube on the sill.</summary>
    static void CornerWindow(Shape s) => s
        .Add(Props.Window(0.74f, 0.76f, Night))
        .Add(LitFrame(0.74f, 0.76f, Strip))
        .At(new(0, -0.04f, 0), LitFrame(0.86f, 0.86f, Glow))
        .At(new(-0.22f, 0, 0.08f), Cactus(Glow))
        .At(new(0.22f, 0, 0.08f), GamerGear.LightCube(Strip), yaw: -15);

    /// <summary>A pixel heart on a dark rug, edged in aqua.</summary>
    static void PixelRug(Shape s) => s
        .At(new(0, 0.014f, 0), top => top.Decal(default, new(1.02f, 0.66f), PixelHeart), pitch: -90)
        .Pad(default, new(1.12f, 0.014f, 0.76f), Strip, 0.05f);

    static Coat PixelHeart => Art.Paint(nameof(PixelHeart), 1.02f / 0.66f, p => p
        .Fill(Navy.Mix(Charcoal, 0.3f))
        .Repeat(Heart.Length, row => p.Repeat(Heart[row].Length, column =>
        {
            if (Heart[row][column] != '#') return;
            p.Rectangle(50 + (column - 3.5f) * 7.4f, 14 + row * 7.4f, 7, 7, Shape.Scatter(row * 8 + column) > 0.8f ? Rose : Cherry, 1);
        })), 192);

    static readonly string[] Heart = [".##..##.", "########", "########", "########", ".######.", "..####..", "...##..."];

    /// <summary>A beanbag with a cushion and a blanket, a controller left on it, and a cube lamp on the floor beside it.</summary>
    static void Lounger(Shape s) => s.At(default, lounger => lounger
        .At(default, Beanbag(Glow.Darker(0.1f)), stretch: Slouch * 1.1f)
        .At(new(0, 0.27f, 0.07f), Pillow(Patterns.Knit(Strip), 0.26f), pitch: -22)
        .At(new(0.14f, 0.33f, 0.2f), CoffeeThings.GamePad(Charcoal), yaw: 30, scale: 1.3f)
        .At(new(0.42f, 0, 0.12f), GamerGear.LightCube(Plum), yaw: 20, scale: 1.5f), yaw: 40);
}
