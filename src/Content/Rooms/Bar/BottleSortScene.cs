using OrmitGames.MiniGames.BottleSort;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The back bar over the counter: three lit shelves, of wine, of whisky and of gin, each bottle a size of its own. The rows run along the
/// world's x, their first places at the +x end, the viewer's left, and a brass stop marks each end of a shelf.
/// </summary>
sealed class BottleSortScene() : MiniGameScene("Sort each shelf by size", BarSpots.BottleSort)
{
    const int Sizes = 5;

    /// <summary>In metres: the back bar, its shelves from the lowest one's top, and the room kept between two bottles.</summary>
    const float Width = 0.86f, Depth = 0.2f, Board = 0.03f, Pitch = 0.3f, Gap = 0.022f, Reach = 0.36f, Stop = 0.4f;

    /// <summary>In metres: the height of the frame, and of the top of its cornice, where things can stand.</summary>
    static readonly float Height = 2 * Pitch + 0.31f, Top = Height + 0.04f;

    /// <summary>In metres: how far below the lowest shelf the counter's top is. The back bar's sides stand on it.</summary>
    static readonly float Foot = BarSpots.BottleSort.Position.Y / Shape.Metre - BarDecor.CounterTop;

    /// <summary>From the lowest shelf up: each kind of bottle, its width and height by size, and the size that stands in each place at first.
    /// None is in its place either way.</summary>
    static readonly Shelf[] Shelves =
    [
        new("Wine", (size, width, height) => BarStock.Wine(Leaf.Mix(Pine, size / 5f).Darker(0.1f), Cherry.Mix(Gold, size / 8f), width, height),
            size => 0.072f + size * 0.012f, size => 0.17f + size * 0.024f, [3, 2, 4, 0, 1]),
        new("Whisky", (size, width, height) => BarStock.Whisky(Tangerine.Mix(Cocoa, size * 0.15f), width, height),
            size => 0.08f + size * 0.015f, size => 0.14f + size * 0.02f, [3, 0, 4, 2, 1]),
        new("Gin", (size, width, height) => BarStock.Gin(Ice.Mix(Aqua, 0.3f + size * 0.12f), width, height),
            size => 0.066f + size * 0.011f, size => 0.16f + size * 0.026f, [1, 4, 0, 2, 3]),
    ];

    /// <summary>Stands on the back bar once it is tidy.</summary>
    static readonly Prop Ivy = Props.TrailingPlant(Brass, 0.12f);

    static readonly Prop[][] Bottles = [.. Shelves.Select(shelf => Enumerable.Range(0, Sizes).Select(shelf.Bottle).ToArray())];

    public override Prop Icon => s => s.Row(default, 3, new(-0.075f, 0, 0), i => Bottles[0][2 * i]);

    protected override void Build(MiniGameTree game)
    {
        var set = game.Root.AddChild("Set");
        set.Place("Back bar", BackBar);
        for (int shelf = 0; shelf < Shelves.Length; shelf++) AddRow(set, shelf);

        game.Bar = new SizeOrderProgressBar(SizeOrder.ThreeRows);
        game.Play(
            new AnchoredMiniGameExecutor { LevelSetup = set.Transform, UpgradeItem = game.Root.AddChild("Anchor").Transform },
            new XRowSortMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, 0, 0.14f),
                LeftBorder = game.Root.AddChild("Upper border", Metres(Reach, 0, 0)).Transform,
                RightBorder = game.Root.AddChild("Lower border", Metres(-Reach, 0, 0)).Transform,
            },
            new BottleSortLevelCompletedHandler());

        game.CloseUp();
        game.Scenery.Place("Counter things", CounterThings, Metres(0, -Foot, 0));
        game.View(Metres(0, 0.42f, 0), 0.96f * Shape.Metre, pitch: 10);

        var tallest = set.Transform.Find($"{Shelves[1].Name} {Sizes - 1}")!;
        game.Root.AddSlideHint(tallest.AddChild("Grip", Metres(0, 0.1f, 0)), set.AddChild("Row's end", Metres(-0.3f, ShelfTop(1) + 0.1f, Depth / 2)));

        game.Untidy.Place("Clutter", Clutter, Metres(0, Top, 0));
        game.Tidy.Place("Ivy", Ivy, Metres(0.34f, Top, 0.1f));
    }

    static float ShelfTop(int shelf) => shelf * Pitch;

    /// <summary>Each row is kept packed by its colliders, so those take in the room between the bottles.</summary>
    static void AddRow(SceneObject set, int shelf)
    {
        var (name, _, girth, _, muddle) = Shelves[shelf];
        float[] places = RowSortScene.Packed([.. muddle.Select(size => girth(size) + Gap)]);
        foreach (var (place, size) in muddle.Index())
        {
            var bottle = set.Place($"{name} {size}", Bottles[shelf][size], Metres(-places[place], ShelfTop(shelf), Depth / 2));
            var bounds = bottle.MeshBounds;
            bottle.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size with { X = (girth(size) + Gap) * Shape.Metre } });
            bottle.AsItem(new BottleItem { TypeId = shelf, SizeId = size, PlaceId = place });
        }
    }

    /// <summary>A dark wooden frame round a mirror, standing on the counter, its shelves lit along their fronts, with a brass stop at each end of each.</summary>
    static void BackBar(Shape s) => s
        .Box(new(0, -0.09f, 0), new(Width + 0.06f, Height + 0.09f, 0.02f), Walnut.Darker(0.45f).Satin, 0.006f)
        .Decal(new(0, Height / 2 - 0.04f, 0.0105f), new(Width - 0.04f, Height - 0.06f), Steel.Mix(Pine, 0.35f).Gloss)
        .Mirrored(side => side.Box(new(Width / 2 + 0.015f, -Foot, Depth / 2), new(0.03f, Height + Foot, Depth), BarDecor.Wood.Satin, 0.008f))
        .Box(new(0, Height, Depth / 2 + 0.01f), new(Width + 0.1f, Top - Height, Depth + 0.04f), BarDecor.Wood.Satin, 0.012f)
        .Repeat(3, shelf => s
            .Box(new(0, ShelfTop(shelf) - Board, Depth / 2), new(Width, Board, Depth), BarDecor.Wood.Satin, 0.008f)
            .Box(new(0, ShelfTop(shelf) - Board - 0.008f, Depth - 0.012f), new(Width - 0.04f, 0.008f, 0.012f), BarDecor.Glow.Glow, 0.002f)
            .Rod(new(-Width / 2, ShelfTop(shelf) + 0.03f, Depth + 0.004f), new(Width / 2, ShelfTop(shelf) + 0.03f, Depth + 0.004f), 0.005f, Brass.Metal)
            .Mirrored(side => side.At(new(Stop, ShelfTop(shelf), Depth / 2), BorderStop)));

    /// <summary>A short brass post with a ball on top.</summary>
    static void BorderStop(Shape s) => s
        .Disc(default, 0.016f, 0.006f, Brass.Metal)
        .Cylinder(default, 0.007f, 0.05f, Brass.Metal)
        .Ball(new(0, 0.055f, 0), 0.012f, Brass.Metal);

    /// <summary>Left on top of the back bar at closing time: a bottle on its side, a crumpled cloth.</summary>
    static void Clutter(Shape s) => s
        .At(new(-0.22f, Shelves[0].Girth(1) / 2, 0.1f), Bottles[0][1], roll: 90, yaw: 10)
        .At(new(0.18f, 0, 0.1f), cloth => cloth.Crumple(c => c.Box(default, new(0.14f, 0.012f, 0.1f), Cream.Mix(Sage, 0.3f), 0.004f), 0.012f, 0.03f, 2));

    /// <summary>What stands on the counter below, seen only while playing.</summary>
    static void CounterThings(Shape s) => s
        .At(new(0.3f, 0, 0.25f), EspressoBar.ShotGlass)
        .At(new(-0.28f, 0, 0.18f), cloth => cloth.Box(default, new(0.2f, 0.01f, 0.14f), Patterns.Stripes(Cream, Pine, 0.03f), 0.004f), yaw: 12);

    /// <summary>One shelf's row: its kind of bottle, drawn at the width and height of each size.</summary>
    sealed record Shelf(string Name, Func<int, float, float, Prop> Make, Func<int, float> Girth, Func<int, float> Tall, int[] Muddle)
    {
        public Prop Bottle(int size) => Make(size, Girth(size), Tall(size));
    }
}
