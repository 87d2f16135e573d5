using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A jigsaw of a snowy night over the village, begun on a board on the low table: the board shows each piece's picture faintly in its
/// cell, and the nine pieces lie jumbled before it. Seen from straight above, each is dragged onto its own picture.
/// </summary>
/// <remarks>
/// The camera looks down with the back of the table at the top of the screen, so a cell's row runs along z and its column along x. The
/// pieces are carried in the frames of their resting places, which are unturned; a piece takes the world's turn as it is carried, so the
/// board is unturned too. Play puts the pieces into the board's cells, so the board and its pieces are unfinished things, and the
/// finished board is a look of its own.
/// </remarks>
sealed class CompletePuzzleScene() : MiniGameScene("Fit each piece onto its picture", HobbySpots.CompletePuzzle)
{
    /// <summary>In metres: the table's size, a piece's side, the radius of its knobs, and the board's thickness and margin.</summary>
    const float TableWidth = 0.56f, TableLength = 0.9f, TableHeight = 0.42f, Side = 0.1f, Knob = 0.017f, PieceThick = 0.008f, BoardThick = 0.012f,
        Margin = 0.03f;

    /// <summary>In metres along z: the middle of the board, and the middle of what the camera sees.</summary>
    const float BoardZ = -0.17f, ViewZ = -0.05f, ViewWidth = 0.62f;

    /// <summary>In metres: how high a carried piece rides over the table.</summary>
    const float Lift = 0.03f;

    const int Columns = 3, Rows = 3;

    /// <summary>Row by row from the back: the night sky, the village's lit houses, the snow with its trees.</summary>
    static readonly (Color Ground, Color Ink, string Motif)[] Picture =
    [
        (Navy, Lemon, Motifs.Moon), (Navy.Lighter(0.15f), Butter, Motifs.Star), (Navy, White, Motifs.Sparkle),
        (Coral, Cream, Motifs.Heart), (Teal, Butter, Motifs.Blossom), (Mustard, Cocoa, Motifs.Cat),
        (Ice.Lighter(0.3f), Pine, Motifs.Sprig), (White, Sky, Motifs.Puff), (Ice.Lighter(0.3f), Cocoa, Motifs.Paw),
    ];

    /// <summary>Where each piece lies before the board, in metres from the table's middle, and how it is turned.</summary>
    static readonly (float X, float Z, float Yaw)[] Loose =
    [
        (0.01f, 0.37f, 14), (-0.17f, 0.1f, -102), (0.175f, 0.245f, 80), (-0.005f, 0.105f, 188), (-0.18f, 0.385f, 96), (0.18f, 0.09f, -12),
        (0.005f, 0.24f, 262), (-0.175f, 0.25f, 8), (0.17f, 0.39f, 172),
    ];

    static readonly Prop Floor = Backdrops.Ground(HobbyDecor.Style.Floor);

    static readonly Prop Table = Props.Table(Patterns.Grain(HobbyDecor.Wood), HobbyDecor.Wood.Darker(0.15f).Satin, TableWidth, TableHeight, TableLength);

    static readonly Prop[] Pieces = [.. Enumerable.Range(0, Picture.Length).Select(Piece)];

    static readonly Prop BoardLook = s => s
        .Pad(default, new(Columns * Side + 2 * Margin, BoardThick, Rows * Side + 2 * Margin), HobbyDecor.Wood.Darker(0.3f).Satin, 0.02f, 0.004f)
        .PrintOnTop(new(0, BoardThick, 0), Outline.Rectangle(Columns * Side + 0.01f, Rows * Side + 0.01f, 0.006f), Cream.Darker(0.05f))
        .Repeat(Picture.Length, i => s.At(Cell(i) with { Y = BoardThick }, Ghost(i)));

    static readonly Prop Finished = s => s.Add(BoardLook).Repeat(Picture.Length, i => s.At(Cell(i) with { Y = BoardThick }, Pieces[i]));

    public override Prop Icon => s => s.At(default, Pieces[4], pitch: 70);

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Floor);
        game.Root.Place("Table", Table);
        var top = game.Root.AddChild("Table top", Metres(0, TableHeight, 0));
        top.Add(new BoxCollider { Center = Metres(0, -0.01f, 0), Size = Metres(TableWidth + 0.8f, 0.02f, TableLength + 0.8f) });

        var board = game.Unfinished.Place("Board", BoardLook, Metres(0, TableHeight, BoardZ));
        var placers = Enumerable.Range(0, Picture.Length).Select(i =>
        {
            var cell = board.AddChild($"Piece {i + 1} cell", (Cell(i) with { Y = BoardThick }) * Shape.Metre);
            cell.Add(new BoxCollider { Center = Metres(0, 0.001f, 0), Size = Metres(Side, 0.002f, Side) });
            return cell.Add<CompletePuzzlePlacer>();
        }).ToList();
        var places = Loose.Select((loose, i) => game.Unfinished.AddChild($"Place {i + 1}", Metres(loose.X, TableHeight, loose.Z)).Add<CompletePuzzleEmptyPlace>()).ToList();
        var pieces = places.Select((place, i) => place.Object.AddItem($"Piece {i + 1}", Pieces[i], new CompletePuzzleItem(), euler: new(0, Loose[i].Yaw, 0))).ToList();
        game.Tidy.Place("Finished puzzle", Finished, Metres(0, TableHeight, BoardZ));

        game.View(Metres(0, TableHeight, ViewZ), ViewWidth * Shape.Metre, 90);
        var reach = Metres(TableWidth + 0.4f, 0, TableLength + 0.4f);
        game.Play(
            new CompletePuzzleMiniGameExecutor
            {
                PlayableItems = pieces,
                EmptyPlaces = places,
                Placers = placers,
                CameraPlacer = game.MarkView(),
                OrthoSize = game.Camera.OrthographicSize,
            },
            new CompletePuzzleMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, Lift, 0),
                MinX = -reach.X,
                MaxX = reach.X,
                MinZ = -reach.Z,
                MaxZ = reach.Z,
            });
        game.Root.AddSlideHint(pieces[0], placers[0]);
    }

    /// <summary>The middle of a cell, in metres from the board's middle: the first row at the back.</summary>
    static Vector3 Cell(int i) => new((i % Columns - 1) * Side, 0, (i / Columns - 1) * Side);

    /// <summary>
    /// Which way the knob on a side of a cell points: outwards (1), inwards (-1), or none at the board's edge. Neighbours share each side,
    /// one with a knob and the other with the hole for it.
    /// </summary>
    static int KnobOn(int i, int dx, int dz)
    {
        var (column, row) = (i % Columns + dx, i / Columns + dz);
        if (column is < 0 or >= Columns || row is < 0 or >= Rows) return 0;
        int parity = (i % Columns + i / Columns) % 2 == 0 ? 1 : -1;
        return dx != 0 ? parity : -parity;
    }

    /// <summary>A piece's outline, lying: its y is the world's -z.</summary>
    static Outline Cut(int i)
    {
        var outline = Outline.Rectangle(Side, Side, 0.004f);
        foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            int knob = KnobOn(i, dx, dz);
            if (knob == 0) continue;
            var (x, y) = (dx * Side / 2, -dz * Side / 2);
            var outward = new Vector2(dx, -dz) * Knob * 0.7f;
            outline = knob > 0
                ? outline.With(Outline.Circle(Knob).Moved(x + outward.X, y + outward.Y))
                : outline.Without(Outline.Circle(Knob).Moved(x - outward.X, y - outward.Y));
        }
        return outline;
    }

    static Prop Piece(int i)
    {
        var (ground, ink, motif) = Picture[i];
        return s => s
            .Slab(default, Cut(i), PieceThick, ground.Satin, 0.002f)
            .PrintOnTop(new(0, PieceThick, 0), Outline.Svg(motif, 0.055f), ink);
    }

    /// <summary>The piece's picture, printed pale in its cell.</summary>
    static Prop Ghost(int i)
    {
        var (ground, ink, motif) = Picture[i];
        return s => s
            .PrintOnTop(default, Cut(i).Scaled(0.96f, 0.96f), ground.Mix(Cream, 0.7f), 2)
            .PrintOnTop(default, Outline.Svg(motif, 0.055f), ink.Mix(Cream, 0.6f), 3);
    }
}
