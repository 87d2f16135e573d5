/*
 * Builds a picture-hanging game from one table, Gallery, which gives each piece its look, its
 * right place, its wrong start and its tilt. Build turns every row into an item that starts at the
 * wrong spot and carries the right one, links the two plates, and adds a wall collider for the
 * mover to aim at. Patches reads the same table to print a mark at each right place, so a changed
 * row moves target and mark together.
 */
using OrmitGames.MiniGames.WallDecor;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The gallery over the sofa, all askew and on the wrong nails. Pale patches show what hung where.</summary>
sealed class WallDecorScene() : MiniGameScene("Hang the pictures", LivingRoomSpots.WallDecor)
{
    /// <summary>
    /// LooseDepth replaces Z after Metres has scaled the point, so it is in world units, unlike the
    /// two radii.
    /// </summary>
    const float PlateRadius = 0.125f, ClockRadius = 0.145f, LooseDepth = 0.1f;

    /// <summary>
    /// Plate and Clock are read while Gallery initialises, so they must stay above it.
    /// </summary>
    static readonly Decoration Plate = new(s => s.Detail(0.8f, WallPlate), Outline.Circle(PlateRadius), Denim);
    static readonly Decoration Clock = new(s => s.Detail(0.8f, Props.WallClock(Coral, ClockRadius)), Outline.Circle(ClockRadius), Coral);

    /// <summary>Each one's place, then where it hangs at first and how crookedly. The two plates come last.</summary>
    static readonly (string Name, Decoration Look, Vector2 Place, Vector2 Start, float Roll)[] Gallery =
    [
        ("Cat", Framed(Paintings.Cat(Butter, Tangerine), 0.33f, 0.43f, Teal), new(0.46f, 0.22f), new(-0.12f, 1.13f), -15),
        ("Hills", Framed(Paintings.Hills(Teal, Coral), 0.46f, 0.6f, Gold), new(0, 0.66f), new(0.39f, 0.9f), 13),
        ("Sailing", Framed(Paintings.Sailing, 0.48f, 0.36f, Cherry), new(0.385f, 1.2f), new(-0.39f, 0.22f), -16),
        ("Night", Framed(Paintings.Night, 0.31f, 0.42f, Plum), new(-0.47f, 1.16f), new(0.12f, 0.2f), 18),
        ("Clock", Clock, new(-0.085f, 1.2f), new(0.5f, 0.405f), 40),
        ("Sign", new(Sign, SignBoard, Walnut), new(0, 0.15f), new(-0.11f, 0.68f), 24),
        ("Mirror", new(Props.Mirror(Rose.Satin, 0.31f, 0.43f), Outline.Oval(0.31f, 0.43f), Rose), new(-0.46f, 0.22f), new(-0.5f, 0.8f), -22),
        ("Left plate", Plate, new(0.46f, 0.72f), new(-0.53f, 1.22f), 30),
        ("Right plate", Plate, new(-0.46f, 0.72f), new(0.5f, 0.1f), -50),
    ];

    static readonly Prop Sofa = s => s
        .Add(Props.Sofa(LivingRoomDecor.SofaCloth))
        .At(new(0.42f, 0.48f, 0.05f), Props.Pillow(Patterns.Dots(Mustard, Cream, 0.12f), 0.42f), yaw: -12)
        .At(new(-0.42f, 0.48f, 0.05f), Props.Pillow(Denim, 0.42f), yaw: 12);

    /// <summary>
    /// A property rather than a field, so Gallery can use it although it stands further down: a
    /// static field here would not be set yet.
    /// </summary>
    static Outline SignBoard => Outline.Rectangle(0.44f, 0.2f, 0.06f);

    public override Prop Icon => s => s.At(default, Gallery[0].Look.Prop, roll: -12);

    protected override void Build(MiniGameTree game)
    {
        // The list keeps Gallery's order, and code below relies on it: the last two must be the
        // plates, which are linked to each other because they look the same, and index 2 must be
        // the sailing picture for the hint.
        var items = Gallery.Select(hung => game.Root.AddItem(hung.Name, hung.Look.Prop, new WallDecorItem { InitialLocalPosition = OnWall(hung.Place) },
            OnWall(hung.Start) with { Z = LooseDepth }, new(0, 0, hung.Roll))).ToList();
        (items[^1].OtherWallDecor, items[^2].OtherWallDecor) = (items[^2], items[^1]);
        game.Unfinished.Place("Patches", Patches);
        // The box is 2 deep and centred one unit back, so its front face lies at z = 0, the plane
        // of the wall. Its layer must be in the mover's TargetLayerMask.
        game.Scenery.AddChild("Wall").Add(new BoxCollider { Center = Vector3.Back, Size = new(40, 40, 2) }).Object.Layer = Layers.Surface;

        game.Play(
            new WallDecorMiniGameExecutor(),
            new WallDecorMover
            {
                PlaneInNormal = Vector3.Forward,
                MoveOffset = new(0, 0, 1),
                TargetLayerMask = Layers.MaskOf(Layers.Item, Layers.Surface),
                AcceptableDistance = 0.85f,
                MinX = -3.5f,
                MaxX = 3.5f,
                MinY = 0.3f,
                MaxY = 7.8f,
            },
            new WallDecorLevelCompletedHandler());
        // The origin is a point on the wall, not the floor, so the sofa is dropped by 1.08. The
        // lowest places reach down to about y = 0.005.
        game.Scenery.Place("Sofa", Sofa, Metres(0, -1.08f, 0.43f));
        game.CloseUp();
        game.View(Metres(0, 0.7f, 0), width: 1.42f * Shape.Metre, pitch: 5);
        game.Root.AddSlideHint(items[2], game.Root.AddChild("Boat's place", items[2].InitialLocalPosition));
    }

    static Vector3 OnWall(Vector2 point) => Metres(point.X, point.Y, 0.004f);

    /// <summary>
    /// Props.Picture is built upwards from its lower edge, so it is moved down by half its height,
    /// 0.215 for the cat. Its roll then turns it about its middle, and the outline fits it.
    /// </summary>
    static Decoration Framed(Coat painting, float width, float height, Color frame) =>
        new(s => s.At(new(0, -height / 2, 0), Props.Picture(painting, width, height, frame)), Outline.Rectangle(width, height, 0.01f), frame);

    /// <summary>
    /// Each mark is a darker shape at 0.99 of the outline under a pale one at 0.92, which leaves a
    /// thin rim, with a nail dot 0.05 above the centre. Staying under full size lets the hung piece
    /// cover its mark.
    /// </summary>
    static void Patches(Shape s)
    {
        foreach (var hung in Gallery)
            s.Print(new(hung.Place, 0), hung.Look.Outline.Scaled(0.99f, 0.99f), hung.Look.Color.Lighter(0.1f))
                .Print(new(hung.Place, 0), hung.Look.Outline.Scaled(0.92f, 0.92f), hung.Look.Color.Lighter(0.72f), 2)
                .Print(new(hung.Place, 0), Outline.Circle(0.013f).Moved(0, 0.05f), Walnut, 3);
    }

    static void WallPlate(Shape s) => s.At(default, Supper.Plate(Denim, Motifs.Blossom), pitch: 90);

    /// <summary>
    /// The board's front is at 0.024, where the decal lies. The decal's 0.4 by 0.16 matches the
    /// painting's aspect of 2.5, a canvas of 100 by 40, so the lettering is not stretched.
    /// </summary>
    static void Sign(Shape s) => s
        .Extrude(new(0, 0, 0.012f), SignBoard, 0.024f, Walnut, 0.006f)
        .Decal(new(0, 0, 0.024f), new(0.4f, 0.16f), Art.Paint(nameof(Sign), 2.5f, p => p
            .Rectangle(50, 20, 100, 40, Cream, 10).Text("Home", 50, 20, 22, Pine, 58)
            .Motif(Motifs.Heart, 12, 21, 12, Cherry).Motif(Motifs.Heart, 88, 21, 12, Cherry), 256));

    /// <summary>A prop that is centred on the origin, with the outline and the colour of its patch.</summary>
    sealed record Decoration(Prop Prop, Outline Outline, Color Color);
}
