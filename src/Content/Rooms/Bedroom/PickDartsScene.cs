/*
 * Builds the scene in which nine darts are taken from a board and sorted by colour into a case.
 * Stick turns each row of Throws into a dart on the board, and its colour index becomes its Id.
 * Build then places the case, adds a holder group for each colour and hides the case before play
 * is set up. One helper, attached to the case, is shared by the executor, the mover and the
 * completion handler. Case and Corner draw the case and the wall around it.
 */
using OrmitGames.MiniGames.PickDarts;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Three players' sets of darts, left in the board. Their case stands open below it, with a compartment for each set, so that the bar
/// fills by a third with every set put away.
/// </summary>
sealed class PickDartsScene() : MiniGameScene("Sort darts by colour", BedroomSpots.PickDarts)
{
    const int SetSize = 3;

    /// <summary>In metres.</summary>
    const float Shelf = -0.42f, Compartment = 0.3f, CaseHeight = 0.41f, Pitch = 0.086f, BoardHeight = 0.35f;

    static readonly Color Felt = White;
    /// <summary>
    /// The index is the colour number in Throws and the Id of a dart, so the order here must match
    /// that table.
    /// </summary>
    static readonly Prop[] Colours = [Darts.Dart(Cherry), Darts.Dart(Denim.Mix(Aqua, 0.3f).Darker(0.1f)), Darts.Dart(Leaf.Darker(0.1f))];

    /// <summary>Each dart's colour, where it has hit the board, and how far it leans from upright, in degrees.</summary>
    static readonly (int Colour, Vector2 Hit, float Lean)[] Throws =
    [
        (0, new(0.2f, -0.2f), 58), (2, new(0.19f, -0.07f), 48), (1, new(0.16f, 0.07f), 36), (0, new(0.05f, 0.08f), 14), (1, new(-0.05f, 0.09f), -12),
        (2, new(-0.15f, 0.05f), -38), (0, new(-0.2f, -0.09f), -52), (1, new(-0.17f, -0.21f), -62), (2, new(0.02f, -0.19f), 0),
    ];

    public override Prop Icon => s => s.Add(Darts.Board).At(new(-0.1f, 0.12f, 0.2f), Colours[0], pitch: 30, roll: 40, scale: 1.9f);

    protected override void Build(MiniGameTree game)
    {
        var board = game.Root.Place("Board", Darts.Board, Metres(0, BoardHeight, 0));
        var darts = Throws.Select((dart, i) => Stick(board, i, dart.Colour, dart.Hit, dart.Lean)).ToList();
        var box = game.Root.Place("Case", Case, Metres(0, Shelf, 0.03f));
        var helper = box.Add(new PickDartsMiniGameHelper { AcceptableDistanceXY = 0.2f * Shape.Metre });
        // The compartments lie at x = 0.3, 0 and -0.3, and SetSize / 2 is a whole-number division
        // giving 1, so the holders in each are at 0.086, 0 and -0.086. Both sums centre a row of
        // three. Case draws its trays and slots with the same spacing, so a change to the layout
        // has to reach both.
        for (int place = 0; place < Colours.Length; place++)
        {
            var set = box.AddChild("Compartment", Metres((1 - place) * Compartment, CaseHeight / 2, 0.055f)).Add<DartHolderGroup>();
            for (int i = 0; i < SetSize; i++) set.AddHolder(Metres((SetSize / 2 - i) * Pitch, 0, 0));
        }
        box.SetActive(false);

        game.Play(
            new PickDartsMiniGameExecutor
            {
                DartBox = box,
                DartBoard = board.Transform,
                DartBoardTransformReference = game.Root.AddChild("Board in play", Metres(0, BoardHeight + 0.03f, 0)).Transform,
                PickDartsMiniGameHelper = helper,
            },
            new PickDartsMover
            {
                PlaneInNormal = Vector3.Forward,
                PlanePosition = Vector3.Zero,
                PickDartsHelper = helper,
                MoveOffset = new(0, 0.2f, 1),
                MinX = -3,
                MaxX = 3,
                MinY = -4.6f,
                MaxY = 2.2f,
            },
            new PickDartsLevelCompletedHandler { PickDartsMiniGameHelper = helper });
        game.Bar = new MiniGameProgressBar { Total = _ => Colours.Length };
        game.Tidy.Place("Rosette", Darts.Rosette, Metres(-0.24f, 0.16f, 0.06f));
        // Borrows the style's right wall as the wall behind the board. Value throws if the style
        // has none.
        game.Surround(s => s.Add(Backdrops.Wall(game.Style with { Wall = game.Style.RightWall!.Value }, height: 1.4f)).Add(Corner));
        game.View(Metres(0, 0.35f, 0), width: 1.04f * Shape.Metre, pitch: 8);
        // The fourth dart is of colour 0, and holder 2 is the last of the three in the first
        // compartment, so the hint shows a matching pair. Changing Throws or SetSize can break
        // that.
        game.Root.AddSlideHint(darts[3], helper.HolderList[2]);
    }

    static DartItem Stick(SceneObject board, int index, int colour, Vector2 hit, float lean)
    {
        // The right-hand turn applies first: 36 degrees about x tips the dart's upper end out of
        // the board, and then the lean swings it sideways. The minus sign makes a positive lean
        // point towards positive x, so a dart at x = 0.2 with a lean of 58 points away from the
        // middle.
        var turn = Quaternion.Euler(0, 0, -lean) * Quaternion.Euler(36, 0, 0);
        // The dart's origin is its middle, so it is moved from the hit along its own axis by half
        // its length. Taking off 0.015 leaves the tip 15 mm deep in the board.
        var point = new Vector3(hit, Darts.BoardDepth) + turn * Vector3.Up * (Darts.Length / 2 - 0.015f);
        var dart = board.AddItem($"Dart {index}", Colours[colour], new DartItem { Id = colour }, point * Shape.Metre);
        dart.Transform.LocalRotation = turn;
        return dart;
    }

    /// <summary>
    /// The slots take their outline from Colours[0], which serves for each set only while the darts
    /// share one shape. The hinges sit at half a compartment from the middle, on the joints between
    /// the trays.
    /// </summary>
    static void Case(Shape s) => s
        .Row(new(0, CaseHeight / 2, 0), Colours.Length, new(Compartment, 0, 0), _ => part => part
            .At(default, tray => tray.Tray(default, new(Compartment - 0.008f, 0.045f, CaseHeight), Walnut.Satin, 0.018f, 0.035f, inside: Felt), pitch: 90)
            .Box(new(0, -0.14f, 0.05f), new(Compartment - 0.04f, 0.03f, 0.066f), Plum, 0.006f)
            .Row(new(0, 0, 0.019f), SetSize, new(Pitch, 0, 0), _ => slot => slot
                .At(default, groove => groove.Imprint(default, flat => flat.At(default, Colours[0], pitch: -90), Lilac.Lighter(0.3f), 0.002f), pitch: 90)))
        .Mirrored(side => side.Row(new(Compartment / 2, CaseHeight / 2 - 0.03f, 0.045f), 2, new(0, 0.24f, 0), _ => hinge => hinge
            .Cylinder(default, 0.011f, 0.06f, Gold.Metal)));

    static void Corner(Shape s) => s
        .At(new(0, Shelf, 0), Props.WallShelf(Oak, 1.5f, 0.24f))
        .At(new(0, 0.94f, 0), Props.FairyLights(1.5f))
        .At(new(0.42f, 0.09f, 0.01f), Darts.Rosette, roll: 8, scale: 0.55f)
        .At(new(-0.42f, 0.085f, 0.002f), note => note
            .Ball(new(0, 0.055f, 0.004f), 0.009f, Leaf.Gloss)
            .Decal(default, new(0.13f), Art.Paint("Score", 1, p => p.Fill(White).Text("180", 50, 42, 34, Cherry).Text("141", 50, 76, 34, Denim))), roll: -7);
}
