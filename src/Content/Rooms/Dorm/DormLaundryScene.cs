using OrmitGames.MiniGames.ClothesSorting;
using OrmitGames.MiniGames.DormLaundry;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A term's clothes across the floor, and three crates for them: one for tops, one for trousers, one for socks.</summary>
sealed class DormLaundryScene() : MiniGameScene("Sort the laundry", DormSpots.DormLaundry)
{
    const int Tops = 0, Bottoms = 1, Pairs = 2;

    /// <summary>In metres. Clothes come to hang at the lift height over their crate, and drop inside it.</summary>
    const float Pitch = 0.42f, RowZ = -0.22f, Lift = 0.42f, DropHeight = 0.16f;

    /// <summary>In metres: how far across and how far forward a piece may be dragged, from the middle of the row.</summary>
    const float HalfWidth = 0.6f, Back = -0.3f, Front = 0.75f;

    static readonly Vector3 Size = new(0.37f, 0.28f, 0.31f);
    static readonly FloorGrid Grid = new(3, 0.11f, new(0.4f, 0.18f), Stray: 0.05f, Turn: 80);

    static readonly Crate[] Crates =
    [
        new("Tops", Teal, Shirt),
        new("Trousers", Mustard, Legs),
        new("Socks", Coral, Sock),
    ];

    static readonly Wash[] Clothes =
    [
        Wash.TShirt(Tops, "Green T-shirt", Leaf, Lemon, Motifs.Blossom),
        Wash.Trousers(Bottoms, "Jeans", Denim, Navy),
        Wash.Socks(Pairs, "Striped socks", White, Coral),
        Wash.Jumper(Tops, "Purple jumper", Lavender, Plum, Motifs.Moon),
        Wash.Socks(Pairs, "Yellow socks", Lemon, Mustard),
        Wash.Trousers(Bottoms, "Orange shorts", Tangerine, Peach, leg: 0.07f),
        Wash.TShirt(Tops, "White T-shirt", White, Sky, Motifs.Star),
        Wash.Trousers(Bottoms, "Grey joggers", Stone, Slate),
        Wash.Socks(Pairs, "Blue socks", Sky, Navy),
        Wash.Trousers(Bottoms, "Green trousers", Fern, Pine, leg: 0.13f),
        Wash.Jumper(Tops, "Red jumper", Cherry, Rose, Motifs.Heart),
        Wash.Socks(Pairs, "Pink socks", Rose, Plum),
    ];

    /// <summary>The picture on each crate's label: the kind of clothes that goes in it, drawn on a 100 square.</summary>
    const string Shirt = "M31 12L42 7Q50 16 58 7L69 12L93 29L82 44L71 37L71 93L29 93L29 37L18 44L7 29Z",
        Legs = "M25 7L75 7L82 93L59 93L50 37L41 93L18 93Z",
        Sock = "M33 5L63 5L63 56L87 71Q98 82 88 92L72 95Q58 96 45 85L33 71Z";

    static readonly Prop Floor = s => s.Add(Backdrops.WallAndFloor(DormDecor.Style, behind: 0.5f, span: 2.8f));

    /// <summary>Once sorted, the crates have their lids on, and the floor is clear.</summary>
    static readonly Prop PutAway = s => s.Repeat(Crates.Length, id => s.At(new(Across(id), 0, RowZ), Crates[id].Shut));

    public override Prop Icon => s => s.At(default, Crates[Tops].Open, yaw: -20);

    protected override void Build(MiniGameTree game)
    {
        var row = game.Root.AddChild("Crates", Metres(0, 0, RowZ));
        ClothesSortingBox[] boxes = [.. Crates.Select((crate, id) =>
            Wash.FillWith(row.Place(crate.Name, crate.Open, Metres(Across(id), 0, 0)), id, Clothes, DropHeight, Lift, Size.Y))];
        Garment.MakeAll(Clothes.Select(piece => piece.Garment));
        var heap = game.Root.AddChild("Clothes");
        var items = Clothes.Select((piece, i) => heap
            .AddGarment(piece.Garment, Grid.Position(i), Grid.Euler(i), _ => new ClothesSortingItem { Id = piece.Id })).ToList();
        game.Tidy.Place("Crates with their lids on", PutAway);

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Sort").Add(new DormLaundryPlaceStep()).Add(new ClothesSortingMover
        {
            PlaneInNormal = Vector3.Up,
            MoveOffset = Metres(0, Lift, 0),
            AcceptableDistance = 1.3f,
            ClampsDrag = true,
            MinX = -HalfWidth * Shape.Metre,
            MaxX = HalfWidth * Shape.Metre,
            MinZ = (RowZ + Back) * Shape.Metre,
            MaxZ = Front * Shape.Metre,
            TargetTransforms = [.. boxes.Select(box => box.TargetTransform)],
        }).AddSlideHint(items[0], boxes[Tops]);
        game.Play(new DormLaundryMiniGameExecutor { IsStepStructureActive = true, BoxParent = row, ItemParent = heap });
        game.Surround(Floor);
        game.View(Metres(0, 0, -0.14f), width: 1.34f * Shape.Metre, pitch: 58);
    }

    /// <summary>Tops on the player's left, socks on their right.</summary>
    static float Across(int id) => (1 - id) * Pitch;

    /// <summary>A plastic crate with a handle cut in each end and a label on its front: a picture of what goes in, and its name.</summary>
    sealed record Crate(string Name, Color Plastic, string Picture)
    {
        public Prop Open => s => s
            .Tray(default, Size, Plastic.Gloss, 0.014f, 0.035f, 0.03f, Plastic.Lighter(0.25f))
            .At(new(0, Size.Y * 0.48f, Size.Z / 2 + 0.002f), front => front.Decal(default, new(0.3f, 0.2f), Label));

        public Prop Shut => s => s
            .Add(Open)
            .Pad(new(0, Size.Y, 0), new(Size.X + 0.02f, 0.03f, Size.Z + 0.02f), Plastic.Darker(0.1f).Gloss, 0.04f)
            .Pad(new(0, Size.Y + 0.03f, 0), new(0.16f, 0.015f, 0.06f), Plastic.Darker(0.25f), 0.02f);

        Coat Label => Art.Paint((nameof(Crate), Name), 1.5f, p => p
            .Rectangle(50, 33.3f, 98, 64.6f, White, 10)
            .Motif(Picture, 50, 22, 30, Plastic.Darker(0.2f))
            .Text(Name, 50, 50, 19, Ink), 256);
    }
}
