/*
 * Builds the game of filling a bathroom drawer with six inserts of toiletries from a strip on a
 * bench before it. Build sets up three pivots for the drawer's slide, hangs the slots in the
 * drawer, fills the strip, and hands these to an executor, a mover and a handler for the end of
 * the level. The six compartments are tied together by their index, which runs through
 * Compartments, Imprints, Place and the dots on the drawer's card. The drawer's origin is at the
 * middle of its depth, and the pivots are reckoned from that.
 */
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

    /// <summary>
    /// The field of view goes both to the executor and to the view, so that they agree. The strip
    /// is 0.02 narrower than the view, which keeps it within the frame.
    /// </summary>
    const float FieldOfView = 30, ViewWidth = 0.75f, StripWidth = 0.73f, FrontHeight = Props.UnitDrawer - 0.02f;

    static readonly Color Paint = BathroomDecor.UnitPaint.Lighter(0.06f);
    static readonly Color[] Towels = [Coral, White, Aqua];

    /// <summary>
    /// From the scene's origin, at the level of the drawer, to the floor. Washstand and Ground both
    /// shift by it, so that they rest on one floor.
    /// </summary>
    static readonly Vector3 Underfoot = new(0, Props.UnitDrawer - BathroomDecor.UnitSize.Y, 0);

    /// <summary>
    /// The index decides an insert's place in the drawer: Brushes is 0 and goes to Place(0),
    /// Flannels is 5 and goes to Place(5). A seventh entry would need a further row there and more
    /// room on the card.
    /// </summary>
    static readonly Compartment[] Compartments =
    [
        new("Brushes", Aqua, new Goods(6, 1, [.. Accents.Select(Toothbrush)])),
        new("Nails", Rose, new Goods(4, 2, NailPolish(Cherry), NailPolish(Teal), NailPolish(Lilac), NailPolish(Tangerine))),
        new("Ducks", Denim, new Goods(3, 2, Duckling(Cherry), Duckling(Teal), Duckling(Plum))),
        new("Soap", Fern, new Goods(3, 2, Soap(Rose), Soap(Lilac), Soap(Aqua))),
        new("Lipstick", Plum, new Goods(4, 2, Lipstick(Cherry), Lipstick(Coral), Lipstick(Berry), Lipstick(Rose))),
        new("Flannels", Mustard, new Goods(4, 1, Flannel(Coral), Flannel(Teal), Flannel(Denim), Flannel(Rose))),
    ];

    /// <summary>
    /// Must stay below Compartments, since static fields are set in the order in which they are
    /// written. An insert is 0.272 wide and the columns of Place are 0.28 apart, which leaves 0.008
    /// between neighbours; the two together fit the 0.572 between the drawer's sides.
    /// </summary>
    static readonly Stock Inserts = new(new(0.272f, 0.04f, 0.215f), headroom: 0.07f, labelTilt: 62, Compartments);

    /// <summary>
    /// One for each compartment, in the same order, so that Build can pair them with the slots. It
    /// reads Inserts at once and so must come after it.
    /// </summary>
    static readonly Prop[] Imprints = [.. Enumerable.Range(0, Inserts.Count).Select(Inserts.Imprints)];
    static readonly Prop LongDrawer = Drawer(Depth);

    /// <summary>
    /// The drawer left ajar. This one is only 0.46 deep, so its front stands at 0.242 + 0.02 + 0.23
    /// = 0.492, which is 0.25 out from where the shut front would be.
    /// </summary>
    static readonly Prop Before = s => s.Detail(0.5f, room => room.At(new(0, 0, Face + 0.02f), ajar => ajar
        .Add(Drawer(0.46f))
        .At(new(0.17f, 0.15f, 0.14f), Flannel(Teal), yaw: 30, pitch: 20, scale: 1.4f)
        .At(new(0, 0.13f, 0.12f), Duckling(Cherry), roll: 25, scale: 1.5f)
        .At(new(-0.12f, 0.17f, 0.17f), Toothbrush(Plum), yaw: 160, pitch: 25, scale: 1.3f)
        .At(new(-0.2f, 0.1f, 0.1f), Soap(Rose), roll: -30, scale: 1.4f)
        .At(new(-0.1f, 0.175f, 0.245f), Props.HangingTowel(Mustard, 0.15f, 0.2f), yaw: 4)));

    /// <summary>
    /// Shut, the drawer shows nothing but its front, so the rest is left out. It sits at Face, just
    /// where the front of the long drawer comes when that is at the shut pivot.
    /// </summary>
    static readonly Prop After = s => s.At(new(0, 0, Face), Front);

    // The surroundings lie on top of each other, so they are separate objects, which the renderer can draw from front to back.
    static readonly Prop Slats = s => s.Row(new(0, Bench - 0.025f, 1.2f), 5, new(0, 0, 0.09f), _ => slat => slat
        .Box(default, new(1.3f, 0.025f, 0.082f), Maple, 0.006f));

    /// <summary>
    /// Taking off DrawersAt brings the drawers' place in the basin corner to the scene's origin,
    /// where the playable drawer slides. The wall takes off the same z, so that it keeps its
    /// distance from the washstand.
    /// </summary>
    static readonly Prop Washstand = s => s
        .At(new(0.24f, 0.22f, 0.15f), BathroomDecor.Starfish(Tangerine, 0.05f))
        .At(new(-0.22f, 0.22f, 0.12f), Props.Succulent(Aqua))
        .At(Underfoot, room => room
            .At(-BathroomDecor.DrawersAt, BathroomDecor.BasinCorner)
            .At(new(0, 0, -RoomShell.Reach - BathroomDecor.DrawersAt.Z), RoomShell.Wall(BathroomDecor.Style, Sky, 1.6f, 1.3f)));

    /// <summary>What stands before the washstand. It is all lower than the drawer, which slides out over it.</summary>
    static readonly Prop Ground = s => s.At(Underfoot, floor => floor
        .At(new(-0.07f, 0.024f, 0.62f), BathroomDecor.Slippers, yaw: 186, scale: 0.8f)
        .At(new(-0.34f, 0, 0.41f), TowelBasket)
        .At(new(0.32f, 0, 0.38f), Props.Plant(Patterns.Bands(White, Coral, 0.1f, 0.4f), leaves: 9), scale: 0.42f)
        .Pad(new(0, 0, 0.62f), new(0.52f, 0.02f, 0.4f), Teal, 0.1f, 0.01f)
        .Pad(new(0, 0.004f, 0.62f), new(0.44f, 0.02f, 0.32f), Patterns.Sprinkled(Aqua.Lighter(), White, Motifs.Fish, 0.2f), 0.065f, 0.008f)
        .At(new(0, 0, 0.5f), RoomShell.Floor(BathroomDecor.Style.Floor, new(1.64f))));

    public override Prop Icon => s => s
        .At(new(0.03f, 0, 0), NailPolish(Teal), pitch: 60).At(new(-0.025f, 0, 0), Lipstick(Cherry), pitch: 60);

    protected override void Build(MiniGameTree game)
    {
        // The pivots are children of the scenery and not of the drawer, so they stay put while it
        // moves. Half the depth is taken off because the origin is in the middle: 0.242 - 0.375 =
        // -0.133 brings the front to Face.
        var shut = game.Scenery.AddChild("Shut", Metres(0, 0, Face - Depth / 2));
        // Out moves the middle to 0.627 and so the back edge to 0.252, which is 0.01 beyond the
        // washstand's face.
        var clear = game.Scenery.AddChild("Clear", Metres(0, 0, Face - Depth / 2 + Out));
        // Raised a little and tipped by 4 degrees, which there is room for only once the drawer
        // has come clear. The position copied from the other pivot is scaled already, so only the
        // added height goes through Metres.
        var open = game.Scenery.AddChild("Open", clear.Transform.LocalPosition + Metres(0, 0.01f, 0), new(4, 0, 0));
        var drawer = game.Scenery.Place("Drawer", LongDrawer, shut.Transform.LocalPosition);
        // The slots are children of the drawer and travel with it.
        var slots = Inserts.AddSlots<DrawerItemSlot>(drawer, Place);
        // Zip pairs by position and stops at the shorter list, so a missing imprint would leave
        // its slot bare without an error.
        foreach (var (slot, imprints) in slots.Zip(Imprints)) slot.VisualTransform.Place("Imprints", imprints);
        // The mover's travel shared out over the part of the strip that exceeds StripWidth. The
        // overhang must not be zero, or the interval would not be finite.
        var interval = Vector3.Forward * FixedStripMover.Travel / Inserts.Overhang(StripWidth);
        var strip = Inserts.AddStrip<CrateItemGroup>(game.Scenery, new(0, Bench, 1.155f), StripWidth, interval, takesMarginOff: true);
        // Read once the strip is filled. The second hint points at the first group.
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
        // Hung on the open pivot instead of the drawer, so that the hint waits where the first
        // slot will be when the drawer is out.
        game.Root.AddTapHint(open.AddChild("Hint", Place(0) * Shape.Metre));

        game.Surround(Ground);
        // A warm sun, high over the player's left shoulder: the handle and what stands on the floor cast soft shadows,
        // and the bench casts none on the mat.
        game.Scenery.AddChild("Sun").Add(new Light { Lighting = game.Style.Lighting with { Sun = Color.Hex(0xB9A98F), ToSun = new(0.5f, 1, 0.35f) } });
        game.Scenery.Place("Washstand", Washstand);
        game.Scenery.Place("Bench", Slats);
        game.View(Metres(0, Floor, 0.695f), ViewWidth * Shape.Metre, pitch: 62, fieldOfView: FieldOfView);
        game.Untidy.Place("Jumbled drawer", Before);
        game.Tidy.Place("Shut drawer", After);
    }

    /// <summary>
    /// In metres within the drawer, for indices 0 to 5: two columns and three rows, filled row by
    /// row from the back. Integer division gives the row: index 3 is odd, so x is -0.14, and 3 / 2
    /// - 1 = 0, so z is -0.008; index 5 gives z = 0.228.
    /// </summary>
    static Vector3 Place(int index) => new(index % 2 == 0 ? 0.14f : -0.14f, Floor, (index / 2 - 1) * 0.236f - 0.008f);

    /// <summary>Three rolled towels, each showing its coil at the near end, and a duck sitting on them.</summary>
    static void TowelBasket(Shape s) => s
        .Add(Props.Basket(Caramel, 0.11f, 0.13f))
        .Repeat(3, i => s.At(new(0.045f - i * 0.045f, 0.13f + i % 2 * 0.02f, 0.01f * i), roll => roll
            .Cylinder(new(0, -0.08f, 0), 0.031f, 0.16f, Towels[i])
            .Hoop(new(0, 0.08f, 0), 0.018f, 0.005f, Towels[i].Darker(0.2f)), pitch: 90, yaw: 8 - i * 8))
        .At(new(0, 0.18f, -0.01f), BathroomDecor.BathDuck, yaw: 25, scale: 0.75f);

    /// <summary>A raised panel with a brass bar to pull, and a card in a brass holder, dotted with the colours of the inserts within.</summary>
    static void Front(Shape s) => s.At(new(0, 0.008f, 0), front => front
        .Box(new(0, 0, 0.01f), new(Width, FrontHeight, 0.02f), Paint, 0.008f)
        .Box(new(0, 0.022f, 0.02f), new(Width - 0.06f, FrontHeight - 0.044f, 0.008f), Paint.Lighter(0.12f), 0.005f)
        .At(new(0, FrontHeight * 0.45f, 0.028f), bar => bar
            .Mirrored(side => side.Rod(new(0.075f, 0, 0), new(0.075f, 0, 0.026f), 0.006f, Gold.Metal))
            .Rod(new(-0.095f, 0, 0.026f), new(0.095f, 0, 0.026f), 0.009f, Gold.Metal))
        .At(new(0, FrontHeight * 0.74f, 0.028f), card => card
            .Decal(new(0, 0, 0.001f), new(0.13f, 0.034f), Art.Paint(nameof(Front), 0.13f / 0.034f, p => p
                .Fill(Cream).Repeat(Inserts.Count, i => p.Circle(14 + i * 14.4f, 13, 5, Compartments[i].Color)), 256))
            .At(new(0, -0.022f, -0.003f), Props.Frame(0.144f, 0.044f, 0.008f, 0.006f, Brass.Metal))));

    /// <summary>
    /// The tray starts one board's thickness below Floor, so that its inside lies at Floor, where
    /// Place puts the inserts. The front goes at half the depth, which lets one method serve both
    /// the long and the short drawer.
    /// </summary>
    static Prop Drawer(float depth) => s => s
        .Tray(new(0, Floor - Board, 0), new(Width, 0.075f, depth), Birch, Board, corner: 0.008f)
        .At(new(0, 0, depth / 2), Front);
}
