using OrmitGames.MiniGames.FillTheStorage;
using static OrmitGames.Content.Keepsakes;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A cube shelf of four fabric boxes, with the books, mugs and wool that belong in them in crates on the floor. In play the shelf is
/// turned a quarter round, for its boxes slide out towards -x, and it is seen from its front and a little from the side.
/// </summary>
sealed class FillTheStorageScene() : MiniGameScene("Fill the storage boxes", DormSpots.FillTheStorage)
{
    /// <summary>In metres: a cube's inside, the boards between them, and how high the lowest cube's floor stands.</summary>
    const float Cube = 0.37f, CubeHeight = 0.34f, Board = 0.024f, Deep = 0.38f, Plinth = 0.05f;

    const float FieldOfView = 30, ViewYaw = -70, ViewWidth = 1.5f, StripWidth = 1.3f;

    static readonly Color Frame = White.Mix(Oak, 0.25f);

    static readonly Stock Boxes = new(new(0.34f, 0.12f, 0.33f), headroom: 0.2f, labelTilt: 0,
        new("Books", Denim, new Goods(6, 1, Novel(Cherry, 0.17f), Novel(Mustard, 0.15f), Novel(Teal, 0.16f))),
        new("Books", Denim, new Goods(6, 1, Novel(Plum, 0.16f), Novel(Leaf, 0.17f), Novel(Coral, 0.15f))),
        new("Mugs", Coral, new Goods(3, 1, Mug(Aqua), Mug(Lemon)), new Goods(3, 1, Mug(Lilac), Mug(White))),
        new("Wool", Mustard, new Goods(3, 2, Yarn(Lilac), Yarn(Tangerine), Yarn(Fern))))
    { OneType = true, LightGoods = true };

    static readonly Prop Before = s => s.Detail(0.4f, shelf => shelf
        .Add(CubeShelf)
        .Repeat(Boxes.Count, i => shelf.At(i == 1 ? new(-0.12f, 0, 0.42f) : Place(i) + new Vector3(0, 0, i % 3 * 0.04f), Boxes.EmptyTray(i),
            yaw: Shape.Scatter(i) * 30 - 15))
        .At(new(0.22f, 0, 0.36f), Props.Mug(Lemon), yaw: 40)
        .At(new(-0.12f, 0.01f, 0.42f), Yarn(Lilac))
        .At(new(0.05f, 0, 0.42f), Yarn(Fern))
        .At(new(-0.2f, 0, 0.35f), Props.BookStack(3), yaw: 30, scale: 0.7f)
        .At(new(0.3f, 0.8f, 0), Props.Mug(Aqua), yaw: -20));

    static readonly Prop After = s => s.Detail(0.4f, shelf => shelf
        .Add(CubeShelf)
        .Repeat(Boxes.Count, i => shelf.At(Place(i), Boxes.FullTray(i)))
        .Add(OnTop));

    /// <summary>The wall is behind the shelf's back, which faces +x in play.</summary>
    static readonly Prop Surroundings = s => s
        .At(default, room => room
            .Add(Backdrops.WallAndFloor(DormDecor.Style, behind: Deep / 2 + 0.01f, span: 3.2f))
            .At(new(0, 0, 0.75f), Props.Rug(Patterns.Dots(Cream, Mint.Lighter(0.3f)), Teal, 1.6f, 1.1f))
            .Add(OnTop), yaw: -90);

    public override Prop Icon => s => s.At(new(0.045f, 0, 0), Props.Mug(Coral), yaw: 30).At(new(-0.05f, 0, 0), Yarn(Fern));

    protected override void Build(MiniGameTree game)
    {
        var turned = game.Scenery.AddChild("Shelf", default, new(0, -90, 0));
        turned.Place("Cube shelf", CubeShelf);
        var slots = Boxes.AddSlots<FillTheStorageItemSlot>(turned, Place);
        var floor = game.Scenery.AddChild("Floor", Metres(-0.95f, 0, 0.3f), new(0, ViewYaw, 0));
        var strip = Boxes.AddStrip<CrateItemGroup>(floor, new(0, 0.01f, 0.25f), StripWidth, Vector3.Forward, takesMarginOff: true,
            groupsAlong: Vector3.Left);
        var groups = strip.GetAllInChildren<StorageItemGroup>();

        Stock.Play(game, FieldOfView, slots, groups,
            new FillTheStorageMover { ItemGrouper = strip, DragSensitivity = Stock.Sensitivity(strip, StripWidth) },
            hint => new FillTheStorageLevelCompletedHandler { ItemSlots = slots, ItemGroups = groups, TutorialExtra = hint });

        game.Surround(Surroundings).Need<Light>().Lighting = game.Style.Lighting with { ToSun = new(-0.6f, 0.9f, 0.5f) };
        game.View(Metres(-0.3f, 0.4f, 0.1f), ViewWidth * Shape.Metre, pitch: 18, yaw: ViewYaw, fieldOfView: FieldOfView);
        game.Untidy.Place("Empty shelf", Before);
        game.Tidy.Place("Full shelf", After);
    }

    /// <summary>A box's place in its cube, in the shelf's frame: two across and two high, the first top left as its front is seen.</summary>
    static Vector3 Place(int index) =>
        new(index % 2 == 0 ? (Cube + Board) / 2 : -(Cube + Board) / 2, Plinth + Board + (1 - index / 2) * (CubeHeight + Board), 0);

    static Prop Mug(Color glaze) => s => s.At(default, Props.Mug(glaze), yaw: 90, scale: 0.85f);

    /// <summary>Two by two open cubes on a low plinth, their front towards +z.</summary>
    static void CubeShelf(Shape s)
    {
        const float Width = 2 * Cube + 3 * Board, Height = 2 * CubeHeight + 3 * Board;
        s.Box(new(0, 0, -0.01f), new(Width - 0.04f, Plinth, Deep - 0.04f), Frame.Darker(0.25f), 0.01f)
            .Box(new(0, Plinth, -Deep / 2 + 0.005f), new(Width - 0.01f, Height, 0.01f), Frame.Darker(0.08f), 0);
        for (int i = 0; i < 3; i++)
        {
            s.Box(new(0, Plinth + i * (CubeHeight + Board), 0), new(Width, Board, Deep), Frame, 0.006f);
            s.Box(new((i - 1) * (Cube + Board), Plinth, 0), new(Board, Height, Deep), Frame, 0.006f);
        }
    }

    static void OnTop(Shape s) => s
        .At(new(0.2f, Plinth + 2 * CubeHeight + 3 * Board, 0), Props.Succulent(Aqua))
        .At(new(-0.18f, Plinth + 2 * CubeHeight + 3 * Board, 0.02f), Props.AlarmClock(Coral), yaw: 15);
}
