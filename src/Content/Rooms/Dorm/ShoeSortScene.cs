using OrmitGames.MiniGames.ShoeSort;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The shoes kicked off at the door, and the cabinet by it: two doors, and behind them a column of two cells for each kind. The rules
/// carry the shoes across its front and look for a cell along the world's +x, so its front faces -x, and the camera looks along +x.
/// </summary>
sealed class ShoeSortScene() : MiniGameScene("Put the shoes away", DormSpots.ShoeSort)
{
    const int Rows = 2;

    /// <summary>In metres, in the cabinet's own frame, whose front faces +z: its sides, its depth, and each cell's width and height.</summary>
    const float Width = 1.0f, Depth = 0.34f, Board = 0.02f, Divider = 0.015f, CellHeight = 0.2f, Plinth = 0.05f, Header = 0.08f;

    /// <summary>
    /// In metres, in the mini-game's frame: shoes are carried in the rules' drag plane, so that a pair keeps under the finger, and the
    /// cabinet's back stands against the wall behind it.
    /// </summary>
    const float CarryX = 10 / Shape.Metre, WallX = CarryX + 0.42f;

    /// <summary>In metres: how far above the cabinet a pair may be carried, where no cell takes it.</summary>
    const float Over = 0.12f;

    static readonly Kind[] Kinds =
    [
        new("Trainers"),
        new("Boots"),
        new("Flip-flops"),
        new("Slippers"),
    ];

    static readonly float CellWidth = (Width - 2 * Board - (Kinds.Length - 1) * Divider) / Kinds.Length;
    static readonly float Body = Plinth + Board + Rows * (CellHeight + Board), Height = Body + Header;

    static readonly Color Wood = Cream, Paint = Denim.Mix(Teal, 0.3f);

    /// <summary>
    /// Two pairs of each kind, as they were kicked off: where they lie on the floor in metres from the carrying plane, and how they are turned. They lie between the
    /// open doors, and near the cabinet, as a pair that is picked up goes back to the cabinet's front.
    /// </summary>
    static readonly Shoe[] Shoes =
    [
        new(0, "Red trainers", Footwear.Trainers(Cherry, White), new(-0.14f, 0.28f), 130),
        new(1, "Brown boots", Footwear.Boots(Caramel, Cream), new(-0.36f, 0.12f), 70),
        new(3, "Pink slippers", Footwear.Slippers(Rose, White), new(-0.14f, -0.02f), 100),
        new(2, "Yellow flip-flops", Footwear.FlipFlops(Lemon, Tangerine), new(-0.36f, 0.36f), 35),
        new(0, "Blue trainers", Footwear.Trainers(Sky, Navy), new(-0.36f, -0.38f), 55),
        new(3, "Grey slippers", Footwear.Slippers(Cloud, Lilac), new(-0.14f, -0.32f), 150),
        new(1, "Black boots", Footwear.Boots(Charcoal, Coral), new(-0.36f, -0.14f), 115),
        new(2, "Green flip-flops", Footwear.FlipFlops(Lime, Pine), new(-0.54f, 0.02f), 20),
    ];

    /// <summary>Kept by the rules in the world's frame, with the toes towards the player.</summary>
    static readonly Quaternion ToesOut = Quaternion.Euler(0, -90, 0);

    public override Prop Icon => s => s.At(default, Footwear.Trainers(Cherry, White), yaw: -30);

    protected override void Build(MiniGameTree game)
    {
        var cabinet = game.Root.Place("Shoe cabinet", Carcass, Metres(WallX - Depth / 2, 0, 0), new(0, -90, 0));
        var (left, right) = (AddDoor(cabinet, 1), AddDoor(cabinet, -1));
        var columns = Kinds.Select((kind, id) => AddColumn(cabinet, id)).ToList();
        var controller = cabinet.Add(new ShoeCabinetController { LeftDoor = left, RightDoor = right });

        var pile = game.Root.AddChild("Shoes");
        var shoes = Shoes.Select(shoe => pile.AddItem(shoe.Name, shoe.Look, new ShoeSortItem
        {
            TypeID = shoe.Kind,
            SelectionVector = ToesOut,
            ExtraHeightVector = new Vector2(0.03f, 0.03f) * Shape.Metre,
        }, Metres(CarryX + shoe.At.X, 0, shoe.At.Y), new(0, shoe.Yaw, 0))).ToList();

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Place").Add(new PlaceShoesStep { CabinetController = controller, Camera = game.Camera }).Add(new PlaceShoesStepMover
        {
            PlaneInNormal = Vector3.Right,
            MoveOffset = Metres(CarryX, 0, 0),
            MinY = (Plinth + Board) * Shape.Metre,
            MaxY = (Height + Over) * Shape.Metre,
            MinZ = -(Width / 2 - 0.05f) * Shape.Metre,
            MaxZ = (Width / 2 - 0.05f) * Shape.Metre,
        }).AddSlideHint(shoes[0], columns[0].ShoeCabinets[0]);

        game.Play(new ShoeSortMiniGameExecutor
        {
            IsStepStructureActive = true,
            ItemParent = cabinet,
            CabinetController = controller,
            ShoeCabinetDatas = columns,
        });
        game.Surround(s => s.At(default, Backdrops.WallAndFloor(game.Style with { Wall = game.Style.RightWall ?? game.Style.Wall }, behind: WallX, span: 3), yaw: -90));
        game.View(Metres(CarryX - 0.08f, 0.42f, 0.05f), width: 1.3f * Shape.Metre, pitch: 24, yaw: -87);
    }

    /// <summary>In the cabinet's frame, the player's left is +x; each column takes the kind of its index.</summary>
    static float ColumnX(int id) => Width / 2 - Board - CellWidth / 2 - id * (CellWidth + Divider);

    static float RowFloor(int row) => Plinth + Board + row * (CellHeight + Board);

    static ShoeCabinetData AddColumn(SceneObject cabinet, int id)
    {
        var cells = Enumerable.Range(0, Rows).Select(row =>
        {
            var cell = cabinet.AddChild($"{Kinds[id].Name} cell {row + 1}", Metres(ColumnX(id), RowFloor(row), 0));
            // Up to the next floor, board and all, so that a pair held level with a shelf still finds a cell.
            cell.Add(new BoxCollider { IsTrigger = true, Center = Metres(0, (CellHeight + Board) / 2, 0), Size = Metres(CellWidth, CellHeight + Board, Depth) });
            return cell.Add(new ShoeCabinet { ID = id * Rows + row, ColumnID = id });
        }).ToList();
        cabinet.Place($"{Kinds[id].Name} label", Kinds[id].Tag, Metres(ColumnX(id), Body + Header / 2, Depth / 2 + 0.002f));
        return new ShoeCabinetData { Id = id, ShoeCabinets = cells };
    }

    /// <summary>Hung at the front edge of its side: the left one (+1) reaches towards -x, and both open outwards.</summary>
    static Transform AddDoor(SceneObject cabinet, int side)
    {
        var hinge = cabinet.AddChild(side > 0 ? "Left door" : "Right door", Metres(side * Width / 2, 0, Depth / 2));
        hinge.Place("Panel", s => s
            .Box(new(-side * Width / 4, Plinth, -0.012f), new(Width / 2 - 0.006f, Body - Plinth, 0.02f), Paint, 0.006f)
            .Box(new(-side * Width / 4, Plinth + 0.05f, 0.002f), new(Width / 2 - 0.08f, Body - Plinth - 0.1f, 0.004f), Paint.Lighter(0.1f), 0.003f)
            .At(new(-side * (Width / 2 - 0.05f), Body / 2 + 0.03f, 0.004f), Props.Knob(Brass)));
        return hinge.Transform;
    }

    static readonly Prop Carcass = s => s
        .Box(new(0, 0, -Depth / 2 + Board / 2), new(Width, Height, Board), Wood.Darker(0.2f), 0.006f)
        .Mirrored(side => side.Box(new(Width / 2 - Board / 2, 0, 0), new(Board, Height, Depth), Wood, 0.006f))
        .Box(default, new(Width - 0.02f, Plinth, Depth - 0.03f), Wood.Darker(0.2f), 0.006f)
        .Repeat(Rows + 1, row => s.Box(new(0, Plinth + row * (CellHeight + Board), 0), new(Width - 2 * Board, Board, Depth), Wood, 0.004f))
        .Repeat(Kinds.Length - 1, i => s.Box(new(ColumnX(i) - CellWidth / 2 - Divider / 2, Plinth + Board, 0),
            new(Divider, Rows * (CellHeight + Board) - Board, Depth - Board), Wood, 0.003f))
        .Box(new(0, Body, 0), new(Width, Header, Depth), Wood, 0.008f)
        .Box(new(0, Body + Header, 0), new(Width + 0.02f, 0.015f, Depth + 0.02f), Paint, 0.006f);

    sealed record Kind(string Name)
    {
        /// <summary>A card on the cabinet's header, over its column: a pair of the kind, and its name.</summary>
        public Prop Tag => s => s.Decal(default, new(CellWidth - 0.02f, Header - 0.016f), Art.Paint((nameof(Kind), Name), (CellWidth - 0.02f) / (Header - 0.016f), p => p
            .Rectangle(50, 15, 98, 28, White, 6).Text(Name, 50, 15, 15, Ink), 256));
    }

    sealed record Shoe(int Kind, string Name, Prop Look, Vector2 At, float Yaw);
}
