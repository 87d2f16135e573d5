/*
 * Builds the fridge-stocking game from one set of measurements, which the casing, door, shelves
 * and bench all share. Shelves holds the groups of goods and supplies the bare and stocked looks
 * as well as the play itself. Build places casing and door as separate objects, because
 * FridgeController needs the door's own transform, then passes that controller to the completion
 * handler. Before and After show the same fridge in the room, ajar with bags on the floor and then
 * shut and full.
 */
using OrmitGames.MiniGames.Fridge;
using static OrmitGames.Content.Groceries;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>The week's shopping waits on a bench before an empty fridge. Its door is glazed, so the room shows it stocked.</summary>
sealed class FridgeScene() : MiniGameScene("Stock the fridge", KitchenSpots.Fridge)
{
    /// <summary>In metres: the cold space's floor and ceiling, the z of its mouth and of its back, and the height of the bench.</summary>
    const float Sill = 0.78f, Lintel = 1.765f, Mouth = 0.285f, Back = 0.02f, Bench = 0.575f, Side = 0.03f;

    /// <summary>
    /// The hinge is the door's lower corner at -x, and the leaf reaches from there towards +x. Its
    /// y of 0.755 is also where the fixed lower front has to end.
    /// </summary>
    static readonly Vector3 Size = KitchenDecor.FridgeSize, Hinge = new(-Size.X / 2, Sill - 0.025f, Mouth);
    static readonly Color Paint = KitchenDecor.FridgePaint, Liner = Ice.Mix(Sky, 0.45f);

    /// <summary>
    /// Eight groups of two kinds, four of each, make 64 goods for four levels. Two trays of 0.355
    /// take 0.71 of the inner width of 0.74. The tightest gap between levels is 1.24 - 1.035 =
    /// 0.205, little more than the headroom of 0.19, so move levels with care.
    /// </summary>
    static readonly Shelving Shelves = new(
        new(new(0.355f, 0.04f, 0.21f), headroom: 0.19f, labelTilt: 0,
            new("Breakfast", Denim, Four(Milk), Four(Juice)),
            new("Fizzy", Cherry, Four(Can("Cola", Cherry, Cherry)), Four(Lemonade)),
            new("Jars", Plum, Four(Jam), Four(Pickles)),
            new("Sauces", Tangerine, Four(Sauce("Ketchup", Cherry, White, Motifs.Heart)), Four(Sauce("Mustard", Mustard, Cocoa, Motifs.Blossom))),
            new("Farm", Teal, Four(Egg), Four(Cheese)),
            new("Yoghurt", Rose, Four(StrawberryYoghurt), Four(Yoghurt("Yogo", Plum, Motifs.Blossom))),
            new("Fruit", Mustard, Four(Melon), Four(Pineapple)),
            new("Veggies", Leaf, Four(Carrots), Four(Broccoli))),
        [1.495f, 1.24f, 1.035f, Sill], new(0.183f, 0.16f), Back, Liner);

    static readonly Prop Open = Casing, GlazedDoor = Door;

    static readonly Prop Before = s => s.Detail(0.4f, fridge => fridge
        .Add(Casing).Add(Shelves.Bare).At(Hinge, Door, yaw: -14)
        .At(new(0.17f, 0, 0.52f), Bag(Milk, Carrots, Pineapple), yaw: 25)
        .At(new(0.47f, 0, 0.68f), Bag(Broccoli, Juice, Lemonade), yaw: 60)
        .At(new(0.2f, 0.04f, 0.78f), Jam, roll: 90, yaw: 30));

    /// <summary>
    /// The stock is added outside Detail, so the factor of 0.4 covers the casing and door but not
    /// the goods.
    /// </summary>
    static readonly Prop After = s => s.Detail(0.4f, fridge => fridge.Add(Casing).At(Hinge, Door)).Add(Shelves.Stocked);

    /// <summary>
    /// The bench's box starts 0.04 below Bench and is 0.04 thick, so its top is exactly at Bench,
    /// the height Build gives to the strip of waiting goods.
    /// </summary>
    static readonly Prop Surroundings = s => s
        .Add(Backdrops.WallAndFloor(KitchenDecor.Style, behind: Size.Z / 2 + 0.04f, span: 2.6f))
        .Box(new(0, Bench - 0.04f, 0.76f), new(1.6f, 0.04f, 0.66f), Patterns.Grain(Maple))
        .At(new(0.3f, Size.Y, 0), Props.Plant(Coral.Gloss, 8), scale: 0.36f)
        .At(new(-0.27f, Size.Y, 0.05f), KitchenDecor.Teapot);

    public override Prop Icon => s => s
        .At(new(0.045f, 0, 0), Milk).At(new(-0.04f, 0, -0.01f), Pineapple).At(new(-0.01f, 0, 0.085f), Jam, scale: 0.85f);

    protected override bool LivesAtOrigin => true;

    protected override void Build(MiniGameTree game)
    {
        game.Scenery.Place("Fridge", Open);
        // A yaw of 0 is shut, as After shows. The door is placed at -85, short of the OpenAngle of
        // -124.
        var door = game.Scenery.Place("Door", GlazedDoor, Hinge * Shape.Metre, new(0, -85, 0));
        var controller = door.Add(new FridgeController { DoorTransform = door.Transform, DoorTime = 3, OpenAngle = new(0, -124, 0) });
        // The controller must exist before this call, as the function given here puts it in the
        // completion handler together with the slots and groups that Play makes. The y of 1.275 is
        // about halfway between Sill and Lintel.
        Shelves.Play<FridgeItemSlot, FridgeItemGroup>(game, new(0, 1.275f, Mouth), width: 0.96f, strip: new(0, Bench, 0.56f), parts =>
            new FridgeLevelCompletedHandler
            {
                ItemSlots = parts.Slots,
                ItemGroups = parts.Groups,
                ItemAnimTarget = parts.Presented,
                TutorialExtra = parts.Hint,
                FridgeController = controller,
            });
        game.Surround(Surroundings).Need<Light>().Lighting = Shelving.FromTheFront(game.Style);
        game.Untidy.Place("Empty fridge", Before);
        game.Tidy.Place("Full fridge", After);
    }

    static Goods Four(Prop look) => new(2, 2, look);

    static void Casing(Shape s)
    {
        // The body runs from the back at -Size.Z / 2 to Mouth, which makes it 0.615 deep with its
        // middle at z = -0.0225. The remaining 0.045 in front is left for the door and the lower
        // panel.
        float inner = Size.X - 2 * Side, depth = Mouth + Size.Z / 2, middle = Mouth - depth / 2, height = Lintel - Sill;
        var lit = new Coat(Liner, new(Glow: 0.25f));
        s.Mirrored(side => side
                .Box(new(Size.X / 2 - Side / 2, 0.02f, middle), new(Side, Size.Y - 0.02f, depth), Paint.Satin, 0.012f)
                .Box(new(inner / 2, Sill, (Mouth + Back) / 2), new(0.006f, height, Mouth - Back - 0.006f), lit, 0))
            .Box(new(0, Lintel, middle), new(Size.X - 0.01f, Size.Y - Lintel, depth), Paint.Satin, 0.012f)
            .Box(new(0, 0, middle), new(inner + 0.01f, Sill - 0.012f, depth - 0.004f), Paint.Darker(0.3f), 0)
            .Box(new(0, Sill, Back - 0.15f), new(inner, height, 0.3f), lit, 0)
            .Box(new(0, Lintel - 0.014f, 0.2f), new(0.4f, 0.014f, 0.06f), Butter.Glow, 0.006f)
            .Box(new(0, 0.05f, Mouth + 0.022f), new(Size.X, Hinge.Y - 0.06f, 0.045f), Paint.Satin, 0.02f)
            .Rod(new(-0.2f, 0.66f, Mouth + 0.06f), new(0.2f, 0.66f, Mouth + 0.06f), 0.014f, Silver.Metal);
        // Each shelf's top is at its level, where the goods stand. The lowest level is Sill, so
        // that shelf is the cold space's floor and rests on the base block, whose top is at Sill -
        // 0.012.
        foreach (float level in Shelves.Levels)
            s.Box(new(0, level - 0.012f, (Mouth + Back) / 2), new(inner, 0.012f, Mouth - Back - 0.008f), lit with { Color = Sky }, 0)
                .Box(new(0, level - 0.016f, Mouth - 0.007f), new(inner, 0.017f, 0.012f), White.Gloss, 0);
    }

    /// <summary>From its hinge, which is on the viewer's right.</summary>
    static void Door(Shape s)
    {
        // The leaf is 0.8 by 1.045. Moving it by half its size puts the origin at the hinge
        // corner, so a yaw on the door swings it about that edge.
        var leaf = new Vector2(Size.X, Size.Y - Hinge.Y);
        // Leaves a frame 0.04 wide at the sides and 0.035 above and below. The handle at x = 0.38
        // from the middle sits on that side strip.
        var pane = Outline.Rectangle(leaf.X - 0.08f, leaf.Y - 0.07f, 0.04f);
        s.At(new(leaf / 2, 0.023f), door => door
            .Extrude(default, Outline.Rectangle(leaf.X, leaf.Y, 0.02f).Without(pane), 0.044f, Paint.Satin, 0.01f)
            .Extrude(default, pane, 0.004f, Ice.Sheer(0.12f), 0)
            .Tube([new(0.38f, -0.36f, 0.02f), new(0.38f, -0.34f, 0.06f), new(0.38f, -0.06f, 0.06f), new(0.38f, -0.04f, 0.02f)],
                0.013f, Silver.Metal));
    }
}
