/*
 * Sets up a matching game on a fridge front, where magnets go back to their outlines. Build makes
 * one holder and one magnet for an index in All, gives both that index as TypeId, and passes the
 * executor, mover and completion handler to the game. Place turns the index into a spot on the
 * grid, and Start into the pose where play begins. Holders, painted outlines and the two small
 * room versions read these same methods, so a change to the grid reaches them together.
 */
using OrmitGames.MiniGames.Magnet;
using static OrmitGames.Content.FridgeMagnets;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The magnets have slid down the fridge, and left their outlines on its top door. The first still sticks, as an example.</summary>
sealed class MagnetScene() : MiniGameScene("Match the magnets", KitchenSpots.Magnet)
{
    const int Columns = 4;

    /// <summary>In metres, from the gap between the doors. The magnets rest just clear of the paint, and of their holders' colliders.</summary>
    const float Width = 0.92f, Top = 0.76f, Bottom = -1, Rest = 0.004f;

    static readonly Color Paint = KitchenDecor.FridgePaint;
    static readonly string[] Groceries = ["milk", "lemons", "flour", "jam"];

    /// <summary>Where each of the others has come to rest, and how it is turned.</summary>
    static readonly (Vector2 At, float Roll)[] Fallen =
    [
        (new(-0.33f, -0.46f), 28), (new(-0.14f, -0.13f), -22), (new(0.27f, -0.44f), 38), (new(0.06f, -0.46f), -30),
        (new(-0.34f, -0.12f), 25), (new(-0.05f, -0.3f), 60), (new(0.15f, -0.29f), 45), (new(0.26f, -0.12f), -48),
        (new(-0.14f, -0.47f), 20), (new(0.06f, -0.12f), 18), (new(-0.25f, -0.29f), -32),
    ];

    public override Prop Icon => s => s.At(new(0.05f, 0.04f, 0), All[0].Prop, roll: -12).At(new(-0.04f, -0.02f, 0.02f), All[5].Prop, roll: 15);

    static Coat Drawing => Art.Paint(nameof(Drawing), 0.83f, p => p
        .Fill(Cream)
        .Path("M8 104Q30 96 50 103T92 101", Fern.Lighter(), 4)
        .Path("M26 100V62H66V100M40 100V80H52V100", Denim.Lighter(), 3)
        .Path("M18 66L46 34L74 66", Coral.Lighter(), 4)
        .Circle(78, 24, 9, Lemon.Lighter())
        .Path("M78 8V10M94 24H92M62 24H64M89 13L88 14M67 13L68 14M89 35L88 34", Lemon, 2.5f), pixels: 256);

    static Coat ShoppingList => Art.Paint(nameof(ShoppingList), 0.72f, p => p.Fill(White).Repeat(Groceries.Length, i => p
        .Text(Groceries[i], 50, 30 + i * 27, 19, Slate.Lighter())
        .Rectangle(50, 42 + i * 27, 80, 1.2f, Sky)), pixels: 256);

    protected override void Build(MiniGameTree game)
    {
        var door = game.Scenery.AddChild("Door");
        // ToList runs the query once. Adding the children is its side effect, so reading a lazy
        // query again would add them again.
        var holders = All.Select((_, i) => AddOutline(door, i)).ToList();
        var magnets = All.Select((magnet, i) => door.AddItem(magnet.Name, magnet.Prop, new MagnetItem { TypeId = i, PlaceId = i },
            new Vector3(Start(i).At, Rest) * Shape.Metre, new(0, 0, Start(i).Roll))).ToList();
        (magnets[0].IsCorrect, magnets[0].MagnetHolder, holders[0].Item) = (true, holders[0], magnets[0]);
        // The box spans x from -0.38 to 0.32 and y from -0.52 to -0.08, which takes in the resting
        // points in Fallen. Move those and this has to follow.
        var playground = door.AddChild("Playground", Metres(-0.03f, -0.3f, 0.4f));
        playground.Layer = Layers.Surface;
        playground.Add(new BoxCollider { Size = Metres(0.7f, 0.44f, 0.02f), IsTrigger = true });

        game.Play(
            new MagnetMiniGameExecutor { FridgeKulp = game.Tidy },
            new MagnetMover { PlaneInNormal = Vector3.Forward, MoveOffset = new(0, 0.2f, 0.4f), MinX = -2.5f, MaxX = 2, MinY = -3, MaxY = 4, MaxZ = 1 },
            new MagnetLevelCompletedHandler());
        // The first magnet is in place before play begins, so it is not counted: twelve magnets
        // make a total of eleven.
        game.Bar = new MiniGameProgressBar { Total = items => items - 1 };
        // In the room the fallen magnets are raised above the gap between the doors: a height of
        // -0.46 becomes -0.46 * 1.4 + 0.68 = 0.036, and a roll of 28 becomes 42.
        game.Untidy.Place("Magnets", InRoom(i => i == 0 ? Start(0) : (Start(i).At * new Vector2(1, 1.4f) + new Vector2(0, 0.68f), Start(i).Roll * 1.5f)));
        game.Tidy.Place("Magnets", InRoom(i => (Place(i) + new Vector2(0.03f, 0.1f), 0)));
        game.Surround(s => s.Add(Backdrops.Wall(game.Style, -Bottom, behind: 0.45f)).Add(Fridge));
        game.View(Metres(0, 0.32f, 0), width: 1.02f * Shape.Metre, pitch: 5);
        // The hint needs a magnet that still has to move, which rules out the first.
        game.Root.AddSlideHint(magnets[2], holders[2]);
    }

    /// <summary>
    /// Rows fill towards -x and then downwards. Index 5 is column 1 of row 1, so it lies at (0.066,
    /// 0.375).
    /// </summary>
    static Vector2 Place(int index) => new(0.258f - index % Columns * 0.192f, 0.6f - index / Columns * 0.225f);

    /// <summary>
    /// Fallen has no entry for the first magnet, hence the shift by one. Its eleven poses serve up
    /// to twelve magnets, and a thirteenth would index past the end.
    /// </summary>
    static (Vector2 At, float Roll) Start(int index) => index == 0 ? (Place(0), 0) : Fallen[index - 1];

    static MagnetHolder AddOutline(SceneObject door, int index)
    {
        var outline = door.AddChild($"{All[index].Name} outline", new Vector3(Place(index), Rest) * Shape.Metre);
        outline.Layer = Layers.Holder;
        // At 0.17 by 0.2 the trigger is smaller than the grid's step of 0.192 by 0.225, so
        // neighbours never overlap and a point lies in one outline at most.
        outline.Add(new BoxCollider { Center = Metres(0, 0, -0.02f), Size = Metres(0.17f, 0.2f, 0.02f), IsTrigger = true });
        return outline.Add(new MagnetHolder { TypeId = index, Id = index });
    }

    static Prop InRoom(Func<int, (Vector2 At, float Roll)> pose) => s => s.At(new(0, 0.02f, 0.002f), side => side
        .Repeat(All.Count, i => side.At(new(pose(i).At, i * 0.0005f), All[i].Flat, roll: pose(i).Roll)), scale: 0.72f);

    /// <summary>
    /// Both door fronts come out at z = 0, the plane on which outlines and papers are printed. The
    /// doors stop 0.008 short of y = 0 on either side, which leaves the gap. The white figure is 9%
    /// larger than the tinted one over it, and so shows as a rim.
    /// </summary>
    static void Fridge(Shape s) => s
        .Box(new(0, Bottom, -0.26f), new(Width - 0.02f, Top - Bottom - 0.005f, 0.38f), Paint.Darker(0.35f), 0.04f)
        .Box(new(0, 0.008f, -0.04f), new(Width, Top - 0.008f, 0.08f), Paint.Satin, 0.035f)
        .Box(new(0, Bottom, -0.04f), new(Width, -Bottom - 0.008f, 0.08f), Paint.Satin, 0.035f)
        .At(new(0.395f, 0.06f, 0), Handle(0.26f))
        .At(new(0.395f, -0.42f, 0), Handle(0.36f))
        .Box(new(-0.4f, -0.016f, -0.01f), new(0.09f, 0.032f, 0.03f), Silver.Metal, 0.008f)
        .Repeat(All.Count, i => s
            .Print(new(Place(i), 0), All[i].Figure.Scaled(1.09f, 1.09f), White)
            .Print(new(Place(i), 0), All[i].Figure, Paint.Mix(Teal, 0.6f), 2))
        .At(new(0.14f, -0.29f, 0), Taped(new(0.3f, 0.36f), Drawing), roll: 5)
        .At(new(-0.24f, -0.27f, 0), Taped(new(0.23f, 0.32f), ShoppingList), roll: -6)
        .At(new(-0.36f, Top, -0.2f), Props.Plant(Coral.Gloss, 8), scale: 0.36f)
        .At(new(0.34f, Top, -0.18f), KitchenDecor.Teapot);

    static Prop Taped(Vector2 size, Coat paper) => s => s
        .Decal(default, size, paper)
        .Print(new(0, size.Y / 2, 0), Outline.Rectangle(0.09f, 0.03f).Turned(4), Blush, 2);

    static Prop Handle(float length) => s => s
        .Tube([default, new(0, 0.02f, 0.04f), new(0, length / 2, 0.048f), new(0, length - 0.02f, 0.04f), new(0, length, 0)], 0.017f, Silver.Metal);
}
