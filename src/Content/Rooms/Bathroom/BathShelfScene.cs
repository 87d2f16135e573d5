using OrmitGames.MiniGames.BathShelf;
using static OrmitGames.Content.BathShelfThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>Three shelves over the bath, littered with empties. A basket on the ledge takes those away, and comes back with three new ranges.</summary>
sealed class BathShelfScene() : MiniGameScene("Clear and restock", BathroomSpots.BathShelf)
{
    const int Shelves = 3, Sizes = 4;

    /// <summary>In metres. Things are carried at <see cref="Front"/>, clear of the shelves and of what stands in the basket.</summary>
    const float Width = 0.9f, Depth = 0.15f, Pitch = 0.305f, Ledge = -0.42f, Front = 0.42f;

    /// <summary>Metres above the basket's origin: its rim, the floor of its back row, and the top of its back.</summary>
    const float BasketRim = 0.075f, Step = 0.115f, Back = 0.17f;

    static readonly Coat Liner = Patterns.Gingham(White, Aqua, 0.05f);

    /// <summary>The basket's origin is the middle of its front row.</summary>
    static readonly Vector3 BasketAt = new(0, Ledge + 0.045f, 0.33f);

    static readonly (string Name, Func<Color, float, Prop> Make, Color Color)[] Ranges =
        [("Shampoo", Shampoo, Rose), ("Soap", Pump, Plum), ("Cream", Tube, Tangerine)];

    /// <summary>The kind and size of each toiletry in the basket: the front row, then the back row.</summary>
    static readonly (int Kind, int Size)[] Packed = [(2, 2), (0, 3), (1, 2), (2, 3), (0, 2), (1, 3), (1, 1), (2, 0), (0, 0), (1, 0), (2, 1), (0, 1)];

    /// <summary>Three to a shelf, from the top, with the turn of each.</summary>
    static readonly (Prop Prop, float Yaw)[] Rubbish =
    [
        (EmptyRoll, -32), (SqueezedTube, 0), (Tissue(1), 0),
        (OldSponge, 12), (Tissue(2), 0), (CrushedBottle(Lilac), -10),
        (CrushedBottle(Lime), 15), (OldToothbrush, -18), (Tissue(3), 0),
    ];

    public override Prop Icon => s => s.At(new(0.06f, 0, 0), Shampoo(Rose, 0.24f)).At(new(-0.06f, 0, 0.03f), Pump(Plum, 0.2f));

    protected override void Build(MiniGameTree game)
    {
        var unit = game.Root.Place("Shelves", Unit);
        var shelves = unit.Add<BathShelfHolderHandler>();
        for (int shelf = 0; shelf < Shelves; shelf++)
        {
            var group = unit.AddHolderGroup(HolderGroup.Unclaimed, Metres(0, Board(shelf), Depth / 2));
            for (int size = 0; size < Sizes; size++) group.AddHolder(Metres(0.285f - size * 0.19f, 0, 0), id: size);
        }
        var rubbish = Rubbish.Select((piece, i) => unit.AddItem($"Rubbish {i}", piece.Prop, new BathShelfTrashItem(),
            Metres(0.27f - i % 3 * 0.27f, Board(i / 3), Depth / 2 + 0.01f), new(0, piece.Yaw, 0), scale: 1.3f).Object).ToList();
        var toiletries = Packed.Select((item, i) => Pack(unit, i, item.Kind, item.Size)).ToList();
        var basket = game.Root.Place("Basket", Basket, BasketAt * Shape.Metre);
        basket.SetActive(false);

        game.Play(
            new BathShelfMiniGameExecutor
            {
                BasketTransform = basket.Transform,
                DefaultTransform = unit.Transform,
                ItemParentList = toiletries,
                ItemTrashParentList = rubbish,
                LevelSetupTransform = unit.Transform,
                BathHubTransform = game.Root.AddChild("Hub").Transform,
            },
            new BathShelfTrashMover
            {
                PlaneInNormal = Vector3.Forward,
                BasketTransform = basket.Transform,
                MinX = -2.7f,
                MaxX = 2.7f,
                MinY = -1.7f,
                MaxY = 5.4f,
                MinZ = Front * Shape.Metre,
                MaxZ = Front * Shape.Metre,
            },
            new BathShelfMover
            {
                PlaneInNormal = Vector3.Forward,
                BasketTransform = basket.Transform,
                BasketTargetTransform = game.Root.AddChild("Away", (BasketAt - Vector3.Right * 1.1f) * Shape.Metre).Transform,
                BathShelfHolderHandler = shelves,
                BathShelfTutorialHandler = game.Root.AddChild("Second hint").AddSlideHint(
                    game.Root.AddChild("First toiletry", (InBasket(2) + Vector3.Up * 0.1f) * Shape.Metre), shelves.HolderGroupList[0].HolderList[2]),
                MinX = -2.7f,
                MaxX = 2.7f,
                MaxY = 7.4f,
                MinZ = (Front - BasketAt.Z) * Shape.Metre,
                MaxZ = (Front - BasketAt.Z) * Shape.Metre,
            },
            new BathShelfLevelCompletedHandler());
        game.Surround(s => s.Add(Backdrops.Wall(game.Style, 1.22f)).Add(BathSide));
        game.View(Metres(0, 0.43f, 0), width: 1.08f * Shape.Metre, pitch: 12);
        game.Root.AddSlideHint(rubbish[4], basket);
    }

    /// <summary>The top of a shelf, counted from above.</summary>
    static float Board(int shelf) => 0.035f + (Shelves - 1 - shelf) * Pitch;

    static Vector3 InBasket(int index) =>
        BasketAt + new Vector3(0.31f - index % 6 * 0.13f, 0, 0) + (index < 6 ? Vector3.Zero : new(0.035f, Step, -0.12f));

    static SceneObject Pack(SceneObject unit, int index, int kind, int size)
    {
        var (name, make, color) = Ranges[kind];
        var prop = make(color.Darker(0.15f).Lighter(size * 0.08f), 0.25f - size * 0.025f);
        var item = unit.AddItem($"{name} {size}", prop, new BathShelfItem { Id = kind, InnerId = size }, InBasket(index) * Shape.Metre);
        item.Object.SetActive(false);
        return item.Object;
    }

    static void Unit(Shape s) => s
        .Box(new(0, 0.01f, 0.008f), new(Width - 0.02f, Shelves * Pitch, 0.016f), Patterns.Stripes(Ice, Sky, 0.11f, 0.08f), 0)
        .Repeat(Shelves + 1, shelf => s.Box(new(0, Board(shelf - 1) - 0.03f, Depth / 2), new(Width, 0.03f, Depth), Oak, 0.008f))
        .Mirrored(side => side.Box(new(Width / 2, -0.015f, Depth / 2 + 0.005f), new(0.035f, Shelves * Pitch + 0.08f, Depth + 0.01f), White, 0.014f));

    /// <summary>
    /// A waste basket with a cloth liner turned over its rim. Its back stands taller, and the step inside it for the back row is
    /// lined, so that the basket shows plainly open and empty until it comes back.
    /// </summary>
    static void Basket(Shape s) => s
        .At(new(0, -0.045f, -0.06f), Props.Hamper(Caramel.Lighter(0.2f), Cream.Darker(0.25f), new(0.9f, BasketRim + 0.045f, 0.3f)))
        .Box(new(0, -0.045f, -0.195f), new(0.9f, Back + 0.045f, 0.03f), Patterns.Wicker(Caramel.Lighter(0.2f)), 0.012f)
        .Box(new(0, -0.025f, -0.125f), new(0.84f, Step + 0.025f, 0.11f), Patterns.Gingham(Cloud.Darker(0.25f), Aqua.Darker(0.3f), 0.05f), 0.02f)
        .Box(new(0, BasketRim - 0.03f, 0.094f), new(0.86f, 0.045f, 0.012f), Liner, 0.006f)
        .Box(new(0, Back - 0.035f, -0.176f), new(0.88f, 0.045f, 0.012f), Liner, 0.006f)
        .Mirrored(side => side
            .Box(new(0.454f, BasketRim - 0.03f, -0.06f), new(0.012f, 0.045f, 0.27f), Liner, 0.006f)
            .Tube([new(0.44f, BasketRim - 0.005f, 0.01f), new(0.475f, BasketRim + 0.055f, -0.02f), new(0.475f, BasketRim + 0.055f, -0.1f),
                new(0.44f, BasketRim - 0.005f, -0.13f)], 0.013f, Caramel));

    static void BathSide(Shape s) => s
        .Box(new(0, Ledge - 0.05f, 0.25f), new(3, 0.05f, 0.5f), White.Gloss, 0.02f)
        .At(new(0, Ledge - 0.35f, 0.48f), front => Coverings.Boards(BathroomDecor.UnitPaint, 0.1f)(front, new(3, 0.6f)))
        .At(new(-0.22f, Ledge, 0.08f), BathroomDecor.BathDuck, yaw: 60)
        .At(new(0.28f, Ledge, 0.08f), Props.Candle(Petal, 0.08f))
        .At(new(0.17f, Ledge, 0.08f), Props.Candle(White, 0.05f));
}
