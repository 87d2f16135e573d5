/*
 * Dresses the shelf-unpacking game as a Christmas scene: the base scene takes the shelf's measures
 * from the constructor, and the overrides here give it the things to unpack, the shelf's look, the
 * view and the untidy state. Looks are delegates that draw on a shape in metres, while scene
 * objects are placed in units of Shape.Metre, so positions are converted where the two meet.
 * AddBox hands the base the sack, which brings its own spawner and swelling component. The sack's
 * foot is shared by the playable sack and by the mess around it.
 */
using OrmitGames.MiniGames.ChristmasUnpack;
using static OrmitGames.Content.ChristmasShelfThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A pine wall shelf on the right wall, under a fir garland, and Santa's sack before it, which swells each time a thing comes out.
/// </summary>
sealed class ChristmasUnpackScene() : ShelfUnpackScene("Unpack Santa's sack", ChristmasSpots.ChristmasUnpack, Width, Bottom, Step)
{
    const float Width = 0.84f, Bottom = 0.68f, Step = 0.27f, Board = 0.024f, SackScale = 0.78f;

    /// <summary>
    /// In metres from the scene's own origin. The loose things in Mess are placed relative to it
    /// and move with it, but the rug in Surroundings has its own fixed place.
    /// </summary>
    static readonly Vector3 SackFoot = new(0, 0, 0.42f);

    static readonly Coat Pinewood = Patterns.Grain(Maple.Mix(Caramel, 0.2f)), Back = Patterns.Stripes(Cream, Cream.Mix(Sage, 0.25f), 0.05f);

    static readonly Thing[] Packed =
    [
        new("Nutcracker", Nutcracker),
        new("Baubles", BaublesBox),
        new("Christmas books", ChristmasBooks),
        new("Snow globe", LittleSnowGlobe),
        new("Candles", Candles),
        new("Train", WoodenTrain),
        new("Candle arch", CandleArch),
        new("Gingerbread house", GingerbreadHouse),
        new("Reindeer", Reindeer),
        new("Little fir", LittleFir),
    ];

    public override Prop Icon => s => s.At(new(-0.04f, 0, 0), Sack(0), scale: 0.45f).At(new(0.09f, 0, 0.06f), Nutcracker, scale: 0.9f);

    protected override IReadOnlyList<Thing> Things => Packed;

    /// <summary>The unpack model's own hand-out runs the play; each thing springs out of the sack with an overshoot, and is felt softly.</summary>
    protected override void Play(MiniGameTree game, Packing packing) =>
        PlayHandOut(game, packing, "ChristmasUnpackSaveData", (Ease.OutBack, Ease.OutBackBy(3), Haptic.SoftImpact));

    protected override bool ShowsRightWall => true;

    /// <summary>
    /// The view is 0.4 m wider than the shelf, which leaves 0.2 m at either side of it.
    /// </summary>
    protected override (Vector3 Target, float Width) Frame => (new(0, 0.93f, 0.1f), 1.24f);

    /// <summary>
    /// One index past the last shelf, so this is the height of the closing board. Unit repeats its
    /// trim Shelves + 1 times for the same reason.
    /// </summary>
    float Top => ShelfTop(Shelves);

    /// <summary>
    /// The trim sits 1 mm before the boards' front edge so that the two faces do not coincide.
    /// Side, star and bow are given for +x alone and mirrored.
    /// </summary>
    protected override Prop Unit => s => s
        .Add(HungBoards(Board, Back, Pinewood))
        .Repeat(Shelves + 1, shelf => s
            .Print(new(0, ShelfTop(shelf) - Board / 2, Depth / 2 + 0.001f), Outline.Rectangle(Width - 2 * Side - 0.04f, 0.006f), Cherry.Satin))
        .Mirrored(side => side
            .Box(new((Width - Side) / 2, Bottom - Board - 0.05f, 0), new(Side, Top - Bottom + Board + 0.08f, Depth + 0.01f), Pinewood, 0.008f)
            .Print(new((Width - Side) / 2, Top - 0.02f, Depth / 2 + 0.006f), Outline.Star(0.014f), Gold.Metal)
            .At(new((Width - Side) / 2 - 0.01f, Top + 0.03f, Depth / 2 + 0.01f), Bow))
        .At(new(0, Top + 0.055f, Depth / 2 + 0.02f), Garland);

    /// <summary>A swag of fir along the shelf's top, hung with red berries, gold bells and little lights.</summary>
    static readonly Prop Garland = s => s.Detail(0.7f, _ => s.Repeat(32, i =>
    {
        // The 32 sprigs run from x = -0.4 to 0.4. The sag is a parabola: about 0.035 in the
        // middle, but only about 0.003 at the end sprigs, where 2x / Width is 0.95.
        float x = (i / 31f - 0.5f) * (Width - 0.04f), sag = 0.035f * (1 - MathF.Pow(2 * x / Width, 2));
        // The turns come from the index, so the garland looks the same at each build: sprig 6
        // rolls by 402 % 360 = 42 degrees.
        s.At(new(x, -sag, 0), sprig => sprig.Blade(default, 0.075f, 0.04f, (i % 3 == 0 ? Leaf : Pine).Satin, 40), roll: i * 67 % 360, yaw: 90 + i % 3 * 20);
        if (i % 5 == 2) s.Ball(new(x, -sag - 0.02f, 0.022f), 0.011f, Cherry.Gloss);
        if (i % 8 == 5) s.Cone(new(x, -sag - 0.045f, 0.02f), 0.012f, 0.02f, Gold.Metal, 0.004f);
        // Lit sprigs are three apart, so their parity, and with it the colour, alternates. Sprig 7
        // bears a berry as well, which hangs 0.03 lower.
        if (i % 3 == 1) s.Ball(new(x, -sag + 0.01f, 0.026f), 0.005f, (i % 2 == 0 ? Butter : Tangerine.Lighter(0.3f)).Glow);
    }));

    static readonly Prop Bow = s => s
        .Mirrored(loop => loop.Blob(new(0.018f, 0, 0), new(0.018f, 0.012f, 0.006f), Cherry.Satin))
        .Ball(default, 0.008f, Cherry.Darker(0.1f).Satin)
        .Mirrored(tail => tail.Rod(new(0.003f, -0.004f, 0), new(0.012f, -0.04f, 0.002f), 0.004f, Cherry.Satin));

    /// <summary>
    /// Uses shelf levels 0 to 2, so the shelf needs that many.
    /// </summary>
    protected override Prop Mess => s => s.Detail(0.6f, _ => s
        .At(SackFoot + new Vector3(0.3f, 0, 0.06f), Nutcracker, pitch: -90, yaw: 30, roll: 0)
        .At(SackFoot + new Vector3(-0.3f, 0, 0.08f), WoodenTrain, yaw: -40)
        .At(new(0.22f, ShelfTop(1), 0.02f), MovingBox.Wad(Cherry, 4, 0.05f))
        .At(new(-0.18f, ShelfTop(2), 0.03f), MovingBox.Wad(White, 9, 0.05f))
        .At(new(0.1f, ShelfTop(0), 0), new Carton(new(0.3f, 0.16f, 0.2f), "XMAS").Whole(Carton.Shut), yaw: 8));

    protected override Prop Surroundings => s => s
        .At(new(0, 0, 0.5f), Props.RoundRug(0.45f, Cherry, Cream, Pine, Cream), stretch: new(1.3f, 0.2f, 1))
        .At(new(0.6f, 0, 0.2f), Props.Plant(Patterns.Bands(Cherry, Cream, 0.1f, 0.4f), 8), scale: 0.5f);

    protected override UnpackSource AddBox(MiniGameTree game) => new SantaSack(game, SackFoot);

    /// <summary>The sack, fat with what is in it, with presents showing at its neck that sink as it is emptied.</summary>
    sealed class SantaSack : UnpackSource
    {
        /// <summary>With the presents at its neck.</summary>
        static readonly Vector3 Size = new(0.38f, 0.43f, 0.38f);

        /// <summary>
        /// The object must exist before the base constructor runs, which needs both it and its
        /// position, so it is made here and passed on.
        /// </summary>
        public SantaSack(MiniGameTree game, Vector3 foot)
            : this(game, game.Root.Place("Sack", Shape.Build(Sack(0), SackScale, Sack(1)), foot * Shape.Metre)) { }

        SantaSack(MiniGameTree game, SceneObject sack) : base(game, sack, sack.Transform.LocalPosition / Shape.Metre, Size, tapHint: true)
        {
            // A child of the sack, so it moves with it; it must be placed before the spawner,
            // which takes its transform.
            var presents = sack.Place("Presents", SackTop, Metres(0, 0.34f, 0));
            Spawner = AddSpawner(sack, 0.06f, presents.Transform, 0.94f, 0.2f, ("Sparkles", [Gold, White, Cherry]));
            // The curve peaks three tenths of the way along and ends at 0, so the sack settles
            // back to its resting shape.
            sack.Add(new SwellingSack
            {
                SackRenderer = sack.Need<MeshView>(),
                SackRoutineTime = 0.45f,
                SackRoutineCurve = new((0, 0), (0.3f, 1), (1, 0)),
                SackRoutineLerp = 0.35f,
            });
        }

        /// <summary>
        /// Set only at the end of construction: the base constructor would still read null here.
        /// </summary>
        public override UnpackSpawnerBox Spawner { get; }
    }
}
