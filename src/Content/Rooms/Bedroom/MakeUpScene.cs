/*
 * Builds the scene in which scattered make-up is sorted on to the three shelves of a case with
 * doors. FootOf turns a row of Things into the point where that thing stands, and the marks, the
 * holders and the tidy miniature all rely on it. Build places the table and the marked case, gives
 * the case its holders and doors, puts the loose items under a parent of their own and hands
 * everything to the executor and the mover. Case and Door draw the furniture for the room and for
 * play alike.
 */
using OrmitGames.MiniGames.MakeUp;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A glass-doored beauty case on the dressing table, whose back shows what stands on each shelf.</summary>
sealed class MakeUpScene() : MiniGameScene("Put the make-up away", BedroomSpots.MakeUp)
{
    /// <summary>In metres. The case's origin is the foot of its back, which it leans on.</summary>
    const float Width = 0.72f, Depth = 0.14f, Board = 0.025f, ShelfPitch = 0.215f, Height = 3 * ShelfPitch + Board, DoorsOpen = 108, InRoom = 0.5f;

    /// <summary>Things are held by their middles, which are taken to be this high.</summary>
    const float Middle = 0.075f;

    static readonly Vector3 OnVanity = Metres(0, 0, -0.1f);
    static readonly Color Shell = Rose, Velvet = Petal.Lighter(0.25f);

    /// <summary>Things of one kind share their places. Those with a tilt have fallen over.</summary>
    static readonly (string Name, Prop Prop, int Kind, int Shelf, float X, Vector2 Start, Vector3 Turn)[] Things =
    [
        ("Eye shadows", Cosmetics.EyeShadows(Navy), 0, 0, 0.2f, new(-0.02f, 0.44f), new(0, -12, 0)),
        ("Blusher", Cosmetics.Blusher(Lilac), 1, 0, -0.03f, new(0.34f, 0.82f), new(0, -20, 0)),
        ("Cream", Cosmetics.Cream(Teal), 2, 0, -0.23f, new(-0.36f, 1.14f), new(0, 15, 0)),
        ("Perfume", Cosmetics.Perfume(Aqua), 3, 1, -0.21f, new(0.13f, 1.14f), new(0, 16, 0)),
        ("Orange polish", Cosmetics.NailPolish(Tangerine), 4, 1, 0.25f, new(-0.38f, 0.46f), default),
        ("Green polish", Cosmetics.NailPolish(Leaf), 4, 1, 0.11f, new(0.38f, 1.15f), default),
        ("Purple polish", Cosmetics.NailPolish(Plum), 4, 1, -0.03f, new(-0.1f, 0.8f), default),
        ("Red lipstick", Cosmetics.Lipstick(Cherry), 5, 2, 0.27f, new(0.4f, 0.45f), default),
        ("Pink lipstick", Cosmetics.Lipstick(Rose), 5, 2, 0.17f, new(-0.12f, 1.12f), new(0, 25, 90)),
        ("Berry lipstick", Cosmetics.Lipstick(Berry), 5, 2, 0.07f, new(0.08f, 0.77f), default),
        ("Coral lipstick", Cosmetics.Lipstick(Coral), 5, 2, -0.03f, new(-0.23f, 0.5f), default),
        ("Blue brush", Cosmetics.Brush(Denim), 6, 2, -0.16f, new(0.24f, 0.42f), new(0, -40, -84)),
        ("Yellow brush", Cosmetics.Brush(Mustard), 6, 2, -0.26f, new(-0.32f, 0.79f), new(0, 20, 84)),
    ];

    /// <summary>
    /// Takes every second row: i from 0 to 6 reads Things[0] to Things[12], so the table needs at
    /// least 13 rows. Where i is 1 or 4 the thing lies on its side, raised by 0.04.
    /// </summary>
    static readonly Prop Untidy = Miniature(InRoom, s => s.Add(Case).Add(Doors(DoorsOpen)).Repeat(7, i =>
        s.At(new(i * 0.14f - 0.42f, i % 3 == 1 ? 0.04f : 0, 0.3f + i % 2 * 0.14f), Things[i * 2].Prop, yaw: i * 12, roll: i % 3 == 1 ? 90 : 0)));

    static readonly Prop Tidy = Miniature(InRoom, s => s.Add(Case).Add(Doors(0))
        .Repeat(Things.Length, i => s.At(FootOf(i), Things[i].Prop)));

    /// <summary>
    /// The inner pitch of -90 lays a prop flat for the imprint, and the outer 90 stands the result
    /// up again, so the mark shows it upright. Z is the thickness of the velvet in Case, and the
    /// two must change together.
    /// </summary>
    static readonly Prop Marked = s => s.Add(Case).Repeat(Things.Length, i => s.At(FootOf(i) with { Z = 0.012f }, back => back
        .Imprint(default, flat => flat.At(default, Things[i].Prop, pitch: -90), Velvet.Mix(Berry, 0.42f), 0.003f), pitch: 90));

    /// <summary>In metres: the lace mat before the case, under where the make-up was dropped.</summary>
    static readonly Vector2 MatSize = new(0.98f, 0.95f);

    /// <summary>A lace mat embroidered with a wreath, left bare once the make-up is away.</summary>
    static readonly Coat Lace = Art.Paint(nameof(Lace), MatSize.X / MatSize.Y, p =>
    {
        // The centre is at x = 50, so 47 leaves the same margin of 3 at the sides as down does
        // above and below. Lace reads MatSize during static initialisation, which runs in text
        // order, so MatSize must stay above it or the ratio becomes 0 / 0.
        float tall = p.Height, across = 47, down = tall / 2 - 3;
        // Forty circles at steps of pi / 20 make one full turn. The ovals painted after them cover
        // their inner halves, which leaves a scalloped edge.
        p.Repeat(40, i => p.Circle(50 + MathF.Sin(i * MathF.PI / 20) * across, tall / 2 - MathF.Cos(i * MathF.PI / 20) * down, 3.4f, White))
            .Oval(50, tall / 2, 2 * across, 2 * down, White)
            .Repeat(40, i => p.Circle(50 + MathF.Sin(i * MathF.PI / 20) * (across - 3.6f), tall / 2 - MathF.Cos(i * MathF.PI / 20) * (down - 3.6f), 0.9f,
                Mint.Lighter(0.4f)))
            .Oval(50, tall / 2, 2 * across - 13, 2 * down - 13, Petal.Lighter(0.45f))
            .Repeat(14, i =>
            {
                float angle = i * MathF.PI / 7, x = 50 + MathF.Sin(angle) * 27, y = tall / 2 - MathF.Cos(angle) * 21;
                // Blossoms are pi / 7, about 0.45 radians, apart, so the extra 0.22 puts each
                // sprig midway between two of them.
                p.Motif(Motifs.Sprig, 50 + MathF.Sin(angle + 0.22f) * 27, tall / 2 - MathF.Cos(angle + 0.22f) * 21, 7, Leaf, angle * 180 / MathF.PI + 90)
                    .Motif(Motifs.Blossom, x, y, 8, i % 3 == 0 ? Rose : i % 3 == 1 ? Lilac : Butter, i * 25)
                    .Circle(x, y, 1.2f, i % 3 == 2 ? Tangerine : Butter);
            })
            .Motif(Motifs.Heart, 50, tall / 2, 14, Rose).Motif(Motifs.Heart, 50, tall / 2 - 0.4f, 9, Petal.Lighter(0.3f))
            .Repeat(4, i => p.Motif(Motifs.Sparkle, 50 + (i % 2 * 2 - 1) * 13, tall / 2 + (i / 2 * 2 - 1) * 9, 4, Gold));
    }, pixels: 640);

    static readonly Prop DressingTable = s => s
        .Add(Backdrops.TableTop(BedroomDecor.Style, Patterns.Dots(Mint.Lighter(0.4f), White, 0.16f), behind: 0.62f, before: 1.7f))
        .At(new(0, 0.001f, 0.72f), mat => mat.Decal(default, MatSize, Lace), pitch: -90)
        .Mirrored(side => side.Rod(new(0.25f, 0, -0.42f), new(0.25f, 0.42f, -0.26f), 0.012f, Gold.Metal))
        .At(new(0, 0.2f, -0.62f), Props.Mirror(Gold.Metal, 0.8f, 0.95f))
        .At(new(0.48f, 0, -0.42f), Props.Bouquet(Teal, Rose, White), scale: 1.4f)
        .At(new(-0.48f, 0, -0.42f), Props.TableLamp(Lilac, Butter), scale: 1.2f);

    public override Prop Icon => s => s
        .At(new(0.05f, 0, 0), Cosmetics.Lipstick(Cherry)).At(new(-0.04f, 0, 0), Cosmetics.NailPolish(Plum), scale: 0.9f);

    protected override void Build(MiniGameTree game)
    {
        // A sun of its own tips over with the table.
        game.Scenery.Place("Dressing table", DressingTable).Add(new Light { Lighting = game.Style.Lighting with { ToSun = new(0.3f, 0.85f, 0.7f) } });
        var container = game.Scenery.Place("Case", Marked);
        var holders = container.Add<MakeUpHolderHandler>();
        // Things of one kind share a group, as the four lipsticks do in group 5. A holder is
        // Middle above the foot because that is where an item has its origin: on the lowest shelf,
        // 0.025 + 0.075 = 0.1 m.
        foreach (var kind in Enumerable.Range(0, Things.Length).GroupBy(i => Things[i].Kind))
        {
            var group = container.AddHolderGroup(kind.Key);
            foreach (int i in kind) group.AddHolder((FootOf(i) + Vector3.Up * Middle) * Shape.Metre);
        }
        var loose = game.Scenery.AddChild("Make-up");
        // The prop is drawn Middle below the item's origin, which brings its foot back on to the
        // board once it is held. Only a turn about Z counts as fallen: such a thing starts with
        // its origin 0.028 m up instead of 0.075.
        var items = Things.Select(thing => loose.AddItem(thing.Name, s => s.At(new(0, -Middle, 0), thing.Prop), new MakeUpItem { Id = thing.Kind },
            Metres(thing.Start.X, thing.Turn.Z == 0 ? Middle : 0.028f, thing.Start.Y), thing.Turn)).ToList();

        // Side is 1 or -1, which picks the hinge at x = 0.36 or -0.36 and mirrors the one door
        // shape. The shape is already swung open by 108 degrees and its transform is turned back
        // by as much, so the door looks closed as placed and stands open at zero rotation.
        Transform AddDoor(int side) => container
            .Place("Door", s => s.At(default, Door(DoorsOpen), stretch: new(side, 1, 1)),
                Metres(side * Width / 2, 0, Depth), new(0, -side * DoorsOpen, 0)).Transform;

        game.Untidy.Place("Open case", Untidy, OnVanity);
        game.Tidy.Place("Full case", Tidy, OnVanity);
        game.Play(
            new MakeUpMiniGameExecutor { ParentOfItems = loose, Container = container.Transform, Cover0 = AddDoor(1), Cover1 = AddDoor(-1) },
            new MakeUpMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 6.8f, 0),
                MinX = -2.8f,
                MaxX = 2.8f,
                MinZ = -4.4f,
                MaxZ = 3.7f,
                AcceptableDistance = 0.55f,
                MakeUpHolderHandler = holders,
            },
            new ReleaseLevelCompletedHandler());

        // Once the mini-game has tipped over, this looks straight down.
        game.View(Metres(0, 0.29f, 0), width: Shape.Metre, pitch: 90 + MakeUpMiniGameExecutor.Tip);
        game.Root.AddSlideHint(items[0], holders.HolderList[0]);
    }

    /// <summary>
    /// Gives the top of the board: y is 0.025 for shelf 0, 0.24 for shelf 1 and 0.455 for shelf 2,
    /// with z halfway into the case.
    /// </summary>
    static Vector3 FootOf(int thing) => new(Things[thing].X, Board + Things[thing].Shelf * ShelfPitch, Depth / 2);

    /// <summary>
    /// The frame's own board is the lowest shelf. The two others are 0.018 thick and start 0.007
    /// above a multiple of ShelfPitch, so the first ends at 0.215 + 0.007 + 0.018 = 0.24, where
    /// FootOf stands things.
    /// </summary>
    static void Case(Shape s) => s
        .Box(new(0, 0.01f, 0.006f), new(Width - 0.02f, Height - 0.02f, 0.012f), Velvet, 0)
        .Add(Props.Frame(Width, Height, Board, Depth, Shell.Satin))
        .Repeat(2, i => s.Box(new(0, (i + 1) * ShelfPitch + 0.007f, Depth / 2), new(Width - 0.03f, Board - 0.007f, Depth - 0.01f), Gold.Metal, 0.005f))
        .Tube([new(-0.11f, Height, 0.07f), new(-0.08f, Height + 0.055f, 0.07f), new(0.08f, Height + 0.055f, 0.07f), new(0.11f, Height, 0.07f)],
            0.013f, Gold.Metal);

    /// <summary>
    /// Each hinge is on the case's front edge. Door shifts its panel by a quarter of Width, half
    /// its own width, so that it turns about its edge and not its middle.
    /// </summary>
    static Prop Doors(float angle) => s => s.Mirrored(side => side.At(new(Width / 2, 0, Depth), Door(angle)));

    /// <summary>The one on the viewer's left, with its origin on its hinge.</summary>
    static Prop Door(float angle) => s => s.At(default, hinged => hinged.At(new(-Width / 4, 0, 0), door => door
        .Add(Props.Frame(Width / 2, Height, 0.018f, 0.016f, Shell.Satin))
        .Box(new(0, 0.01f, 0.008f), new(Width / 2 - 0.02f, Height - 0.02f, 0.003f), White.Sheer(0.14f), 0)
        .Ball(new(0.018f - Width / 4, Height / 2, 0.028f), 0.016f, Gold.Metal)), yaw: angle);
}
