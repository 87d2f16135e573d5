using OrmitGames.MiniGames.CleanGlasses;
using static OrmitGames.Content.Glassware;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The glass washer in the counter's middle, four dirty tulips to its left, a drip mat to its right where the washed ones wait, and four
/// racks on the wall above, from which they hang upside down. A hung glass slides along the world's z, so the spot is turned a quarter
/// round: its z runs along the wall, towards the counter's front end, and its +x into the wall. The view looks at the wall, along +x.
/// </summary>
sealed class CleanGlassesScene() : MiniGameScene("Wash the glasses", BarSpots.CleanGlasses)
{
    /// <summary>In degrees: the view's turn from the spot's +z side round to its -x side, which faces the wall.</summary>
    const float Facing = -90;

    /// <summary>In metres: how far the wall stands behind the spot's foot.</summary>
    const float Wall = 0.27f;

    /// <summary>In metres: the line that a carried glass slides along, its foot this far out from the wall and this high over the counter.</summary>
    const float LineX = Wall - 0.14f, LineY = 0.48f, LineEnd = 0.36f;

    /// <summary>In metres: where glasses stand on the counter, out from the wall.</summary>
    const float RowX = -0.06f;

    /// <summary>In metres and degrees: both steps are seen from here, so that nothing jumps when the racks' camera takes over.</summary>
    const float ViewHeight = 0.25f, ViewWidth = 0.86f, Pitch = 30;

    /// <summary>In metres: the washer's middle along the wall, and its head's height raised and lowered.</summary>
    const float WasherZ = -0.02f, HeadUp = 0.088f, HeadDown = 0.058f;

    /// <summary>In metres: a drip mat's height, and how far either rail of a rack runs from its middle, clear of a glass's stem.</summary>
    const float MatTop = 0.008f, RailApart = 0.017f;

    static readonly float[] DirtyZ = [0.335f, 0.26f, 0.185f, 0.11f];
    static readonly float[] PlaceZ = [-0.13f, -0.205f, -0.28f, -0.355f];
    static readonly float[] RackZ = [0.27f, 0.09f, -0.09f, -0.27f];

    /// <summary>One delegate for every glass, so that its mesh is made once.</summary>
    static readonly Prop Dirty = DirtyTulip;

    /// <summary>The index of the grime among a dirty tulip's materials.</summary>
    static readonly int GrimeIndex = Array.FindIndex(Dirty.ToMesh().Parts, part => part.Material == Grime.Material);

    /// <summary>The grime as one glass wears it: it fades as the wash goes on.</summary>
    static Material Washable()
    {
        var grime = Grime.Material.Copy();
        grime.OnNumberSet = (material, _, washed) => material.Alpha = 1 - washed;
        return grime;
    }

    /// <summary>The counter's stretch about the washer, with the wall behind it, drawn in the spot's frame.</summary>
    static readonly Prop Surroundings = s => s
        .At(-(Quaternion.Euler(0, -SpotTurn, 0) * BarSpots.CleanGlasses.Position / Shape.Metre), BarDecor.Counter, yaw: -SpotTurn)
        .At(default, Backdrops.Wall(BarDecor.Style, BarDecor.CounterTop, Wall), yaw: Facing);

    static float SpotTurn => BarSpots.CleanGlasses.Yaw;

    /// <summary>A tulip sparkling clean, tinted so that it shows on the light round of its button, among bubbles of the wash.</summary>
    public override Prop Icon => s => s
        .Turn(default, Aqua.Gloss with { Color = Aqua.WithAlpha(0.75f), Material = Material.Glass }, TulipProfile)
        .Ball(new(0.045f, 0.13f, 0.02f), 0.014f, Sky.Lighter(0.3f).Gloss)
        .Ball(new(-0.042f, 0.1f, 0.02f), 0.01f, Sky.Lighter(0.3f).Gloss)
        .Ball(new(0.038f, 0.07f, 0.02f), 0.008f, Sky.Lighter(0.3f).Gloss);

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Surroundings);
        var set = game.Root.AddChild("Set");
        set.Place("Drip mat", DripMat, Metres(RowX, 0, (PlaceZ[0] + PlaceZ[^1]) / 2));
        set.Place("Rack board", RackBoard, Metres(Wall, LineY, 0));
        var washer = AddWasher(set);

        var places = PlaceZ.Select((z, i) => game.Unfinished.AddChild($"Place {i + 1}", Metres(RowX, MatTop, z)).Transform).ToList();
        var glasses = DirtyZ.Select((z, i) => AddGlass(game.Unfinished, i, Metres(RowX, 0, z))).ToList();
        var racks = RackZ.Select((z, i) => AddRack(set, game.Unfinished, i, z)).ToList();
        game.Scenery.Place("Outlines", Outlines);
        game.Scenery.Place("Last orders", LastOrders, Metres(Wall, 0.03f, -0.25f), new(0, Facing, 0));

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        var clean = steps.AddChild("Clean");

        // A glass on the washer is washed by a hold anywhere, so the hand that asks for one holds at the washer's foot, clear of the glass.
        clean.Add(new CleanGlassesStep
        {
            Washer = washer,
            GlassesItems = glasses,
            Places = places,
            BaseTutorialHandlers = [clean.AddTapHint(glasses[^1]), clean.Add(new TapAndHoldTutorialHandler { AppearTransform = washer.Transform })],
        });
        clean.Add(new CleanGlassesStepMover());

        var order = steps.AddChild("Order");
        var hang = order.Add(new OrderGlassesStep
        {
            OrderCamera = game.AddView("Order", Metres(0, ViewHeight, 0), ViewWidth * Shape.Metre, Pitch, Facing),
            GlassesItems = glasses,
            Racks = racks,
            Instruction = "Hang them on the racks",
            BaseTutorialHandlers = [order.AddSlideHint(places[0], racks[0].PlacePoint)],
        });
        order.Add(new OrderGlassesStepMover
        {
            PlaneInNormal = Vector3.Right,
            MinX = LineX * Shape.Metre,
            MaxX = LineX * Shape.Metre,
            MinY = LineY * Shape.Metre,
            MaxY = LineY * Shape.Metre,
            MinZ = -LineEnd * Shape.Metre,
            MaxZ = LineEnd * Shape.Metre,
            // Slow enough at first that a glass has turned over, and lies compact, before it comes up among the racks' triggers.
            DragPowerMultiplier = 0.5f,
        });
        game.Hud.CompleteButton!.Button.OnClick.Wire(hang.ObserveComplete);

        game.Play(new AnchoredMiniGameExecutor
        {
            IsStepStructureActive = true,
            LevelSetup = set.Transform,
            UpgradeItem = game.Root.AddChild("Anchor").Transform,
        });
        game.View(Metres(0, ViewHeight, 0), ViewWidth * Shape.Metre, Pitch, Facing);
        game.Tidy.Place("Hung glasses", HungGlasses);
    }

    static CleanGlassesItem AddGlass(SceneObject parent, int i, Vector3 at)
    {
        var glass = parent.AddItem($"Glass {i + 1}", Dirty, new CleanGlassesItem
        {
            WashPlaceOffsetY = TulipHeight * Shape.Metre,
            OrderPlaceOffsetY = 0,
            RackPlaceOffsetY = 0,
            MaterialOrder = GrimeIndex,
        }, at, new(0, i * 40, 0));
        glass.Need<MeshView>().SetMaterial(GrimeIndex, Washable());
        return glass;
    }

    /// <summary>
    /// A rack's trigger holds a hanging glass's bowl. Its glass hangs from a point of the unfinished layer, so that once the glasses are
    /// done the room shows the tidy look's instead, which a restart brings back as they were.
    /// </summary>
    static GlassRack AddRack(SceneObject set, SceneObject unfinished, int i, float z)
    {
        var at = Metres(LineX, LineY, z);
        var point = unfinished.AddChild($"Hanger {i + 1}", at).Transform;
        var rack = set.AddChild($"Rack {i + 1}", at);
        rack.Add(new BoxCollider { IsTrigger = true, Center = Metres(0, -TulipHeight / 2, 0), Size = Metres(0.08f, TulipHeight, 0.06f) });
        return rack.Add(new GlassRack { PlacePoint = point });
    }

    static CleanGlassesWasher AddWasher(SceneObject set)
    {
        var body = set.Place("Washer", WasherBody, Metres(0, 0, WasherZ));
        var head = body.Place("Head", WasherHead, Metres(0, HeadUp, 0));
        var lowered = body.AddChild("Lowered", Metres(0, HeadDown, 0));
        var water = ParticleLooks.Water with { Colors = [Aqua, Sky, White], Size = (0.08f, 0.14f), Speed = (2.5f, 3.6f), Lifetime = (0.2f, 0.3f) };
        var spray = body.AddStream("Spray", water, 0, Metres(0, 0.09f, 0), EmitterShape.Cone(16, 0.02f));
        spray.SortOrder = 1;
        return body.Add(new CleanGlassesWasher
        {
            Washer = head.Transform,
            WashTransform = lowered.Transform,
            WashParticle = spray,
            WashDuration = 2,
            MaxRateOverTime = 120,
            ReachMaxRateTime = 300,
        });
    }

    /// <summary>A steel rinser on a plinth: a basin of water with a spray in its middle, stops for the head, and a brass lever at its front.</summary>
    static void WasherBody(Shape s) => s
        .Pad(default, new(0.17f, 0.035f, 0.17f), Steel.Darker(0.2f).Metal, 0.02f, 0.006f)
        .Lathe(new(0, 0.035f, 0), Silver.Metal, (0, 0), (0.07f, 0), (0.078f, 0.03f), (0.074f, 0.03f), (0.066f, 0.006f), (0, 0.006f))
        .Disc(new(0, 0.043f, 0), 0.066f, 0.004f, Aqua.Lighter(0.3f).Sheer(0.6f))
        .Cylinder(new(0, 0.035f, 0), 0.007f, 0.05f, Brass.Metal)
        .Disc(new(0, 0.085f, 0), 0.0095f, 0.005f, Brass.Metal)
        .Repeat(3, i => s.At(default, leg => leg.Rod(new(0.03f, 0.041f, 0), new(0.03f, 0.058f, 0), 0.003f, Steel.Metal), yaw: i * 120))
        .Rod(new(0, 0.02f, 0.058f), new(-0.06f, 0.02f, 0.058f), 0.005f, Brass.Metal)
        .Ball(new(-0.064f, 0.02f, 0.058f), 0.009f, Cherry.Gloss);

    /// <summary>The sprung spider that a glass sits on upside down: a ring on four spokes, round a hole for the spray.</summary>
    static void WasherHead(Shape s) => s
        .Ring(default, 0.032f, 0.006f, Steel.Metal)
        .Repeat(4, i => s.At(default, spoke => spoke.Rod(new(0.013f, 0, 0), new(0.031f, 0, 0), 0.003f, Steel.Metal), yaw: 45 + i * 90))
        .Ring(default, 0.012f, 0.004f, Steel.Metal);

    /// <summary>A ribbed rubber mat, long along the wall.</summary>
    static void DripMat(Shape s) => s
        .Pad(default, new(0.13f, MatTop, 0.33f), Pine.Darker(0.3f).Satin, 0.015f, 0.003f)
        .Repeat(7, i => s.Box(new(-0.05f + i * 0.0167f, MatTop, 0), new(0.004f, 0.002f, 0.3f), Pine.Darker(0.15f).Satin, 0.001f));

    /// <summary>
    /// A dark shelf on the wall, kept short of the bottle shelves along it, with, under it, a pair of brass rails for each rack, running out from the wall: a glass hangs by its foot
    /// between them. The origin is at the wall, at the rails' undersides.
    /// </summary>
    static void RackBoard(Shape s)
    {
        s.Box(new(-0.1f, 0.012f, 0), new(0.2f, 0.025f, 0.74f), Walnut.Darker(0.2f).Satin, 0.008f)
            .Box(new(-0.004f, -0.04f, 0), new(0.008f, 0.08f, 0.72f), Walnut.Darker(0.3f).Satin, 0.003f);
        foreach (float z in RackZ)
            foreach (float side in (float[])[-RailApart, RailApart])
                s.Rod(new(0, -0.0075f, z + side), new(-0.19f, -0.0075f, z + side), 0.0035f, Brass.Metal)
                    .Ball(new(-0.19f, -0.0075f, z + side), 0.005f, Brass.Metal)
                    .Rod(new(-0.005f, -0.0075f, z + side), new(-0.005f, 0.012f, z + side), 0.0025f, Brass.Metal)
                    .Rod(new(-0.17f, -0.0075f, z + side), new(-0.17f, 0.012f, z + side), 0.0025f, Brass.Metal);
    }

    static readonly Coat Outline = new(White) { Material = Material.Ghost(Ice.WithAlpha(0.3f)) };

    /// <summary>Where a glass hangs under each rack, in play: a pale outline of one, upside down.</summary>
    static void Outlines(Shape s)
    {
        // A little smaller than a glass, so that a glass hung over it is never drawn in the same place.
        foreach (float z in RackZ) s.At(new(LineX, LineY, z), ghost => ghost.Turn(default, Outline, TulipProfile), pitch: 180, scale: 0.93f);
    }

    /// <summary>A framed chalk board on the wall behind the drip mat, with its foot at the origin, facing +z.</summary>
    static void LastOrders(Shape s) => s
        .Add(Props.Frame(0.26f, 0.15f, 0.016f, 0.018f, Walnut.Darker(0.2f).Satin))
        .Decal(new(0, 0.075f, 0.006f), new(0.24f, 0.13f), Art.Paint("Last orders", 1.85f, p => p
            .Fill(Charcoal.Mix(Pine, 0.3f))
            .Text("LAST ORDERS", 50, 17, 13, Cream)
            .Path("M20 29H80", Cream.WithAlpha(0.6f), 1.2f)
            .Text("11 pm", 50, 40, 10, Mustard.Lighter(0.2f))));

    /// <summary>The room's look once they are done: the four glasses, clean, upside down under the racks.</summary>
    static void HungGlasses(Shape s)
    {
        foreach (float z in RackZ) s.At(new(LineX, LineY, z), Tulip, pitch: 180);
    }
}
