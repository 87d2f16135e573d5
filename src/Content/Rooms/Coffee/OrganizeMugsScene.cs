using OrmitGames.MiniGames.OrganizeMugs;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The café's mug stand on the sideboard: a wooden board with three lines of pegs, red, blue and yellow, one over the other. The washed
/// mugs wait on a tray before it. Each line already holds one mug of its colour at an end, the smallest at the left or the largest at
/// the right, and its others go in between, growing from left to right. The lines run along the world's x, the first peg of each at
/// the +x end, the viewer's left.
/// </summary>
sealed class OrganizeMugsScene() : MiniGameScene("Hang the mugs by colour", CoffeeSpots.OrganizeMugs)
{
    /// <summary>In metres: the depth of the pegs' mugs, of a mug that is carried, and of the board's face; how far a mug comes off its peg.</summary>
    const float HookZ = -0.165f, CarryZ = -0.04f, BoardFace = -0.23f, OffPeg = 0.09f;

    /// <summary>In metres: the stand's half width and height, and the tray's top.</summary>
    const float HalfWidth = 0.345f, Height = 0.7f, TrayTop = 0.02f;

    /// <summary>In degrees: how a tipped mug is rolled onto its side.</summary>
    const float Tip = 90;

    /// <summary>How far from a peg, across the board, a mug may be let go and still hang there, in metres.</summary>
    const float Reach = 0.1f;

    /// <summary>In metres, from the +x end: where the pegs of every line stand.</summary>
    static readonly float[] PegX = [0.26f, 0.12f, -0.02f, -0.16f];

    static readonly Line[] Lines =
    [
        new("Red", Cherry, 0.62f, FixedAtStart: true),
        new("Blue", Denim, 0.45f, FixedAtStart: false),
        new("Yellow", Mustard, 0.28f, FixedAtStart: true),
    ];

    /// <summary>From the smallest up, in metres.</summary>
    static readonly (float Radius, float Height)[] Sizes = [(0.03f, 0.068f), (0.036f, 0.082f), (0.042f, 0.096f), (0.048f, 0.11f)];

    static readonly Prop[][] Mugs = [.. Lines.Select(line => Sizes.Select((_, size) => Mug(line.Glaze, size)).ToArray())];

    /// <summary>
    /// Where each loose mug is on the tray at first: its line, its size, the middle of its body, its turn, and whether it has tipped over
    /// onto its side, its mouth to the front.
    /// </summary>
    static readonly (int Line, int Size, float X, float Z, float Yaw, bool Tipped)[] Loose =
    [
        (1, 2, 0.26f, 0.05f, 30, false), (0, 3, 0.13f, 0.045f, -20, false), (2, 1, 0, 0.05f, 80, false), (1, 0, -0.13f, 0.05f, 140, false),
        (0, 1, -0.26f, 0.05f, -60, false), (2, 3, 0.195f, 0.165f, 110, false), (0, 2, 0.065f, 0.165f, 0, true), (2, 2, -0.065f, 0.165f, 0, true),
        (1, 1, -0.195f, 0.17f, 10, false),
    ];

    /// <summary>From the game's frame into that of the mugs, which are turned so that their right axes point across the lines.</summary>
    static readonly Quaternion ToMugs = Quaternion.Euler(0, -90, 0);

    static readonly Vector3 MugsTurn = new(0, 90, 0);

    public override Prop Icon => s => s
        .Rod(new(0.03f, 0.11f, -0.03f), new(0.03f, 0.11f, 0.03f), 0.007f, Brass.Metal)
        .At(new(0.03f, 0.11f, 0), Mug(Cherry, 3), yaw: 90, scale: 1.3f);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Sideboard", Sideboard);
        var setup = game.Root.AddChild("Stand");
        setup.Place("Board", Board);
        var holders = setup.Add<WallHolderHandler>();
        var fixedMugs = setup.AddChild("Fixed mugs", euler: MugsTurn);
        var lines = Lines.Select((line, type) => AddLine(setup, fixedMugs, line, type)).ToList();

        var mugs = setup.AddChild("Mugs", euler: MugsTurn);
        var items = Loose.Select((mug, i) =>
        {
            var (at, turn) = Waiting(mug.Size, mug.X, mug.Z, mug.Yaw, mug.Tipped);
            var item = mugs.AddItem($"{Lines[mug.Line].Name} mug {i + 1}", Mugs[mug.Line][mug.Size], new OrganizeMugsItem { TypeId = mug.Line, SizeId = mug.Size },
                ToMugs * at * Shape.Metre);
            item.Transform.LocalRotation = ToMugs * turn;
            return item;
        }).ToList();
        mugs.SetActive(false);
        var tray = game.Root.Place("Tray", Tray);
        tray.SetActive(false);

        var lineHandler = game.Root.Add(new MugLines { FixedMugs = [.. lines.Select(line => line.Fixed)] });
        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        // The hand carries the largest red mug to the far end of the red line, where it belongs.
        steps.AddChild("Hang").Add(new PlaceMugsStep { Tray = tray.Transform }).Add(new MugsPlaceMover
        {
            PlaneInNormal = Vector3.Forward,
            PlanePosition = Metres(0, 0, CarryZ),
            MoveOffset = Metres(0, 0, CarryZ),
            HolderHandler = holders,
            Lines = lineHandler,
            AcceptableDistance = Reach * Shape.Metre,
            MinX = -0.3f * Shape.Metre,
            MaxX = 0.34f * Shape.Metre,
            MinY = 0.12f * Shape.Metre,
            MaxY = 0.7f * Shape.Metre,
        }).AddSlideHint(items.Where(mug => mug.TypeId == 0).MaxBy(mug => mug.SizeId)!, lines[0].Pegs[^1]);
        steps.AddChild("Sort").Add(new SortMugsStep { Instruction = "Sort each line, small to big" }).Add(new MugsSortMover
        {
            PlaneInNormal = Vector3.Forward,
            PlanePosition = Metres(0, 0, HookZ + OffPeg),
            MoveOffset = Metres(0, 0, OffPeg),
            Lines = lineHandler,
            LeftBorder = game.Root.AddChild("Left end", Metres(PegX[0], 0, 0)).Transform,
            RightBorder = game.Root.AddChild("Right end", Metres(PegX[^1], 0, 0)).Transform,
        }).AddSlideHint(lines[0].Pegs[0], lines[0].Pegs[^1]);
        game.Play(new OrganizeMugsMiniGameExecutor
        {
            IsStepStructureActive = true,
            Mugs = mugs,
            Tray = tray,
            Setup = setup.Transform,
            UpgradeParent = game.Tidy.Transform,
        });

        game.CloseUp();
        game.View(Metres(0.02f, 0.36f, 0), width: 0.8f * Shape.Metre, pitch: 14);
        game.Untidy.Place("Mugs", OnTray);
    }

    /// <summary>A line's pegs, the free ones as a holder group named for its colour, and its fixed mug.</summary>
    static (FixedMug Fixed, List<Holder> Pegs) AddLine(SceneObject setup, SceneObject fixedMugs, Line line, int type)
    {
        var group = setup.AddHolderGroup(type);
        group.Name = $"{line.Name} pegs";
        int fixedPlace = line.FixedAtStart ? 0 : PegX.Length - 1, fixedSize = line.FixedAtStart ? 0 : Sizes.Length - 1;
        var free = Enumerable.Range(0, PegX.Length).Where(place => place != fixedPlace).ToList();
        var pegs = free.Select((place, id) => group.AddHolder(Metres(PegX[place], line.Y, HookZ), id: id)).ToList();
        var mug = fixedMugs.Place($"{line.Name} café mug", CafeMug(line.Glaze, fixedSize), ToMugs * Metres(PegX[fixedPlace], line.Y, HookZ))
            .Add(new FixedMug { TypeId = type, SizeId = fixedSize, CorrectLineParticle = Particles.Template<ItemParticle>() });
        return (mug, pegs);
    }

    /// <summary>In metres in the game's frame: where a mug that waits on the tray has its hook point, and how it is turned.</summary>
    static (Vector3 At, Quaternion Turn) Waiting(int size, float x, float z, float yaw, bool isTipped)
    {
        var (radius, height) = Sizes[size];
        var turn = Quaternion.Euler(0, 90 + yaw, isTipped ? Tip : 0);
        var middle = new Vector3(x, TrayTop + (isTipped ? radius : height / 2), z);
        return (middle + turn * (HookPoint(size) - new Vector3(0, height / 2, 0)), turn);
    }

    /// <summary>In the mug's own frame, from the middle of its foot: where a peg takes its handle, which points along +z.</summary>
    static Vector3 HookPoint(int size) => new(0, 0.83f * Sizes[size].Height - 0.013f, Sizes[size].Radius + 0.014f);

    /// <summary>Hung by its handle: the origin is where the peg goes through.</summary>
    static Prop Mug(Color glaze, int size) => s => s.At(-HookPoint(size), body => MugBody(body, glaze, size));

    /// <summary>One of the café's own, with its name on it.</summary>
    static Prop CafeMug(Color glaze, int size) => s => s.At(-HookPoint(size), body =>
    {
        var (radius, height) = Sizes[size];
        MugBody(body, glaze, size);
        body.At(default, label => label.Wrap(new(0, height * 0.36f, 0), radius + 0.0008f, height * 0.34f, Art.Paint(("Café mug", glaze), 2.2f, p => p
            .Fill(Cream).Text("café", 50, p.Height / 2, p.Height * 0.66f, glaze.Darker(0.35f))), degrees: 150), yaw: -90);
    });

    /// <summary>Turned, glazed, with a pale inside, a cream band round its foot and a handle along +z.</summary>
    static void MugBody(Shape s, Color glaze, int size)
    {
        var (r, h) = Sizes[size];
        s.Turn(default, glaze.Gloss, (0, 0), (r - 0.008f, 0), (r - 0.002f, 0.004f), (r, 0.014f, true), (r, h - 0.006f, true), (r - 0.0025f, h),
                (r - 0.0055f, h - 0.004f), (r - 0.0065f, 0.75f * h))
            .Disc(new(0, 0.75f * h - 0.002f, 0), r - 0.006f, 0.003f, Cream.Gloss)
            .Wrap(new(0, 0.02f, 0), r + 0.0006f, 0.007f, Cream.Gloss)
            .Tube([new(0, 0.84f * h, r - 0.004f), new(0, 0.86f * h, r + 0.018f), new(0, 0.74f * h, r + 0.03f), new(0, 0.42f * h, r + 0.026f),
                new(0, 0.3f * h, r - 0.004f)], 0.0065f, glaze.Gloss);
    }

    /// <summary>
    /// An oak board on a foot between two posts with turned finials. Over each line runs a painted strip of its colour, and each peg ends
    /// in a knob of that colour.
    /// </summary>
    static void Board(Shape s)
    {
        var wood = Patterns.Grain(Oak);
        s.Box(new(0, 0, -0.22f), new(2 * HalfWidth + 0.06f, 0.03f, 0.11f), Walnut.Satin, 0.01f)
            .Box(new(0, 0.03f, BoardFace - 0.01f), new(2 * HalfWidth, Height - 0.05f, 0.02f), wood, 0.006f)
            .Mirrored(side => side
                .Box(new(HalfWidth + 0.01f, 0.03f, BoardFace - 0.012f), new(0.034f, Height - 0.03f, 0.034f), Walnut.Satin, 0.008f)
                .Turn(new(HalfWidth + 0.01f, Height, BoardFace - 0.012f), Walnut.Satin, (0, 0), (0.016f, 0), (0.02f, 0.014f), (0.012f, 0.03f), (0, 0.036f)))
            .Box(new(0, Height - 0.025f, BoardFace - 0.012f), new(2 * HalfWidth, 0.03f, 0.03f), Walnut.Satin, 0.008f);
        foreach (var line in Lines)
        {
            s.Box(new(0, line.Y - 0.017f, BoardFace), new(2 * HalfWidth - 0.02f, 0.034f, 0.004f), line.Glaze.Satin, 0.002f);
            foreach (float x in PegX)
                s.Rod(new(x, line.Y, BoardFace), new(x, line.Y, HookZ + 0.05f), 0.0055f, Brass.Metal)
                    .Ball(new(x, line.Y + 0.002f, HookZ + 0.055f), 0.011f, line.Glaze.Gloss)
                    .At(new(x, line.Y, BoardFace), plate => plate.Disc(default, 0.012f, 0.003f, Brass.Metal), pitch: 90);
        }
    }

    /// <summary>A wooden serving tray with cut-out handles, long across the sideboard.</summary>
    static void Tray(Shape s) => s
        .Pad(new(0, 0, 0.108f), new(0.7f, 0.02f, 0.26f), Walnut.Satin, 0.02f, 0.004f)
        .Mirrored(side => side.Box(new(0.355f, 0, 0.108f), new(0.018f, 0.05f, 0.26f), Walnut.Satin, 0.006f))
        .Repeat(2, i => s.Box(new(0, 0, i == 0 ? -0.016f : 0.232f), new(0.7f, 0.03f, 0.012f), Walnut.Satin, 0.004f));

    /// <summary>What the room shows before: the tray, as play begins it, with the mugs on it.</summary>
    static void OnTray(Shape s)
    {
        s.Add(Tray);
        foreach (var (line, size, x, z, yaw, isTipped) in Loose)
            s.At(Waiting(size, x, z, yaw, isTipped).At, Mugs[line][size], yaw: 90 + yaw, roll: isTipped ? Tip : 0);
    }

    /// <summary>A low painted sideboard, its top at the origin: two doors with a drawer over them, on short legs.</summary>
    static void Sideboard(Shape s)
    {
        var paint = Sage.Mix(Pine, 0.25f).Satin;
        s.Pad(new(0, -0.035f, -0.02f), new(1.0f, 0.035f, 0.53f), Birch.Mix(Oak, 0.4f).Satin, 0.01f, 0.006f)
            .Box(new(0, -0.78f, -0.035f), new(0.96f, 0.745f, 0.46f), paint, 0.01f)
            .At(new(0, -0.19f, 0.195f), Props.DrawerFront(0.9f, 0.13f, Sage.Mix(Pine, 0.1f)))
            .Mirrored(side => side.At(new(0.227f, -0.76f, 0.195f), Props.DrawerFront(0.44f, 0.55f, Sage.Mix(Pine, 0.1f))))
            .At(new(0, 0, -0.035f), legs => legs.Corners(0.44f, 0.2f, leg => leg.Cylinder(new(0, -0.85f, 0), 0.022f, 0.07f, Walnut.Satin)));
    }

    /// <summary>One line of pegs: its colour, the height of its pegs, and whether its fixed mug is the smallest, at the +x end.</summary>
    sealed record Line(string Name, Color Glaze, float Y, bool FixedAtStart);
}
