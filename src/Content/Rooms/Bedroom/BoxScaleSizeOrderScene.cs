using OrmitGames.MiniGames.BoxScaleSizeOrder;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>Six gift boxes left about the rug, which nest into a rainbow. Each is three tenths wider than the one that fits in it.</summary>
public sealed class BoxScaleSizeOrderScene() : MiniGameScene("Nest the boxes", BedroomSpots.BoxScaleSizeOrder)
{
    /// <summary>In metres. A nested box stands on the raised floor of the one around it.</summary>
    const float Floor = 0.2f / Shape.Metre, Wall = 0.009f, InRoom = 0.62f;

    /// <summary>All are equally high to the finger, so that the smallest can still be picked out of the largest.</summary>
    const float TouchHeight = 0.145f;

    /// <summary>From the smallest up: its paper's motif, and where and how it lies at first. The largest waits in the middle of the rug,
    /// where the finished nest stands, and the rest lie round it.</summary>
    static readonly (string Motif, Vector2 At, float Yaw)[] Set =
    [
        (Motifs.Heart, new(0.33f, 0.02f), 25), (Motifs.Dot, new(-0.31f, 0.04f), -8), (Motifs.Star, new(0.25f, 0.43f), -22),
        (Motifs.Blossom, new(-0.23f, -0.42f), 18), (Motifs.Drop, new(0.21f, -0.42f), -10), (Motifs.Sparkle, new(0, 0), 0),
    ];

    static readonly Prop[] Boxes = [.. Set.Select((_, order) => GiftBox(order))];

    public override Prop Icon => s => s.At(default, Nest, pitch: 20);

    protected override void Build(MiniGameTree game)
    {
        var boxes = Set.Select((_, order) => AddBox(game.Scenery, order)).ToList();
        game.Bar = new MiniGameProgressBar { Total = items => items - 1 };
        game.Play(
            new BoxScaleSizeOrderMiniGameExecutor { Box = game.Tidy.Place("Nest", Nest, scale: InRoom).Transform },
            new BoxMover { PlaneInNormal = Vector3.Up, MoveOffset = Metres(0, 0.3f, 0) },
            new BoxScaleSizeOrderLevelCompletedHandler { AnimationDuration = 1.2f, InitialTransform = game.Scenery.AddChild("Middle").Transform });
        game.Surround(Rug);
        game.View(Metres(0, 0.05f, -0.14f), width: 0.88f * Shape.Metre, pitch: 58);
        game.Root.AddSlideHint(boxes[^2], boxes[^1]);
        game.Untidy.Place("Boxes", Scattered, scale: InRoom);
    }

    const float Smallest = 0.11f, Growth = 1.3f;

    static Vector3 Size(int order)
    {
        float side = Smallest * MathF.Pow(Growth, order);
        return new(side, 0.1f + order * 0.018f, side);
    }

    /// <summary>The collider reaches just below the box's foot, where the look for a box beneath it starts.</summary>
    static BoxItem AddBox(SceneObject parent, int order)
    {
        var (_, at, yaw) = Set[order];
        var placed = parent.Place($"Box {order}", Boxes[order], Metres(at.X, 0, at.Y), new(0, yaw, 0));
        placed.Add(new BoxCollider { Center = Metres(0, TouchHeight / 2 - 0.005f, 0), Size = Size(order) with { Y = TouchHeight } * Shape.Metre });
        return placed.AsItem(new BoxItem { OrderId = order, AnimationHeight = 0.9f });
    }

    static Prop Plain(int order) => s => s.Tray(default, Size(order), Rainbow[order], Wall, inside: Rainbow[order].Lighter(0.5f));

    static Prop GiftBox(int order) => s =>
    {
        var (size, paper, motif) = (Size(order), Rainbow[order], Set[order].Motif);
        s.Tray(default, size, paper.Satin, Wall, 0.016f, inside: paper.Lighter(0.4f))
            .Box(new(0, Wall, 0), new(size.X - 2 * Wall, Floor - Wall - 0.002f, size.Z - 2 * Wall), paper.Lighter(0.55f), 0)
            .PrintOnTop(new(0, Floor - 0.002f, 0), Outline.Svg(motif, size.X * 0.36f), paper)
            .Around(4, side => side
                .Decal(new(0, size.Y / 2, size.Z / 2), new(size.X - 0.032f, size.Y - 0.016f), Patterns.Sprinkled(paper, White, motif, 0.065f))
                .Box(new(0, 0, size.Z / 2 - Wall / 2), new(0.024f, size.Y + 0.002f, Wall + 0.005f), Cream.Satin, 0.002f))
            .At(new(0, size.Y * 0.55f, size.Z / 2 + 0.004f), Bow(Cream), scale: 0.8f + order * 0.08f, stretch: new(1, 1, 0.5f));
    };

    static Prop Bow(Color ribbon) => s => s
        .Ball(default, 0.01f, ribbon.Satin)
        .Mirrored(side => side
            .At(default, loop => loop.Blob(new(0.025f, 0, 0), new(0.022f, 0.013f, 0.009f), ribbon.Satin), roll: 20)
            .Rod(default, new(0.024f, -0.032f, 0), 0.005f, ribbon.Satin));

    static void Nest(Shape s) => s.Detail(0.6f, nest => nest.Repeat(Set.Length, order => nest
        .At(new(0, (Set.Length - 1 - order) * Floor, 0), Plain(order))));

    static void Scattered(Shape s) => s.Detail(0.6f, floor => floor.Repeat(Set.Length, order => floor
        .At(new(Set[order].At.X * 1.2f, 0, Set[order].At.Y * 0.85f), Plain(order), yaw: Set[order].Yaw * 1.5f)));

    static void Rug(Shape s) => s
        .At(new(0, -0.016f, 0), floor => floor
            .Add(Backdrops.Ground(BedroomDecor.Style.Floor))
            .Add(Props.RoundRug(0.86f, Lavender, White, Petal, Cream, Petal.Mix(Cream, 0.5f), Cream)))
        .PrintOnTop(default, Outline.Flower(0.3f, 12, 0.15f), Petal)
        .PrintOnTop(default, Outline.Star(0.17f), Cream, 2)
        .Repeat(21, i => s.At(default, ring => ring.PrintOnTop(new(0, 0, 0.34f), Outline.Star(0.024f), Rainbow[i % Rainbow.Count]), yaw: i * 360f / 21))
        .At(new(-0.03f, 0, -0.6f), Stationery.TapeRoll(Rose), scale: 0.8f)
        .At(new(0.02f, 0, 0.4f), GiftTag, yaw: -14)
        .At(new(0.3f, 0, -0.63f), Card, yaw: 14)
        .At(new(0.33f, 0, 0.69f), Spool(Gold), yaw: 30, scale: 0.85f)
        .Tube([new(0.29f, 0.012f, 0.66f), new(0.22f, 0.004f, 0.64f), new(0.12f, 0.004f, 0.68f), new(0.04f, 0.004f, 0.78f), new(-0.04f, 0.004f, 0.8f),
            new(-0.1f, 0.004f, 0.92f)], 0.005f, Gold.Satin)
        .At(new(-0.24f, 0.04f, 0.71f), WrappingPaper, yaw: 6, roll: 90);

    /// <summary>Ribbon wound on a card spool, lying on its side.</summary>
    static Prop Spool(Color ribbon) => s => s
        .Disc(default, 0.07f, 0.006f, Cardboard)
        .Cylinder(new(0, 0.006f, 0), 0.058f, 0.026f, ribbon.Satin)
        .Disc(new(0, 0.032f, 0), 0.07f, 0.006f, Cardboard)
        .Disc(new(0, 0.038f, 0), 0.02f, 0.001f, Cardboard.Darker(0.3f));

    static void GiftTag(Shape s) => s
        .Slab(default, Outline.Polygon((-0.05f, -0.03f), (0.03f, -0.03f), (0.05f, -0.01f), (0.05f, 0.01f), (0.03f, 0.03f), (-0.05f, 0.03f)),
            0.003f, Cream, 0.001f)
        .PrintOnTop(new(-0.01f, 0.003f, 0), Outline.Heart(0.018f), Coral)
        .Hoop(new(0.032f, 0.004f, 0), 0.006f, 0.0015f, Gold.Satin)
        .Tube([new(0.036f, 0.004f, 0), new(0.07f, 0.003f, 0.02f), new(0.09f, 0.003f, -0.01f), new(0.12f, 0.003f, 0.01f)], 0.002f, Rose.Satin);

    /// <summary>To go with the present, its envelope beneath it.</summary>
    static void Card(Shape s) => s
        .At(new(0.02f, 0, 0.015f), envelope => envelope.Slab(default, Outline.Rectangle(0.17f, 0.12f, 0.006f), 0.003f, Sky, 0.001f), yaw: -9)
        .Slab(new(0, 0.003f, 0), Outline.Rectangle(0.16f, 0.11f, 0.006f), 0.003f, Cream, 0.001f)
        .PrintOnTop(new(0, 0.006f, 0.005f), Outline.Heart(0.045f), Coral)
        .PrintOnTop(new(0.055f, 0.006f, -0.035f), Outline.Star(0.012f), Gold);

    /// <summary>A roll of paper for the next present.</summary>
    static void WrappingPaper(Shape s) => s
        .Cylinder(new(0, -0.16f, 0), 0.04f, 0.32f, Patterns.Sprinkled(Mint, White, Motifs.Star, 0.07f))
        .Disc(new(0, -0.162f, 0), 0.02f, 0.001f, Cardboard)
        .Disc(new(0, 0.161f, 0), 0.02f, 0.001f, Cardboard);
}
