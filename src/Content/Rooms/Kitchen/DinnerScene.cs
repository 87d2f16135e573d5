/*
 * Builds the table-laying game and the two pictures of it that stand in the room. Build places
 * four mats with a holder for each piece, scatters the crockery and dishes, and hands the holders
 * to DinnerMover. Glazes, Sets and Pieces are matched by index: Sets[set][piece] is the look of
 * Pieces[piece] in that set's glaze, and the same two numbers become the item's ids. Muddle and
 * Laid read these tables too, so a changed start or place shows both in play and in the room.
 */
using OrmitGames.MiniGames.Dinner;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Supper;

namespace OrmitGames.Content.Rooms;

/// <summary>Four sets of crockery, muddled in the middle of the table. Any set may go on any mat; the dishes have their places on the runner.</summary>
sealed class DinnerScene() : MiniGameScene("Lay matching sets", KitchenSpots.Dinner)
{
    /// <summary>In metres: the top of the mats and of the runner, and how much smaller the laid table is in the room.</summary>
    const float Cloth = 0.005f, InRoom = 0.68f;

    static readonly Vector3 MatSize = new(0.56f, Cloth, 0.35f);
    /// <summary>
    /// Middles of the mats, as x and z. With mats 0.56 wide, x = ±0.29 leaves 0.02 between
    /// neighbours. Laid also uses the index as the number of the set it puts there.
    /// </summary>
    static readonly Vector2[] Seats = [new(0.29f, -0.68f), new(-0.29f, -0.68f), new(0.29f, 0.68f), new(-0.29f, 0.68f)];
    static readonly (Color Glaze, string Motif)[] Glazes = [(Cherry, Motifs.Heart), (Mustard, Motifs.Star), (Teal, Motifs.Fish), (Plum, Motifs.Blossom)];
    /// <summary>
    /// The inner order must be that of Pieces (plate, fork, knife, cup), since one piece number
    /// indexes both. Static fields are filled from top to bottom, so this has to stay below Glazes.
    /// </summary>
    static readonly Prop[][] Sets = [.. Glazes.Select(set => (Prop[])[Plate(set.Glaze, set.Motif), Fork(set.Glaze), Knife(set.Glaze), Cup(set.Glaze)])];

    /// <summary>Each piece's place on a mat, and where that piece of each set lies at first, with its turn.</summary>
    static readonly (string Name, Vector2 Place, (float X, float Z, float Yaw)[] Starts)[] Pieces =
    [
        ("Plate", new(0.055f, 0.012f), [(0.17f, 0.35f, 30), (-0.43f, -0.34f, -40), (-0.43f, 0.35f, 70), (0.12f, -0.35f, 15)]),
        ("Fork", new(0.223f, 0.012f), [(-0.19f, -0.05f, 62), (0.31f, -0.08f, -75), (0.02f, 0.11f, 95), (-0.38f, 0.06f, 100)]),
        ("Knife", new(-0.107f, 0.012f), [(0.02f, -0.1f, 80), (-0.12f, 0.1f, -75), (0.3f, 0.1f, 105), (-0.4f, -0.1f, 60)]),
        ("Cup", new(-0.182f, -0.065f), [(0.52f, 0.01f, 160), (-0.16f, -0.37f, -30), (-0.53f, 0.03f, 200), (0.2f, 0.0f, 40)]),
    ];

    /// <summary>
    /// Place is a point on the runner and Start is where the dish waits at first. LongTable
    /// imprints the same places, so the marks follow a change made here.
    /// </summary>
    static readonly (string Name, Prop Prop, Vector2 Place, (float X, float Z, float Yaw) Start)[] Dishes =
    [
        ("Pie", Pie, new(0, 0), (0.43f, -0.33f, 20)),
        ("Salad", Salad, new(-0.35f, 0), (0.45f, 0.36f, 0)),
        ("Loaf", Loaf, new(0.35f, 0), (-0.12f, 0.36f, -14)),
    ];

    public override Prop Icon => s => s.At(default, laid => laid
        .Add(Sets[0][0]).At(new(0.16f, 0, 0), Sets[0][1]).At(new(-0.16f, 0, 0), Sets[0][2]), pitch: 50);

    protected override void Build(MiniGameTree game)
    {
        var table = game.Scenery.AddChild("Table");
        var seats = table.Add<DinnerHolderHandler>();
        foreach (var seat in Seats)
        {
            var mat = table.Place("Mat", Mat, new Vector3(seat.X, 0, seat.Y) * Shape.Metre).WithCollider().Add<DinnerHolderGroup>();
            // The holder's id is the piece number, the same number that the items below carry as
            // ItemSpesificPlaceId. No set number is given to the mat.
            for (int piece = 0; piece < Pieces.Length; piece++) mat.AddHolder(On(Pieces[piece].Place) * Shape.Metre, id: piece).Name = $"{Pieces[piece].Name} place";
        }
        // For example, set 2 and piece 3 make "Cup 2": it looks like Sets[2][3], starts at (-0.53,
        // 0.03) turned by 200 degrees, and gets PlaceId 2 and ItemSpesificPlaceId 3.
        foreach (var (set, props) in Sets.Index())
            foreach (var (piece, (name, _, starts)) in Pieces.Index())
                Add(table, $"{name} {set}", props[piece], default, starts[set], new() { IsHolder = true, PlaceId = set, ItemSpesificPlaceId = piece });
        foreach (var (name, prop, place, start) in Dishes) Add(table, name, prop, place, start, new());

        // AcceptableDistance scales with Shape.Metre, but MoveOffset and the four limits are bare
        // numbers, so a change of scale has to be carried over to them by hand.
        game.Play(
            new MiniGameExecutor(),
            new DinnerMover
            {
                PlaneInNormal = Vector3.Up,
                HolderHandler = seats,
                AcceptableDistance = 0.28f * Shape.Metre,
                MoveOffset = new(0, 0.75f, 0),
                MinX = -3.1f,
                MaxX = 3.1f,
                MinZ = -4.8f,
                MaxZ = 4.8f,
            },
            new ReleaseLevelCompletedHandler());
        game.Untidy.Place("Muddle", s => s.Detail(0.5f, Muddle));
        game.Tidy.Place("Supper", s => s.Detail(0.5f, Laid));
        game.Surround(s => s.At(new(0, -KitchenDecor.TableSize.Y, -0.6f), Backdrops.Ground(game.Style.Floor)).Add(LongTable));
        game.View(Metres(0, 0, -0.19f), width: 1.26f * Shape.Metre, pitch: 62);
        // The name must match one built by the crockery loop above. If the lists keep the order of
        // adding, the target is the plate's place on the mat at (0.29, 0.68).
        game.Root.AddSlideHint(table.Transform.Find("Plate 0")!, seats.HolderGroupList[2].HolderList[0]);
    }

    static Vector3 On(Vector2 point) => new(point.X, Cloth, point.Y);

    /// <summary>
    /// Start and target both get the height Cloth, so a piece differs between them only in x, z and
    /// turn.
    /// </summary>
    static void Add(SceneObject table, string name, Prop prop, Vector2 place, (float X, float Z, float Yaw) start, DinnerItem item)
    {
        item.InitialLocalPosition = On(place) * Shape.Metre;
        table.AddItem(name, prop, item, Metres(start.X, Cloth, start.Z), new(0, start.Yaw, 0));
    }

    static void BareMat(Shape s) => s
        .Pad(default, MatSize, Denim.Lighter(0.45f), 0.05f, 0.002f)
        .PrintOnTop(On(default), Outline.Rectangle(MatSize.X - 0.025f, MatSize.Z - 0.025f, 0.04f), White);

    /// <summary>
    /// One set's shapes serve for the marks on every mat, which works as long as the sets differ
    /// only in glaze and motif.
    /// </summary>
    static void Mat(Shape s) => s.Add(BareMat).Repeat(Pieces.Length, i => s.Imprint(On(Pieces[i].Place) + Vector3.Up * 0.001f, Sets[0][i], Cloud.Mix(Denim, 0.25f)));

    static Prop Runner(float length) => s => s.Box(default, new(length, Cloth, 0.33f), Patterns.Gingham(White, Denim.Lighter(0.45f), 0.066f), 0);

    /// <summary>A pale garland, painted along the table.</summary>
    static void Stencil(Shape s) => s.Row(default, 9, new(0.125f, 0, 0), i => i % 2 == 0
        ? daisy => daisy.PrintOnTop(default, Outline.Flower(0.04f), Cream).PrintOnTop(default, Outline.Circle(0.013f), Mustard, 2)
        : sprig => sprig.PrintOnTop(default, Outline.Svg(Motifs.Sprig, 0.085f).Turned(i < 4 ? 90 : -90), Cream));

    /// <summary>
    /// The top is at y = 0, because the table is lowered by its own height; pieces and mats can
    /// then be placed from zero. The garlands at z = ±0.33 run between the runner's edge at 0.165
    /// and the mats' inner edge at 0.505.
    /// </summary>
    static void LongTable(Shape s) => s
        .At(new(0, -KitchenDecor.TableSize.Y, 0), legs => legs
            .Add(Props.Table(Patterns.Grain(Maple), White, 1.19f, KitchenDecor.TableSize.Y, 1.82f))
            .Mirrored(side => side.At(new(0.29f, 0, -1), Props.Chair(Coral, White)).At(new(0.29f, 0, 0.85f), Props.Chair(Coral, White), yaw: 180)))
        .Add(Runner(1.19f))
        .Around(2, side => side.At(new(0, 0, 0.33f), Stencil))
        .Repeat(Dishes.Length, i => s.Imprint(On(Dishes[i].Place), Dishes[i].Prop, Cloud.Mix(Denim, 0.25f)));

    static void Muddle(Shape s) => s.Repeat(Sets.Length, set => s.Repeat(Pieces.Length, piece =>
    {
        var (x, z, yaw) = Pieces[piece].Starts[set];
        // Squeezes the game's deeper layout onto the room's table: the farthest z, 0.37, becomes
        // 0.28, within the half depth of 0.4.
        s.At(new(x, 0, z * 0.76f), Sets[set][piece], yaw, scale: 0.9f);
    }));

    /// <summary>
    /// The outer scale shrinks everything, so the runner's length is divided by it first and comes
    /// out at TableSize.X. A seat at (0.29, 0.68) lands at about (0.29, 0.25) after both factors,
    /// and seats with negative z are turned to face the other way.
    /// </summary>
    static void Laid(Shape s) => s.At(default, table => table
        .Add(Runner(KitchenDecor.TableSize.X / InRoom))
        .Repeat(Dishes.Length, i => table.At(On(Dishes[i].Place), Dishes[i].Prop))
        .Repeat(Sets.Length, set => table.At(new(Seats[set].X * 1.45f, 0, Seats[set].Y * 0.55f), seat => seat
            .Add(BareMat).Repeat(Pieces.Length, i => seat.At(On(Pieces[i].Place), Sets[set][i])), yaw: Seats[set].Y < 0 ? 180 : 0)), scale: InRoom);
}
