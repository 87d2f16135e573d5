/*
 * Describes three snowy houses as Lots, each from a HouseModel, a garden Prop, a first colour
 * scheme and the height for its card. What is added to a model under a part such as ROOF takes the
 * colour of the scheme, while a Prop added without one keeps its own. The private extension
 * methods add a dormer and a tower that chain like the model's own calls, and the private props
 * below furnish the houses and gardens. Door, garden path and gap in the fence are given
 * separately and must agree on x.
 */
using static OrmitGames.Content.GardenProps;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Wintry;
using static OrmitGames.MetaSystem.HousePartTags;

namespace OrmitGames.Content;

/// <summary>The three houses of Snowdrop Hollow: a crafts cottage, a house dressed for Christmas and a witch's crooked cottage.</summary>
public static class SnowdropHouses
{
    /// <summary>
    /// The main house spans x -2 to 3.3 and the shop -4.4 to -2, so they meet without a gap. Both
    /// fronts come to z 1.8 (-0.4 + 2.2 and 0.2 + 1.6), which is why the door, the windows and the
    /// sign share that depth. The door at x 1.9 is matched by the path and by the middle of the gap
    /// from 1.2 to 2.6.
    /// </summary>
    public static Lot CraftsCottage() => new(
        new HouseModel()
            .Walls(new(0.65f, 0, -0.4f), new(5.3f, 2.6f, 4.4f), isBoarded: true).SnowySide(new(0.65f, 2.6f, -0.4f), new(5.3f, 2.1f, 4.4f))
            .Walls(new(-3.2f, 0, 0.2f), new(2.4f, 2.3f, 3.2f)).SnowyGable(new(-3.2f, 2.3f, 0.2f), new(2.4f, 1.3f, 3.2f))
            .ShopWindow(new(-3.2f, 0, 1.8f), 1.5f, Crafts).FrontDoor(new(1.9f, 0, 1.8f))
            .Window(new(-0.4f, 1.35f, 1.8f), 1.1f, 0.95f, hasShutters: true).SnowyDormer(new(0.4f, 2.95f, 1.5f))
            .Chimney(new(2.5f, 3.8f, -1.2f), 1.5f).HangingSign(new(3.05f, 2.35f, 1.8f), YarnEmblem, 0.75f)
            .At(new(3.3f, 0, -0.4f), side => side
                .Window(new(0, 1.4f, 0), 1.2f, 1, hasShutters: true).Window(new(0, 3.3f, 0), 0.6f, 0.7f), yaw: 90),
        s => s.Add(SnowLawn).Add(GardenPath(1.9f, 2.6f)).Add(Boundary(1.2f, 2.6f, length => SnowyFence(length, White)))
            .At(new(-3.3f, 0, 4.2f), Easel, yaw: 25).At(new(4.3f, 0, 0.4f), Woodpile, yaw: 90)
            .At(new(-0.9f, 0, 4.6f), Birdhouse(Teal)).At(new(3.3f, 0, 3.6f), Sled(Cherry), yaw: -30)
            .Strew(SnowyFir, (-4.2f, -4.8f), (4.3f, -4.5f)).Strew(SnowyBush, (4.6f, 2.4f)),
        GroupTags.YELLOW, height: 5.6f);

    /// <summary>
    /// Four candles stand in the two lower windows: i / 2, a whole-number division, picks the
    /// window at -1.75 or 1.75, and i % 2 the left or right of it, which gives x -2, -1.5, 1.5 and
    /// 2. Stick and flame repeat the same sum and must be changed together. The fairy lights follow
    /// the edge of the gable from just above its top at 6.7 down to the eaves, then run back along
    /// both sides.
    /// </summary>
    public static Lot ChristmasHouse() => new(
        new HouseModel()
            .Walls(new(0, 0, -0.5f), new(5.6f, 4.4f, 4.6f)).Band(new(0, 2.2f, -0.5f), 5.6f, 4.6f)
            .SnowyGable(new(0, 4.4f, -0.5f), new(5.6f, 2.3f, 4.6f)).Chimney(new(1.5f, 5.3f, -1.7f), 1.8f)
            .FrontDoor(new(0, 0, 1.8f))
            .Window(new(-1.75f, 1.25f, 1.8f), 1.2f, 1.05f, hasShutters: true).Window(new(1.75f, 1.25f, 1.8f), 1.2f, 1.05f, hasShutters: true)
            .Window(new(-1.4f, 3.35f, 1.8f), 0.9f, 0.95f).Window(new(1.4f, 3.35f, 1.8f), 0.9f, 0.95f).RoundWindow(new(0, 5.3f, 1.8f), 0.4f)
            .Add(s => s.At(new(0, 2.48f, 1.94f), Wreath).Repeat(4, i => s.Print(new(-1.75f + 3.5f * (i / 2) - 0.25f + 0.5f * (i % 2), 0.95f, 1.92f),
                Outline.Rectangle(0.08f, 0.2f), Butter.Glow, 2).Print(new(-1.75f + 3.5f * (i / 2) - 0.25f + 0.5f * (i % 2), 1.1f, 1.92f),
                Outline.Svg(Motifs.Drop, 0.08f), Tangerine.Glow, 2)))
            .Add(s => s.Mirrored(side => side.Add(Lights(new(0, 6.82f, 2.24f), new(3.05f, 4.2f, 2.24f)))
                .Add(Lights(new(3.12f, 4.1f, -3.1f), new(3.12f, 4.1f, 2.2f)))))
            .At(new(2.8f, 0, -0.5f), side => side
                .Window(new(1.1f, 1.25f, 0), 0.9f, 1).Window(new(-1.1f, 1.25f, 0), 0.9f, 1)
                .Window(new(1.1f, 3.35f, 0), 0.8f, 0.9f).Window(new(-1.1f, 3.35f, 0), 0.8f, 0.9f), yaw: 90),
        s => s.Add(SnowLawn).Add(GardenPath(0, 2.6f)).Add(Boundary(-0.8f, 0.8f, length => SnowyHedge(length)))
            .Mirrored(side => side.Row(new(0.75f, 0, 4.4f), 2, new(0, 0, 1.4f), _ => CandyCane))
            .At(new(-3.5f, 0, 3.4f), ChristmasTree, scale: 1.15f).At(new(-2.9f, 0, 4.5f), Presents)
            .At(new(3.5f, 0, 3.7f), Snowman(Cherry), yaw: -20).Strew(SnowyFir, (4.4f, -4.7f)).Strew(SnowyBush, (-4.6f, 1.4f), (-4.2f, -4.6f)),
        GroupTags.RED, height: 7.6f);

    /// <summary>
    /// The upper storey starts at 2.5, though the walls below rise to 2.9. Its tilt of 8 degrees
    /// lifts one lower corner by about 2.45 × 0.139 = 0.34, and the overlap of 0.4 hides that. The
    /// roof's 15 degrees are counted within the tilted storey, so it ends up leaning 7 degrees the
    /// other way. Flue is set by hand because the chimney is added as a plain Prop; the smoke rises
    /// from there, so move both together.
    /// </summary>
    public static Lot WitchCottage() => new(
        new HouseModel { Flue = new(-1.05f, 6.75f, -1.2f) }
            .Walls(new(0.6f, 0, -0.6f), new(4.4f, 2.9f, 4.2f))
            .At(new(0.6f, 2.5f, -0.6f), upper => upper
                .Walls(default, new(4.9f, 2.1f, 4.5f)).Window(new(-1.15f, 1.15f, 2.25f), 0.8f, 0.85f).Window(new(1.25f, 1.1f, 2.25f), 0.6f, 0.7f)
                .Add(s => s.Print(new(-1.15f, 1.1f, 2.33f), Outline.Svg(Motifs.Moon, 0.3f), Lemon.Glow, 2))
                .At(new(0, 2.1f, 0), roof => roof.SnowyGable(default, new(4.9f, 2.9f, 4.5f)).RoundWindow(new(0.1f, 1.05f, 2.25f), 0.36f)
                    .Add(s => s.Print(new(0.1f, 1.05f, 2.32f), Outline.Svg(Motifs.Star, 0.26f), Lime.Glow, 2)), roll: 15), roll: -8)
            .Add(s => s.At(new(-1.1f, 4.6f, -1.2f), CrookedChimney))
            .FrontDoor(new(1.6f, 0, 1.5f)).Window(new(-0.45f, 1.3f, 1.5f), 1, 0.95f)
            .Add(s => s.Repeat(3, i => s.Print(new(-0.75f + 0.3f * i, 1.12f + 0.06f * (i % 2), 1.6f),
                Outline.Svg("M38 0H62V30C82 40 90 56 90 70A40 30 0 0 1 10 70C10 56 18 40 38 30Z", 0.2f), (i == 1 ? Plum : Lime).Glow, 2)))
            .CrookedTower(new(-2.35f, 0, 0.7f), 0.95f, 4.3f)
            .At(new(2.8f, 0, -0.6f), side => side.Window(new(0.6f, 1.3f, 0), 0.7f, 0.85f), yaw: 90),
        s => s.Add(SnowLawn).Add(GardenPath(1.6f, 2.4f)).Add(Boundary(0.9f, 2.3f, CrookedFence))
            .At(new(-2.6f, 0, 3.9f), Cauldron).At(new(-1.6f, 0, 4.4f), Cat, yaw: 40)
            .At(new(2.6f, 0, 2.3f), Pumpkin(1)).At(new(3.2f, 0, 2.6f), Pumpkin(0.7f)).At(new(0.9f, 0, 2.2f), Pumpkin(0.8f))
            .At(new(2.55f, 0, 1.7f), Broom, roll: -14).Strew(Toadstool, (-4.2f, 2.3f), (-3.7f, 2.7f))
            .At(new(4.3f, 0, 4.9f), LanternPost).At(new(-0.4f, 0, 5.1f), LanternPost)
            .At(new(4.1f, 0, -4.4f), GnarledTree).Strew(SnowyFir, (-4.4f, -4.7f)).Strew(SnowyBush, (4.6f, 1.2f)),
        GroupTags.PURPLE, height: 8.6f);

    /// <summary>
    /// The dormer's block is centred 0.7 behind the foot and is 1.4 deep, so its face is flush with
    /// the foot. On the tower, a ring just under the top covers the joint with the hat. Bending the
    /// hat's 4 units of height through 60 degrees brings its tip to about 3.31 up and 1.91 forward,
    /// and the star is set close to that, at 3.45 and 1.95. Another bend or hat height means
    /// working out the star's place again.
    /// </summary>
    extension(HouseModel house)
    {
        /// <summary>A window out of a snowy roof; the foot is that of its face.</summary>
        HouseModel SnowyDormer(Vector3 foot) => house
            .Add(EXTERIOR, color => s => s.Block(foot + Vector3.Back * 0.7f, new(1.15f, 1.05f, 1.4f), color))
            .SnowyGable(foot + new Vector3(0, 1.05f, -0.7f), new(1.15f, 0.5f, 1.4f), eaves: 0.18f)
            .Window(foot + Vector3.Up * 0.64f, 0.62f, 0.62f);

        /// <summary>A round tower under a witch's hat whose tip bends over.</summary>
        HouseModel CrookedTower(Vector3 foot, float radius, float height) => house
            .Add(EXTERIOR, color => s => s.Detail(1.3f, round => round.Cylinder(foot, radius, height, color)))
            .Add(WINDOWFRAME, color => s => s.Detail(1.3f, round =>
                round.Cylinder(foot + Vector3.Up * (height - 0.2f), radius + 0.12f, 0.22f, color)))
            .Add(ROOF, color => s => s.At(foot + Vector3.Up * height, hat => hat.Bend(cone => cone.Detail(1.3f, round => round
                .Lathe(default, color.Darker(0.18f).Above(color), (radius + 0.42f, 0),
                    (radius * 0.62f, 0.8f), (radius * 0.3f, 2.4f), (0, 4))), 60, 4)))
            .Add(s => s.Cylinder(foot, radius + 0.06f, 0.32f, Stone.Lighter(0.25f))
                .Detail(1.3f, round => round.Cone(foot + Vector3.Up * (height + 0.16f), radius + 0.46f, 0.3f, Snow, radius + 0.18f))
                .Extrude(foot + new Vector3(0, height + 3.45f, 1.95f), Outline.Star(0.24f), 0.08f, Gold.Glow, 0))
            .At(foot, tower => tower.Window(new(0, 2.5f, radius - 0.02f), 0.42f, 0.7f), yaw: 25);
    }

    /// <summary>
    /// Gives the goods on show by their place in the shop window: wool with a needle at even
    /// places, a spool at odd ones. Dividing the even index by 2 steps through the accents one at a
    /// time, so places 0, 2 and 4 take accents 1, 2 and 3, while places 1 and 3 take 4 and 6.
    /// </summary>
    static Prop Crafts(int index) => index % 2 == 0
        ? s => s.Ball(new(0, 0.2f, 0), 0.2f, Accent(index / 2 + 1)).Rod(new(-0.22f, 0.38f, 0.05f), new(0.18f, 0.14f, 0.1f), 0.018f, Silver)
        : s => s.Cylinder(default, 0.1f, 0.22f, Birch).Cylinder(new(0, 0.04f, 0), 0.12f, 0.14f, Accent(index + 3));

    /// <summary>
    /// The last argument rises with what is to lie in front: 2 for the bars on the disc, 3 for the
    /// needles across them. i % 2 * 2 shortens just the middle bar, from 0.56 to 0.32.
    /// </summary>
    static Prop YarnEmblem => s => s.Print(default, Outline.Circle(0.34f), Rose)
        .Repeat(3, i => s.Print(new(0, 0.18f - 0.18f * i, 0), Outline.Rectangle(0.56f - 0.12f * (i % 2 * 2), 0.04f), Rose.Darker(0.25f), 2))
        .At(default, needles => needles.Print(new(0.1f, 0, 0), Outline.Rectangle(0.04f, 0.9f), Silver, 3)
            .Print(new(-0.1f, 0, 0), Outline.Rectangle(0.04f, 0.9f), Silver, 3), roll: 25);

    /// <summary>With a picture of the hills on it.</summary>
    static Prop Easel => s => s
        .Rod(new(-0.35f, 0, 0.2f), new(0, 1.55f, 0), 0.03f, Oak).Rod(new(0.35f, 0, 0.2f), new(0, 1.55f, 0), 0.03f, Oak)
        .Rod(new(0, 0, -0.4f), new(0, 1.45f, -0.02f), 0.03f, Oak).Block(new(0, 0.55f, 0.2f), new(0.8f, 0.05f, 0.1f), Oak)
        .At(new(0, 0.6f, 0.17f), canvas => canvas.Box(default, new(0.72f, 0.56f, 0.04f), White, 0.01f)
            .Print(new(0, 0.36f, 0.03f), Outline.Rectangle(0.64f, 0.3f), Sky)
            .Print(new(0, 0.14f, 0.03f), Outline.Curve((-0.32f, -0.1f), (-0.32f, 0.06f), (-0.1f, 0.2f),
                (0.12f, 0.08f), (0.32f, 0.14f), (0.32f, -0.1f)), Fern, 2)
            .Print(new(0.16f, 0.4f, 0.03f), Outline.Circle(0.06f), Lemon, 2), pitch: -10);

    /// <summary>
    /// Rows hold five logs: i / 5 is the row and i % 5 the place in it, and odd rows shift by half
    /// a spacing so that the logs rest in the hollows. Log 7 is the third of row 1, at x -0.9 +
    /// 0.72 + 0.18 = 0 and height 0.5. Log 10 is alone in the third row, under the slab of snow.
    /// The pitch of 90 lays them along z, with the pale cut end to the front.
    /// </summary>
    static Prop Woodpile => s => s.Block(new(0, 0, 0), new(2.2f, 0.08f, 0.7f), Walnut)
        .Repeat(11, i => s.At(new(-0.9f + 0.36f * (i % 5) + 0.18f * (i / 5 % 2), 0.2f + 0.3f * (i / 5), 0), log => log
            .Detail(0.7f, round => round.Cylinder(new(0, -0.3f, 0), 0.15f, 0.6f, Caramel)).Disc(new(0, 0.3f, 0), 0.12f, 0.005f, Oak), pitch: 90))
        .Box(new(0, 0.98f, 0), new(2.3f, 0.12f, 0.8f), Snow, 0.05f);

    /// <summary>
    /// The roof boards hinge at 1.84 so that, sloping at 42 degrees, they pass just over the
    /// corners of the box at 1.64. The snow starts at 0.02, where the board's thickness ends, and
    /// shares its slope.
    /// </summary>
    static Prop Birdhouse(Color color) => s => s
        .Block(default, new(0.08f, 1.3f, 0.08f), Walnut).Box(new(0, 1.3f, 0), new(0.34f, 0.34f, 0.3f), color, 0.02f)
        .Mirrored(side => side.At(new(0, 1.84f, 0), roof => roof.Block(new(0.13f, -0.03f, 0), new(0.3f, 0.05f, 0.42f), Cherry)
            .Block(new(0.13f, 0.02f, 0), new(0.3f, 0.05f, 0.42f), Snow), roll: -42))
        .Print(new(0, 1.5f, 0.15f), Outline.Circle(0.06f), Ink);

    /// <summary>
    /// The berries start at 20 degrees and follow every 60, so none falls at 180, where the bow
    /// hangs.
    /// </summary>
    static Prop Wreath => s => s.Detail(1.4f, round => round.Hoop(default, 0.3f, 0.11f, Pine.Lighter(0.1f)))
        .Repeat(6, i => s.At(default, berry => berry.Ball(new(0, 0.3f, 0.1f), 0.045f, Cherry), roll: i * 60 + 20))
        .Mirrored(side => side.At(new(0, -0.3f, 0.1f), bow => bow.Blob(new(0.1f, 0, 0), new(0.1f, 0.07f, 0.04f), Cherry), roll: 20))
        .Block(new(0, -0.55f, 0.1f), new(0.06f, 0.24f, 0.03f), Cherry);

    /// <summary>
    /// The bands are a little thicker than the cane (0.05 against 0.045), or they would vanish
    /// inside it. The last one ends at 0.67, below the bend at 0.75, as they are straight.
    /// </summary>
    static Prop CandyCane => s => s.Tube([new(0, 0, 0), new(0, 0.75f, 0), new(0.06f, 0.88f, 0), new(0.18f, 0.86f, 0), new(0.2f, 0.76f, 0)],
            0.045f, White)
        .Repeat(4, i => s.Cylinder(new(0, 0.12f + 0.16f * i, 0), 0.05f, 0.07f, Cherry));

    /// <summary>
    /// The third present stands at 0.4, the height of the unscaled first one, and so rests on its
    /// lid.
    /// </summary>
    static Prop Presents => s => s.At(default, Present(Cherry, Gold)).At(new(0.5f, 0, 0.1f), Present(Denim, White), yaw: 30, scale: 0.75f)
        .At(new(0.15f, 0.4f, 0.05f), Present(Leaf, Cherry), yaw: -20, scale: 0.6f);

    /// <summary>
    /// The ribbons exceed the box by 0.01 in height and width, which makes them show on its faces.
    /// </summary>
    static Prop Present(Color paper, Color ribbon) => s => s.Box(default, new(0.45f, 0.4f, 0.45f), paper, 0.02f)
        .Block(default, new(0.08f, 0.41f, 0.46f), ribbon).Block(default, new(0.46f, 0.41f, 0.08f), ribbon)
        .Mirrored(side => side.At(new(0.06f, 0.42f, 0), loop => loop.Blob(default, new(0.08f, 0.05f, 0.04f), ribbon), roll: 30));

    /// <summary>
    /// The upper half is drawn within the lower one's frame, so it starts where that ends and the
    /// turns add up: 9 degrees one way, then 9 - 16 = -7. With the chimney at (-1.1, 4.6), its top
    /// comes to about (-1.12, 6.72), close to the Flue of WitchCottage.
    /// </summary>
    static Prop CrookedChimney => s => s.At(default, low => low.Box(default, new(0.7f, 1, 0.7f), Brick.Lighter(0.1f), 0.04f)
        .At(new(0, 1, 0), high => high.Box(default, new(0.62f, 0.9f, 0.62f), Brick.Lighter(0.1f), 0.04f)
            .Box(new(0, 0.9f, 0), new(0.78f, 0.14f, 0.78f), Stone, 0.04f)
            .Box(new(0, 1.04f, 0), new(0.8f, 0.1f, 0.8f), Snow, 0.05f), roll: -16), roll: 9);

    static Prop CrookedFence(float length) => s =>
    {
        // Rounds down, so the pickets stand 0.34 apart or a little more: a length of 3.15 gives 9
        // at 0.35. A length under 0.34 would give 0 and leave the spacing below without a finite
        // value.
        int count = (int)(length / 0.34f);
        var picket = Outline.Polygon((-0.09f, 0), (0.09f, 0), (0.09f, 0.66f), (0, 0.82f), (-0.09f, 0.66f));
        // Different seeds, 5 and 6, keep the lean of a picket from going along with its size. A
        // Scatter of 0.5 leaves it upright and at full size. The rail runs behind, at z -0.05,
        // with a slight slope of its own.
        s.Row(default, count, new(length / count, 0, 0), i => board => board.At(default, one => one
                .Extrude(default, picket, 0.05f, Charcoal.Lighter(0.12f), 0).Block(new(0, 0.7f, 0), new(0.12f, 0.06f, 0.06f), Snow),
            roll: 12 * (Shape.Scatter(i, 5) - 0.5f), scale: 0.85f + 0.3f * Shape.Scatter(i, 6)))
            .At(new(0, 0.36f, -0.05f), rail => rail.Block(default, new(length, 0.08f, 0.05f), Charcoal), roll: 2);
    };

    /// <summary>
    /// The brew has a radius of 0.43, less than the pot's wall at that height, and its top is at
    /// 0.64. The two bubbles are centred just above that, so about half of each shows.
    /// </summary>
    static Prop Cauldron => s => s.Detail(1.3f, round => round
            .Lathe(new(0, 0.12f, 0), Ink.Satin, (0.3f, 0), (0.52f, 0.25f), (0.48f, 0.6f), (0.42f, 0.66f))
            .Disc(new(0, 0.6f, 0), 0.43f, 0.04f, Lime.Glow).Ball(new(0.12f, 0.66f, 0.1f), 0.09f, Lime.Lighter(0.3f).Glow)
            .Ball(new(-0.16f, 0.65f, -0.08f), 0.06f, Lime.Lighter(0.3f).Glow))
        .Repeat(3, i => s.At(default, leg => leg.Block(new(0.35f, 0, 0), new(0.08f, 0.3f, 0.08f), Ink), yaw: i * 120))
        .Repeat(4, i => s.At(default, log => log.Block(new(0, 0.04f, 0.25f), new(0.1f, 0.08f, 0.55f), Walnut), yaw: i * 45 + 10))
        .Ball(new(0, 0.1f, 0), 0.16f, Tangerine.Glow);

    static Prop Cat => s => s.Blob(new(0, 0.2f, 0), new(0.16f, 0.2f, 0.22f), Charcoal).Ball(new(0, 0.45f, 0.12f), 0.14f, Charcoal)
        .Mirrored(side => side.Extrude(new(0.07f, 0.54f, 0.12f), Outline.Polygon((-0.05f, 0), (0.05f, 0), (0, 0.12f)), 0.03f, Charcoal, 0)
            .Ball(new(0.05f, 0.47f, 0.24f), 0.025f, Lime.Glow))
        .Tube([new(0, 0.08f, -0.2f), new(0.1f, 0.3f, -0.34f), new(0.05f, 0.55f, -0.36f)], 0.04f, Charcoal);

    /// <summary>
    /// The lobes are drawn through pumpkin, the builder inside At, so that the size applies to them
    /// too. They reach 0.12 + 0.18 = 0.3 from the middle, and the face is printed at that depth to
    /// stay in front of them.
    /// </summary>
    static Prop Pumpkin(float size) => s => s.At(default, pumpkin => pumpkin
        .Repeat(6, i => pumpkin.At(default, lobe => lobe.Blob(new(0.12f, 0.22f, 0), new(0.18f, 0.22f, 0.14f), Tangerine), yaw: i * 60))
        .Block(new(0, 0.4f, 0), new(0.06f, 0.12f, 0.06f), Leaf).Blob(new(0, 0.42f, 0), new(0.2f, 0.05f, 0.2f), Snow)
        .Print(new(0, 0.22f, 0.3f), Outline.Svg("M10 10L40 30L10 40ZM90 10L60 30L90 40ZM10 60Q50 100 90 60Q50 76 10 60Z", 0.26f),
            Lemon.Glow), scale: size);

    /// <summary>
    /// The origin is at the foot of the bristles, so a roll leans the broom about the ground. The
    /// profile runs downwards and ends at radius 0 to close the underside, and the dark band hides
    /// where the bristles meet the stick.
    /// </summary>
    static Prop Broom => s => s.Rod(default, new(0, 1.6f, 0), 0.035f, Walnut)
        .Lathe(default, Mustard.Mix(Caramel, 0.4f), (0.05f, 0.45f), (0.2f, 0.1f), (0.22f, 0), (0, 0)).Cylinder(new(0, 0.42f, 0), 0.07f, 0.06f, Cocoa);

    /// <summary>
    /// The snow tops out at 0.43, a bare 0.01 above the cap, so it shows as a small patch.
    /// </summary>
    static Prop Toadstool => s => s.Cylinder(default, 0.07f, 0.28f, Cream)
        .Detail(1.2f, cap => cap.Blob(new(0, 0.3f, 0), new(0.22f, 0.12f, 0.22f), Cherry)).Blob(new(0, 0.38f, 0), new(0.14f, 0.05f, 0.14f), Snow);

    /// <summary>
    /// The roof of the lantern sits on its box (1.2 + 0.32 = 1.52) and ends at 1.66, where the arm
    /// arrives at 1.65, so the lantern seems to hang from it.
    /// </summary>
    static Prop LanternPost => s => s.Rod(default, new(0, 1.5f, 0), 0.04f, Charcoal).Rod(new(0, 1.5f, 0), new(0.3f, 1.65f, 0), 0.03f, Charcoal)
        .Box(new(0.32f, 1.2f, 0), new(0.22f, 0.32f, 0.22f), Lime.Mix(Butter, 0.5f).Glow, 0.02f).Cone(new(0.32f, 1.52f, 0), 0.17f, 0.14f, Charcoal);

    /// <summary>Bare, bent and snowy.</summary>
    static Prop GnarledTree => s => s
        .Tube([new(0, 0, 0), new(0.2f, 1, 0), new(-0.1f, 2, 0.1f), new(0.3f, 3, 0)], 0.2f, Cocoa, 0.08f)
        .Tube([new(0.1f, 1.6f, 0), new(0.8f, 2.3f, 0.1f), new(1.1f, 3.1f, 0)], 0.09f, Cocoa, 0.03f)
        .Tube([new(-0.05f, 2.1f, 0.05f), new(-0.7f, 2.7f, 0.3f), new(-0.9f, 3.3f, 0.2f)], 0.08f, Cocoa, 0.03f)
        .Tube([new(0.25f, 2.6f, 0), new(0.3f, 3.3f, -0.5f)], 0.06f, Cocoa, 0.02f)
        .Blob(new(0.75f, 2.36f, 0.1f), new(0.22f, 0.06f, 0.1f), Snow).Blob(new(-0.68f, 2.76f, 0.3f), new(0.2f, 0.05f, 0.1f), Snow);
}
