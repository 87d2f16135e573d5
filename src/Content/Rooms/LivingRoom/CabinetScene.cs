/*
 * Builds a mini-game in which trays of keepsakes are put into a cabinet whose two doors open first
 * and shut at the end. Shelves holds the goods, their labels and the shelf heights; Build lets it
 * run the play and gives its slots, groups and hint to the handler for the end of the level,
 * together with the doors. Carcass, Door and Ornaments are shared by the cabinet in play and the
 * looks before and after, so a change to one of them shows in several places.
 */
using OrmitGames.MiniGames.Cabinet;
using static OrmitGames.Content.Keepsakes;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>A glazed cabinet, with all that belongs in it laid out on the rug.</summary>
sealed class CabinetScene() : MiniGameScene("Fill the cabinet", LivingRoomSpots.Cabinet)
{
    /// <summary>In metres: the floor and the ceiling of its inside, and the z of its mouth and of its back.</summary>
    const float Width = 0.86f, Sill = 0.24f, Lintel = 1.28f, Mouth = 0.17f, Back = -0.1f, Side = 0.03f, Rug = 0.014f;

    /// <summary>
    /// The hinge of the viewer's right door: the viewer looks in from positive z, so his right is
    /// negative x. The y of 0.22 lets the leaf cover the edge of the lowest board.
    /// </summary>
    static readonly Vector3 Hinge = new(-Width / 2, Sill - 0.02f, Mouth);
    /// <summary>
    /// Paper has to stay above Shelves. Static fields are set in the order they are written, and
    /// Shelves reads Paper at once, so below it the colour would still be the default one.
    /// </summary>
    static readonly Color Wood = Caramel.Mix(Walnut, 0.4f), Paper = Cream;

    /// <summary>
    /// Eight kinds of goods fill two columns on four levels, listed from the top down to the sill.
    /// The levels are 0.26 apart, which leaves room for the headroom of 0.19 plus a tray 0.036
    /// high. The books repeat three heights, 0.2, 0.185 and 0.17.
    /// </summary>
    static readonly Shelving Shelves = new(
        new(new(0.385f, 0.036f, 0.235f), headroom: 0.19f, labelTilt: 0,
            new("Teacups", Denim, Three(Teacups(Aqua), Teacups(Rose), Teacups(Mustard))),
            new("Teddies", Coral, Three(Teddy(Caramel, Cherry), Teddy(Maple, Denim), Teddy(Blush, Teal))),
            new("Books", Teal, new Goods(6, 1, [.. Accents.Select((cover, i) => Novel(cover, 0.2f - i % 3 * 0.015f))])),
            new("Candles", Mustard, Three(Candle(Coral), Candle(Lilac), Candle(Teal))),
            new("Dolls", Berry, Three(Doll(Cherry), Doll(Denim), Doll(Tangerine))),
            new("Cacti", Leaf, Three(Cactus(Clay), Cactus(Aqua), Cactus(Lemon))),
            new("Photos", Aqua, Three(Photo(Coral, Motifs.Cat), Photo(Mustard, Motifs.Blossom), Photo(Plum, Motifs.Heart))),
            new("Wool", Plum, Three(Yarn(Rose), Yarn(Teal), Yarn(Tangerine)))),
        [1.02f, 0.76f, 0.5f, Sill], new(0.198f, 0.035f), Back, Paper);

    /// <summary>
    /// The left leaf is the right one stretched by -1 in x, so the hinge stays at the origin and
    /// the knob still ends up at the free edge.
    /// </summary>
    static readonly Prop Open = Carcass, RightDoor = Door, LeftDoor = s => s.At(default, Door, stretch: new(-1, 1, 1));

    /// <summary>
    /// The doors stand ajar by different angles. The right one turns by a negative yaw, the same
    /// way as in AddDoor.
    /// </summary>
    static readonly Prop Before = s => s.Detail(0.4f, cabinet => cabinet
        .Add(Carcass).Add(Shelves.Bare).At(Hinge, Door, yaw: -20).At(Hinge with { X = -Hinge.X }, LeftDoor, yaw: 80)
        .At(new(-0.05f, 0, 0.52f), box => box
            .Add(new Carton(new(0.36f, 0.2f, 0.26f), "FRAGILE").Whole())
            .At(new(0.08f, 0.12f, 0), Teddy(Caramel, Cherry), roll: -20, scale: 1.2f)
            .At(new(-0.08f, 0.12f, 0), Doll(Cherry), roll: 25, scale: 1.2f), yaw: 20)
        .At(new(0.2f, 1.33f, 0), Props.BookStack(3), yaw: 25, scale: 0.8f));

    /// <summary>
    /// The stock is added outside the Detail call, so the goods keep their own level of detail.
    /// </summary>
    static readonly Prop After = s => s
        .Detail(0.4f, cabinet => cabinet.Add(Carcass).Mirrored(side => side.At(Hinge, Door)).Add(Ornaments))
        .Add(Shelves.Stocked);

    static readonly Prop Surroundings = s => s
        .Add(Backdrops.WallAndFloor(LivingRoomDecor.Style, behind: 0.25f, span: 2.6f))
        .At(new(0, 0, 0.72f), Props.Rug(Patterns.Dots(Linen, Cream), Coral, 1.7f, 1))
        .Add(Ornaments);

    public override Prop Icon => s => s.At(new(0.05f, 0, 0), Teddy(Caramel, Cherry)).At(new(-0.055f, 0, 0.02f), Teacups(Aqua));

    protected override bool LivesAtOrigin => true;

    protected override void Build(MiniGameTree game)
    {
        game.Scenery.Place("Cabinet", Open);
        // The doors are made before the call to Play, since the handler built in its callback
        // takes them.
        CabinetController[] doors = [AddDoor(game.Scenery, RightDoor, side: -1), AddDoor(game.Scenery, LeftDoor, side: 1)];
        // The callback receives the slots, groups and hint that Shelves has made, so the handler
        // need not search the scene for them. The strip on the rug, at z 0.43, is where the goods
        // are laid out.
        Shelves.Play<CabinetItemSlot, CabinetItemGroup>(game, new(0, 0.775f, Mouth), width: 1.04f, strip: new(0, Rug, 0.43f), parts =>
            new CabinetLevelCompletedHandler
            {
                ItemSlots = parts.Slots,
                ItemGroups = parts.Groups,
                ItemAnimTarget = parts.Presented,
                TutorialExtra = parts.Hint,
                CabinetControllers = doors,
            });
        game.Surround(Surroundings).Need<Light>().Lighting = Shelving.FromTheFront(game.Style);
        game.Untidy.Place("Empty cabinet", Before);
        game.Tidy.Place("Full cabinet", After);
    }

    static Goods Three(params Prop[] looks) => new(3, 1, looks);

    /// <summary>It waits for the last tray to get home before it shuts.</summary>
    static CabinetController AddDoor(SceneObject parent, Prop leaf, int side)
    {
        // With side -1 the x is -0.43, which is Hinge itself; with side 1 it is the mirrored
        // place.
        var door = parent.Place("Door", leaf, Hinge with { X = side * Width / 2 } * Shape.Metre);
        // The sign of side also turns the leaves outwards in opposite directions, by 116 degrees.
        // The right door starts after 0.1 s and the left after 0.2 s, but both wait the same time
        // before they close.
        return door.Add(new CabinetController
        {
            DoorTransform = door.Transform,
            DoorTime = 0.8f,
            OpenAngle = new(0, side * 116, 0),
            OpenDelay = 0.15f + side * 0.05f,
            CloseDelay = 0.45f,
        });
    }

    static void Carcass(Shape s)
    {
        // Middle is -0.01, the centre of a body that reaches from the mouth back to -0.19. Inner
        // is 0.8, the width left between the two sides.
        const float Depth = 0.36f, Middle = Mouth - Depth / 2, Inner = Width - 2 * Side;
        // The back panel is 0.08 thick and centred 0.04 behind Back, so its front face lies
        // exactly at Back, the depth Shelves is given. The base stops 1 cm below the sill, inside
        // the lowest board, so that no seam shows.
        s.Mirrored(side => side
                .Box(new(Width / 2 - Side / 2, 0.06f, Middle), new(Side, Lintel - 0.06f, Depth), Wood, 0.006f)
                .At(new(0.203f, 0.08f, Mouth - 0.012f), Props.DrawerFront(0.385f, 0.125f, Wood.Lighter(0.2f))))
            .At(new(0, 0, Middle), plinth => plinth.Corners(0.38f, 0.13f, foot => foot.Cone(default, 0.02f, 0.07f, Walnut, 0.034f)))
            .Box(new(0, 0.06f, Middle), new(Inner, Sill - 0.07f, Depth - 0.02f), Wood.Darker(), 0)
            .Box(new(0, Sill, Back - 0.04f), new(Inner, Lintel - Sill, 0.08f), new Coat(Paper, new(Glow: 0.15f)), 0)
            .Box(new(0, Lintel, Middle + 0.015f), new(Width + 0.04f, 0.05f, Depth + 0.04f), Wood, 0.018f);
        // The boards hang below their levels, so their top faces are at the heights where the
        // trays stand. Reading the levels from Shelves keeps the wood and the slots together.
        foreach (float level in Shelves.Levels) s.Box(new(0, level - 0.02f, Middle), new(Inner, 0.02f, Depth - 0.006f), Oak, 0);
    }

    /// <summary>
    /// The top board is 0.05 thick and starts at Lintel, hence the height of both pieces.
    /// </summary>
    static void Ornaments(Shape s) => s
        .At(new(0.29f, Lintel + 0.05f, 0), Props.Bouquet(Denim, Tangerine, Lemon, Coral), scale: 0.85f)
        .At(new(-0.28f, Lintel + 0.05f, 0), Props.AlarmClock(Mustard));

    /// <summary>The viewer's right one, from its hinge.</summary>
    static void Door(Shape s)
    {
        // The leaf is 2 mm short of the middle, so the closed pair leaves a gap of 4 mm and the
        // leaves do not cut into each other.
        var leaf = new Vector2(Width / 2 - 0.002f, Lintel - Hinge.Y - 0.002f);
        // Taking 0.05 and 0.06 off leaves a frame 25 mm wide at the sides and 30 mm at top and
        // bottom. The same outline cuts the hole and makes the glass, so they fit.
        var pane = Outline.Rectangle(leaf.X - 0.05f, leaf.Y - 0.06f, 0.03f);
        // The origin is the lower hinge corner, so the leaf is moved by half its size; that way a
        // turn of the door object swings it on its edge.
        s.At(new(leaf / 2, 0.011f), door => door
            .Extrude(default, Outline.Rectangle(leaf.X, leaf.Y).Without(pane), 0.02f, Wood.Lighter(0.2f))
            .Extrude(default, pane, 0.003f, Ice.Sheer(0.12f), 0)
            .At(new(leaf.X / 2 - 0.014f, 0, 0.01f), Props.Knob(Gold.Metal), scale: 0.75f));
    }
}
