/*
 * Props here are lambdas that draw on the shape handed to them, so asking for one draws nothing
 * until a lot or another prop adds it. Each is built about its own origin, with the ground at y 0
 * for those that stand and the wall at z 0 for those on brackets; the caller places and turns it.
 * Paired parts are written once, on one side of x 0, and Mirrored supplies the other. Inside
 * Repeat the lambda gets only an index and draws on the captured s, whereas Row hands over an
 * index and returns a prop for each place.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.StreetProps;

namespace OrmitGames.Content;

/// <summary>What students leave about: bikes, bins, boards and benches.</summary>
public static class CampusProps
{
    /// <summary>
    /// Both the wheel's radius and the height of its axle, so the tyre touches y 0 whatever the
    /// value. The frame's lower joints follow it, but the saddle and handlebars have heights of
    /// their own.
    /// </summary>
    const float Wheel = 0.36f;

    /// <summary>Hoops in a row along x, each with a bike in it but the last.</summary>
    public static Prop BikeRack(int bikes) => s => s
        .Pad(new(0, 0, 0), new(0.9f * bikes + 1, 0.05f, 2.2f), Pavement.Darker(0.08f), 0.1f, 0.02f)
        .Row(new(0, 0.05f, 0), bikes + 1, new(0.9f, 0, 0), i => stand => stand
            .Mirrored(leg => leg.Block(new(0, 0, 0.35f), new(0.07f, 0.8f, 0.07f), Silver.Metal))
            .Block(new(0, 0.8f, 0), new(0.07f, 0.07f, 0.77f), Silver.Metal)
            .At(new(0.2f, 0, 0), i < bikes ? Bike(Accent(i * 2 + 1)) : _ => { }, yaw: 90 + 10 * Shape.Scatter(i)));

    /// <summary>Along x, on its wheels.</summary>
    public static Prop Bike(Color frame) => s => s.Detail(0.5f, bike => bike
        .Mirrored(end => end.At(new(0.55f, Wheel, 0), wheel => wheel.Cylinder(new(0, -0.03f, 0), Wheel, 0.06f, Charcoal), pitch: 90))
        .Rod(new(-0.55f, Wheel, 0), new(-0.1f, Wheel + 0.05f, 0), 0.04f, frame).Rod(new(-0.1f, Wheel + 0.05f, 0), new(-0.22f, 0.88f, 0), 0.04f, frame)
        .Rod(new(-0.55f, Wheel, 0), new(-0.22f, 0.88f, 0), 0.04f, frame).Rod(new(-0.22f, 0.88f, 0), new(0.42f, 0.88f, 0), 0.04f, frame)
        .Rod(new(-0.1f, Wheel + 0.05f, 0), new(0.42f, 0.88f, 0), 0.04f, frame).Rod(new(0.55f, Wheel, 0), new(0.45f, 1.05f, 0), 0.04f, frame)
        .Rod(new(0.45f, 1.05f, -0.25f), new(0.45f, 1.05f, 0.25f), 0.035f, Charcoal).Blob(new(-0.24f, 0.96f, 0), new(0.16f, 0.05f, 0.08f), Charcoal)
        .Disc(new(-0.1f, Wheel, 0.04f), 0.1f, 0.04f, Silver));

    /// <summary>
    /// The body ends at 0.82 and the lid adds 0.08, for a top at 0.9. Wheels have their centres at
    /// y 0.1, equal to their radius, so they rest on the ground, and roll 90 lays their axle along
    /// x. The pizza boxes in CollegeHouses are placed at a height of their own, which does not
    /// follow these sizes.
    /// </summary>
    public static Prop WheelieBin(Color color) => s => s
        .Box(default, new(0.55f, 0.82f, 0.6f), color.Satin, 0.06f).Box(new(0, 0.82f, 0.02f), new(0.6f, 0.08f, 0.68f), color.Darker(0.2f).Satin, 0.03f)
        .Mirrored(side => side.Detail(1.3f, round => round.At(new(0.27f, 0.1f, -0.26f),
            wheel => wheel.Cylinder(default, 0.1f, 0.06f, Charcoal), roll: 90)));

    /// <summary>
    /// Centres are 0.7 apart and lids 0.6 wide, which leaves a gap of 0.1 between the two.
    /// </summary>
    public static Prop RecyclingBins => s => s
        .At(new(-0.35f, 0, 0), WheelieBin(Leaf)).At(new(0.35f, 0, 0), WheelieBin(Denim));

    /// <summary>
    /// Boxes 0.07 thick rise in steps of 0.08, turned by 0, 14 and 28 degrees so the pile looks
    /// careless. The print lies 0.001 above each lid, since two surfaces in one plane would
    /// flicker.
    /// </summary>
    public static Prop PizzaBoxes => s => s.Repeat(3, i => s.At(new(0.02f * i, 0.08f * i, 0), box => box
        .Box(default, new(0.5f, 0.07f, 0.5f), Cardboard, 0.01f).PrintOnTop(new(0, 0.071f, 0), Outline.Circle(0.14f), Cherry), yaw: 14 * i));

    /// <summary>A rug on the lawn, with a frisbee and a book.</summary>
    public static Prop Picnic(Color color) => s => s
        .Patch(default, 1.6f, 1.3f, White).Row(new(0, 0.005f, 0), 4, new(0.4f, 0, 0), _ => stripe => stripe.Patch(default, 0.2f, 1.3f, color))
        .Disc(new(1.3f, 0.02f, 0.4f), 0.24f, 0.05f, Lemon.Satin)
        .Box(new(0.3f, 0.02f, -0.1f), new(0.4f, 0.09f, 0.3f), Denim, 0.02f).Box(new(0.3f, 0.11f, -0.1f), new(0.37f, 0.01f, 0.27f), Cream, 0);

    /// <summary>On two legs, with its notices facing +z.</summary>
    public static Prop Noticeboard => s => s
        .Mirrored(leg => leg.Block(new(0.75f, 0, 0), new(0.09f, 1.6f, 0.09f), Walnut))
        .Box(new(0, 0.75f, 0.02f), new(1.5f, 0.85f, 0.08f), Cork, 0.02f).Block(new(0, 1.6f, 0), new(1.7f, 0.09f, 0.2f), Walnut)
        .Repeat(5, i => s.Print(new(-0.5f + i * 0.25f, 1.2f - i % 2 * 0.3f, 0.07f), Outline.Rectangle(0.3f, 0.34f), i % 3 == 0 ? White : Accent(i)))
        .Repeat(5, i => s.Print(new(-0.5f + i * 0.25f, 1.33f - i % 2 * 0.3f, 0.07f), Outline.Circle(0.03f), Cherry, 2));

    /// <summary>
    /// Mixed once, when the class is initialised; the noticeboard reads it each time it is drawn.
    /// </summary>
    static readonly Color Cork = Caramel.Mix(Oak, 0.5f);

    /// <summary>An A-board, with the day's word on the side that shows.</summary>
    public static Prop Chalkboard(string word) => s =>
    {
        // The frame is set back by half its thickness, so its front is at z 0. The slate stands
        // out to 0.015, which is why the writing is printed at 0.02: any nearer and it would sink
        // in.
        Prop board = face => face.Box(new(0, 0, -0.03f), new(0.7f, 1, 0.06f), Walnut, 0.02f)
            .Block(new(0, 0.1f, 0.005f), new(0.58f, 0.8f, 0.02f), Charcoal);
        // Each face is 1 high and leans by 12 degrees, so its top moves about 0.21 towards the
        // middle from a foot 0.2 away, and the two meet. The back needs the same pitch, not the
        // opposite one, because yaw 180 has already turned it round.
        s.At(new(0, 0, 0.2f), front => front.Add(board).Print(new(0, 0.62f, 0.02f), Outline.Text(word, 0.13f), White)
                .Print(new(0, 0.35f, 0.02f), Outline.Star(0.08f), Lemon), pitch: -12)
            .At(new(0, 0, -0.2f), board, yaw: 180, pitch: -12);
    };

    /// <summary>Of coffee beans.</summary>
    public static Prop CoffeeSacks => s => s
        .Repeat(3, i => s.At(new(i * 0.55f - 0.55f, i == 1 ? 0.42f : 0, i == 1 ? -0.1f : 0), sack => sack
            .Blob(new(0, 0.26f, 0), new(0.3f, 0.28f, 0.24f), Oak.Mix(Sand, 0.4f)).Block(new(0, 0.5f, 0), new(0.18f, 0.12f, 0.14f), Oak)
            .Print(new(0, 0.27f, 0.235f), Outline.Oval(0.16f, 0.22f), Cocoa), yaw: 20 * i - 20));

    /// <summary>
    /// The trunk reaches 1.05 while the crown's underside is at 1.25 - 0.42 = 0.83, so the leaves
    /// hide its end.
    /// </summary>
    public static Prop Planter => s => s.Box(default, new(0.7f, 0.55f, 0.7f), Charcoal, 0.04f)
        .Cylinder(new(0, 0.55f, 0), 0.05f, 0.5f, Walnut).Ball(new(0, 1.25f, 0), 0.42f, Leaf.Lighter(0.1f).Above(Pine));

    /// <summary>A satellite dish on a bracket that faces +z.</summary>
    public static Prop Dish => s => s.Block(new(0, 0, 0), new(0.08f, 0.08f, 0.35f), Steel)
        .At(new(0, 0.05f, 0.3f), dish => dish.Detail(1.3f, round => round
            .Lathe(default, White.Satin, (0, 0), (0.2f, 0.02f), (0.36f, 0.1f), (0.33f, 0.11f), (0.18f, 0.05f), (0, 0.03f))
            .Rod(default, new(0, 0.36f, 0), 0.02f, Steel).Ball(new(0, 0.36f, 0), 0.04f, Steel)), pitch: 60, yaw: 20);

    /// <summary>A table with its benches joined on.</summary>
    public static Prop PicnicBench => s => s
        .Row(new(0, 0.72f, 0), 3, new(0, 0, 0.22f), _ => plank => plank.Block(default, new(1.8f, 0.06f, 0.2f), Oak))
        .Mirrored(side => side.Block(new(0.7f, 0, 0), new(0.08f, 0.72f, 0.5f), Walnut)
            .Row(new(0, 0.4f, 0.75f), 2, new(0, 0, 0.2f), _ => plank => plank.Block(default, new(1.8f, 0.05f, 0.18f), Oak)))
        .At(default, far => far.Row(new(0, 0.4f, -0.75f), 2, new(0, 0, 0.2f), _ => plank => plank.Block(default, new(1.8f, 0.05f, 0.18f), Oak)))
        .Mirrored(side => side.Block(new(0.7f, 0, 0), new(0.08f, 0.4f, 1.7f), Walnut))
        .Add(GardenProps.Parasol(Cherry)).Cylinder(new(0.4f, 0.78f, 0.1f), 0.07f, 0.22f, Mustard.Satin)
        .Cylinder(new(-0.35f, 0.78f, -0.1f), 0.07f, 0.22f, Mustard.Satin).Disc(new(0.4f, 0.98f, 0.1f), 0.07f, 0.04f, White)
        .Disc(new(-0.35f, 0.98f, -0.1f), 0.07f, 0.04f, White);

    /// <summary>Bulbs on a sagging wire between two poles along x.</summary>
    public static Prop Festoon(float length) => s =>
    {
        // Colours repeat every three bulbs, so ten of them start and end on Lemon.
        const int bulbs = 10;
        // The wire passes through five points of the same curve that places the bulbs, so they
        // hang together however long it is. Adding 0.5 to the index puts bulbs at 0.05 to 0.95 of
        // the way, which keeps them off the poles.
        s.Mirrored(end => end.Cylinder(new(length / 2, 0, 0), 0.05f, 2.6f, Iron))
            .Tube([Hung(0), Hung(0.25f), Hung(0.5f), Hung(0.75f), Hung(1)], 0.015f, Ink)
            .Repeat(bulbs, i => s.Detail(0.6f, bulb => bulb.Ball(Hung((i + 0.5f) / bulbs) - Vector3.Up * 0.1f, 0.08f,
                (i % 3 == 0 ? Lemon : i % 3 == 1 ? Butter : Peach).Glow)));

        // Takes 0 at one pole to 1 at the other. The product is 0 at both ends and 0.25 halfway,
        // so the wire falls from 2.55 to 2.25 in the middle. With length 8.4, a quarter of the way
        // is x -2.1, y 2.325.
        Vector3 Hung(float along) => new((along - 0.5f) * length, 2.55f - 1.2f * along * (1 - along), 0);
    };

    /// <summary>
    /// The profile is pairs of radius and height; its last point, at radius 0, closes the top. The
    /// hoops start at 0.12 and 0.52, equally far from either end, and are wide enough at 0.34 to
    /// show outside the staves there.
    /// </summary>
    public static Prop Barrel => s => s.Detail(1.3f, round => round
        .Lathe(default, Caramel, (0.3f, 0), (0.36f, 0.35f), (0.3f, 0.7f), (0, 0.7f))
        .Repeat(2, i => s.Cylinder(new(0, 0.12f + i * 0.4f, 0), 0.34f, 0.06f, Steel.Darker(0.2f))));

    /// <summary>A college flag on a pole out of a wall that faces +z.</summary>
    public static Prop Banner(Color field, Color stripe) => s => s
        .Block(new(0, 0, 0.3f), new(0.05f, 0.05f, 0.6f), Iron)
        .At(new(0, 0, 0.1f), flag => flag.Extrude(default, Outline.Polygon((-0.3f, 0), (0.3f, 0), (0.3f, -1.3f), (0, -1.05f), (-0.3f, -1.3f)),
            0.03f, field, 0)
            .Block(new(0, -0.35f, 0.02f), new(0.6f, 0.12f, 0.02f), stripe).Print(new(0, -0.72f, 0.02f), Outline.Star(0.17f), stripe));
}
