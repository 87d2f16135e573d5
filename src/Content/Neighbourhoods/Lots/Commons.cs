/*
 * Draws the scenery lots, from ponds and squares to a plain house. A Prop is a function that draws
 * on the builder it is given, so these members only describe a scene, and nothing is made until a
 * caller runs one. Scenes nest: At moves, turns or scales a smaller Prop, Mirrored repeats it
 * across x = 0, and Strew sets it down at (x, z) pairs. Lengths keep to the frame of Lot, with y
 * up and the pavement at z = 6. Positions are set by hand, so a part that grows can run into its
 * neighbours.
 */
using static OrmitGames.Content.GardenProps;
using static OrmitGames.Content.Greenery;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.StreetProps;

namespace OrmitGames.Content;

/// <summary>Lots that are only scenery. Each is as large as a <see cref="Lot"/>.</summary>
public static class Commons
{
    /// <summary>
    /// The path covers z 3.6 to 6 (4.8 ± 1.2), so it runs from under the edge of the disc, whose
    /// radius is 4.2, to the front of the lot. It is 0.05 high against the disc's 0.06, which keeps
    /// the two tops out of one plane where they overlap.
    /// </summary>
    public static Prop FountainSquare => s => s
        .Disc(default, 4.2f, 0.06f, Sand.Lighter(0.3f)).Pad(new(0, 0, 4.8f), new(2, 0.05f, 2.4f), Sand.Lighter(0.3f), 0.1f, 0).Add(Fountain)
        .At(new(0, 0.06f, -3.3f), Bench).At(new(-3.3f, 0.06f, 0), Bench, yaw: 90).At(new(0, 0, -4.7f), Bunting(7))
        .Mirrored(side => side.At(new(3.2f, 0, 5.2f), Flowers(3.4f, 0.7f, Cherry, Lemon, White))).At(new(4.9f, 0, 3.7f), PillarBox)
        .Strew(CherryTree, (4.4f, -5.3f), (-4.4f, -5.2f), (-4.5f, 3.4f));

    /// <summary>
    /// Ball takes its centre, not its foot: 0.3 less the radius of 0.25 puts its underside at 0.05,
    /// just under the top of the sand at 0.06. The sand reaches from z -3 to 4.6, so the bench,
    /// bushes and trees stand outside it.
    /// </summary>
    public static Prop Playground => s => s
        .Pad(new(0, 0, 0.8f), new(9, 0.06f, 7.6f), Sand, 2, 0.02f).At(new(-1.6f, 0, -1.4f), Swings).At(new(2.5f, 0, -0.4f), Slide)
        .At(new(-1.7f, 0, 2.6f), Seesaw, yaw: 12).Ball(new(0.9f, 0.3f, 3.5f), 0.25f, Cherry.Gloss).At(new(-3.2f, 0, 5.2f), Bench)
        .Strew(LimeTree, (4, -5.2f)).Strew(CherryTree, (-0.8f, -5)).Strew(Bush(White), (-4.2f, -4.4f), (4.4f, 5));

    /// <summary>
    /// Three sheets lie on one another, each smaller and a little higher (0.05, 0.07, 0.08), so
    /// that the lower ones show as a rim and no two tops share a plane. The ducks float in a frame
    /// raised to 0.06; a duck reaches 0.06 below its own origin, so it sits in the water and not on
    /// it. A bloom faces along z, and the pitch of -90 turns it to the sky.
    /// </summary>
    public static Prop Pond => s => s
        .Slab(default, Shore.Scaled(1.1f, 1.14f), 0.05f, Sand, 0).Slab(default, Shore, 0.07f, Water, 0)
        .Slab(default, Shore.Scaled(0.72f, 0.66f), 0.08f, Aqua.Mix(Denim, 0.14f).Satin, 0)
        .At(new(0, 0.06f, 0), water => water
            .Strew(Duck, (0.6f, 0.4f), (1.4f, 0.9f), (-2.2f, -0.8f))
            .Strew(pad => pad.Disc(default, 0.34f, 0.04f, Leaf)
                .At(new(0, 0.1f, 0), Bloom(default, Petal, 0.16f), pitch: -90), (2.6f, -0.7f), (-1, 1.6f), (-1.7f, 1.2f), (3, 0.2f)))
        .Strew(rock => rock.Blob(default, new(0.42f, 0.3f, 0.32f), Stone), (4.4f, 0.6f), (4.1f, 1.3f), (-4.2f, 0.9f), (-1.8f, -2.9f))
        .Strew(Reeds, (3.4f, -1.9f), (-3.6f, -1.6f), (-2.6f, 2.3f)).At(new(0.8f, 0, -3.9f), Bench)
        .Strew(CherryTree, (-5, 4.2f), (-5.6f, -2)).Strew(Daisies(White), (-2, -4.4f), (3.6f, -4), (1, 4.2f));

    /// <summary>
    /// Both ponds use this outline, scaled up for the bank and, in Pond, down for the inner water.
    /// Its points reach 3.9 to either side, and the bank at 1.1 times that about 4.29. The rocks,
    /// reeds and trees round it do not follow when a point is moved.
    /// </summary>
    static Outline Shore => Outline.Curve((-3.9f, 0), (-2.8f, 2.2f), (0, 2.2f), (2.6f, 2), (3.9f, 0), (2.4f, -2.2f), (0.2f, -2.6f), (-2.4f, -2));

    /// <summary>
    /// Four stems 0.14 apart fan outwards as the roll runs through 14, 5, -4 and -13 degrees, and i
    /// % 2 staggers them by 0.1 in depth. Repeat only passes the index, so the lambda draws through
    /// the outer s.
    /// </summary>
    static Prop Reeds => s => s.Repeat(4, i => s.At(new(0.14f * i, 0, 0.1f * (i % 2)), reed => reed
        .Block(default, new(0.04f, 0.7f, 0.04f), Leaf).Block(new(0, 0.6f, 0), new(0.09f, 0.26f, 0.09f), Walnut), roll: 14 - 9 * i));

    /// <summary>
    /// Lathe turns a profile of (radius, height) points about the upright axis. The basin's profile
    /// climbs the outside, crosses the rim and drops inside to 0.2. Its water has a radius of 1.62
    /// against an inner wall of 1.6, so no gap shows, and stands at 0.36, below the rim at 0.5. The
    /// six jets start within the upper bowl (0.75 of 0.85), pass over its edge and end at 0.36, on
    /// the water of the basin.
    /// </summary>
    static Prop Fountain => s => s
        .Lathe(default, Cloud, (1.9f, 0), (1.9f, 0.5f), (1.6f, 0.5f), (1.6f, 0.2f)).Cylinder(default, 1.62f, 0.36f, Water)
        .Lathe(default, White, (0.4f, 0.3f), (0.18f, 0.7f), (0.2f, 1.1f), (0.85f, 1.4f), (0.85f, 1.5f), (0, 1.5f))
        .Cylinder(new(0, 1.46f, 0), 0.72f, 0.06f, Water)
        .Rod(new(0, 1.5f, 0), new(0, 2.1f, 0), 0.06f, Ice, 0.13f)
        .Around(6, jet => jet.Tube([new(0, 1.5f, 0.75f), new(0, 1.3f, 1.08f), new(0, 0.36f, 1.25f)], 0.05f, Ice));

    /// <summary>
    /// One Mirrored sits in another: the outer doubles the legs and the seat, the inner doubles the
    /// rope about the middle of its seat, which gives two seats on four ropes. The ropes start at
    /// 0.5 and are 1.5 long, so they just reach the bar at 2; change one of the three and the
    /// others must follow.
    /// </summary>
    static Prop Swings => s => s.Rod(new(-1.5f, 2, 0), new(1.5f, 2, 0), 0.08f, Mustard).Mirrored(side => side
        .Rod(new(1.5f, 2, 0), new(1.6f, 0, 0.7f), 0.07f, Coral).Rod(new(1.5f, 2, 0), new(1.6f, 0, -0.7f), 0.07f, Coral)
        .At(new(0.65f, 0.5f, 0), seat => seat.Block(default, new(0.65f, 0.07f, 0.3f), Teal)
            .Mirrored(rope => rope.Block(new(0.27f, 0, 0), new(0.035f, 1.5f, 0.035f), White))));

    /// <summary>
    /// The chute turns about the edge of the platform. Its far end lies 2.25 along it (1.1 + 2.3 /
    /// 2), and at 28 degrees that drops about 1.06, from 1.12 to 0.06, which is the top of the
    /// playground's sand. A new length needs a new pitch.
    /// </summary>
    static Prop Slide => s => s
        .Corners(0.45f, 0.45f, post => post.Block(default, new(0.11f, 2.1f, 0.11f), White)).Block(new(0, 1.1f, 0), new(1.05f, 0.12f, 1.05f), Oak)
        .Cone(new(0, 2.1f, 0), 0.95f, 0.75f, Denim)
        .At(new(0, 1.12f, 0.5f), chute => chute.Tray(new(0, 0, 1.1f), new(0.8f, 0.2f, 2.3f), Lemon.Satin, 0.07f, 0.1f), pitch: 28);

    /// <summary>
    /// The plank turns about the top of its base at 0.45. Half its length times the sine of 14
    /// degrees is about 0.31, so the low end stays some 0.14 above the ground.
    /// </summary>
    static Prop Seesaw => s => s.Box(default, new(0.3f, 0.45f, 0.4f), Denim, 0.08f).At(new(0, 0.45f, 0), plank => plank
        .Box(default, new(2.6f, 0.09f, 0.34f), Rose, 0.04f).Mirrored(end => end.Block(new(0.85f, 0, 0), new(0.06f, 0.36f, 0.26f), White)), roll: 14);

    /// <summary>A tennis court behind a wire fence, with its net along x.</summary>
    public static Prop TennisCourt => s => s
        .Pad(default, new(7.4f, 0.05f, 10.4f), Teal.Mix(Fern, 0.35f), 0.2f, 0.02f)
        .Pad(new(0, 0.05f, 0), new(5.6f, 0.01f, 8.8f), Teal.Darker(0.1f), 0, 0)
        .Repeat(3, i => s.Patch(new(0, 0.06f, (i - 1) * 2.6f), 5.6f, 0.07f, White)).Patch(new(0, 0.06f, 4.4f), 5.6f, 0.08f, White)
        .Patch(new(0, 0.06f, -4.4f), 5.6f, 0.08f, White).Mirrored(side => side.Patch(new(2.8f, 0.06f, 0), 0.08f, 8.8f, White)
            .Patch(new(2.2f, 0.06f, 0), 0.06f, 8.8f, White).Cylinder(new(3.05f, 0, 0), 0.05f, 0.75f, White))
        .Patch(new(0, 0.06f, 0), 0.06f, 5.2f, White)
        .Block(new(0, 0.05f, 0), new(6.1f, 0.6f, 0.02f), Charcoal).Block(new(0, 0.62f, 0), new(6.1f, 0.06f, 0.05f), White)
        .Ball(new(1.2f, 0.1f, 2.4f), 0.08f, Lime).Ball(new(-1.9f, 0.1f, -3.3f), 0.08f, Lime)
        .Mirrored(side => side.Row(new(3.65f, 0, 0), 6, new(0, 0, 2), _ => post => post.Block(default, new(0.08f, 1.5f, 0.08f), Slate))
            .Block(new(3.65f, 1.42f, 0), new(0.05f, 0.08f, 10.1f), Slate).Block(new(3.65f, 0.75f, 0), new(0.03f, 0.04f, 10.1f), Slate))
        .At(new(-3.7f, 0, -3), Bench, yaw: 90).Strew(LimeTree, (-4.8f, 5.2f), (4.9f, -5.3f));

    /// <summary>A college's lawn, quartered by paths, round a statue of a scholar.</summary>
    public static Prop Quad => s => s
        .Pad(new(0, 0, -0.5f), new(1.5f, 0.05f, 12.6f), Sand.Lighter(0.3f), 0.1f, 0.02f)
        .Pad(new(0, 0, -0.5f), new(10.6f, 0.05f, 1.5f), Sand.Lighter(0.3f), 0.1f, 0.02f)
        .Disc(new(0, 0, -0.5f), 2.2f, 0.07f, Sand.Lighter(0.3f)).Box(new(0, 0, -0.5f), new(1.1f, 1.2f, 1.1f), Stone.Lighter(0.2f), 0.05f)
        .Box(new(0, 1.2f, -0.5f), new(1.3f, 0.14f, 1.3f), Stone.Lighter(0.35f), 0.04f).At(new(0, 1.34f, -0.5f), Scholar, yaw: 30)
        .Corners(3.1f, 3.3f, lawn => lawn.Patch(new(0, 0.03f, 0), 3.4f, 4.6f, Grass.Lighter(0.12f)))
        .At(new(0, 0, -0.5f), middle => middle
            .Around(4, arm => arm.At(default, corner => corner.At(new(0, 0.07f, 2.75f), Bench, yaw: 180), yaw: 45).At(new(1.05f, 0, 2.9f), Lamp)))
        .Strew(LimeTree, (-4.4f, -5.2f), (4.4f, 4.6f)).Strew(Bush(White), (-2.4f, -3.2f), (2.6f, 2.4f), (4.5f, -5.2f))
        .Strew(Daisies(Lemon), (-2.4f, 2.6f), (2.5f, -3.4f))
        .At(new(-3.3f, 0, 5.4f), Hedge(3.6f, 0.5f)).At(new(3.3f, 0, 5.4f), Hedge(3.6f, 0.5f));

    /// <summary>In bronze gone green, in a gown and a square cap, reading.</summary>
    static Prop Scholar => s =>
    {
        var bronze = Sage.Mix(Teal, 0.45f).Satin;
        // The gown narrows to a neck at 1.3, where the head begins (1.5 - 0.22 = 1.28). The board
        // of the cap starts at 1.68, inside the band that ends at 1.7, so no slit shows between
        // them. The negative pitch lifts the book's far edge and so tips the page towards the
        // face.
        s.Lathe(default, bronze, (0.42f, 0), (0.36f, 0.5f), (0.28f, 1.1f), (0.12f, 1.3f)).Ball(new(0, 1.5f, 0), 0.22f, bronze)
            .Block(new(0, 1.68f, 0), new(0.5f, 0.05f, 0.5f), bronze).Block(new(0, 1.62f, 0), new(0.3f, 0.08f, 0.3f), bronze)
            .At(new(0, 1.0f, 0.3f), book => book.Block(default, new(0.34f, 0.04f, 0.24f), bronze), pitch: -30);
    };

    /// <summary>The college itself, under a clock tower.</summary>
    public static Prop CollegeHall => s =>
    {
        // Windows and doors must be given the z of the wall they sit on. The long wing's front is
        // at -1.2 + 5 / 2 = 1.3 and the tower's at 0.6 + 2.2 / 2 = 1.7, so the tower stands 0.4
        // proud and carries the door.
        var hall = new HouseModel()
            .Walls(new(0, 0, -1.2f), new(10, 4.4f, 5)).Band(new(0, 2.2f, -1.2f), 10, 5).SideRoof(new(0, 4.4f, -1.2f), new(10, 1.8f, 5), tile: 1.2f)
            .Walls(new(0, 0, 0.6f), new(2.6f, 7.8f, 2.2f)).Band(new(0, 4.4f, 0.6f), 2.6f, 2.2f)
            .HipRoof(new(0, 7.8f, 0.6f), new(2.6f, 2.2f, 2.2f), inset: 1.62f, courses: 4)
            .FrontDoor(new(0, 0, 1.7f)).Window(new(0, 3.25f, 1.7f), 0.7f, 1.2f).Window(new(0, 5.2f, 1.7f), 0.6f, 0.9f);
        // The gap between -1.9 and 1.9 leaves room for the tower, which is 1.3 wide to each side.
        // What Window returns is dropped, so the loop relies on it changing hall itself, and it
        // has to run before hall is painted below.
        foreach (float x in (float[])[-4.1f, -3, -1.9f, 1.9f, 3, 4.1f])
            hall.Window(new(x, 1.3f, 1.3f), 0.62f, 1.3f).Window(new(x, 3.4f, 1.3f), 0.62f, 1);
        // The dial is made of flat cylinders that lie on the ground plane, and the pitch of 90
        // stands them up to face the street. The hands are drawn outside that turn, in the upright
        // frame, at z 0.1 so that they clear the front of the dial at 0.09. The gold ball rides on
        // the tip of the tower's roof, 7.8 + 2.2 = 10.
        s.Add(hall.Painted(GroupTags.GRAY)).Add(GardenPath(0, 2.8f))
            .At(new(0, 6.8f, 1.7f), clock => clock.At(default, face => face.Detail(2, round => round
                .Cylinder(new(0, -0.05f, 0), 0.7f, 0.12f, Gold.Metal).Cylinder(new(0, 0.05f, 0), 0.58f, 0.04f, White)), pitch: 90)
                .Block(new(0, 0, 0.1f), new(0.06f, 0.45f, 0.03f), Ink)
                .At(new(0, 0, 0.1f), hand => hand.Block(default, new(0.06f, 0.32f, 0.03f), Ink), roll: -110))
            .Ball(new(0, 10.05f, 0.6f), 0.16f, Gold.Metal)
            .Mirrored(side => side.At(new(0.85f, 4.1f, 1.7f), CampusProps.Banner(Navy, Mustard)))
            .Add(Boundary(-0.8f, 0.8f, length => Hedge(length, 0.6f))).Strew(LimeTree, (4.6f, 3.4f)).Strew(Bush(White), (-4.4f, 3.4f));
    };

    /// <summary>Frozen over, with skaters' tracks on the ice and snow on its banks.</summary>
    public static Prop FrozenPond => s => s
        .Slab(default, Shore.Scaled(1.12f, 1.16f), 0.05f, Wintry.Snow, 0).Slab(default, Shore, 0.07f, Ice.Mix(Sky, 0.5f).Gloss, 0)
        .Repeat(3, i => s.PrintOnTop(new(0.3f * i - 0.5f, 0.075f, 0.2f * i - 0.3f), Outline.Oval(3.6f - 0.7f * i, 2 - 0.3f * i)
            .Without(Outline.Oval(3.5f - 0.7f * i, 1.92f - 0.3f * i)), White))
        .Strew(Wintry.Drift, (4.4f, 0.8f), (-4.4f, 1.1f), (-1.9f, -3.1f)).Strew(rock => rock.Blob(default, new(0.42f, 0.3f, 0.32f), Stone)
            .Blob(new(0, 0.2f, 0), new(0.36f, 0.14f, 0.28f), Wintry.Snow), (4.3f, 1.6f), (-4.1f, -0.4f))
        .At(new(0.8f, 0, -3.9f), Bench).Block(new(0.8f, 0.62f, -3.9f), new(1.4f, 0.06f, 0.42f), Wintry.Snow)
        .At(new(-3.2f, 0, 3.1f), Wintry.Snowman(Denim), yaw: 30).At(new(2.7f, 0, 3.3f), Wintry.Sled(Cherry), yaw: 60)
        .Strew(Wintry.SnowyFir, (-5, 4.2f), (-5.4f, -2), (5.2f, -3.4f)).Strew(Wintry.SnowyBush, (-2, -4.4f), (3.6f, -4));

    /// <summary>A green under snow, where children have built a family of snowmen.</summary>
    public static Prop SnowGreen => s => s
        .At(new(-1.6f, 0, -0.6f), Wintry.Snowman(Cherry), yaw: 20).At(new(0.2f, 0, 0.1f), Wintry.Snowman(Mustard), yaw: -10, scale: 0.8f)
        .At(new(1.5f, 0, -0.4f), Wintry.Snowman(Teal), yaw: -30, scale: 0.6f).At(new(2.6f, 0, 2.6f), Wintry.Sled(Denim), yaw: 20)
        .Strew(ball => ball.Ball(new(0, 0.2f, 0), 0.22f, Wintry.Snow), (-0.5f, 2.4f), (-0.1f, 2.7f), (-0.3f, 2.5f))
        .At(new(-2.4f, 0, 3.6f), Bench, yaw: 10).Block(new(-2.4f, 0.62f, 3.6f), new(1.4f, 0.06f, 0.42f), Wintry.Snow)
        .At(new(0, 0, -4.8f), StreetProps.Bunting(7))
        .Strew(Wintry.SnowyFir, (4.4f, -5.3f), (-4.4f, -5.2f), (-4.5f, 3.4f), (4.6f, 4.2f)).Strew(Wintry.Drift, (3.5f, 0.4f), (-3.6f, 0.6f));

    /// <summary>A small, plain house, so that those of the player stand out.</summary>
    public static Prop Neighbour(GroupTags scheme, bool showsGable, bool isSnowy = false) => s =>
    {
        // Goes to three of the four roofs below; the hip roof takes an inset instead.
        const float wideTile = 9;
        // The roof's foot is the height of the walls, so the two 2.4s must stay equal. The two
        // flags choose among four roofs, and just the gabled ones get a window at height 3, since
        // they have an upright front there. The roof calls change house in place, as their results
        // are not kept.
        var (house, roof) = (new HouseModel().Walls(default, new(5, 2.4f, 4)), new Vector3(0, 2.4f, 0));
        if (showsGable) (isSnowy ? house.SnowyGable(roof, new(5, 1.9f, 4), wideTile)
            : house.GableRoof(roof, new(5, 1.9f, 4), wideTile)).Window(new(0, 3, 2), 0.6f, 0.6f);
        else if (isSnowy) house.SnowySide(roof, new(5, 1.7f, 4), wideTile);
        else house.HipRoof(roof, new(5, 1.6f, 4), inset: 2.1f);
        // Half the walls' depth of 4 gives the front at z 2, and half their width of 5 gives the
        // side at x 2.5. Within At the yaw of 90 turns the frame, so a window at z 0 there lies on
        // the side wall and looks along x.
        house.FrontDoor(new(0, 0, 2)).Window(new(1.6f, 1.3f, 2), 0.8f, 0.85f).Window(new(-1.6f, 1.3f, 2), 0.8f, 0.85f)
            .Chimney(new(-1.2f, 3, -0.7f), 1.3f)
            .At(new(2.5f, 0, 0), side => side.Window(new(0, 1.3f, 0), 1.1f, 0.85f, hasShutters: true), yaw: 90);
        // Snow overrules the gable in the choice of tree: a snowy house gets a fir whatever its
        // roof. The path runs along x 0, in the middle of the gap from -0.8 to 0.8 in the hedge.
        s.Add(house.Painted(scheme)).Add(GardenPath(0, 2.8f))
            .Add(Boundary(-0.8f, 0.8f, length => isSnowy ? Wintry.SnowyHedge(length) : Hedge(length, 0.6f)))
            .Strew(isSnowy ? Wintry.SnowyFir : showsGable ? CherryTree : AppleTree, (-4.3f, 1.5f)).Strew(isSnowy ? Wintry.Drift : Fir, (4.2f, -3.5f))
            .Strew(isSnowy ? Wintry.SnowyBush : Bush(White), (3.4f, 3.2f));
    };
}
