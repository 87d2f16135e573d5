using OrmitGames.MiniGames.ClothesSorting;
using static OrmitGames.Content.Garment;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>Wash day: whites, colours and darks, all over the bath mat.</summary>
sealed class ClothesSortingScene() : MiniGameScene("Sort the washing", BathroomSpots.ClothesSorting)
{
    const int Whites = 0, Colours = 1, Darks = 2;

    /// <summary>In metres. Clothes come to hang at the drop height, inside their basket.</summary>
    const float Pitch = 0.39f, RowZ = -0.2f, Lift = 0.42f, DropHeight = 0.17f;

    static readonly Vector3 Size = new(0.36f, 0.27f, 0.34f);
    static readonly FloorGrid Grid = new(3, 0.2f, new(0.39f, 0.335f), Stray: 0.022f, Turn: 62);

    static readonly Basket[] Baskets =
    [
        new("Whites", White, Slate, [White, Cloud, Cream]),
        new("Colours", Coral, Cherry, [Cherry, Mustard, Leaf]),
        new("Darks", Navy, Navy, [Navy, Charcoal, Ink]),
    ];

    static readonly (int Id, Garment Garment)[] Clothes =
    [
        (Darks, Trousers("Jeans", Navy, Navy.Lighter(0.2f))),
        (Whites, TShirt("White top", White, Cloud.Darker(0.1f), Motifs.Heart)),
        (Colours, Dress("Red dress", Patterns.Dots(Cherry, Lemon, 0.07f), Mustard)),
        (Colours, Jumper("Yellow jumper", Mustard, Coral, Motifs.Fish)),
        (Darks, Socks("Black socks", Charcoal, Slate)),
        (Whites, Trousers("White shorts", White, Cloud, leg: 0.07f)),
        (Whites, Socks("White socks", White, Cloud)),
        (Colours, TShirt("Green top", Leaf, Lemon, Motifs.Blossom)),
        (Darks, Jumper("Dark jumper", Ink, Slate, Motifs.Moon)),
        (Darks, TShirt("Black top", Charcoal, Slate, Motifs.Bolt)),
        (Whites, Dress("White dress", Patterns.Dots(White, Cloud, 0.07f), Linen.Lighter())),
        (Colours, Socks("Pink socks", Rose, Plum)),
    ];

    static readonly Prop Mess = s => s.Row(new(0, 0, 0.19f), 3, new(0.4f, 0, 0), i => cloth => cloth
        .At(default, Clothes[i * 3].Garment.FromAfar, yaw: i * 55 - 50));

    static readonly Prop Corner = s => s.At(new(0, -0.01f, 0), floor => floor
        .Pad(new(0, 0, 0.71f), new(1.2f, 0.012f, 1.38f), Aqua.Mix(Teal, 0.3f).Lighter(0.15f), 0.12f)
        .Pad(new(0, 0.002f, 0.71f), new(1.12f, 0.012f, 1.3f), Patterns.Zigzag(Aqua.Lighter(0.35f), Aqua.Lighter(0.5f), 0.16f), 0.09f)
        .Row(new(0, 0.014f, 0.71f), 3, new(0.16f, 0, 0.32f), _ => fish => fish.PrintOnTop(default, Outline.Svg(Motifs.Fish, 0.42f), Aqua))
        .Add(Backdrops.WallAndFloor(BathroomDecor.Style, behind: 0.44f, span: 2.6f)));

    public override Prop Icon => s => s.At(default, Clothes[3].Garment.Dropped, pitch: 70);

    protected override void Build(MiniGameTree game)
    {
        var row = game.Root.AddChild("Baskets", Metres(0, 0, RowZ));
        ClothesSortingBox[] boxes = [.. Baskets.Select((basket, id) => AddBox(row, basket, id))];
        var items = Clothes.Select((piece, i) => game.Scenery
            .AddGarment(piece.Garment, Grid.Position(i), Grid.Euler(i), _ => new ClothesSortingItem { Id = piece.Id })).ToList();
        game.Untidy.Place("Clothes", Mess);

        game.Play(
            new ClothesSortingMiniGameExecutor { BasketParent = row.Transform },
            new ClothesSortingMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, Lift, 0),
                AcceptableDistance = 1.4f,
                TargetTransforms = [.. boxes.Select(box => box.TargetTransform)],
            },
            new ReleaseLevelCompletedHandler());
        game.Surround(Corner);
        game.View(Metres(0, 0, 0.08f), width: 1.24f * Shape.Metre, pitch: 55);
        game.Root.AddSlideHint(items[1], boxes[Whites]);
    }

    static ClothesSortingBox AddBox(SceneObject row, Basket basket, int id)
    {
        var placed = row.Place(basket.Name, basket.Hamper, Metres((1 - id) * Pitch, 0, 0));
        var inside = placed.AddChild("Inside", Metres(0, DropHeight, 0));
        return inside.Add(new ClothesSortingBox
        {
            Id = id,
            TotalItemCount = Clothes.Count(piece => piece.Id == id),
            Renderer = placed.Place("Heap", basket.Heap).Need<MeshView>(),
            TargetTransform = inside.AddChild("Target", Metres(0, Lift - DropHeight, 0)).Transform,
        });
    }

    sealed record Basket(string Name, Color Lining, Color Ink, Color[] Cloths)
    {
        public Prop Hamper { get; } = s => s
            .Add(Props.Hamper(Cardboard.Lighter(0.15f), Lining.Darker(0.2f), Size))
            .Mirrored(side => side.Rod(new(0.17f, Size.Y, -0.15f), new(0.17f, Size.Y, 0.15f), 0.02f, Lining))
            .Row(new(0, Size.Y, 0), 2, new(0, 0, 0.31f), _ => rim => rim.Rod(new(-0.165f, 0, 0), new(0.165f, 0, 0), 0.02f, Lining))
            .At(new(0, 0.12f, Size.Z / 2 + 0.002f), tag => tag.Decal(default, new(0.27f, 0.16f), Art.Paint((nameof(Basket), Name), 1.35f, p => p
                .Rectangle(50, 37, 98, 72, White, 10).Text(Name, 50, 24, 27, Ink)
                .Repeat(3, i => p.Circle(28 + i * 22, 54, 9.5f, Slate).Circle(28 + i * 22, 54, 8.3f, Cloths[i])), 256)));

        /// <summary>Hidden in the basket's floor at first, and blended up to above its rim.</summary>
        public Mesh Heap { get; } = Shape.Build(Lumps(Cloths, 0.012f, 0.05f), 1, Lumps(Cloths, Size.Y - 0.02f, 1));

        static Prop Lumps(Color[] cloths, float height, float plump) => s => s.Repeat(6, i => s
            .At(new(i % 2 * 0.12f - 0.06f, height + i % 3 * 0.014f * plump - 0.02f * plump, i / 2 * 0.075f - 0.075f), lump => lump
                .Add(Props.Folded(cloths[i % 3], 0.16f, 0.06f * plump, 0.12f)), yaw: Shape.Scatter(i) * 50 - 25, pitch: (i % 2 * 20 - 6) * plump));
    }
}
