/*
 * Sets out a game of dragging twelve garments from a rug into a basket. Build places the basket
 * first, because the executor, the mover and the hint need it, then pairs garments with the grid
 * cells by index. The room's untidy view uses three garments and flies, and its tidy view a folded
 * pile. Corner dresses the scene around the play area, with a rug whose painted flower is centred
 * under the tea table.
 */
using OrmitGames.MiniGames.Laundry;
using static OrmitGames.Content.Garment;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>Clothes that were dropped where they came off, long enough ago to have drawn flies.</summary>
sealed class LaundryScene() : MiniGameScene("Gather the laundry", LivingRoomSpots.Laundry)
{
    /// <summary>In metres.</summary>
    const float Radius = 0.235f, Height = 0.28f, BasketZ = -0.1f;

    /// <summary>
    /// Four cells a side, 0.3 apart in x and 0.33 in z, with the first row at z 0.3. The centre is
    /// therefore 0.3 + 1.5 * 0.33 = 0.795, the z of Middle; change one and the table leaves the gap
    /// in the cells.
    /// </summary>
    static readonly FloorGrid Grid = new(4, 0.3f, new(0.3f, 0.33f), Stray: 0.024f, Turn: 70);

    /// <summary>The grid's cells, but for the four in the middle, where the little table stands.</summary>
    static readonly int[] Cells = [.. Enumerable.Range(0, 16).Where(cell => cell is not (5 or 6 or 9 or 10))];

    /// <summary>In metres: the middle of the rug, under the table.</summary>
    static readonly Vector3 Middle = new(0, 0, 0.795f);

    /// <summary>
    /// Garment i lies on Cells[i], and there are twelve of both, so a thirteenth garment would
    /// index past the end in Build. Order matters elsewhere too: Mess uses the first three, Icon
    /// the first, and the slide hint number 4.
    /// </summary>
    static readonly Garment[] Clothes =
    [
        TShirt("Star top", Coral, Butter, Motifs.Star),
        Socks("Striped socks", Mustard, Cherry),
        Trousers("Jeans", Denim, Sky),
        Dress("Spotted dress", Patterns.Dots(Rose, White, 0.07f), Berry),
        Jumper("Cat jumper", Teal, Cream, Motifs.Cat),
        Trousers("Shorts", Patterns.Stripes(Tangerine, Butter, 0.04f), Cherry, leg: 0.07f),
        Trousers("Pyjamas", Patterns.Plaid(Cherry, Berry, Butter, 0.1f), Berry),
        TShirt("Sunny top", Lemon, Leaf, Motifs.Blossom),
        Socks("Blue socks", Aqua, Navy),
        Socks("Green socks", Fern, Pine),
        Dress("Check dress", Patterns.Gingham(White, Denim, 0.05f), Denim),
        Jumper("Heart jumper", Plum, Petal, Motifs.Heart),
    ];

    /// <summary>
    /// Size runs from 0 to 1 and back to 0 over a lifetime, so flies neither pop in nor vanish at
    /// full size.
    /// </summary>
    static readonly ParticleStyle Flies = new()
    {
        Material = ParticleStyle.Sprite(Art.Paint(nameof(Flies), 1, p => p
            .Oval(28, 34, 44, 30, Ice).Oval(72, 34, 44, 30, Ice).Oval(50, 56, 40, 52, Charcoal), 32).Material.Texture!),
        Lifetime = (1.6f, 2.4f),
        Speed = (0.3f, 0.7f),
        Size = 0.4f,
        Sway = 1.4f,
        SizeOverLife = [0, 1, 1, 1, 1, 1, 0],
    };

    /// <summary>
    /// The gingham band is 0.004 wider in radius than the basket, which keeps it outside the
    /// wicker.
    /// </summary>
    static readonly Prop Basket = s => s
        .Add(Props.Basket(Cardboard.Lighter(0.15f), Radius, Height))
        .Wrap(new(0, Height - 0.06f, 0), Radius + 0.004f, 0.055f, Patterns.Gingham(White, Coral, 0.04f));

    static readonly Prop Mess = s => s
        .At(new(0.4f, 0, 0.1f), Clothes[0].FromAfar, yaw: 50)
        .At(new(-0.38f, 0, 0.14f), Clothes[2].FromAfar, yaw: -40)
        .At(new(0.02f, 0, 0.27f), Clothes[1].FromAfar, yaw: 10, scale: 0.85f);

    /// <summary>
    /// The step of 0.05 equals the thickness of a folded piece, so the pile has no gaps: 0.285,
    /// 0.335, 0.385.
    /// </summary>
    static readonly Prop Folded = s => s.Detail(0.6f, pile => pile
        .Add(Props.Pouffe(Mustard, 0.2f))
        .Repeat(3, i => pile.At(new(0, 0.285f + i * 0.05f, 0), Props.Folded(Accent(i * 2), 0.25f, 0.05f, 0.2f), yaw: 35 + i * 7)));

    /// <summary>Low enough for the clothes to pass over, with tea and a book for when the job is done.</summary>
    static readonly Prop TeaTable = s => s
        .Add(Props.RoundTable(Patterns.Grain(Oak), Walnut, 0.25f, 0.28f))
        .At(new(-0.1f, 0.28f, 0.08f), Props.Mug(Coral, Caramel), yaw: 40)
        .At(new(-0.11f, 0.28f, -0.09f), Props.Succulent(Blush), scale: 0.8f)
        .At(new(0.06f, 0.28f, -0.02f), Props.LyingBook(Teal, 0.2f), yaw: -20)
        .At(new(0.07f, 0.32f, -0.03f), Props.LyingBook(Butter, 0.17f), yaw: 5);

    /// <summary>In metres: the rug lies lengthways, so its picture is painted on its side.</summary>
    const float RugLength = 1.6f, RugWidth = 1.5f, RugOffset = 0.05f;

    /// <summary>A garden of a rug that the washing was hiding: a sunflower round the table, birds and posies in its corners.</summary>
    static readonly Coat Garden = Art.Paint(nameof(Garden), (RugLength - 0.16f) / (RugWidth - 0.16f), p =>
    {
        // The rug's centre lies RugOffset beyond the table's, so the flower is shifted back to
        // stay under the table: 50 - 0.05 / 1.44 * 100 is about 46.5 on the painting's scale of
        // 100.
        float wide = p.Height, x = wide / 2, y = 50 - RugOffset / (RugLength - 0.16f) * 100;
        // Later shapes cover earlier ones, so the order counts: the disc comes after the petals
        // and hides their inner ends. In the border loops the remainder walks along an edge and
        // the comparison picks which edge, as with i = 12, which starts the second row of twelve.
        p.Sideways().Fill(Cream)
            .Rectangle(wide / 2, 50, wide - 4, 96, Sage.Lighter(0.2f), 6).Rectangle(wide / 2, 50, wide - 9, 91, Cream, 4)
            .Repeat(24, i => p.Circle(wide * (0.08f + i % 12 * 0.0764f), i < 12 ? 2 : 98, 1.1f, Cream))
            .Repeat(14, i => p.Circle(i < 7 ? 2 : wide - 2, 8 + i % 7 * 14, 1.1f, Cream))
            .Repeat(18, i => p.Motif(Motifs.Foliole, x + MathF.Sin(i * MathF.PI / 9) * 35, y - MathF.Cos(i * MathF.PI / 9) * 35, 9, Leaf.Lighter(0.25f),
                i * 20 + 45))
            .Repeat(16, i => p.Motif(Motifs.Drop, x + MathF.Sin(i * MathF.PI / 8) * 27, y - MathF.Cos(i * MathF.PI / 8) * 27, 13, i % 2 == 0 ? Mustard : Lemon,
                i * 22.5f + 180))
            .Circle(x, y, 23, Tangerine.Lighter(0.35f)).Circle(x, y, 20.5f, Butter.Lighter(0.4f))
            .Repeat(4, corner =>
            {
                // The remainder picks the side and the comparison the end, so corners 0 and 3,
                // which get the Coral blossom, lie diagonally opposite.
                float cx = corner % 2 == 0 ? 14 : wide - 14, cy = corner < 2 ? 14 : 86;
                p.Motif(Motifs.Sprig, cx - 3, cy + 2, 12, Fern, -25).Motif(Motifs.Sprig, cx + 3, cy + 2, 12, Fern, 25)
                    .Motif(Motifs.Blossom, cx, cy - 4, 9, corner % 3 == 0 ? Coral : Rose).Circle(cx, cy - 4, 1.5f, Butter)
                    .Motif(Motifs.Blossom, cx - 6, cy + 1, 6, Lilac, 30).Motif(Motifs.Blossom, cx + 6, cy + 1, 6, Sky, -30);
            })
            .Repeat(10, i => p.Motif(Motifs.Heart, i < 5 ? 9 : wide - 9, 34 + i % 5 * 8, 4.5f, i % 2 == 0 ? Blush : Coral.Lighter(0.3f)))
            .Repeat(10, i => p.Motif(Motifs.Heart, x + (i % 5 - 2) * 8, i < 5 ? 8 : 92, 4.5f, i % 2 == 0 ? Blush : Coral.Lighter(0.3f)));
    }, pixels: 640);

    /// <summary>
    /// The floor is dropped by 0.012 and the table raised by 0.015, which leaves its foot at 0.003,
    /// about level with the clothes. The quarter turn lays the rug's length along z.
    /// </summary>
    static readonly Prop Corner = s => s.At(new(0, -0.012f, 0), floor => floor
        .At(Middle + new Vector3(0, 0, RugOffset), Props.Rug(Garden, Sage, RugLength, RugWidth), yaw: 90)
        .At(Middle + new Vector3(0, 0.015f, 0), TeaTable)
        .At(new(0, 0, -0.82f), Props.Sofa(LivingRoomDecor.SofaCloth))
        .At(new(0.46f, 0, -0.14f), Props.BookStack(3), yaw: 20, scale: 0.8f)
        .At(new(-0.47f, 0, -0.16f), Props.Plant(Clay), scale: 0.55f)
        .Add(Backdrops.WallAndFloor(LivingRoomDecor.Style, behind: 1.3f, span: 2.6f)));

    public override Prop Icon => s => s.Add(Basket).At(new(0, Height + 0.03f, 0.04f), Clothes[0].Dropped, pitch: 35, scale: 1.2f);

    protected override void Build(MiniGameTree game)
    {
        var basket = game.Root.Place("Basket", Basket, Metres(0, 0, BasketZ))
            .Add(new LaundryBasket { ItemCount = Clothes.Length, InitialOffset = 0.5f, OffsetBetweenItems = 0.125f });
        // ToList creates the garments here, once, in the order of Clothes; Select alone would put
        // the work off and give no index for the hint below.
        var items = Clothes.Select((garment, i) => game.Scenery
            .AddGarment(garment, Grid.Position(Cells[i]), Grid.Euler(Cells[i]), rig => new LaundryItem { Rig = rig }, LaundryItem.BasketTrigger)).ToList();
        game.Untidy.Place("Clothes", Mess);
        game.Tidy.Place("Clean washing", Folded);
        // At two flies a second living 1.6 to 2.4 seconds, about four are in the air at a time.
        var flies = game.Untidy.AddStream("Flies", Flies, rate: 2, Metres(0, 0.35f, 0.1f), EmitterShape.Sphere(1.2f));
        flies.PlaysOnEnable = true;

        game.Play(
            new LaundryMiniGameExecutor { Basket = basket, FlyParticle = flies },
            new LaundryMover { PlaneInNormal = Vector3.Up, MoveOffset = Metres(0, 0.48f, 0), AcceptableDistance = 1.9f, Basket = basket },
            new ReleaseLevelCompletedHandler());
        game.Surround(Corner);
        game.View(Metres(0, 0, 0.22f), width: 1.44f * Shape.Metre, pitch: 55);
        // The hint leads from the fifth garment to a child of the basket at half its height, so
        // its end follows the basket if that is moved.
        game.Root.AddSlideHint(items[4], basket.AddChild("Mouth", Metres(0, Height / 2, 0)));
    }
}
