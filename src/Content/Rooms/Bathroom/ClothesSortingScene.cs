/*
 * Builds the washing game, in which twelve garments lie scattered on a bath mat and are dragged
 * into three baskets. Build makes the baskets, then the garments, and hands over what the executor
 * and the mover need to run the play. A garment and its basket are matched by a number: the
 * basket's index in Baskets, which the garment carries as its Id. The static props give the
 * surroundings, the icon and the room's untidy look, and are drawn from the same two lists as the
 * game.
 */
using OrmitGames.MiniGames.ClothesSorting;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>Wash day: whites, colours and darks, all over the bath mat.</summary>
sealed class ClothesSortingScene() : MiniGameScene("Sort the washing", BathroomSpots.ClothesSorting)
{
    /// <summary>
    /// Indices into Baskets, and also the ids that Build deals out from that order, so the two must
    /// agree. The jeans carry 2, for example, and belong in Baskets[2], the darks.
    /// </summary>
    const int Whites = 0, Colours = 1, Darks = 2;

    /// <summary>In metres. Clothes come to hang at the drop height, inside their basket.</summary>
    const float Pitch = 0.39f, RowZ = -0.2f, Lift = 0.42f, DropHeight = 0.17f, MatZ = 0.71f;

    /// <summary>
    /// Width, height and depth of a basket, in metres. With Pitch at 0.39 the bodies stand 0.03
    /// apart, so a wider basket needs a wider pitch.
    /// </summary>
    static readonly Vector3 Size = new(0.36f, 0.27f, 0.34f);
    /// <summary>
    /// Asked for a position and a turn by a garment's index in Clothes, so the order of that list
    /// decides what lies where.
    /// </summary>
    static readonly FloorGrid Grid = new(3, 0.2f, new(0.39f, 0.335f), Stray: 0.022f, Turn: 62);

    /// <summary>
    /// The three colours at the end of each entry become the dots on the basket's tag.
    /// </summary>
    static readonly Basket[] Baskets =
    [
        new("Whites", White, Slate, [White, Cloud, Cream]),
        new("Colours", Coral, Cherry, [Cherry, Mustard, Leaf]),
        new("Darks", Navy, Navy, [Navy, Charcoal, Ink]),
    ];

    /// <summary>
    /// Four garments for each basket. Other members pick from here by index: Mess takes 0, 3 and 6,
    /// Icon takes 3, and the slide hint takes 1, which has to stay a white one.
    /// </summary>
    static readonly Wash[] Clothes =
    [
        Wash.Trousers(Darks, "Jeans", Navy, Navy.Lighter(0.2f)),
        Wash.TShirt(Whites, "White top", White, Cloud.Darker(0.1f), Motifs.Heart),
        Wash.Dress(Colours, "Red dress", Patterns.Dots(Cherry, Lemon, 0.07f), Mustard),
        Wash.Jumper(Colours, "Yellow jumper", Mustard, Coral, Motifs.Fish),
        Wash.Socks(Darks, "Black socks", Charcoal, Slate),
        Wash.Trousers(Whites, "White shorts", White, Cloud, leg: 0.07f),
        Wash.Socks(Whites, "White socks", White, Cloud),
        Wash.TShirt(Colours, "Green top", Leaf, Lemon, Motifs.Blossom),
        Wash.Jumper(Darks, "Dark jumper", Ink, Slate, Motifs.Moon),
        Wash.TShirt(Darks, "Black top", Charcoal, Slate, Motifs.Bolt),
        Wash.Dress(Whites, "White dress", Patterns.Dots(White, Cloud, 0.07f), Linen.Lighter()),
        Wash.Socks(Colours, "Pink socks", Rose, Plum),
    ];

    /// <summary>
    /// Three garments stand for all twelve: i * 3 picks the jeans, the yellow jumper and the white
    /// socks, at yaws of -50, 5 and 60 degrees.
    /// </summary>
    static readonly Prop Mess = s => s.Row(new(0, 0, 0.19f), 3, new(0.4f, 0, 0), i => cloth => cloth
        .At(default, Clothes[i * 3].Garment.FromAfar, yaw: i * 55 - 50));

    /// <summary>A deep bath mat with the sea floor woven into it, which the washing hides until it is sorted.</summary>
    static readonly Prop Corner = s => s.At(new(0, -0.01f, 0), floor => floor
        .Pad(new(0, 0, MatZ), new(1.2f, 0.014f, 1.38f), Teal.Mix(Aqua, 0.4f), 0.12f)
        .At(new(0, 0.0145f, MatZ), top => top.Decal(default, new(1.1f, 1.28f), SeaFloor), pitch: -90)
        .Add(Backdrops.WallAndFloor(BathroomDecor.Style, behind: 0.44f, span: 2.6f)));

    /// <summary>Painted from the far end, by the baskets, to the near one.</summary>
    static Coat SeaFloor => Art.Paint(nameof(SeaFloor), 1.1f / 1.28f, p => p
        .Gradient(Aqua.Lighter(0.55f), Aqua.Lighter(0.25f))
        .Repeat(3, i => p.Path($"M0 {10 + i * 9}Q12 {6 + i * 9} 25 {10 + i * 9}T50 {10 + i * 9}T75 {10 + i * 9}T100 {10 + i * 9}", Ice, 1.6f))
        .Path("M0 98Q20 88 42 96T82 92Q92 90 100 94V117H0Z", Sand)
        .Path("M0 106Q24 100 50 106T100 104V117H0Z", Sand.Darker(0.06f))
        .Repeat(3, i => p.Path($"M{9 + i * 5} 100C{3 + i * 5} 88 {15 + i * 5} 80 {9 + i * 5} {68 - i * 6}"
            + $"C{4 + i * 5} {60 - i * 6} {13 + i * 5} {52 - i * 6} {10 + i * 5} {46 - i * 4}", i == 1 ? Pine : Leaf, 3.2f))
        .Repeat(2, i => p.Path($"M{86 + i * 6} 96C{92 + i * 6} 86 {82 + i * 6} 78 {88 + i * 6} {66 + i * 8}", i == 0 ? Fern : Leaf, 3))
        .Repeat(4, i => p.Oval(51 + i % 2 * 18, 44 + i / 2 * 20, 12, 7, Flipper))
        .Circle(76, 53, 5.5f, Flipper).Circle(78.5f, 51.5f, 0.9f, Ink)
        .Oval(60, 54, 27, 21, Pine).Oval(60, 54, 23, 17, Fern)
        .Repeat(3, i => p.Circle(53 + i * 7, 54 + (i % 2 * 2 - 1) * 2.5f, 3, Lime))
        .Oval(86, 104, 12, 7, Cherry)
        .Repeat(2, i => p.Circle(79.5f + i * 13, 100, 2.6f, Cherry).Circle(84 + i * 4, 100.5f, 1, Ink))
        .Motif(Motifs.Star, 62, 106, 12, Tangerine, 14)
        .Motif(Motifs.Star, 30, 108, 8, Coral, -10)
        .Oval(48, 109, 9, 6, Rose).Oval(48, 107.5f, 5, 3, Petal)
        .Repeat(Shoal.Length, i => Fish(p, Shoal[i]))
        .Repeat(Bubbles.Length, i => p.Circle(Bubbles[i].X, Bubbles[i].Y, Bubbles[i].Radius, White)
            .Circle(Bubbles[i].X, Bubbles[i].Y, Bubbles[i].Radius * 0.64f, Aqua.Lighter(0.45f))), 384);

    /// <summary>
    /// The turtle's limbs and head, paler than the rim of its shell. SeaFloor is a property that is
    /// read only when Corner is drawn, so it may use this field although it stands further down.
    /// </summary>
    static readonly Color Flipper = Pine.Lighter(0.35f);

    /// <summary>Rising from the big fish, the turtle, the weed and the crab.</summary>
    static readonly (float X, float Y, float Radius)[] Bubbles =
        [(42, 30, 1.8f), (45, 23, 1.4f), (47, 17, 1), (85, 46, 2.2f), (87, 39, 1.6f), (86, 33, 1.1f), (22, 42, 1.6f), (25, 36, 1.2f), (89, 92, 1.4f), (91, 86, 1)];

    /// <summary>
    /// In the units of the painting, which is 100 across with y growing towards the near end. The
    /// fish are painted after the weed and the turtle, so they cover them where they overlap.
    /// </summary>
    static readonly (float X, float Y, float Size, Color Scales, bool FacesRight)[] Shoal =
        [(28, 34, 19, Coral, true), (76, 24, 13, Lemon, false), (84, 80, 15, Denim, false), (34, 74, 11, Rose, false), (52, 88, 9, Tangerine, false)];

    public override Prop Icon => s => s.At(default, Clothes[3].Garment.Dropped, pitch: 70);

    protected override void Build(MiniGameTree game)
    {
        var row = game.Root.AddChild("Baskets", Metres(0, 0, RowZ));
        // The index becomes the basket's id and sets its place: (1 - id) * Pitch gives x = 0.39
        // for whites, 0 for colours and -0.39 for darks.
        ClothesSortingBox[] boxes = [.. Baskets.Select((basket, id) =>
            Wash.FillWith(row.Place(basket.Name, basket.Hamper, Metres((1 - id) * Pitch, 0, 0)), id, Clothes, DropHeight, Lift, Size.Y))];
        // ToList adds the garments to the scenery here and just once; a lazy query would leave
        // them out until something read it.
        var items = Clothes.Select((piece, i) => game.Scenery
            .AddGarment(piece.Garment, Grid.Position(i), Grid.Euler(i), _ => new ClothesSortingItem { Id = piece.Id })).ToList();
        game.Untidy.Place("Clothes", Mess);

        // The targets are listed in id order, like the boxes. Lift carries a dragged garment 0.42
        // above the floor plane, which clears the 0.27 high baskets by 0.15.
        game.Play(
            new ClothesSortingMiniGameExecutor { BasketParent = row.Transform },
            new ClothesSortingMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, Lift, 0),
                AcceptableDistance = 1.4f,
                TargetTransforms = [.. boxes.Select(box => box.TargetTransform)],
            },
            new ReleaseLevelCompletedHandler());
        game.Surround(Corner);
        // The baskets span 2 * 0.39 + 0.36 = 1.14 metres, so this width leaves 0.05 at either
        // side.
        game.View(Metres(0, 0, 0.08f), width: 1.24f * Shape.Metre, pitch: 55);
        // Shows the white top going to the whites. Both must share an id, or the hint would teach
        // a wrong move.
        game.Root.AddSlideHint(items[1], boxes[Whites]);
    }

    /// <summary>
    /// The motif is given a half turn to face right, but the eye is placed apart from it, so that
    /// it stays above the middle either way. For the first fish, of size 19 at (28, 34), the eye
    /// falls at about (32.9, 32.9).
    /// </summary>
    static Painter Fish(Painter p, (float X, float Y, float Size, Color Scales, bool FacesRight) fish) => p
        .Motif(Motifs.Fish, fish.X, fish.Y, fish.Size, fish.Scales, fish.FacesRight ? 180 : 0)
        .Circle(fish.X + (fish.FacesRight ? 0.26f : -0.26f) * fish.Size, fish.Y - 0.06f * fish.Size, 0.05f * fish.Size, Ink);

    /// <summary>
    /// Cloths needs at least three colours, because the tag reads indices 0 to 2. Inside this
    /// record Ink is the colour of the lettering and hides the Ink that the rest of the scene uses.
    /// </summary>
    sealed record Basket(string Name, Color Lining, Color Ink, Color[] Cloths)
    {
        /// <summary>
        /// The tag hangs 0.002 in front of the basket's wall, so that the two surfaces don't
        /// coincide. Its key includes Name, which keeps the three tags' paintings apart.
        /// </summary>
        public Prop Hamper { get; } = s => s
            .Add(Props.Hamper(Cardboard.Lighter(0.15f), Lining.Darker(0.2f), Size))
            .Mirrored(side => side.Rod(new(0.17f, Size.Y, -0.15f), new(0.17f, Size.Y, 0.15f), 0.02f, Lining))
            .Row(new(0, Size.Y, 0), 2, new(0, 0, 0.31f), _ => rim => rim.Rod(new(-0.165f, 0, 0), new(0.165f, 0, 0), 0.02f, Lining))
            .At(new(0, 0.12f, Size.Z / 2 + 0.002f), tag => tag.Decal(default, new(0.27f, 0.16f), Art.Paint((nameof(Basket), Name), 1.35f, p => p
                .Rectangle(50, 37, 98, 72, White, 10).Text(Name, 50, 24, 27, Ink)
                .Repeat(3, i => p.Circle(28 + i * 22, 54, 9.5f, Slate).Circle(28 + i * 22, 54, 8.3f, Cloths[i])), 256)));
    }
}
