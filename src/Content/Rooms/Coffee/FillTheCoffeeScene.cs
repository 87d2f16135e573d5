using OrmitGames.MiniGames.FillTheCoffee;
using static OrmitGames.Content.CafeSupplies;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The café's wall shelf of four trays, for two roasts of beans, paper cups and lids, over a cabinet that holds the crates of the
/// morning's delivery. In play the shelf is turned a quarter round, since its trays slide out towards -x, and it is seen from its
/// front and from a little above, so that a player looks into the trays.
/// </summary>
sealed class FillTheCoffeeScene() : MiniGameScene("Fill the coffee shelf", CoffeeSpots.FillTheCoffee)
{
    static readonly Stock Trays = new(new(0.52f, 0.085f, 0.26f), headroom: 0.135f, labelTilt: 16,
        new("Espresso", Caramel, new Goods(3, 1, BeanBag(Cocoa, Butter), BeanBag(Walnut, Cream)), new Goods(3, 1, BeanBag(Cocoa, Peach))),
        new("Decaf", Teal, new Goods(3, 1, BeanBag(Sage, Cream), BeanBag(Pine, Butter)), new Goods(3, 1, BeanBag(Fern, Cream))),
        new("Cups", Coral, new Goods(2, 2, PaperCups(Coral), PaperCups(Caramel)), new Goods(2, 2, PaperCups(Cherry))),
        new("Lids", Denim, new Goods(2, 2, Lids(White), Lids(Cloud)), new Goods(2, 2, Lids(Charcoal))))
    { OneType = true, LightGoods = true };

    /// <summary>In metres: the shelf's outside, its boards, and the height of its top.</summary>
    const float Width = 1.16f, Deep = 0.3f, Side = 0.024f, Board = 0.022f, Height = 0.72f;

    const float TrayX = 0.28f, TrayZ = Deep / 2 + 0.005f;

    /// <summary>In metres: the low cabinet under the shelf, whose top stands so far below the shelf's lowest board.</summary>
    const float CabinetWidth = 1.3f, CabinetDeep = 0.6f, CounterTop = CoffeeSpots.CounterTop - CoffeeSpots.ShelfFoot;

    const float FieldOfView = 30, ViewWidth = 1.3f, StripWidth = 1.24f, Pitch = 28;

    /// <summary>In metres: the top of each board that holds trays, from the top down.</summary>
    static readonly float[] Levels = [0.36f, 0];

    static readonly Color Wood = Walnut.Mix(Caramel, 0.45f);

    static readonly Prop[] Imprints = [.. Enumerable.Range(0, Trays.Count).Select(Trays.Imprints)];

    /// <summary>The trays dumped anyhow on the boards, and the delivery still boxed on the cabinet.</summary>
    static readonly Prop Before = s => s.Detail(0.4f, shelf => shelf
        .At(Place(0) + new Vector3(0.05f, 0, 0.02f), Trays.EmptyTray(0), yaw: 8)
        .At(Place(1) + new Vector3(0.04f, 0, 0.03f), Trays.EmptyTray(2), yaw: -14)
        .At(Place(3) + new Vector3(0.1f, 0, 0.02f), Trays.EmptyTray(3), yaw: -6)
        .At(Place(3) + new Vector3(0.13f, 0.085f, 0.01f), Trays.EmptyTray(1), yaw: 9)
        .At(new(-0.42f, Levels[0] + Board + 0.044f, 0.19f), PaperCups(Coral), roll: 90, yaw: 30)
        .At(new(0.3f, CounterTop, 0.45f), Delivery("BEANS", BeanBag(Cocoa, Butter), BeanBag(Sage, Cream)), yaw: 6)
        .At(new(-0.22f, CounterTop, 0.44f), Delivery("CUPS", PaperCups(Coral), Lids(White)), yaw: -9)
        .At(new(-0.5f, CounterTop, 0.45f), Lids(Charcoal)));

    static readonly Prop After = s => s.Detail(0.4f, shelf => shelf
        .Repeat(Trays.Count, i => shelf.At(Place(i), Trays.FullTray(i))));

    /// <summary>The shelf and its cabinet as the room shows them, before and after: one mesh for both.</summary>
    static readonly Prop InTheRoom = s => s.Detail(0.4f, Furniture);

    public override Prop Icon => s => s.At(new(0.045f, 0, 0), BeanBag(Cocoa, Butter), scale: 1.2f).At(new(-0.05f, 0, 0.02f), PaperCups(Coral));

    protected override void Build(MiniGameTree game)
    {
        var turn = Quaternion.Euler(0, -90, 0);
        var turned = game.Scenery.AddChild("Shelf", default, new(0, -90, 0));
        turned.Place("Wall shelf", Furniture);
        var slots = Trays.AddSlots<CoffeeItemSlot>(turned, Place);
        foreach (var (slot, imprints) in slots.Zip(Imprints)) slot.VisualTransform.Place("Imprints", imprints);
        var interval = Vector3.Forward * FixedStripMover.Travel / Trays.Overhang(StripWidth);
        var strip = Trays.AddStrip<CrateItemGroup>(turned, new(0, CounterTop, 0.44f), StripWidth, interval, takesMarginOff: true);
        var groups = strip.GetAllInChildren<StorageItemGroup>();
        var presented = turned.AddChild("Presented", Metres(0, 0.22f, 0.56f), new(30, 0, 0));

        Stock.Play(game, FieldOfView, slots, groups,
            new FillTheCoffeeMover { ItemGrouper = strip, DragSensitivity = Stock.Sensitivity(strip, StripWidth) },
            hint => new FillTheCoffeeLevelCompletedHandler
            {
                ItemSlots = slots, ItemGroups = groups, ItemAnimTarget = presented.Transform, TutorialExtra = hint,
            });

        game.Surround(Surroundings).Need<Light>().Lighting = game.Style.Lighting with { ToSun = new(-0.7f, 0.9f, 0.4f) };
        game.View(turn * Metres(0, 0.54f, 0.35f), ViewWidth * Shape.Metre, pitch: Pitch, yaw: -90, fieldOfView: FieldOfView);
        game.Untidy.Place("Shelf", InTheRoom);
        game.Untidy.Place("Jumbled trays", Before);
        game.Tidy.Place("Shelf", InTheRoom);
        game.Tidy.Place("Stocked trays", After);
    }

    /// <summary>A tray's place on its board, in the shelf's frame: two to a board, the first top left as the shelf's front is seen.</summary>
    static Vector3 Place(int index) => new(index % 2 == 0 ? TrayX : -TrayX, Levels[index / 2] + Board, TrayZ);

    /// <summary>The right wall and the floor, turned as the shelf is.</summary>
    static readonly Prop Surroundings = s => s.At(default, Backdrops.Wall(
        CoffeeDecor.Style with { Wall = CoffeeDecor.Style.RightWall ?? CoffeeDecor.Style.Wall }, CoffeeSpots.ShelfFoot, span: 4), yaw: -90);

    static void Furniture(Shape s) => s.Add(Shelf).At(new(0, CounterTop, 0), Cabinet);

    /// <summary>A sage cabinet with three doors under an oak top, its back at z = 0 and its top at y = 0.</summary>
    static void Cabinet(Shape s)
    {
        var paint = Sage.Mix(Pine, 0.25f);
        s.Box(new(0, -CoffeeSpots.CounterTop, CabinetDeep / 2 - 0.02f), new(CabinetWidth - 0.02f, CoffeeSpots.CounterTop - 0.04f, CabinetDeep - 0.04f),
                paint.Satin, 0.008f)
            .Box(new(0, -CoffeeSpots.CounterTop, CabinetDeep - 0.05f), new(CabinetWidth - 0.06f, 0.08f, 0.02f), paint.Darker(0.25f), 0.004f)
            .Row(new(0, -CoffeeSpots.CounterTop + 0.1f, CabinetDeep - 0.04f), 3, new((CabinetWidth - 0.04f) / 3, 0, 0), _ => door => door
                .Add(Props.DrawerFront((CabinetWidth - 0.1f) / 3, CoffeeSpots.CounterTop - 0.18f, paint.Lighter(0.08f))))
            .Pad(new(0, -0.04f, CabinetDeep / 2), new(CabinetWidth + 0.03f, 0.04f, CabinetDeep + 0.01f), Birch.Mix(Oak, 0.4f).Satin, 0.012f, 0.006f);
    }

    /// <summary>
    /// An open delivery carton, with what it brought showing over its rim. Its flaps hang well open, below the shelf's lowest board.
    /// </summary>
    static Prop Delivery(string caption, Prop first, Prop second) => s => s
        .Add(new Carton(new(0.3f, 0.14f, 0.24f), caption).Whole(pitch: 150))
        .At(new(0.06f, 0.05f, 0.02f), first, roll: -12)
        .At(new(-0.07f, 0.045f, -0.03f), second, yaw: 20, roll: 10);

    /// <summary>
    /// Two boards between two sides, hung on the wall with their backs at z = 0, under a top that holds canisters of beans, the day's
    /// chalkboard and a plant. The boards' fronts have a lip, and the sides are rounded off at the front of the top.
    /// </summary>
    static void Shelf(Shape s)
    {
        var board = Wood.Lighter(0.12f).Satin;
        s.Mirrored(side => side.At(new((Width - Side) / 2, 0, 0), panel => panel.Extrude(default, SideOutline, Side, Wood.Satin), yaw: 90))
            .Box(new(0, -0.03f, 0.004f), new(Width - 2 * Side, 0.04f, 0.01f), Wood.Darker(0.1f).Satin, 0.004f)
            .Box(new(0, Height - 0.06f, 0.006f), new(Width - 2 * Side, 0.06f, 0.012f), Wood.Darker(0.1f).Satin, 0.004f);
        foreach (float level in Levels)
            s.Box(new(0, level, Deep / 2), new(Width - 2 * Side, Board, Deep), board, 0.005f)
                .Box(new(0, level + Board, Deep - 0.006f), new(Width - 2 * Side, 0.014f, 0.012f), Wood.Satin, 0.004f);
        s.Box(new(0, Height, Deep / 2 + 0.01f), new(Width + 0.04f, Board + 0.004f, Deep + 0.02f), board, 0.006f)
            .At(new(0.42f, Height + Board, 0.14f), Props.Succulent(Sage))
            .Repeat(3, i => s.At(new(-0.4f + i * 0.13f, Height + Board, 0.15f), Canister(i)))
            .At(new(0.1f, Height + Board, 0.06f), Chalkboard);
    }

    /// <summary>A side, from its foot at the wall (x is -z, as it is turned into place): full depth at the boards, rounded at the top.</summary>
    static readonly Outline SideOutline = Outline.Curve((0, -0.07f), (-Deep + 0.04f, -0.07f), (-Deep, -0.03f), (-Deep, Height - 0.05f),
        (-Deep + 0.05f, Height), (0, Height));

    static readonly Color[] Canisters = [Cream, Sage.Lighter(0.3f), Butter];

    /// <summary>A stoneware canister of beans with a wooden lid and a band, the middle one taller.</summary>
    static Prop Canister(int index) => s => s
        .Lathe(default, Canisters[index].Gloss, (0, 0), (0.045f, 0), (0.045f, 0.11f + index % 2 * 0.03f), (0, 0.11f + index % 2 * 0.03f))
        .Wrap(new(0, 0.035f, 0), 0.0455f, 0.03f, Wood.Satin)
        .Disc(new(0, 0.11f + index % 2 * 0.03f, 0), 0.048f, 0.016f, Oak.Satin)
        .Ball(new(0, 0.13f + index % 2 * 0.03f, 0), 0.01f, Oak.Satin);

    /// <summary>A little chalkboard that names the day's roast.</summary>
    static void Chalkboard(Shape s) => s
        .Box(default, new(0.2f, 0.15f, 0.012f), Walnut.Satin, 0.004f)
        .Box(new(0, 0.012f, 0.006f), new(0.176f, 0.126f, 0.002f), Charcoal, 0)
        .Print(new(0, 0.09f, 0.008f), Outline.Text("roast", 0.026f), White)
        .Print(new(0, 0.055f, 0.008f), Outline.Text("of the day", 0.018f), Butter)
        .Print(new(0, 0.035f, 0.008f), Outline.Rectangle(0.1f, 0.003f), Mustard);
}
