/*
 * Sets up a sorting game in a wall cabinet, where the bottles on each of three shelves are slid
 * into order of size behind a pair of doors. Build fills the frame with the carcass and the
 * muddled rows, then hands borders, doors and mover to the game. Sizes, colours and places derive
 * from the constants and the Shelves table, which Bottles reads as it is initialised, so Shelves
 * has to stay declared first.
 */
using OrmitGames.MiniGames.CabinetSort;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A glazed wall cabinet with a shelf each of bath salts, medicine and scent.</summary>
sealed class CabinetSortScene() : RowSortScene("Sort each shelf by size", BathroomSpots.CabinetSort)
{
    /// <summary>
    /// Every Muddle must hold each number from 0 to 4 once, as AddRow makes one bottle per entry.
    /// </summary>
    const int Sizes = 5;

    /// <summary>In metres.</summary>
    const float Width = 0.76f, Depth = 0.17f, Board = 0.028f, Pitch = 0.325f, Height = 3 * Pitch + Board, Gap = 0.024f;

    /// <summary>From the bottom shelf up, each with the size that stands in each place at first.</summary>
    static readonly (string Name, Func<Color, float, float, Prop> Make, Color Small, Color Large, int[] Muddle)[] Shelves =
    [
        ("Salts", Apothecary.Salts, Mint.Mix(Lime, 0.4f), Teal.Mix(Denim, 0.4f), [2, 4, 0, 1, 3]),
        ("Tonic", Apothecary.Tonic, Lemon, Coral.Mix(Cherry, 0.4f), [3, 0, 4, 2, 1]),
        ("Scent", Apothecary.Flask, Rose, Plum, [1, 4, 3, 0, 2]),
    ];

    /// <summary>Turned, since the mover looks for neighbours along an item's right axis.</summary>
    static readonly Prop[][] Bottles = [.. Shelves.Select((_, shelf) => Enumerable.Range(0, Sizes)
        .Select<int, Prop>(size => s => s.At(default, Bottle(shelf, size), yaw: -90)).ToArray())];

    /// <summary>
    /// Takes sizes 0, 2 and 4 from the middle shelf, small to large towards -x.
    /// </summary>
    public override Prop Icon => s => s.Row(default, 3, new(-0.115f, 0, 0), i => Bottle(1, 2 * i));

    protected override void Build(MiniGameTree game)
    {
        var frame = AddFrame(game.Root);
        frame.Place("Cabinet", Carcass);
        for (int shelf = 0; shelf < Shelves.Length; shelf++) AddRow(frame, shelf);

        var (left, right) = AddBorders(frame, Width - 0.14f);
        game.Bar = new SizeOrderProgressBar(SizeOrder.ThreeRows);
        game.Play(
            new CabinetSortMiniGameExecutor { Cover0 = AddDoor(game, side: 1), Cover1 = AddDoor(game, side: -1) },
            new CabinetSortMover { PlaneInNormal = Vector3.Up, MoveOffset = Metres(0.14f, 0, 0), LeftBorder = left, RightBorder = right },
            new CabinetSortLevelCompletedHandler());
        AddFrame(game.Scenery).AddBackdrop(game.Style, BathroomSpots.CabinetSort.CloseUp(game.Style));
        ViewWall(game, height: 0.6f, width: 0.84f);
        // Found by the name AddRow gave it, so the rows must be built first and the naming must
        // match. It is "Tonic 4", which starts in the middle of its row. The hint leads from 0.1 m
        // up the bottle to the same height at the row's end, so the slide is level.
        var tallest = frame.Transform.Find($"{Shelves[1].Name} {Sizes - 1}")!;
        game.Root.AddSlideHint(tallest.AddChild("Grip", Metres(0, 0.1f, 0)), frame.AddChild("Row's end", Metres(-0.27f, ShelfTop(1) + 0.1f, Depth / 2)));

        AddFrame(game.Untidy).Place("Clutter", Clutter, Metres(0, Height, Depth / 2));
        AddFrame(game.Tidy).Place("Ivy", Miniature(0.8f, Props.TrailingPlant(Coral, 0.2f)), Metres(0.26f, Height, Depth / 2 + 0.02f));
    }

    /// <summary>
    /// The tops are at 0.028, 0.353 and 0.678, matching the boards in Carcass. Its fourth board
    /// ends at 1.003, which is Height.
    /// </summary>
    static float ShelfTop(int shelf) => Board + shelf * Pitch;

    /// <summary>
    /// Runs from 0.078 to 0.138. Five bottles with their gaps take 0.54 + 0.12 = 0.66, which fits
    /// the 0.704 between the side boards. Larger steps or more sizes would soon overfill it.
    /// </summary>
    static float Girth(int size) => 0.078f + size * 0.015f;

    /// <summary>
    /// The colour goes from Small at size 0 to Large at size 4, and the f keeps the division from
    /// rounding down to 0. The tallest is 0.261, under the 0.297 that is free between boards.
    /// </summary>
    static Prop Bottle(int shelf, int size) =>
        Shelves[shelf].Make(Shelves[shelf].Small.Mix(Shelves[shelf].Large, size / (Sizes - 1f)), Girth(size), 0.105f + size * 0.039f);

    /// <summary>The row stays packed by its colliders, so those include the gaps.</summary>
    static void AddRow(SceneObject frame, int shelf)
    {
        int[] muddle = Shelves[shelf].Muddle;
        float[] places = Packed([.. muddle.Select(size => Girth(size) + Gap)]);
        foreach (var (place, size) in muddle.Index())
        {
            var at = Metres(places[place], ShelfTop(shelf), Depth / 2 + 0.008f);
            var placed = frame.Place($"{Shelves[shelf].Name} {size}", Bottles[shelf][size], at, new(0, 90, 0));
            var bounds = placed.MeshBounds;
            // The bottle is turned by 90, so its own z runs along the shelf. Its collider there is
            // girth plus gap, the same width that Packed was given, so neighbours start out just
            // touching: size 4 takes 0.162 m.
            placed.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size with { Z = (Girth(size) + Gap) * Shape.Metre } });
            placed.AsItem(new CabinetSortItem { TypeId = shelf, SizeId = size, PlaceId = place });
        }
    }

    /// <param name="side">The sign of its hinge's z.</param>
    static Transform AddDoor(MiniGameTree game, int side) => game.Root
        .Place("Door", s => s.At(new(0, 0, -side * Width / 4), Door(side), yaw: 90), Metres(Depth, 0, side * Width / 2)).Transform;

    /// <summary>
    /// AddDoor shifts this panel by a quarter of the width, which puts the object's origin on the
    /// hinge, so that turning it swings the door. The knob's sign matches the side, which brings it
    /// to the edge where the two doors meet.
    /// </summary>
    static Prop Door(int knobSide) => s => s
        .Add(Props.Frame(Width / 2 - 0.004f, Height, 0.03f, 0.018f, BathroomDecor.UnitPaint))
        .At(new(knobSide * (Width / 4 - 0.018f), Height * 0.45f, 0.018f), Props.Knob(Gold.Metal))
        .Decal(new(0, Height / 2, 0.008f), new(Width / 2 - 0.05f, Height - 0.05f), Ice.Sheer(0.2f));

    /// <summary>
    /// The twelve scallops are 0.74 / 12, or about 0.062, apart, twice the circle's 0.031, so they
    /// change together with the width.
    /// </summary>
    static void Carcass(Shape s) => s
        .Decal(new(0, Height / 2, 0.012f), new(Width - Board, Height - Board), Patterns.Stripes(White, Ice, 0.06f))
        .Repeat(Shelves.Length + 1, shelf => s.Box(new(0, shelf * Pitch, Depth / 2), new(Width - Board, Board, Depth - 0.004f), White, 0.008f))
        .Mirrored(side => side.Box(new((Width - Board) / 2, 0, Depth / 2), new(Board, Height, Depth), BathroomDecor.UnitPaint, 0.008f))
        .Row(new(0, 0, Depth - 0.02f), 12, new((Width - 0.02f) / 12, 0, 0), _ => scallop => scallop
            .Print(default, Outline.Circle(0.031f), BathroomDecor.UnitPaint));

    /// <summary>
    /// Placed on top of the cabinet, midway in its depth. The towel's extra Depth / 2 + 0.03
    /// therefore hangs it 0.03 clear of the front, and the fallen bottle is raised by about half
    /// its girth of 0.108.
    /// </summary>
    static void Clutter(Shape s) => s.Detail(0.6f, top => top
        .At(new(0.32f, 0.05f, 0), Bottle(1, 2), roll: 88, yaw: 20)
        .At(new(-0.02f, 0, 0), BathShelfThings.Tissue(1))
        .At(new(-0.2f, 0.012f, Depth / 2 + 0.03f), Props.HangingTowel(Patterns.Bands(Mustard, White, 0.1f, 0.25f), 0.2f, 0.3f), roll: 5));
}
