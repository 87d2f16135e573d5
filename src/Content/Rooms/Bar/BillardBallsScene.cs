using OrmitGames.MiniGames.BillardBalls;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The pool table in the middle of the room, along x, its balls strewn over the felt and the wooden triangle waiting at its right end.
/// The balls roll in the felt's plane, a ball's height above it, in a parent that stands unturned at the felt's middle.
/// </summary>
sealed class BillardBallsScene() : MiniGameScene("Rack up the balls", BarSpots.BillardBalls)
{
    const float FeltHeight = 0.78f, FeltLength = 1.1f, FeltWidth = 0.56f, Radius = 0.03f, CushionWidth = 0.06f, CushionHeight = 0.045f;

    /// <summary>
    /// Where the rack's front spot is, along x, how far apart its balls are, with room for a finger's miss between them, and its rows.
    /// </summary>
    const float RackAt = -0.2f, Apart = 2 * Radius * 1.25f, Row = Apart * 0.866f;

    const float StartFov = 30, ZoomedFov = 34, Pitch = 68;

    /// <summary>Each ball's colour and number, and where it lies at first, in metres over the felt's middle.</summary>
    static readonly (Color Colour, int Number, float X, float Z)[] Balls =
    [
        (Lemon, 1, 0.28f, 0.12f), (Denim, 2, 0.12f, -0.17f), (Cherry, 3, 0.33f, -0.08f), (Plum, 4, -0.03f, 0.15f),
        (Tangerine, 5, 0.19f, 0.03f), (Charcoal, 8, 0.04f, -0.04f),
    ];

    static readonly Prop[] BallLooks = [.. Balls.Select(ball => Ball(ball.Colour, ball.Number))];

    public override Prop Icon => BallLooks[5];

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Backdrops.WallAndFloor(BarDecor.Style, behind: 1.0f, span: 5));
        game.Root.Place("Table", Table);
        var pool = game.Root.AddChild("Pool", Metres(0, FeltHeight, 0));
        var felt = pool.AddChild("Felt");
        felt.Add(new BoxCollider { Center = Metres(0, -0.05f, 0), Size = Metres(FeltLength, 0.1f, FeltWidth), Friction = 0.3f });
        felt.Add<PoolTable>();
        AddCushions(pool);

        var spots = RackSpots().ToList();
        var marks = game.Unfinished.AddChild("Marks", Metres(0, FeltHeight, 0));
        var firstMark = marks;
        for (int i = 0; i < spots.Count; i++)
        {
            var spot = pool.AddChild($"Spot {i + 1}", spots[i] + Metres(0, Radius, 0));
            spot.Add(new BoxCollider { Size = Metres(0.036f, 0.02f, 0.036f), IsTrigger = true });
            spot.Add<BillardBallPlacer>();
            var mark = marks.Place($"Mark {i + 1}", Mark, spots[i]);
            if (i == 0) firstMark = mark;
        }
        game.Root.Place("Rack", Rack, Metres(RackAt - Row * 4 / 3, FeltHeight, 0));

        var balls = Balls.Select((ball, i) =>
            pool.Place($"Ball {ball.Number}", BallLooks[i], Metres(ball.X, Radius, ball.Z), new(0, i * 70, 20)).AsItem(new BillardBall())).ToList();
        game.Root.AddSlideHint(balls[^1], firstMark);

        // The view draws back by moving alone, without turning, so both look down at the same pitch.
        game.View(Metres(0, FeltHeight, -0.12f), 1.42f * Shape.Metre, pitch: Pitch, fieldOfView: ZoomedFov);
        var zoomed = game.MarkView();
        game.View(Metres(-0.03f, FeltHeight, -0.08f), 0.84f * Shape.Metre, pitch: Pitch, fieldOfView: StartFov);

        float reachX = (FeltLength / 2 - Radius) * Shape.Metre, reachZ = (FeltWidth / 2 - Radius) * Shape.Metre;
        var mover = new BillardBallsMover
        {
            PlaneInNormal = Vector3.Up,
            PlanePosition = Metres(0, FeltHeight + Radius, 0),
            MoveOffset = Metres(0, Radius, 0),
            MinX = -reachX,
            MaxX = 0.38f * Shape.Metre,
            MinZ = -reachZ,
            MaxZ = reachZ,
            UpdatedMinX = -reachX,
            UpdatedMaxX = reachX,
            UpdatedMinZ = -reachZ,
            UpdatedMaxZ = reachZ,
        };
        var executor = game.Play(
            new BillardBallsMiniGameExecutor
            {
                IsCamPerspective = true,
                FieldOfView = StartFov,
                BallColliderArea = felt.Transform,
                ScaleZ = 1,
                Mover = mover,
                CameraPlacer = zoomed,
                Fov = ZoomedFov,
                BarPoolObject = pool,
                BallPlaceRotation = new(0, 0, 0),
                RotRatio = 3,
            },
            mover,
            new BillardBallsLevelCompletedHandler());
        game.Hud.CompleteButton!.Button.OnClick.Wire(() => executor.CompleteMiniGameWithDelay(0.5f));
    }

    /// <summary>The rack's six spots on the felt, its point towards the table's middle.</summary>
    static IEnumerable<Vector3> RackSpots()
    {
        for (int row = 0; row < 3; row++)
            for (int i = 0; i <= row; i++)
                yield return Metres(RackAt - row * Row, 0, (i - row / 2f) * Apart);
    }

    static void AddCushions(SceneObject pool)
    {
        var cushions = pool.AddChild("Cushions");
        var (x, z) = ((FeltLength + CushionWidth) / 2, (FeltWidth + CushionWidth) / 2);
        foreach (var (at, size) in ((Vector3, Vector3)[])[
            (new(x, 0, 0), new(CushionWidth, CushionHeight, FeltWidth)), (new(-x, 0, 0), new(CushionWidth, CushionHeight, FeltWidth)),
            (new(0, 0, z), new(FeltLength, CushionHeight, CushionWidth)), (new(0, 0, -z), new(FeltLength, CushionHeight, CushionWidth))])
            cushions.AddChild("Cushion", Metres(at.X, CushionHeight / 2, at.Z)).Add(new BoxCollider { Size = size * Shape.Metre, Bounciness = 0.5f });
    }

    /// <summary>A shiny ball with a white disc and its number, or a white band for the ones above eight.</summary>
    static Prop Ball(Color colour, int number) => s => s
        .Ball(new(0, 0, 0), Radius, colour.Gloss)
        .At(new(0, 0, Radius - 0.002f), face => face.Disc(default, 0.011f, 0.003f, White.Satin)
            .PrintOnTop(new(0, 0.003f, 0), Outline.Text(number.ToString(), 0.012f), Ink), pitch: 90);

    /// <summary>A chalk ring on the felt where a ball of the rack sits.</summary>
    static void Mark(Shape s) => s.PrintOnTop(new(0, 0.001f, 0), Outline.Circle(0.012f), Cloud.Sheer(0.8f));

    /// <summary>The wooden triangle about the rack's middle, its point towards the table's middle, open round the rack's six spots.</summary>
    static void Rack(Shape s)
    {
        const float Side = 2 * Apart + 2 * Radius + 0.07f, Height = Side * 0.866f, Rail = 0.009f;
        Vector3 apex = new(Height * 2 / 3, Rail, 0), left = new(-Height / 3, Rail, Side / 2), right = left with { Z = -Side / 2 };
        s.Rod(apex, left, Rail, Caramel.Gloss).Rod(left, right, Rail, Caramel.Gloss).Rod(right, apex, Rail, Caramel.Gloss)
            .Ball(apex, Rail * 1.1f, Caramel.Gloss).Ball(left, Rail * 1.1f, Caramel.Gloss).Ball(right, Rail * 1.1f, Caramel.Gloss);
    }

    /// <summary>The table: a green felt inside wooden cushions, brass-capped pockets, a deep apron and turned legs.</summary>
    static void Table(Shape s)
    {
        var (length, width) = (FeltLength + 2 * CushionWidth, FeltWidth + 2 * CushionWidth);
        s.Box(new(0, FeltHeight - 0.02f, 0), new(FeltLength + 0.01f, 0.02f, FeltWidth + 0.01f), Fern.Darker(0.25f).Satin, 0.004f)
            .Box(new(0, FeltHeight - 0.16f, 0), new(length, 0.15f, width), BarDecor.Wood.Satin, 0.02f)
            .Mirrored(side => side.Box(new(0, FeltHeight - 0.01f, (width - CushionWidth) / 2), new(length, CushionHeight + 0.01f, CushionWidth), BarDecor.Wood.Lighter(0.1f).Gloss, 0.012f))
            .Mirrored(end => end.Box(new((length - CushionWidth) / 2, FeltHeight - 0.01f, 0), new(CushionWidth, CushionHeight + 0.01f, width - 2 * CushionWidth), BarDecor.Wood.Lighter(0.1f).Gloss, 0.012f))
            .Repeat(6, i => s.Disc(new((i % 3 - 1) * (FeltLength / 2 + 0.005f), FeltHeight + CushionHeight - 0.005f, (i / 3 * 2 - 1) * (FeltWidth / 2 + 0.01f)), 0.03f, 0.006f, Ink.Satin))
            .Mirrored(side => side.Mirrored(corner => corner.Lathe(new(length / 2 - 0.08f, 0, width / 2 - 0.08f), BarDecor.Wood.Darker(0.15f).Satin,
                (0, 0), (0.045f, 0), (0.05f, 0.03f), (0.03f, 0.1f), (0.04f, 0.45f), (0.05f, 0.6f), (0.05f, FeltHeight - 0.16f), (0, FeltHeight - 0.16f))));
    }
}
