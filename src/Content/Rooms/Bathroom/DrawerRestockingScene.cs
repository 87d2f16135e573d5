using OrmitGames.MiniGames.DrawerRestocking;
using static OrmitGames.Content.DrawerToiletries;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The washstand's drawer with its six inserts, over a bench of new toiletries.</summary>
sealed class DrawerRestockingScene() : MiniGameScene("Restock the drawer", BathroomSpots.DrawerRestocking)
{
    /// <summary>In metres. The drawer is deeper than its washstand: the wall hides the rest.</summary>
    const float Width = 0.594f, Depth = 0.75f, Floor = 0.05f, Board = 0.011f, Face = 0.242f, Out = 0.76f, Bench = -0.15f;

    const float FieldOfView = 30, ViewWidth = 0.75f, StripWidth = 0.73f;

    static readonly Vector3 Underfoot = new(0, Props.UnitDrawer - BathroomDecor.UnitSize.Y, 0);

    static readonly Stock Inserts = new(new(0.272f, 0.04f, 0.215f), headroom: 0.07f, labelTilt: 62,
        new("Brushes", Aqua, new Goods(6, 1, [.. Accents.Select(Toothbrush)])),
        new("Nails", Rose, new Goods(4, 2, NailPolish(Cherry), NailPolish(Teal), NailPolish(Lilac), NailPolish(Tangerine))),
        new("Ducks", Denim, new Goods(3, 2, Duckling(Cherry), Duckling(Teal), Duckling(Plum))),
        new("Soap", Fern, new Goods(3, 2, Soap(Rose), Soap(Lilac), Soap(Aqua))),
        new("Lipstick", Plum, new Goods(4, 2, Lipstick(Cherry), Lipstick(Coral), Lipstick(Berry), Lipstick(Rose))),
        new("Flannels", Mustard, new Goods(4, 1, Flannel(Coral), Flannel(Teal), Flannel(Denim), Flannel(Rose))));

    static readonly Prop[] Imprints = [.. Enumerable.Range(0, Inserts.Count).Select(Inserts.Imprints)];
    static readonly Prop LongDrawer = Drawer(Depth);

    static readonly Prop Before = s => s.Detail(0.5f, room => room.At(new(0, 0, Face + 0.02f), ajar => ajar
        .Add(Drawer(0.46f))
        .At(new(0.17f, 0.15f, 0.14f), Flannel(Teal), yaw: 30, pitch: 20, scale: 1.4f)
        .At(new(0, 0.13f, 0.12f), Duckling(Cherry), roll: 25, scale: 1.5f)
        .At(new(-0.12f, 0.17f, 0.17f), Toothbrush(Plum), yaw: 160, pitch: 25, scale: 1.3f)
        .At(new(-0.2f, 0.1f, 0.1f), Soap(Rose), roll: -30, scale: 1.4f)
        .At(new(-0.1f, 0.175f, 0.245f), Props.HangingTowel(Mustard, 0.15f, 0.2f), yaw: 4)));

    static readonly Prop After = s => s.At(new(0, 0, Face), Front);

    // The surroundings lie on top of each other, so they are separate objects, which the renderer can draw from front to back.
    static readonly Prop Slats = s => s.Row(new(0, Bench - 0.025f, 1.2f), 5, new(0, 0, 0.09f), _ => slat => slat
        .Box(default, new(1.3f, 0.025f, 0.082f), Maple, 0.006f));

    static readonly Prop Washstand = s => s
        .At(new(0.24f, 0.22f, 0.15f), BathroomDecor.Starfish(Tangerine, 0.05f))
        .At(new(-0.22f, 0.22f, 0.12f), Props.Succulent(Aqua))
        .At(Underfoot, room => room
            .At(-BathroomDecor.DrawersAt, BathroomDecor.BasinCorner)
            .At(new(0, 0, -RoomShell.Reach - BathroomDecor.DrawersAt.Z), RoomShell.Wall(BathroomDecor.Style, Sky, 1.6f, 1.3f)));

    static readonly Prop Ground = s => s.At(Underfoot, floor => floor
        .At(new(0, 0, 0.55f), Props.Rug(Patterns.Sprinkled(Aqua.Lighter(), White, Motifs.Fish, 0.2f), Teal, 0.6f, 0.4f))
        .At(new(0, 0, 0.5f), RoomShell.Floor(BathroomDecor.Style.Floor, new(1.64f))));

    public override Prop Icon => s => s
        .At(new(0.03f, 0, 0), NailPolish(Teal), pitch: 60).At(new(-0.025f, 0, 0), Lipstick(Cherry), pitch: 60);

    protected override void Build(MiniGameTree game)
    {
        var shut = game.Scenery.AddChild("Shut", Metres(0, 0, Face - Depth / 2));
        var clear = game.Scenery.AddChild("Clear", Metres(0, 0, Face - Depth / 2 + Out));
        var open = game.Scenery.AddChild("Open", clear.Transform.LocalPosition + Metres(0, 0.01f, 0), new(4, 0, 0));
        var drawer = game.Scenery.Place("Drawer", LongDrawer, shut.Transform.LocalPosition);
        var slots = Inserts.AddSlots<DrawerItemSlot>(drawer, Place);
        foreach (var (slot, imprints) in slots.Zip(Imprints)) slot.VisualTransform.Place("Imprints", imprints);
        var interval = Vector3.Forward * DrawerRestockingMover.Travel / Inserts.Overhang(StripWidth);
        var strip = Inserts.AddStrip<DrawerItemGroup>(game.Scenery, new(0, Bench, 1.155f), StripWidth, interval, takesMarginOff: true);
        var groups = strip.GetAllInChildren<StorageItemGroup>();

        game.Play(
            new DrawerRestockingMiniGameExecutor
            {
                IsCamPerspective = true,
                FieldOfView = FieldOfView,
                DrawerTr = drawer.Transform,
                DrawerVelocity = 14,
                DrawerClosedPivot = shut.Transform,
                DrawerStepPivot = clear.Transform,
                DrawerOpenPivot = open.Transform,
            },
            new DrawerRestockingMover { ItemGrouper = strip, DragSensitivity = Stock.Sensitivity(strip, StripWidth) },
            new DrawerRestockingLevelCompletedHandler
            {
                ItemSlots = slots,
                ItemGroups = groups,
                ItemAnimTarget = game.Scenery.AddChild("Presented", Metres(0, 0.78f, 1.12f), new(14, 0, 0)).Transform,
                TutorialExtra = game.Root.AddChild("Second hint").AddTapHint(groups[0]),
            });
        game.Root.AddTapHint(open.AddChild("Hint", Place(0) * Shape.Metre));

        game.Surround(Ground);
        game.Scenery.Place("Washstand", Washstand);
        game.Scenery.Place("Bench", Slats);
        game.View(Metres(0, Floor, 0.695f), ViewWidth * Shape.Metre, pitch: 62, fieldOfView: FieldOfView);
        game.Untidy.Place("Jumbled drawer", Before);
        game.Tidy.Place("Shut drawer", After);
    }

    static Vector3 Place(int index) => new(index % 2 == 0 ? 0.14f : -0.14f, Floor, (index / 2 - 1) * 0.236f - 0.008f);

    static void Front(Shape s) => s.At(new(0, 0.008f, 0), Props.DrawerFront(Width, Props.UnitDrawer - 0.02f, BathroomDecor.UnitPaint.Lighter(0.12f)));

    static Prop Drawer(float depth) => s => s
        .Tray(new(0, Floor - Board, 0), new(Width, 0.075f, depth), Birch, Board, corner: 0.008f)
        .At(new(0, 0, depth / 2), Front);
}
