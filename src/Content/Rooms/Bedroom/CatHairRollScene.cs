/*
 * Sets up a mini-game with two kinds of drag: a lint roller takes hair off a pillow, and toys go
 * into a box. Build places the pillow, box and cat, then the roller, 48 tufts of hair and the
 * toys, and hands them to an executor with one mover for the roller and another for the toys.
 * Trigger colliders on the tufts, the drum and the inside of the box let the items meet, and
 * layers tell them apart. Sizes are in metres and are scaled by Shape.Metre or Metres when objects
 * are placed.
 */
using OrmitGames.MiniGames.CatHairRoll;
using static OrmitGames.Content.CatToys;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The cat's pillow and toys, with the culprit asleep beside them.</summary>
sealed class CatHairRollScene() : MiniGameScene("Roll off the cat hair", BedroomSpots.CatHairRoll)
{
    /// <summary>In metres. The pillow is as thick as the hop that puts the toy box on it.</summary>
    const float DrumRadius = 0.055f, DrumLength = 0.16f, Thickness = 1 / Shape.Metre, HalfWidth = 0.38f, Nearest = 0.78f;

    /// <summary>
    /// Together these give the number of tufts, 8 * 6 = 48, and the cells over which TuftAt spreads
    /// them.
    /// </summary>
    const int TuftColumns = 8, TuftRows = 6;

    static readonly Vector3 PillowSize = new(0.72f, Thickness, 0.54f), PillowAt = new(0, 0, 0.14f);
    /// <summary>
    /// The roller's height equals its radius, so it rests on the floor. At z 0.53 its back is at
    /// 0.475, clear of the pillow's front edge at 0.41.
    /// </summary>
    static readonly Vector3 BoxSize = new(0.34f, 0.17f, 0.28f), BoxAt = new(-0.2f, 0, -0.33f), RollerAt = new(0, DrumRadius, 0.53f);

    static readonly Prop[] Tufts = [Tuft(Tangerine, 1), Tuft(Tangerine.Lighter(0.3f), 2), Tuft(Cream, 3)];

    /// <summary>
    /// Start holds x and z on the floor. Mess takes toys 0, 1 and 3 by index and the toy hint finds
    /// number 2 by name, so reordering the list changes those, and names must stay distinct. Starts
    /// should lie within HalfWidth and Nearest, the limits of the toys' mover.
    /// </summary>
    static readonly (string Name, Prop Prop, Vector2 Start, float Yaw)[] Toys =
    [
        ("Red yarn", Yarn(Cherry), new(0.32f, 0.53f), 0),
        ("Grey mouse", Mouse(Slate.Lighter(0.2f)), new(0.17f, 0.55f), 35),
        ("Green fish", Fish(Leaf), new(-0.2f, 0.52f), -25),
        ("Yellow ball", JingleBall(Mustard), new(-0.34f, 0.6f), 0),
        ("Feathers", Feathers, new(0.3f, 0.72f), 50),
        ("Pink ball", JingleBall(Rose), new(0.13f, 0.73f), 80),
        ("Lilac mouse", Mouse(Lilac), new(-0.13f, 0.7f), -40),
        ("Blue yarn", Yarn(Aqua), new(-0.29f, 0.75f), 100),
    ];

    static readonly Prop PillowProp = s => s.Detail(1.4f, pillow => pillow
        .Cushion(default, PillowSize, Patterns.Sprinkled(Navy.Mix(Denim, 0.45f), Denim, Motifs.Paw, 0.2f, 0.36f), pinch: 0.06f)
        .Corners(PillowSize.X / 2, PillowSize.Z / 2, corner => corner.Ball(new(0, Thickness / 2, 0), 0.026f, Mustard)));

    static readonly Prop ToyBox = s => s
        .Tray(default, BoxSize, Mustard, 0.016f, 0.03f, inside: Butter.Above(Mustard.Darker(0.2f)))
        .Decal(new(0, BoxSize.Y / 2, BoxSize.Z / 2), new(0.2f, 0.11f), Art.Label("TOYS", White, Coral, aspect: 1.8f))
        .Mirrored(side => side.Print(new(0.13f, BoxSize.Y / 2, BoxSize.Z / 2), Outline.Svg(Motifs.Paw, 0.04f), Walnut));

    /// <summary>
    /// It is modelled upright and pitched by 90 degrees so that its axis runs along z, centred on
    /// the origin. The caps sit outside the ends: end 0 starts at -0.012 and stops at the drum, and
    /// end 1 starts at 0.16, where the drum stops.
    /// </summary>
    static readonly Prop Drum = s => s.At(new(0, 0, -DrumLength / 2), drum => drum
        .Cylinder(default, DrumRadius, DrumLength, Patterns.Stripes(White, Ice.Mix(Sky, 0.6f), 0.058f, 0.2f))
        .Repeat(2, end => drum.Disc(new(0, end * (DrumLength + 0.012f) - 0.012f, 0), DrumRadius * 0.8f, 0.012f, Coral.Gloss)), pitch: 90);

    static readonly Prop Handle = s => s
        .Rod(new(0, 0, DrumLength / 2), new(0, 0, 0.12f), 0.013f, White.Gloss)
        .Rod(new(0, 0, 0.125f), new(0, 0, 0.22f), 0.018f, Coral.Gloss, 0.025f)
        .Hoop(new(0, 0, 0.252f), 0.016f, 0.006f, Coral.Gloss);

    static readonly Prop Cat = s => s.Detail(0.8f, Props.SleepingCat(Tangerine));

    /// <summary>
    /// The index picks two tufts from each of the six rows, four columns apart, and moves one
    /// column along from row to row: 0, 4, 9, 13, 18, 22 and so on up to 45, within the 48 cells.
    /// </summary>
    static readonly Prop Mess = s => s.Detail(0.4f, mess => mess
        .Repeat(12, i => mess.At(PillowAt + TuftAt(i * 4 + i / 2 % 4), Tufts[i % 2], yaw: i * 70, scale: 1.5f))
        .At(new(0.4f, 0, -0.05f), Toys[0].Prop).At(new(-0.42f, 0, 0.3f), Toys[1].Prop, yaw: 40).At(new(0.42f, 0, 0.25f), Toys[3].Prop));

    static readonly Prop Corner = s => s.At(new(0, -0.015f, 0), floor => floor
        .At(new(0, 0, 0.36f), Props.Rug(Patterns.Dots(Cream, Petal, 0.12f), Blush, 1.3f, 0.98f))
        .At(new(0, 0.78f, -0.52f), Props.Bunting(1.2f))
        .Add(Backdrops.WallAndFloor(BedroomDecor.Style, behind: 0.54f, span: 2.2f)));

    public override Prop Icon => s => s.At(default, Props.SleepingCat(Tangerine), yaw: -15);

    protected override void Build(MiniGameTree game)
    {
        var pillow = game.Root.Place("Pillow", PillowProp, PillowAt * Shape.Metre).WithCollider().Add<Pillow>();
        // The roller's mover has this layer in its mask, next to that of the items.
        pillow.Object.Layer = Layers.Surface;
        var box = AddToyBox(game.Root);
        game.Root.Place("Cat", Cat, Metres(0.22f, 0, -0.35f), new(0, -12, 0), 0.85f);
        game.Untidy.Place("Mess", Mess);
        game.Scenery.AddFloorCollider();

        var (roller, drum) = AddRoller(game.Scenery);
        for (int i = 0; i < TuftColumns * TuftRows; i++)
        {
            var tuft = game.Scenery.Place($"Hair {i}", Tufts[i % Tufts.Length], (PillowAt + TuftAt(i)) * Shape.Metre, new(0, Shape.Scatter(i) * 360, 0));
            tuft.Add(new SphereCollider { Radius = 0.05f * Shape.Metre, IsTrigger = true });
            // Tufts with an even index get the particle template and the others null, so half of
            // them can shine.
            tuft.Add(new HairItem { ShiningParticlePrefab = i % 2 == 0 ? Particles.Template<CatHairShiningParticle>() : null });
        }
        // Reach is 0.04 wider than the toy mover's limits at the sides and the front, and goes
        // back to the box's rear wall at z -0.47, so a toy let go at a limit is still inside it.
        var reach = Bounds.Between(Metres(-HalfWidth - 0.04f, -0.1f, BoxAt.Z - BoxSize.Z / 2), Metres(HalfWidth + 0.04f, 1, Nearest + 0.04f));
        foreach (var (name, prop, start, yaw) in Toys)
            game.Scenery.AddDropItem(name, prop, new CatToyItem { Reach = reach }, Metres(start.X, 0, start.Y), new(0, yaw, 0), scale: 1.12f);

        // Toys are lifted by 0.27, which clears the box's 0.17 rim, and can go no further back
        // than the middle of the box. The roller's offset stays 0.004 short of the pillow's
        // thickness and follows it if that changes.
        game.Play(
            new CatHairRollMiniGameExecutor { RollItem = roller, RollItemMoveDuration = 2, ToyBox = box.Transform, Pillow = pillow.Transform },
            new CatHairRollMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, Thickness - 0.004f, 0),
                TargetLayerMask = Layers.MaskOf(Layers.Item, Layers.Surface),
                Roller = drum,
                RotateSpeedDivider = -1.2f,
                RotateMagnitudeThreshold = 1,
            },
            new CatToyMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, 0.27f, 0),
                MinX = -HalfWidth * Shape.Metre,
                MaxX = HalfWidth * Shape.Metre,
                MinZ = BoxAt.Z * Shape.Metre,
                MaxZ = Nearest * Shape.Metre,
            },
            new CatHairRollLevelCompletedHandler
            {
                ToyHeader = "Put the toys away",
                ToyTutorial = game.Root.AddChild("Toy hint").AddSlideHint(game.Scenery.Transform.Find(Toys[2].Name)!, box),
            });
        game.Bar = new ItemEventProgressBar();
        game.Surround(Corner);
        game.View(Metres(0, 0, -0.06f), width: 0.9f * Shape.Metre, pitch: 60);
        game.Root.AddSlideHint(roller, pillow.AddChild("Top", Metres(0, Thickness, -0.1f)));
    }

    /// <summary>On the pillow's swell, and near enough to its top for the roller to reach.</summary>
    static Vector3 TuftAt(int index)
    {
        // Each index has its own cell, and Scatter shifts the tuft within it. For index 10, column
        // 2 and row 1, a scatter of 0.5 gives x = 2.5 / 8 * 1.54 - 0.77 = -0.29 and z = 1.5 / 6 *
        // 1.4 - 0.7 = -0.35.
        float x = (index % TuftColumns + Shape.Scatter(index, 1)) / TuftColumns * 1.54f - 0.77f;
        float z = (index / TuftColumns + Shape.Scatter(index, 2)) / TuftRows * 1.4f - 0.7f;
        // Here x and z are fractions of the pillow's half size. The height is 1.03 times the
        // thickness in the middle and about 0.8 at the far corners. Both must stay within -1 to 1,
        // or the power can get a negative base and return NaN. The result is relative to the
        // pillow, so callers add PillowAt.
        return new Vector3(x, 1.06f + MathF.Pow((1 - x * x) * (1 - z * z), 0.4f), z) * PillowSize / 2;
    }

    /// <summary>
    /// The drum is a child of the handle so that the mover can spin it alone. The grip's box grows
    /// only upwards: its centre rises by half the thickness and its height gains a whole one, so
    /// its bottom stays put.
    /// </summary>
    static (RollItem, Transform Drum) AddRoller(SceneObject parent)
    {
        var roller = parent.Place("Roller", Handle, RollerAt * Shape.Metre);
        var drum = roller.Place("Drum", Drum);
        drum.Layer = Layers.Roll;
        // The axis matches the drum's pitched prop, and the radius stays 0.01 inside the visible
        // surface.
        drum.Add(new CapsuleCollider { Axis = Vector3.Forward, Radius = 0.045f * Shape.Metre, Height = DrumLength * Shape.Metre, IsTrigger = true });

        // A flick can leave it in the pillow before it has risen, so it can be picked from well above.
        var grip = roller.WithCollider(isTrigger: true).Need<BoxCollider>();
        (grip.Center, grip.Size) = (grip.Center + Metres(0, Thickness / 2, 0), grip.Size + Metres(0, Thickness, 0));
        return (roller.AsItem(new RollItem()), drum.Transform);
    }

    static SceneObject AddToyBox(SceneObject parent)
    {
        var box = parent.Place("Toy box", ToyBox, BoxAt * Shape.Metre);
        var size = BoxSize * Shape.Metre;
        // It reaches over the rim, so that a toy which comes to rest on top of the heap counts as one in the box.
        var inside = box.AddChild("Inside", Vector3.Up * size.Y * 0.75f);
        inside.Layer = Layers.ToyBin;
        // Centred at 0.75 of the box's height and 1.5 times as tall, it runs from the floor to
        // half a box height above the rim.
        inside.Add(new BoxCollider { Size = size * new Vector3(0.7f, 1.5f, 0.65f), IsTrigger = true });
        box.Add(new BoxCollider { Size = size with { Y = 0.2f } });
        // Each wall is 5% of the box's size thick with its outer face flush with the box. For
        // Vector3.Right the centre is at 0.475 of the width, so the wall runs from 0.153 to 0.17
        // m.
        foreach (var way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
            box.Add(new BoxCollider { Center = (way * 0.95f + Vector3.Up) * size / 2, Size = size * (Vector3.One - Vector3.Abs(way) * 0.95f) });
        return box;
    }
}
