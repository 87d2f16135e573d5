/*
 * Builds a mini-game in three steps on one coffee table: remotes go back in their tray, flowers
 * into a vase, and a towel wipes up spilled coffee. Build places the things where they lie astray,
 * gives them their proper places, and passes a camera, a mover and a hint for each step to Play.
 * Remotes and Flowers hold both places of each thing, and Table prints the tray from the same
 * data, so the marks in the tray follow any change there. OnTop gives scaled positions, while
 * InTray and the constants are in metres.
 */
using OrmitGames.MiniGames.CoffeeTable;
using static OrmitGames.Content.CoffeeThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The table after the cat has crossed it: remotes astray, the flowers out of their vase and the coffee spilled.</summary>
sealed class CoffeeTableScene() : MiniGameScene("Put the remotes away", LivingRoomSpots.CoffeeTable)
{
    /// <summary>In metres.</summary>
    const float Top = 0.4f, TrayFloor = 0.012f, TrayZ = -0.405f, Stem = 0.25f, VaseHeight = 0.14f, CupScale = 1.15f;

    /// <summary>
    /// Table draws the vase and both doilies at these spots, and Build uses them for the flower
    /// hint and the place where the cup ends up.
    /// </summary>
    static readonly Vector3 VaseAt = new(0.17f, Top, -0.08f), CoasterAt = new(0.12f, Top, 0.22f);
    static readonly Color Felt = Butter, Paint = Mint.Mix(Teal, 0.12f);

    /// <summary>Each one's place across the tray, then where it lies at first and how it is turned there.</summary>
    static readonly (string Name, Prop Prop, float Place, Vector2 Start, float Yaw)[] Remotes =
    [
        ("Television remote", Remote(Ink, 0.19f, 5), 0.215f, new(-0.08f, 0.15f), -32),
        ("Music remote", Remote(Denim, 0.16f, 3), 0.12f, new(-0.24f, 0.21f), 22),
        ("Lamp remote", Remote(Plum, 0.13f, 2), 0.025f, new(0.25f, 0.1f), -48),
        ("Game pad", GamePad(Coral), -0.145f, new(0.075f, 0.115f), 28),
    ];

    /// <summary>How each leans in the vase, to the side and forwards, then where it lies at first.</summary>
    static readonly (Color Petals, float Roll, float Pitch, Vector2 Start, float Yaw)[] Flowers =
    [
        (Cherry, 0, 20, new(-0.17f, 0.01f), 97),
        (Mustard, 30, 6, new(-0.12f, -0.04f), -84),
        (Rose, -30, 6, new(-0.17f, -0.095f), 86),
        (Lilac, 15, -14, new(-0.11f, -0.15f), -92),
        (Tangerine, -15, -14, new(-0.16f, -0.205f), 80),
    ];

    /// <summary>
    /// Has to come after Flowers, which it reads while the static fields are being set; above it,
    /// Flowers would still be null. The indexes match, as AddFlower expects.
    /// </summary>
    static readonly Prop[] Daisies = [.. Flowers.Select(flower => Daisy(flower.Petals, Stem))];
    /// <summary>
    /// The origin is at the foot of the mug, so scaling it up does not sink it into the table.
    /// </summary>
    static readonly Prop Cup = s => s.At(default, Props.Mug(Rose, Caramel), scale: CupScale), Coffee = Spill(0.35f, 0.22f);

    /// <summary>
    /// Two folds, the upper one smaller and turned by 6 degrees, so that it reads as a folded cloth
    /// and not as a tile.
    /// </summary>
    static readonly Prop Towel = s => s
        .Pad(default, new(0.125f, 0.012f, 0.15f), Patterns.Gingham(White, Cherry, 0.04f), 0.015f, 0.005f)
        .At(new(0, 0.01f, 0), fold => fold.Cushion(default, new(0.118f, 0.026f, 0.14f), Patterns.Gingham(White, Cherry, 0.04f), 0.04f), yaw: 6);

    public override Prop Icon => s => s.At(new(0.06f, 0, 0.03f), Cup, yaw: 180).At(new(-0.05f, 0.05f, 0), Doughnut(Mustard), pitch: 60, scale: 1.15f);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Table", Table);
        // InitialLocalPosition is the place in the tray where the remote belongs, not where it
        // begins; the start is the position passed to AddItem. The 4 mm of height keep it clear of
        // the table top.
        var remotes = Remotes.Select(remote => game.Root.AddItem(remote.Name, remote.Prop,
            new CoffeeTableItem { InitialLocalPosition = InTray(remote.Place) * Shape.Metre }, OnTop(remote.Start, 0.004f),
            new(0, remote.Yaw, 0))).ToList();
        var flowers = Flowers.Select((_, i) => AddFlower(game.Root, i)).ToList();
        // The stain has its own copy of the mesh, so that what happens to this one while it is
        // wiped stays off the mesh it was copied from. It must exist before the towel, whose item
        // takes its MeshView.
        var stain = game.Root.Place("Stain", Coffee.ToMesh().Copy(), OnTop(new(0.01f, 0.385f)));
        var towel = game.Root.AddItem("Towel", Towel, new CoffeeTableTowelItem { Stain = stain.Need<MeshView>() }, OnTop(new(-0.25f, 0.43f)), new(0, 8, 0));
        // The pitch of 90 lays the cup on its side, and the 0.055 lifts it by about its own radius
        // so that it rests on the table.
        var cup = game.Root.Place("Cup", Cup, OnTop(new(0.28f, 0.29f), 0.055f), new(90, -52, 0));
        // A bare marker for the hint to slide to. The position was scaled when the remote was
        // made, so it is used as it is.
        var firstPlace = game.Root.AddChild("Remote's place", remotes[0].InitialLocalPosition);

        // The movers stand in the order of the steps: remotes, flowers, towel. A flower is carried
        // by its middle at 0.14 + 0.125 = 0.265 above the plane, so half a stem hangs below the
        // hand and still clears the rim of the vase. The treats begin one scene unit below their
        // place on the table.
        game.Play(
            new CoffeeTableMiniGameExecutor
            {
                RemoteControlCamera = game.Camera,
                FlowerCamera = game.AddView("Flower", Metres(0, Top, -0.2f), width: 0.73f * Shape.Metre, pitch: 52),
                CleaningCamera = game.AddView("Cleaning", Metres(0, Top, -0.12f), width: 0.71f * Shape.Metre, pitch: 56),
                TowelObj = towel,
                LevelSetupObj = game.Tidy.Place("Treats", Treats, OnTop(new(-0.14f, 0.1f)) + Vector3.Down).Transform,
            },
            new CoffeeTableMover { PlaneInNormal = Vector3.Up, MoveOffset = Metres(0, 0.08f, 0), AcceptableDistance = 0.6f },
            new CoffeeTableFlowerMover { PlaneInNormal = Vector3.Up, MoveOffset = Metres(0, VaseHeight + Stem / 2, 0), AcceptableDistance = 1.15f },
            new CoffeeTableTowelMover { PlaneInNormal = Vector3.Up, MoveOffset = new(0, 0.04f, 0), DeformAmount = -0.06f },
            new CoffeeTableLevelCompletedHandler
            {
                RemoteControllerTutorial = game.Root.AddChild("Remote hint").AddSlideHint(remotes[0], firstPlace),
                FlowerTutorial = game.Root.AddChild("Flower hint").AddSlideHint(flowers[0], game.Root.AddChild("Vase", VaseAt * Shape.Metre)),
                CleaningTutorial = game.Root.AddChild("Cleaning hint").AddSlideHint(towel, stain),
                FlowerHeader = "Arrange the flowers",
                CleaningHeader = "Wipe up the coffee",
                DonutCup = cup.Transform,
                CompleteDonutCupPos = game.Root.AddChild("Coaster", CoasterAt * Shape.Metre).Transform,
            });
        game.Surround(Floor);
        game.View(Metres(0, Top, -0.12f), width: 0.75f * Shape.Metre, pitch: 64);
    }

    static CoffeeTableFlowerItem AddFlower(SceneObject parent, int index)
    {
        // The middle of the stem is set 0.1 above the foot of the vase and then moved along the
        // lean. That last distance shrinks with the pitch: 0.006 for the front flower at 20
        // degrees, 0.0468 for the back ones at -14, so the back row stands higher and is not
        // hidden.
        var flower = Flowers[index];
        var lean = Quaternion.Euler(flower.Pitch, 0, flower.Roll);
        var middle = VaseAt + Vector3.Up * (VaseHeight - 0.04f) + lean * Vector3.Up * (0.03f - flower.Pitch * 0.0012f);
        var item = new CoffeeTableFlowerItem { InitialLocalPosition = middle * Shape.Metre, InitialLocalRotation = lean };
        // The pitch of -90 lays the flower flat on the table, and the yaw then points it to one
        // side.
        return parent.AddItem($"Flower {index}", Daisies[index], item, OnTop(flower.Start, 0.018f), new(-90, flower.Yaw, 0));
    }

    /// <summary>
    /// The y of the point becomes z, the depth on the table. The result is scaled, so it can go
    /// straight to a scene object.
    /// </summary>
    static Vector3 OnTop(Vector2 point, float height = 0) => Metres(point.X, Top + height, point.Y);

    /// <summary>
    /// Left in metres because Table draws with it; Build multiplies it by Shape.Metre.
    /// </summary>
    static Vector3 InTray(float x) => new(x, Top + TrayFloor, TrayZ);

    /// <summary>
    /// The sprigs form four rows of three, with each second row moved by 0.09: sprig 4 gets x 0.18
    /// - 0.225 + 0.09 = 0.045 and z 0.2 - 0.16 = 0.04. The vase's profile runs up the outside, over
    /// the rim and down inside to 0.1, where the disc of water closes it. The disc is a little
    /// wider than the inner wall there, so no gap shows.
    /// </summary>
    static void Table(Shape s) => s
        .Add(Props.Table(Paint, Walnut, 0.68f, Top, 1.1f))
        .PrintOnTop(new(0, Top, 0), Outline.Rectangle(0.63f, 1.05f, 0.035f).Without(Outline.Rectangle(0.618f, 1.038f, 0.03f)), Cream)
        .Repeat(12, i => s.PrintOnTop(new(i % 3 * 0.18f - 0.225f + i / 3 % 2 * 0.09f, Top, i / 3 * 0.2f - 0.16f),
            Outline.Svg(Motifs.Sprig, 0.05f).Turned(i * 70), Paint.Lighter(0.55f)))
        .Tray(new(0, Top, TrayZ), new(0.57f, 0.036f, 0.24f), Mustard, TrayFloor, 0.04f, inside: Felt)
        .Repeat(Remotes.Length, i => s.Imprint(InTray(Remotes[i].Place), Remotes[i].Prop, Felt.Mix(Caramel, 0.7f)))
        .Add(Doily(VaseAt, 0.115f, White))
        .Add(Doily(CoasterAt, 0.08f, Butter))
        .Turn(VaseAt, Patterns.Bands(Denim, White, 0.045f, 0.25f).Gloss,
            (0, 0), (0.05f, 0), (0.07f, 0.045f), (0.045f, 0.11f), (0.053f, VaseHeight), (0.045f, VaseHeight - 0.002f), (0.037f, 0.1f))
        .Disc(VaseAt + Vector3.Up * 0.1f, 0.04f, 0.006f, Aqua.Gloss);

    /// <summary>
    /// The coral ring lies between 0.74 and 0.8 of the radius, so it keeps its proportions at both
    /// sizes.
    /// </summary>
    static Prop Doily(Vector3 at, float radius, Color lace) => s => s
        .PrintOnTop(at, Outline.Flower(radius, 12, 0.1f), lace, 2)
        .PrintOnTop(at, Outline.Circle(radius * 0.8f).Without(Outline.Circle(radius * 0.74f)), Coral, 3);

    /// <summary>
    /// Each doughnut is moved out from the centre inside a group that is then turned by 0, 120 or
    /// 240 degrees, which spreads them evenly round the plate.
    /// </summary>
    static void Treats(Shape s) => s.Detail(0.6f, treats => treats
        .At(default, Supper.Plate(Teal, Motifs.Heart))
        .Repeat(3, i => treats.At(default, one => one.At(new(0, 0.012f, 0.058f), Doughnut(i == 0 ? Rose : i == 1 ? Cocoa : Lemon)), yaw: i * 120))
        .At(new(0.06f, 0, 0.29f), Props.BookStack(2, 1), yaw: 70, scale: 0.85f));

    /// <summary>
    /// The floor is lowered by 18 mm to make room for the thickness of the rug under the table.
    /// </summary>
    static void Floor(Shape s) => s
        .At(new(0, -0.018f, -0.2f), floor => floor
            .Add(Backdrops.Ground(LivingRoomDecor.Style.Floor, 3))
            .Add(Props.RoundRug(1.05f, Pine.Mix(Teal, 0.5f), Cream, Blush, Cream)));
}
