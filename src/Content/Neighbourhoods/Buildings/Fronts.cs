/*
 * Adds doors, windows, shop fronts and balconies to a HouseModel as pieces. A piece tagged with a
 * part receives its colour only when the house is painted, while an untagged one keeps its own.
 * Most methods build inside At, so their measures start from the given point, and each returns the
 * house for chaining. The door leaf stays apart, so that it can swing: FrontDoor records the
 * doorway, and the leaf is hung at that point plus Hinge.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.MetaSystem.HousePartTags;

namespace OrmitGames.Content;

/// <summary>What is set into a wall that faces +z, or stands before it. Windows go by their middle, and the rest by their foot.</summary>
public static class Fronts
{
    /// <summary>
    /// Shared by the leaf, the frame and Hinge, which must agree. The leaf is 0.08 shorter than the
    /// doorway because Hinge lifts it by that much, so its top still reaches 1.7.
    /// </summary>
    const float DoorWidth = 0.95f, DoorHeight = 1.7f;

    /// <summary>From the foot of the doorway's middle.</summary>
    public static readonly Vector3 Hinge = new(-DoorWidth / 2, 0.08f, 0.13f);

    static readonly Coat Pane = Ice.Above(Aqua.Mix(Denim, 0.45f)).Gloss;

    /// <summary>It hangs from the origin along +x, so that it opens outwards.</summary>
    public static Prop DoorLeaf(Color color) => s => s.At(new(DoorWidth / 2, 0, 0), leaf => leaf
        .Box(default, new(DoorWidth, DoorHeight - 0.08f, 0.08f), color, 0.03f)
        .Mirrored(side => side.Block(new(0.2f, 0.18f, 0.04f), new(0.27f, 0.5f, 0.03f), color.Darker(0.16f))
            .Block(new(0.2f, 0.92f, 0.04f), new(0.27f, 0.5f, 0.03f), color.Darker(0.16f)))
        .Ball(new(0.36f, 0.8f, 0.08f), 0.06f, Color.White.Gloss));

    extension(HouseModel house)
    {
        public HouseModel FrontDoor(Vector3 foot)
        {
            // Call this on the outermost house. At copies only the pieces of its inner model, so a
            // doorway set in there would be lost.
            house.Doorway = foot;
            return house.At(foot, door => door
                .Add(ENTERANCE, color => s => s
                    .Mirrored(side => side.Block(new(DoorWidth / 2 + 0.08f, 0, 0.04f), new(0.16f, DoorHeight, 0.16f), color))
                    .Box(new(0, DoorHeight, 0.05f), new(DoorWidth + 0.46f, 0.17f, 0.24f), color, 0.04f)
                    .Box(new(0, -0.05f, 0.35f), new(1.5f, 0.14f, 0.8f), color, 0.04f))
                .Add(s => s.Block(new(0, 0, 0.02f), new(DoorWidth, DoorHeight, 0.1f), Cocoa.Above(Tangerine))
                    .Patch(new(0, 0.09f, 0.45f), 0.8f, 0.4f, Caramel)));
        }

        /// <summary>A little gabled roof on posts.</summary>
        public HouseModel Porch(Vector3 foot, float width = 1.8f) => house.At(foot, porch => porch
            .GableRoof(new(0, 2.1f, 0.35f), new(width, 0.6f, 0.7f), eaves: 0.16f)
            .Add(ENTERANCE, color => s => s.Mirrored(side => side.Block(new(width / 2 - 0.1f, 0, 0.62f), new(0.14f, 2.05f, 0.14f), color))));

        // Pieces stand on their foot, so the frame starts half the height below the centre: a
        // window 1 high at y 1.5 starts at y 1.
        public HouseModel Window(Vector3 centre, float width = 0.9f, float height = 1, bool hasShutters = false, params Color[] flowers) =>
            house.At(centre - Vector3.Up * height / 2, window =>
            {
                // The pane's face is at z 0.07 and the frame's backing ends at 0.05, so the
                // backing shows only as a border. The bars reach 0.09 and cross in front of the
                // glass.
                window.Add(s => s.Block(new(0, 0, 0.03f), new(width, height, 0.08f), Pane))
                    .Add(WINDOWFRAME, color => s => s
                        .Block(new(0, -0.09f, 0), new(width + 0.2f, height + 0.19f, 0.1f), color)
                        .Block(new(0, -0.15f, 0.06f), new(width + 0.32f, 0.09f, 0.2f), color)
                        .Block(new(0, 0, 0.06f), new(0.06f, height, 0.06f), color)
                        .Block(new(0, height * 0.52f, 0.06f), new(width, 0.06f, 0.06f), color));
                // Shutters take the door's colour, and begin 0.02 outside the frame.
                if (hasShutters)
                    window.Add(DOOR, color => s =>
                        s.Mirrored(side => side.Block(new(width / 2 + 0.28f, -0.06f, 0.03f), new(0.32f, height + 0.12f, 0.07f), color)));
                // Without flowers there is no box either. The box's rim is at -0.14, so flowers
                // planted at -0.24 start inside it.
                return flowers is [] ? window : window.Add(s => s
                    .Block(new(0, -0.4f, 0.2f), new(width + 0.24f, 0.26f, 0.32f), Caramel)
                    .At(new(0, -0.24f, 0.22f), Greenery.Flowers(width + 0.16f, 0.24f, flowers)));
            });

        // A cylinder stands upright, so a pitch of 90 turns its axis towards the front. Each bar
        // starts half its height below the centre, since a block's position is its foot.
        public HouseModel RoundWindow(Vector3 centre, float radius = 0.36f) => house
            .Add(s => s.At(centre, pane =>
                pane.Detail(1.5f, round => round.Cylinder(new(0, -0.1f, 0), radius, 0.15f, Sky.Mix(Aqua, 0.5f).Gloss)), pitch: 90))
            .Add(WINDOWFRAME, color => s => s.Detail(1.5f, round => round.Ring(centre + Vector3.Forward * 0.04f, radius, 0.075f, color))
                .Block(centre + new Vector3(0, -radius, 0.05f), new(0.05f, 2 * radius, 0.05f), color)
                .Block(centre + new Vector3(0, -0.025f, 0.05f), new(2 * radius, 0.05f, 0.05f), color));

        // Four panels of 0.42 stack from 0.04 up to 1.72, within the frame's 1.86. The lights at
        // 1.4 fall in the top panel, which starts at 1.3.
        public HouseModel GarageDoor(Vector3 foot, float width = 2.1f) => house.At(foot, garage => garage
            .Add(WINDOWFRAME, color => s => s.Block(new(0, 0, 0.02f), new(width + 0.28f, 1.86f, 0.12f), color))
            .Add(GARAGEDOOR, color => s => s.Repeat(4, i => s.Box(new(0, 0.04f + i * 0.42f, 0.07f), new(width, 0.42f, 0.12f), color, 0.04f)))
            .Add(s => s.Row(new(0, 1.4f, 0.12f), 4, new(width / 4.4f, 0, 0), _ => light => light.Block(default, new(0.32f, 0.2f, 0.04f), Pane))));

        /// <summary>A display window in a painted surround, with a shelf of wares.</summary>
        public HouseModel ShopWindow(Vector3 foot, float width, Func<int, Prop> ware) => house.At(foot, shop => shop
            .Add(SHOP, color => s => s
                .Box(new(0, 0, 0.04f), new(width + 0.3f, 2.1f, 0.16f), color, 0.04f)
                .Box(new(0, 0, 0.26f), new(width + 0.2f, 0.6f, 0.5f), color, 0.05f))
            .Add(s => s.Block(new(0, 0.62f, 0.1f), new(width, 1.3f, 0.08f), Butter.Above(Peach) with { Finish = new(Glow: 0.4f) })
                .Row(new(0, 0.6f, 0.33f), (int)(width / 0.5f), new(0.5f, 0, 0), ware)));

        /// <summary>Striped and scalloped. It hangs from the point given.</summary>
        public HouseModel Awning(Vector3 top, float width, float depth = 0.9f)
        {
            // Setting the lowest bit makes the count odd, so both ends take the scheme's colour,
            // and at least 1, so the division below holds. A width of 3 gives 8, then 9 stripes of
            // 0.333.
            int count = (int)(width / 0.36f) | 1;
            float stripe = width / count;
            // A piece gets a single colour, so the even stripes are one piece and the white odd
            // ones another, each leaving gaps for the other.
            return house.Add(AWNING, color => Stripes(0, color)).Add(Stripes(1, White));

            Prop Stripes(int parity, Color color) => s => s.Row(top, count, new(stripe, 0, 0), i => cloth =>
            {
                if (i % 2 != parity) return;
                // At a pitch of 30 the cloth's outer edge drops by half the depth and reaches 0.87
                // of it forward. The scallop hangs from there: for a depth of 0.9, at about y
                // -0.41 and z 0.78.
                cloth.At(default, slope => slope.Block(new(0, 0, depth / 2), new(stripe, 0.05f, depth), color), pitch: 30)
                    .Extrude(new(0, 0.04f - depth / 2, depth * 0.87f), Scallop.Scaled(stripe, 0.24f), 0.05f, color, 0);
            });
        }

        // The board's face is at z 0.22, so the lettering at 0.23 lies just clear of it. It stays
        // white in every scheme.
        public HouseModel ShopSign(Vector3 centre, string name, float width) => house
            .Add(SHOP, color => s => s.Box(centre + new Vector3(0, -0.34f, 0.1f), new(width, 0.7f, 0.24f), color, 0.07f))
            .Add(s => s.Print(centre + Vector3.Forward * 0.23f, Outline.Text(name, 0.5f), White));

        /// <summary>A board on a bracket out of the wall, edge on to the street, with its emblem on the side that shows.</summary>
        /// <param name="emblem">Drawn facing +z about its middle, a unit across.</param>
        public HouseModel HangingSign(Vector3 wall, Prop emblem, float size = 1) => house.At(wall, sign => sign
            .Add(WINDOWFRAME, color => s => s.Block(default, new(0.08f, 0.08f, size + 0.45f), color)
                .Row(new(0, -0.2f, 0.3f + size / 2), 2, new(0, 0, size * 0.8f), _ => chain => chain.Block(default, new(0.03f, 0.2f, 0.03f), color)))
            .Add(SHOP, color => s => s.Box(new(0, -0.2f - size, 0.3f + size / 2), new(0.12f, size, size), color, 0.04f))
            .Add(s => s.At(new(0.07f, -0.2f - size / 2, 0.3f + size / 2), face => face.At(default, emblem, scale: size * 0.8f), yaw: 90)));

        // The posts run from -foot.Y, the ground, up into the slab, so foot.Y must be the height
        // above ground. At 2.6 they are 2.5 tall.
        public HouseModel Balcony(Vector3 foot, float width, float depth) => house.At(foot, balcony => balcony.Add(ENTERANCE, color => s => s
            .Box(new(0, -0.18f, depth / 2), new(width, 0.2f, depth), color, 0.05f)
            .At(new(0, 0, depth - 0.08f), Railing(width - 0.1f, color))
            .Mirrored(side => side.At(new(width / 2 - 0.08f, 0, depth / 2), Railing(depth, color), yaw: 90)
                .Detail(2, round => round.Cylinder(new(width / 2 - 0.18f, -foot.Y, depth - 0.18f), 0.11f, foot.Y - 0.1f, color)))));
    }

    /// <summary>
    /// One unit wide and one deep, hanging down from y 0, so that Awning can scale it to a stripe.
    /// </summary>
    static Outline Scallop => Outline.Polygon((-0.5f, 0), (0.5f, 0), (0.5f, -0.5f), (0.25f, -1), (-0.25f, -1), (-0.5f, -0.5f));

    /// <summary>
    /// The bar count is rounded down: a length of 1.7 gives 6 bars, 0.26 apart.
    /// </summary>
    static Prop Railing(float length, Color color) => s => s.Block(new(0, 0.55f, 0), new(length, 0.08f, 0.11f), color)
        .Row(default, (int)(length / 0.26f), new(0.26f, 0, 0), _ => bar => bar.Block(default, new(0.06f, 0.55f, 0.06f), color));
}
