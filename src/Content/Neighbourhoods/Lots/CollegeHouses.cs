/*
 * Every lot joins a HouseModel chain for the building to a lambda for its grounds, with the front
 * towards +z. The model is changed in place as the chain runs, which is why Windows and Townhouse
 * can drop the result of a call and still return the same house. The lower half of the class holds
 * what the lots draw on: the terrace shared by the gamer and the neighbours, window goods chosen
 * by index, sign emblems, and fittings for the pub's walls. Sizes are repeated as literals between
 * a wall and the pieces fixed to it, so they have to be changed together.
 */
using static OrmitGames.Content.CampusProps;
using static OrmitGames.Content.GardenProps;
using static OrmitGames.Content.Greenery;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.StreetProps;
using static OrmitGames.MetaSystem.HousePartTags;

namespace OrmitGames.Content;

/// <summary>The four houses of College Row: a hall of residence, a coffee shop, a gamer's terraced house and a pub.</summary>
public static class CollegeHouses
{
    /// <summary>
    /// Height of one floor of the hall. Its walls, bands, roof and upper windows are multiples of
    /// it, but the chimneys, banners and lot height are not.
    /// </summary>
    const float Storey = 2.2f;

    /// <summary>
    /// Window rows fall at 1.15, 3.3 and 5.5. The ground floor's inner pair is moved out to 1.75 to
    /// clear the porch, and the floor above leaves its middle to the round window. On the side wall
    /// the banners reach 0.3 either way, inside the windows' inner edges at 0.875.
    /// </summary>
    public static Lot DormHall() => new(
        new HouseModel()
            .Walls(new(0, 0, -0.7f), new(7.6f, 3 * Storey, 4.4f)).Band(new(0, Storey, -0.7f), 7.6f, 4.4f).Band(new(0, 2 * Storey, -0.7f), 7.6f, 4.4f)
            .HipRoof(new(0, 3 * Storey, -0.7f), new(7.6f, 1.4f, 4.4f), inset: 1.6f, courses: 4)
            .Chimney(new(2.4f, 7.4f, -1.5f), 1.4f).Chimney(new(-2.4f, 7.4f, -1.5f), 1.4f)
            .FrontDoor(new(0, 0, 1.5f)).Porch(new(0, 0, 1.5f), 2.2f)
            .Windows(1.5f, [-2.9f, -1.75f, 1.75f, 2.9f], [1.15f], Rose, White)
            .Windows(1.5f, [-2.9f, -1.45f, 1.45f, 2.9f], [Storey + 1.1f]).RoundWindow(new(0, Storey + 1.25f, 1.5f), 0.36f)
            .Windows(1.5f, [-2.9f, -1.45f, 0, 1.45f, 2.9f], [2 * Storey + 1.1f])
            .At(new(3.8f, 0, -0.7f), side => side
                .Windows(0, [-1.3f, 1.3f], [1.15f, Storey + 1.1f, 2 * Storey + 1.1f])
                .Add(s => s.At(new(0, 5.9f, 0), Banner(Navy, Mustard)).At(new(0, 3.7f, 0), Banner(Cherry, White))), yaw: 90),
        s => s.Add(Lawn).Add(GardenPath(0, 2.4f)).Add(Boundary(-0.8f, 0.8f, length => LowWall(length, Brick)))
            .At(new(3.2f, 0, 3.9f), BikeRack(2), yaw: -8).At(new(-3.9f, 0, 3.2f), RecyclingBins, yaw: 12)
            .At(new(-2, 0, 4.4f), Picnic(Coral), yaw: 20).At(new(1.8f, 0, 5.2f), Noticeboard)
            .Strew(LimeTree, (4.4f, -4.7f), (-4.2f, -4.5f)).Strew(Bush(Lemon), (4.6f, 1.9f)).Strew(Daisies(White), (-4.4f, 0.9f)),
        GroupTags.RED, height: 9);

    /// <summary>
    /// Flue shares the x and z of the big cup on the roof, and its 6.5 lies between the coffee's
    /// surface, near 6.32, and the rim, near 6.67. Move or resize the cup and the flue must follow.
    /// </summary>
    public static Lot CoffeeShop() => new(
        new HouseModel { Flue = new(-1.4f, 6.5f, 0.2f) }
            .Walls(new(0, 0, -0.4f), new(6, 4.9f, 4.6f)).Band(new(0, 2.95f, -0.4f), 6, 4.6f).FlatRoof(new(0, 4.9f, -0.4f), new(6, 4.6f))
            .Add(s => s.At(new(-1.4f, 5.02f, 0.2f), Cup(1.5f), yaw: -30))
            .FrontDoor(new(1.95f, 0, 1.9f)).ShopWindow(new(-0.85f, 0, 1.9f), 3.2f, Coffees).Awning(new(-0.85f, 2.25f, 2), 3.8f, 0.8f)
            .ShopSign(new(0, 2.8f, 1.9f), "Coffee", 3.4f).HangingSign(new(2.75f, 2.55f, 1.9f), CupEmblem, 0.85f)
            .Window(new(-1.9f, 3.95f, 1.9f), 0.9f, 0.9f, hasShutters: true).Window(new(0, 3.95f, 1.9f), 0.9f, 0.9f, hasShutters: true)
            .Window(new(1.9f, 3.95f, 1.9f), 0.9f, 0.9f, hasShutters: true)
            .At(new(3, 0, -0.4f), side => side
                .Window(new(0.2f, 1.4f, 0), 1.6f, 1, false, Tangerine, White).Awning(new(0.2f, 2.3f, 0), 2.2f, 0.65f)
                .Window(new(1.1f, 4, 0), 0.8f, 0.95f).Window(new(-1.1f, 4, 0), 0.8f, 0.95f), yaw: 90),
        s => s.Add(Lawn).Pad(new(-0.6f, 0, 4), new(8.6f, 0.06f, 4), Sand.Mix(Cream, 0.4f), 0.5f, 0.02f)
            .Row(new(-0.6f, 0.06f, 4), 10, new(0.8f, 0, 0), _ => joint => joint.Patch(default, 0.04f, 3.9f, Sand.Darker(0.1f)))
            .At(new(-3.7f, 0.06f, 4.3f), CafeTable(Teal)).At(new(-1, 0.06f, 4.9f), CafeTable(Tangerine), scale: 0.9f)
            .At(new(1.2f, 0.06f, 3.2f), Chalkboard("Latte"), yaw: -30).At(new(3.3f, 0.06f, 2.7f), CoffeeSacks, yaw: 10)
            .Mirrored(side => side.At(new(4.9f, 0.06f, 5.4f), Planter)).Strew(AppleTree, (4.1f, -4.5f), (-4, -4.4f))
            .Strew(Bush(White), (4.6f, 0.6f)),
        GroupTags.ORANGE, height: 7.4f);

    /// <summary>
    /// Only the middle house is the lot's model. The neighbours are drawn with the grounds, 3.7 to
    /// either side, and are Painted with tags of their own. Their bands are at 2.26 against 2.3, so
    /// the strips do not share a height where the houses meet. The loop's i - 1 gives -1, 0 and 1,
    /// and the middle yard is the gamer's.
    /// </summary>
    public static Lot GamerTerrace() => new(
        Townhouse(new HouseModel(), isLit: true, band: 2.3f).HangingSign(new(1.7f, 2.6f, 1.9f), PadEmblem, 0.7f)
            .Add(s => s.At(new(-1.4f, 4.25f, 1.9f), Dish)),
        s => s.At(new(-3.7f, 0, 0), Townhouse(new(), isLit: false, band: 2.26f).Painted(GroupTags.GRAY))
            .At(new(3.7f, 0, 0), Townhouse(new(), isLit: false, band: 2.26f).Painted(GroupTags.YELLOW))
            .Repeat(3, i => s.At(new(3.7f * (i - 1), 0, 0), FrontYard(i == 1)))
            .Strew(Fir, (-4.3f, -5)).Strew(LimeTree, (4.2f, -5.2f)),
        GroupTags.BLACK, height: 7.3f);

    /// <summary>
    /// Upper windows must stay in the middle of the bays that Timbers works out, or posts would
    /// cross them: width 7 gives centres at ±0.85 and ±2.55, and the side's 4.4 gives ±1.05. The
    /// framing starts at 2.4 and is 2 high, so it ends at the wall's top of 4.4.
    /// </summary>
    public static Lot Pub() => new(
        new HouseModel()
            .Walls(new(0, 0, -0.5f), new(7, 4.4f, 4.4f)).Band(new(0, 2.3f, -0.5f), 7, 4.4f).SideRoof(new(0, 4.4f, -0.5f), new(7, 2, 4.4f), tile: 0.9f)
            .Add(s => s.At(new(0, 2.4f, 1.72f), Timbers(7, 2))).Chimney(new(-2.9f, 5.3f, -0.5f), 1.6f).Chimney(new(2.9f, 5.3f, -0.5f), 1.6f)
            .FrontDoor(new(0, 0, 1.7f)).ShopWindow(new(-2.1f, 0, 1.7f), 2.2f, Bottles).ShopWindow(new(2.1f, 0, 1.7f), 2.2f, Bottles)
            .ShopSign(new(0, 2.24f, 1.7f), "Bar", 1.6f).HangingSign(new(3.3f, 3.9f, 1.7f), TankardEmblem)
            .Add(s => s.Mirrored(side => side.At(new(1.05f, 2.2f, 1.7f), Lantern).At(new(3.45f, 2.25f, 1.7f), HangingBasket)))
            .Windows(1.7f, [-2.55f, 2.55f], [3.35f], Cherry, White).Windows(1.7f, [-0.85f, 0.85f], [3.45f])
            .At(new(3.5f, 0, -0.5f), side => side
                .Add(s => s.At(new(0, 2.4f, 0.02f), Timbers(4.4f, 2))).Window(new(0, 1.3f, 0), 1.6f, 0.9f, false, Cherry, Lemon)
                .Window(new(1.05f, 3.35f, 0), 0.8f, 0.8f).Window(new(-1.05f, 3.35f, 0), 0.8f, 0.8f).Window(new(0, 5.3f, 0), 0.6f, 0.6f), yaw: 90),
        s => s.Add(Lawn).Add(GardenPath(0, 2.7f)).Add(Boundary(-0.8f, 0.8f, length => Hedge(length, 0.6f)))
            .At(new(-3.2f, 0, 4.1f), PicnicBench).At(new(3, 0, 4.1f), PicnicBench, yaw: 8).At(new(0, 0, 4.2f), Festoon(8.4f))
            .At(new(-1.3f, 0, 2.6f), Barrel).At(new(1.35f, 0, 2.5f), Barrel).At(new(-2.2f, 0, 2.7f), Chalkboard("Quiz"), yaw: 20)
            .Strew(AppleTree, (4.3f, -4.6f)).Strew(Bush(Cherry), (4.7f, 1.3f), (-4.4f, -4.6f)),
        GroupTags.WHITE, height: 7.2f);

    /// <summary>
    /// An extension, so that Windows can stand in the middle of a HouseModel chain; it is private
    /// to this class.
    /// </summary>
    extension(HouseModel house)
    {
        /// <summary>A window at each pair of these, in a wall whose face is at that z.</summary>
        HouseModel Windows(float face, float[] across, float[] up, params Color[] flowers)
        {
            // Every height is paired with every x, so two across and three up make six windows. An
            // empty array adds none. With no flowers named, an empty array is passed on.
            foreach (float y in up)
                foreach (float x in across) house.Window(new(x, y, face), 0.85f, 1, false, flowers);
            // The calls above discard their results, so this relies on Window changing the house
            // itself.
            return house;
        }
    }

    /// <summary>One of a terrace, whose gable faces the street. The lit one has a screen in its attic, and neon round its eaves.</summary>
    /// <param name="band">Apart from that of the next house, since they meet.</param>
    static HouseModel Townhouse(HouseModel house, bool isLit, float band)
    {
        // Alters and returns the house it is given, so each call needs a new one. The front face
        // is at z -0.4 + 4.6 / 2 = 1.9. Neon repeats the half width of 1.8 and the eaves height of
        // 4.6 from here.
        house.Walls(new(0, 0, -0.4f), new(3.6f, 4.6f, 4.6f)).Band(new(0, band, -0.4f), 3.6f, 4.6f)
            .GableRoof(new(0, 4.6f, -0.4f), new(3.6f, 1.9f, 4.6f), tile: isLit ? 0.8f : 1.8f).Chimney(new(0.9f, 5.4f, -1.9f), 1.3f)
            .FrontDoor(new(1, 0, 1.9f)).Window(new(-0.6f, 1.25f, 1.9f), 1.3f, 1.05f, hasShutters: true)
            .Window(new(0, 3.45f, 1.9f), 1.6f, 1.05f);
        // The unlit house has an attic window at y 5.25, exactly where the lit one carries its
        // round badge.
        if (!isLit) return house.Window(new(0, 5.25f, 1.9f), 0.6f, 0.6f);
        // Layers step forward from the wall at 1.9: the glow behind the screen at 1.97, the
        // outline at 1.99, the prints at 2. Prints in one plane are told apart by their last
        // number, 2 for the picture and 3 for the shapes on it. Blocks are placed by their foot
        // and windows by their centre, so the glow starts at 3.45 - 1.05 / 2 = 2.925.
        return house.Add(s => s
            .Block(new(0, 2.925f, 1.97f), new(1.6f, 1.05f, 0.02f), Plum.Mix(Denim, 0.4f).Glow)
            .Print(new(0, 3.45f, 2), Outline.Rectangle(1.05f, 0.62f, 0.06f), Ink)
            .Print(new(0, 3.45f, 2), Outline.Rectangle(0.95f, 0.52f), Aqua.Glow, 2)
            .Print(new(-0.2f, 3.5f, 2), Outline.Star(0.14f), Lemon.Glow, 3).Print(new(0.25f, 3.38f, 2), Outline.Circle(0.08f), Rose.Glow, 3)
            .At(new(0, 5.25f, 1.9f), badge => badge.Detail(2, round => round.Cylinder(new(0, -0.05f, 0), 0.45f, 0.15f, Charcoal)), pitch: 90)
            .Detail(2, round => round.Hoop(new(0, 5.25f, 2.02f), 0.42f, 0.05f, Aqua.Glow))
            .At(new(0, 5.25f, 2.04f), PadEmblem, scale: 0.55f)
            .Add(Neon(1.9f, 2.33f, Cherry.Mix(Rose, 0.3f).Glow)).Block(new(0, band + 0.17f, 2.02f), new(3.8f, 0.09f, 0.09f), Aqua.Glow)
            .Add(Outlined(new(0, 3.45f, 1.99f), 2, 1.45f, Plum.Mix(Lilac, 0.4f).Glow)));
    }

    /// <summary>Along the front edges of a gable roof of the terrace's size.</summary>
    static Prop Neon(float rise, float z, Coat coat) => s =>
    {
        // The run goes past the half width of 1.8 to about 2.07, to follow the roof's overhang,
        // and the ridge is 0.2 above the roof's own. A rise of 1.9 gives a top of 6.7.
        float run = 1.8f + 0.38f * 0.72f, top = 4.6f + rise + 0.2f;
        // The drop is run times the slope, rise / 1.8, so each tube ends near y 4.49, a little
        // below the eaves. Both start at x 0, so the mirrored pair meets at the ridge.
        s.Mirrored(side => side.Rod(new(0, top, z), new(run + 0.05f, top - run * rise / 1.8f - 0.02f, z), 0.08f, coat));
    };

    /// <summary>A glowing line round a rectangle about the centre, which faces +z.</summary>
    static Prop Outlined(Vector3 centre, float width, float height, Coat coat) => s => s
        .Mirrored(side => side.Block(centre + new Vector3(width / 2, -height / 2, 0), new(0.09f, height, 0.06f), coat))
        .Block(centre + new Vector3(0, height / 2 - 0.06f, 0), new(width, 0.09f, 0.06f), coat)
        .Block(centre - new Vector3(0, height / 2, 0), new(width, 0.09f, 0.06f), coat);

    /// <summary>Paved, behind a low wall, with the bins out. The gamer's has the empty pizza boxes on top.</summary>
    static Prop FrontYard(bool isTheirs) => s => s
        .Pad(new(0, 0, 3.9f), new(3.5f, 0.06f, 3.6f), isTheirs ? Stone.Lighter(0.3f) : Pavement.Darker(0.05f), 0.1f, 0.02f)
        .At(new(-0.6f, 0, 5.6f), isTheirs ? LowWall(2.2f, Slate) : Hedge(2.2f, 0.6f))
        .At(new(1.6f, 0, 5.6f), isTheirs ? LowWall(0.6f, Slate) : Hedge(0.6f, 0.6f))
        .At(new(-1.3f, 0.06f, 3.1f), WheelieBin(isTheirs ? Charcoal : Leaf)).Add(isTheirs ? Theirs : _ => { });

    /// <summary>
    /// Added over the yard's own bin at x -1.3: the boxes share its x and z so they lie on its lid,
    /// and the second bin stands 0.65 beside it.
    /// </summary>
    static Prop Theirs => s => s.At(new(-0.65f, 0.06f, 3.1f), WheelieBin(Teal)).At(new(-1.3f, 0.92f, 3.1f), PizzaBoxes, yaw: 10)
        .At(new(-0.7f, 0, 4.9f), Bush(Lilac), scale: 0.8f);

    /// <summary>
    /// One in three is a cake, beginning with the second: mug, cake, mug, mug, cake, mug.
    /// </summary>
    static Prop Coffees(int index) => index % 3 == 1 ? Cake : Mug;

    /// <summary>
    /// The cylinder is solid, so the coffee is a disc that rises 0.01 above its rim of 0.22 to be
    /// seen.
    /// </summary>
    static Prop Mug => s => s.Cylinder(default, 0.13f, 0.22f, White).Disc(new(0, 0.2f, 0), 0.11f, 0.03f, Cocoa)
        .Block(new(0.16f, 0.05f, 0), new(0.06f, 0.12f, 0.04f), White);

    /// <summary>
    /// The cream is 0.01 wider than the sponge, and the cherry is sunk 0.01 into it.
    /// </summary>
    static Prop Cake => s => s.Cylinder(default, 0.17f, 0.18f, Cocoa).Disc(new(0, 0.18f, 0), 0.18f, 0.06f, Cream)
        .Ball(new(0, 0.28f, 0), 0.05f, Cherry);

    /// <summary>A cup of coffee on its saucer, as high as the size.</summary>
    static Prop Cup(float size) => s => s.At(default, cup => cup.Detail(1.6f, round => round
        .Disc(default, 0.55f, 0.08f, White).Lathe(new(0, 0.06f, 0), White, (0.24f, 0), (0.34f, 0.06f), (0.4f, 0.6f), (0.36f, 0.6f), (0.3f, 0.1f))
        .Disc(new(0, 0.5f, 0), 0.37f, 0.02f, Cocoa).PrintOnTop(new(0, 0.52f, 0), Outline.Heart(0.3f), Cream))
        .At(new(0.4f, 0.32f, 0), handle => handle.Ring(default, 0.14f, 0.05f, White), roll: 90), scale: size / 0.6f);

    /// <summary>
    /// Cup and heart lie in one plane, so the heart takes layer 2 to show on top. It is moved left
    /// because the handle fills the right of the path.
    /// </summary>
    static Prop CupEmblem => s => s.Print(new(0, -0.02f, 0), Outline.Svg(CupPath, 0.7f), White)
        .Print(new(0, 0.32f, 0), Outline.Svg(Motifs.Drop, 0.16f), White).Print(new(0.16f, 0.36f, 0), Outline.Svg(Motifs.Drop, 0.12f), White)
        .Print(new(-0.05f, -0.05f, 0), Outline.Heart(0.22f), Cocoa, 2);

    /// <summary>
    /// An SVG path, where y grows downwards: the first closed shape is the bowl, from its rim at 30
    /// to its foot at 92. The second is the handle, an outer curve and an inner one back, which
    /// leaves the hole open.
    /// </summary>
    const string CupPath = "M10 30H70V60C70 82 56 92 40 92C24 92 10 82 10 60ZM70 38C96 38 96 72 68 72V64C82 64 84 46 70 46Z";

    /// <summary>
    /// Foam and staves are printed in the tankard's plane on layer 2, so they cover it. The staves
    /// stand at x -0.2, -0.06 and 0.08, left of the handle.
    /// </summary>
    static Prop TankardEmblem => s => s.Print(new(0, -0.06f, 0), Outline.Svg(
            "M20 28H66V90H20ZM66 38C92 38 92 78 66 78V68C80 68 80 48 66 48Z", 0.7f), Mustard)
        .Print(new(-0.05f, 0.2f, 0), Outline.Svg("M14 40C8 22 26 12 34 22C40 8 58 10 60 22C70 14 84 24 74 40Z", 0.6f), White, 2)
        .Repeat(3, i => s.Print(new(-0.2f + i * 0.14f, -0.15f, 0), Outline.Rectangle(0.05f, 0.4f, 0.02f), Mustard.Darker(0.3f), 2));

    /// <summary>A games controller, facing +z.</summary>
    static Prop PadEmblem => s => s.Print(default,
            Outline.Svg("M22 30H78C94 30 100 58 94 78C90 92 78 90 70 76L64 66H36L30 76C22 90 10 92 6 78C0 58 6 30 22 30Z", 0.9f),
            White).Print(new(-0.22f, 0.04f, 0), Outline.Rectangle(0.2f, 0.06f), Ink, 2)
        .Print(new(-0.22f, 0.04f, 0), Outline.Rectangle(0.06f, 0.2f), Ink, 2)
        .Print(new(0.2f, 0.09f, 0), Outline.Circle(0.045f), Cherry, 2).Print(new(0.29f, 0, 0), Outline.Circle(0.045f), Leaf, 2)
        .Print(new(0.11f, 0, 0), Outline.Circle(0.045f), Denim, 2).Print(new(0.2f, -0.09f, 0), Outline.Circle(0.045f), Mustard, 2);

    /// <summary>Dark framing over the upper storey of a wall of that width, which faces +z, with a window in each bay.</summary>
    static Prop Timbers(float width, float height) => s =>
    {
        // Rounded down, so bays are never narrower than about 1.6: width 7 gives 4 and 4.4 gives
        // 2. The width must be at least 1.7, since the next line divides by this.
        int bays = (int)(width / 1.7f);
        // End posts stand 0.1 in from the wall's ends, hence the 0.2: 6.8 / 4 = 1.7 for the front,
        // 4.2 / 2 = 2.1 for the side.
        float bay = (width - 0.2f) / bays;
        // The top rail is lowered by its own 0.14 to finish level with the height. Rails are 0.04
        // longer than the wall, so they pass each corner by 0.02.
        s.Block(new(0, height - 0.14f, 0), new(width + 0.04f, 0.14f, 0.05f), Cocoa).Block(default, new(width + 0.04f, 0.14f, 0.05f), Cocoa)
            .Block(new(0, 0.32f, 0), new(width, 0.1f, 0.05f), Cocoa);
        // One more post than bays, to close the last: at -3.4, -1.7, 0, 1.7 and 3.4 for width 7.
        s.Repeat(bays + 1, i => s.Block(new(-width / 2 + 0.1f + i * bay, 0, 0), new(0.14f, height, 0.05f), Cocoa));
        // Braces spring from the middle of the lower rail, at 0.37, and 0.1 inside each post. They
        // are 0.01 thinner than the posts, so their faces do not coincide where they cross.
        s.Repeat(bays, i => s.At(new(-width / 2 + 0.1f + (i + 0.5f) * bay, 0.37f, 0), brace => brace
            .Mirrored(one => one.At(new(bay / 2 - 0.1f, 0, 0), strut => strut.Block(default, new(0.1f, 0.5f, 0.04f), Cocoa), roll: 50))));
    };

    /// <summary>
    /// Gives a pair of one colour. The test for 3 comes first, so 0 and 6 are Leaf although even; 2
    /// and 4 are Caramel, 1 and 5 Cherry.
    /// </summary>
    static Prop Bottles(int index) => s => s.Mirrored(side => side
        .Block(new(0.1f, 0, 0), new(0.1f, 0.26f, 0.1f), index % 3 == 0 ? Leaf.Gloss : index % 2 == 0 ? Caramel.Gloss : Cherry.Gloss)
        .Block(new(0.1f, 0.26f, 0), new(0.04f, 0.1f, 0.04f), Ink));

    /// <summary>
    /// The origin is the point on the wall: the arm reaches out 0.24 and the lamp hangs below its
    /// end, its top tucked 0.02 into the cap.
    /// </summary>
    static Prop Lantern => s => s.Block(new(0, 0.02f, 0.12f), new(0.04f, 0.04f, 0.24f), Ink)
        .Box(new(0, -0.36f, 0.26f), new(0.22f, 0.32f, 0.22f), Butter.Glow, 0.02f).Cone(new(0, -0.06f, 0.26f), 0.18f, 0.14f, Ink);

    /// <summary>
    /// Six blooms at 60 degrees go once round the basket, alternating in colour. Each is turned
    /// about the basket's centre and pushed out 0.3, close to its surface at 0.32.
    /// </summary>
    static Prop HangingBasket => s => s.Block(new(0, 0, 0.2f), new(0.04f, 0.04f, 0.4f), Ink)
        .Blob(new(0, -0.4f, 0.4f), new(0.32f, 0.24f, 0.32f), Leaf).Repeat(6, i => s.At(new(0, -0.4f, 0.4f),
            Bloom(new(0, 0, 0.3f), i % 2 == 0 ? Cherry : White, 0.1f), yaw: i * 60, pitch: -10));
}
