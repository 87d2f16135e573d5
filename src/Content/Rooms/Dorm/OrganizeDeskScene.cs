using OrmitGames.MiniGames.OrganizeDesk;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// An organiser of four trays on a desk shelf, with a crate for each on the desk below. A finger held on a crate brings out its tray,
/// over the strip, and sends the crate's things into it one by one.
/// </summary>
sealed class OrganizeDeskScene() : MiniGameScene("Organise the desk", DormSpots.OrganizeDesk)
{
    /// <summary>In metres: the shelf's top, how far forward its trays stand, and the wall behind it.</summary>
    const float Riser = 0.13f, TrayZ = -0.06f, Wall = -0.2f, TrayWidth = 0.16f;

    const float FieldOfView = 30, ViewWidth = 0.84f, StripWidth = 0.8f, StripGaps = 0.044f;

    static readonly Color Wood = Maple.Mix(White, 0.35f);

    static readonly Stock Trays = new(new(TrayWidth, 0.05f, 0.24f), headroom: 0.05f, labelTilt: 40,
        new("Pens", Teal, new Goods(5, 1, Pen(Coral), Pen(Denim), Pen(Lemon), Pen(Fern), Pen(Plum))),
        new("Rulers", Mustard, new Goods(4, 1, Ruler(Aqua), Ruler(Lemon), Ruler(Rose), Ruler(Lilac))),
        new("Notes", Coral, new Goods(2, 3, Note(Lemon), Note(Rose), Note(Aqua))),
        new("Erasers", Plum, new Goods(2, 3, Eraser(Blush), Eraser(Sky), Eraser(Cream))))
    { OneType = true, LightGoods = true };

    static readonly Prop Before = s => s.Detail(0.4f, desk => desk
        .Add(Shelf)
        .Repeat(Trays.Count, i => desk.At(Place(i) + new Vector3(0, 0, i % 2 * 0.05f), Trays.EmptyTray(i), yaw: Shape.Scatter(i) * 20 - 10))
        .At(new(0.12f, 0, 0.2f), Pen(Coral), yaw: 70)
        .At(new(-0.05f, 0, 0.24f), Ruler(Aqua), yaw: -50)
        .At(new(-0.2f, 0, 0.18f), Note(Lemon), yaw: 20)
        .At(new(0.25f, 0, 0.22f), Eraser(Blush), yaw: 35)
        .At(new(0.02f, 0.0f, 0.14f), Pen(Fern), yaw: 10));

    static readonly Prop After = s => s.Detail(0.4f, desk => desk
        .Add(Shelf)
        .Repeat(Trays.Count, i => desk.At(Place(i), Trays.FullTray(i))));

    static readonly Prop Surroundings = s => s
        .At(new(0, -DormDecor.DeskTop, 0), Backdrops.WallAndFloor(DormDecor.Style, behind: -Wall, span: 3))
        .At(new(-0.28f, -DormDecor.DeskTop, Wall + 0.36f), Props.Table(Oak, Walnut, width: 1.3f, height: DormDecor.DeskTop, depth: 0.72f))
        .At(new(-0.3f, 0, 0.55f), Props.Mug(Coral, Walnut), yaw: 200)
        .At(new(0.27f, 0, 0.44f), SchoolThings.Notebook(Denim), yaw: 75, scale: 0.8f);

    public override Prop Icon => s => s.At(new(0.03f, 0, 0), Pen(Coral), yaw: 90).At(new(-0.03f, 0, 0), Ruler(Mustard));

    protected override void Build(MiniGameTree game)
    {
        game.Scenery.Place("Shelf", Shelf);
        var slots = Trays.AddSlots<OrganizeDeskItemSlot>(game.Scenery, Place);
        // The strip starts with its first crate in the middle, where an open tray brings the crate of its number.
        float middle = -(StripWidth - TrayWidth - StripGaps) / 2;
        var strip = Trays.AddStrip<CrateItemGroup>(game.Scenery, new(middle, 0.005f, 0.31f), StripWidth,
            Vector3.Forward * OrganizeDeskMover.Travel / (Trays.CrateCount - 1), takesMarginOff: true, groupsAlong: Vector3.Left);
        var groups = strip.GetAllInChildren<StorageItemGroup>();

        game.Play(
            new RestockMiniGameExecutor { IsCamPerspective = true, FieldOfView = FieldOfView },
            new OrganizeDeskMover { ItemGrouper = strip, DragSensitivity = Stock.Sensitivity(strip, StripWidth) },
            new OrganizeDeskLevelCompletedHandler
            {
                ItemSlots = slots,
                ItemGroups = groups,
                ItemAnimTarget = game.Scenery.AddChild("Presented", Metres(0, 0.21f, 0.1f), new(25, 0, 0)).Transform,
            });
        game.Root.Add(new TapAndHoldTutorialHandler { AppearTransform = groups[0].AddChild("Hint", Metres(0, 0.06f, 0)).Transform });

        game.Surround(Surroundings).Need<Light>().Lighting = game.Style.Lighting with { ToSun = new(0.3f, 1, 0.6f) };
        game.View(Metres(0, 0.08f, 0.12f), ViewWidth * Shape.Metre, pitch: 50, fieldOfView: FieldOfView);
        game.Untidy.Place("Messy desk", Before);
        game.Tidy.Place("Tidy desk", After);
    }

    /// <summary>Side by side on the shelf, the first at the player's left.</summary>
    static Vector3 Place(int index) => new((1.5f - index) * (TrayWidth + 0.01f), Riser + 0.012f, TrayZ);

    static Prop Pen(Color paint) => s => s.At(default, Stationery.Pencil(paint), yaw: 90, scale: 0.6f);

    static Prop Ruler(Color plastic) => s => s.At(default, SchoolThings.Ruler(plastic), scale: 0.55f);

    static Prop Note(Color paper) => s => s
        .Box(default, new(0.05f, 0.018f, 0.05f), paper, 0.003f)
        .Box(new(0, 0.018f, 0), new(0.05f, 0.002f, 0.05f), paper.Lighter(0.15f), 0.001f);

    static Prop Eraser(Color rubber) => s => s
        .Box(default, new(0.04f, 0.014f, 0.058f), rubber, 0.004f)
        .Box(new(0, 0, 0.012f), new(0.042f, 0.016f, 0.03f), Denim, 0.003f);

    /// <summary>A board on two ends, which lifts the trays clear of the crates on the desk.</summary>
    static void Shelf(Shape s) => s
        .Box(new(0, Riser - 0.015f, TrayZ), new(0.74f, 0.015f, 0.27f), Wood, 0.005f)
        .Mirrored(side => side.Box(new(0.355f, 0, TrayZ), new(0.018f, Riser - 0.015f, 0.25f), Wood.Darker(0.08f), 0.004f));
}
