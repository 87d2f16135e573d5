/*
 * Runs a game in two stages: labels are stuck on jars at a turntable, and then the jars are put on
 * a stepped rack to its right. Build places both stages side by side, frames a camera for each,
 * and hands the executor the movers for labels and jars with the SpiceBringer between them. A
 * spice's index in Spice.All ties everything together: it is the id of its label, its jar and its
 * place on the rack. OnCard and OnWorktop only shuffle where labels and jars wait. AddJar,
 * AddLabel and NewBend share the geometry that makes a flat label curl round a jar.
 */
using OrmitGames.MiniGames.Spices;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Two places on one worktop: a turntable behind a card of labels, and to its right a stepped rack,
/// with a tea towel before it for the jars and supper along the front.
/// </summary>
sealed class SpicesScene() : MiniGameScene("Label the jars", KitchenSpots.Spices)
{
    /// <summary>
    /// BendScale enters WrapRadius, the bend's OffsetScale and the label's seat on the jar. All
    /// three have to use the same value, or the curled label would no longer sit round its jar.
    /// </summary>
    const float LabelPitch = 30, InRoom = 0.54f, BendScale = 2.5f;

    /// <summary>The radius of the bend that lays a label just clear of its jar.</summary>
    static readonly float WrapRadius = (Spice.Radius + 0.003f) * Shape.Metre - SpiceStickerItem.WrapOffset.Z * BendScale;

    /// <summary>
    /// RackAt is in scene units, as Metres returns them, while TurntableTop is in metres and is
    /// multiplied by Shape.Metre where it is used. Worktop divides RackAt by Shape.Metre for the
    /// same reason, since props are drawn in metres.
    /// </summary>
    static readonly Vector3 RackAt = Metres(-1.3f, 0, 0), TurntableTop = new(0, 0.1f, -0.2f), ClearOfWall = Metres(0, 0, 0.06f);

    /// <summary>Which spice lies at each place of the card, and which jar waits at each place before the rack.</summary>
    static readonly int[] OnCard = [4, 0, 3, 2, 5, 1], OnWorktop = [5, 3, 0, 1, 2, 4];

    static readonly Prop[] Jars = [.. Spice.All.Select(spice => (Prop)spice.Jar)];
    /// <summary>
    /// The half turn is part of the mesh. The poses in AddLabel and AddJar each contain 180 degrees
    /// to answer it, so the three have to change together.
    /// </summary>
    static readonly Prop[] Labels = [.. Spice.All.Select(spice => (Prop)(s => s.At(default, spice.Label.Bendable, yaw: 180)))];

    /// <summary>
    /// Odd jars are pitched by 90 degrees to lie on their sides, and raised by a jar's radius so
    /// that they do not sink into the worktop.
    /// </summary>
    static readonly Prop Untidy = Miniature(InRoom, s => s.Add(Rack).Repeat(5, i => s.At(
        new(i * 0.2f - 0.4f, i % 2 * Spice.Radius, i % 2 == 0 ? 0.2f : 0.28f), Jars[i], yaw: i * 8 - 16, pitch: i % 2 * 90, scale: 0.9f)));

    static readonly Prop Tidy = Miniature(InRoom, s => s.Add(Rack)
        .Repeat(Jars.Length, i => s.At(OnRack(i), Spice.All[i].LabelledJar)));

    /// <summary>
    /// The cloth is 0.002 thick and reaches from z = 0.095 to 0.595 before the rack. AddJar stands
    /// the jars on it at that height, in rows at 0.2 and 0.49.
    /// </summary>
    static readonly Prop Worktop = s => s
        .At(new(-0.6f, 0, 0), Backdrops.TableTop(KitchenDecor.Style, Patterns.Grain(Oak), behind: 0.64f, before: 1.6f, height: 0.4f))
        .At(new(0.33f, 0, -0.48f), Props.Plant(Clay, 9), scale: 0.55f)
        .At(new(-0.33f, 0, -0.48f), KitchenDecor.Teapot, yaw: 20, scale: 1.25f)
        .At(RackAt / Shape.Metre, before => before
            .Pad(new(0, 0, 0.345f), new(0.94f, 0.002f, 0.5f), Patterns.Gingham(White, Sky, 0.12f), 0.04f, 0.001f)
            .Repeat(2, i => before.PrintOnTop(new(0, 0.002f, 0.145f + i * 0.4f), Outline.Rectangle(0.9f, 0.022f), Coral))
            .At(new(0.31f, 0, 0.74f), Chopping, yaw: -8)
            .At(new(0.01f, 0, 0.75f), Mixing)
            .At(new(-0.31f, 0, 0.74f), Soup, yaw: 15)
            .At(new(0.15f, 0.002f, 0.345f), Garlic, yaw: 20, scale: 1.3f)
            .At(new(-0.15f, 0.002f, 0.35f), WholeLemon, yaw: -30, scale: 1.3f));

    /// <summary>Supper on the way: what the spices are for.</summary>
    static void Chopping(Shape s) => s
        .Pad(default, new(0.3f, 0.022f, 0.2f), Patterns.Grain(Maple), 0.04f, 0.004f)
        .At(new(0.07f, 0.022f, 0.01f), Groceries.Broccoli, roll: 8)
        .Repeat(2, i => s.At(new(-0.05f - i * 0.05f, 0.022f, i * 0.06f - 0.03f), Tomato));

    static void Tomato(Shape s) => s
        .Blob(new(0, 0.03f, 0), new(0.034f, 0.03f, 0.034f), Cherry.Gloss)
        .PrintOnTop(new(0, 0.06f, 0), Outline.Star(0.014f), Fern);

    /// <summary>
    /// The soup's surface is at 0.012 + 0.058 = 0.07, the height at which the herbs are printed.
    /// </summary>
    static void Soup(Shape s) => s
        .Add(NestingCrockery.Casserole(Coral, 0.12f))
        .Disc(new(0, 0.012f, 0), 0.1f, 0.058f, Tangerine.Mix(Coral, 0.3f).Gloss)
        .Repeat(3, i => s.At(new(0, 0.07f, 0), herb => herb.PrintOnTop(new(0.045f, 0, 0), Outline.Svg(Motifs.Foliole, 0.03f), Leaf), yaw: i * 120));

    static void Garlic(Shape s) => s
        .Around(6, clove => clove.Blob(new(0, 0.026f, 0.014f), new(0.018f, 0.026f, 0.022f), Cream.Mix(Linen, 0.5f)))
        .Blob(new(0, 0.03f, 0), new(0.03f, 0.03f, 0.03f), Cream)
        .Cone(new(0, 0.055f, 0), 0.008f, 0.025f, Linen);

    static void WholeLemon(Shape s) => s
        .Blob(new(0, 0.034f, 0), new(0.048f, 0.034f, 0.034f), Lemon.Gloss)
        .Mirrored(end => end.Ball(new(0.047f, 0.034f, 0), 0.008f, Lemon.Darker(0.1f)));

    static void Mixing(Shape s) => s
        .Add(NestingCrockery.MixingBowl(Sky, 0.11f))
        .At(new(0, 0.07f, 0), Utensils.WoodenSpoon, yaw: -50, pitch: -14);

    public override Prop Icon => s => s
        .At(new(0.11f, 0, 0), Spice.All[0].LabelledJar, yaw: 28).At(new(-0.12f, 0, 0), Spice.All[1].LabelledJar, yaw: 28);

    protected override void Build(MiniGameTree game)
    {
        game.Scenery.Place("Worktop", Worktop);
        var light = game.Scenery.AddChild("Light").Add(new Light { Lighting = game.Style.Lighting with { ToSun = new(0.45f, 0.8f, 0.8f) } });
        var labelling = game.Scenery.Place("Turntable", Turntable);
        var rack = game.Scenery.Place("Rack", Rack, RackAt);

        // The bar leaves one item out of its total.
        rack.Add<Item>();
        // The places have to be added before HolderList[3] is read for the rack's hint further
        // down.
        var holders = rack.Add<SpiceHolderHandler>();
        for (int i = 0; i < Jars.Length; i++) rack.AddHolder(OnRack(i) * Shape.Metre, id: i).Name = $"{Spice.All[i].Name} place";
        // The list is in order of spice, not of place on the worktop, so jars[3] and the holder
        // with id 3 belong together in the hint.
        var jars = Enumerable.Range(0, Jars.Length).Select(i => AddJar(rack, i)).ToList();

        // The card faces the camera, with its own y towards it: labels lift off it, and stick to what they are seen to cover.
        var easel = labelling.AddChild("Easel", Metres(0, 0.2f, 0.66f), new(90 - LabelPitch, 0, 0));
        // The card starts flat at the turntable's origin. The easel is only an empty marker for
        // the pose that the executor is given as the card's target.
        var card = labelling.Place("Card", Card);
        var labels = Enumerable.Range(0, Labels.Length).Select(i => AddLabel(card, i)).ToList();
        var presented = game.Scenery.AddChild("Presented", TurntableTop * Shape.Metre);

        // Frames the rack first, only so that the size and pose can be copied to the rack's own
        // camera. The later call to View then sets the main camera for the labels, so the copying
        // has to stay between the two.
        game.View(RackAt + Metres(0, 0.37f, 0), width: 1.04f * Shape.Metre, pitch: 42);
        var rackCamera = game.Root.AddChild("Spice Rack Camera")
            .Add(new VirtualCamera { Enabled = false, OrthographicSize = game.Camera.OrthographicSize });
        rackCamera.Transform.SetLocalPose(game.Camera.Transform.LocalPosition, game.Camera.Transform.LocalRotation);
        rackCamera.Add<MiniGameCamera>();
        game.View(Metres(0, 0.24f, 0), width: 0.8f * Shape.Metre, pitch: LabelPitch);

        game.Untidy.Place("Bare jars", Untidy, ClearOfWall);
        game.Tidy.Place("Full rack", Tidy, ClearOfWall);
        // The label mover's plane is square to the easel's y, and so parallel to the raised card.
        // The local rotation will do for this because the turntable is placed without a turn.
        // Queue shares the turntable's height and depth and differs only in x, so a straight path
        // from there to the presented jar's place is level.
        game.Play(
            new SpicesMiniGameExecutor
            {
                StickerBackground = labelling,
                StickerTransform = card.Transform,
                StickerTargetTransform = easel.Transform,
                LightTransform = light.Transform,
                LightTargetTransform = game.Scenery.AddChild("Light on the rack", euler: new(-12, 0, 0)).Transform,
                SpiceCamera = rackCamera,
                StickerCamera = game.Camera,
            },
            new SpiceStickerMover
            {
                PlaneInNormal = easel.Transform.LocalRotation * Vector3.Up,
                MoveOffset = new(0, 0.3f, 0),
                AngleLimit = -160,
                BendMultiplier = -3.2f,
            },
            new SpiceBringer
            {
                SpiceItemList = [.. jars],
                StartTransform = game.Scenery.AddChild("Queue", (TurntableTop with { X = 0.8f }) * Shape.Metre).Transform,
                SpiceTransform = presented.Transform,
            },
            new SpiceMover
            {
                HeaderText = "Fill the spice rack",
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0.65f, 0),
                MinX = -2.4f,
                MaxX = 2.4f,
                MinZ = -2.7f,
                MaxZ = 5.6f,
                AcceptableDistance = 1.6f,
                SpiceHolderHandler = holders,
            },
            new SpicesLevelCompletedHandler { RackHint = rack.AddSlideHint(jars[3].SpiceHolderTransform, holders.HolderList[3]) });
        // Six labels, six jars and the bare Item on the rack are thirteen items, if each counts
        // once, and the total is then twelve.
        game.Bar = new MiniGameProgressBar { Total = items => items - 1 };
        // The first label belongs to the first jar in the list given to SpiceBringer. The hint
        // ends at label height on the front of a jar standing at the presented place.
        game.Root.AddSlideHint(labels[0], presented.AddChild("Label's place", Metres(0, Spice.LabelHeight, Spice.Radius)));
    }

    static SpiceItem AddJar(SceneObject rack, int spice)
    {
        // Turns the list round, from the spice at a place to the place of a spice: spice 0 is at
        // place 2, so its jar stands at x = -0.3, z = 0.2. A spice missing from the list would
        // give -1 and, without any error, a spot outside the grid.
        int place = Array.IndexOf(OnWorktop, spice);
        var jar = rack.Place($"{Spice.All[spice].Name} jar", Jars[spice], Metres(0.3f - place % 3 * 0.3f, 0.002f, 0.2f + place / 3 * 0.29f));

        // A label curls about a point beside its middle. This pose puts the axis of its curl on the jar's, and its middle in front.
        var pivot = SpiceStickerItem.WrapOffset * BendScale;
        // pivot.X is a length along the label. Divided by the radius it is the angle, in radians,
        // that this length takes up once curled, and the turn makes up for it so that the label's
        // middle faces front.
        var turn = Quaternion.Euler(0, 180 - pivot.X / WrapRadius * Maths.RadiansToDegrees, 0);
        var seat = jar.AddChild("Label's seat").Transform;
        // WrapRadius already has pivot.Z taken off, so the two add up to the jar's radius plus 3
        // mm. That is how far the seat stands from the axis in depth, whatever the value of
        // BendScale.
        seat.SetLocalPose(Metres(0, Spice.LabelHeight, 0) - turn * (pivot + Vector3.Forward * WrapRadius), turn);
        return jar.WithCollider(0.3f * Shape.Metre).AsItem(new SpiceItem { Id = spice, HolderId = spice, SpiceHolderTransform = seat });
    }

    static SpiceStickerItem AddLabel(SceneObject card, int spice)
    {
        var label = card.Place($"{Spice.All[spice].Name} label", Labels[spice], CardPlace(Array.IndexOf(OnCard, spice)) * Shape.Metre, new(90, 180, 0));
        // Each label gets a bend of its own, so that one can curl while the rest stay flat on the
        // card.
        return label.WithCollider(0.1f).AsItem(new SpiceStickerItem { Id = spice, BendModifier = label.Add(NewBend()), BendBackValue = -45 });
    }

    /// <summary>
    /// The length is that of an arc, radius times angle in radians: a radius of 0.2 and an angle of
    /// 90 degrees would give 0.314. A label then wraps through WrapAngle even if the jar's radius
    /// changes.
    /// </summary>
    static MeshBend NewBend() => new()
    {
        Along = Vector3.Right,
        Towards = Vector3.Forward,
        Length = WrapRadius * SpiceStickerItem.WrapAngle * Maths.DegreesToRadians,
        OffsetScale = BendScale,
    };

    /// <summary>
    /// Three columns, 0.24 apart, in two rows at z = -0.09 and 0.09. Place 4 is the middle of the
    /// second row, at x = 0.
    /// </summary>
    static Vector3 CardPlace(int place) => new(0.24f - place % 3 * 0.24f, 0.003f, place / 3 * 0.18f - 0.09f);

    /// <summary>
    /// The first three spices stand on the back step and the others on the front one. The heights
    /// 0.21 and 0.035 are those of the two boxes in Rack, and the depths are their middles, so a
    /// change to the steps has to be made here too.
    /// </summary>
    static Vector3 OnRack(int spice) => new(0.29f - spice % 3 * 0.29f, spice < 3 ? 0.21f : 0.035f, spice < 3 ? -0.44f : -0.12f);

    /// <summary>
    /// The disc's top is at 0.072 + 0.026 = 0.098, which leaves a jar at TurntableTop 2 mm clear of
    /// the printed flower.
    /// </summary>
    static void Turntable(Shape s) => s
        .Mirrored(side => side.Rod(new(0.22f, 0.01f, 0.72f), new(0.22f, 0.01f, 0.82f), 0.016f, Caramel))
        .Turn(TurntableTop with { Y = 0 }, White.Gloss, (0, 0), (0.11f, 0), (0.05f, 0.03f), (0.06f, 0.075f))
        .Disc(TurntableTop with { Y = 0.072f }, 0.19f, 0.026f, Denim.Gloss)
        .PrintOnTop(TurntableTop with { Y = 0.098f }, Outline.Flower(0.17f, 16, 0.1f), White);

    /// <summary>
    /// The card's upper face is at y = 0, and CardPlace adds 0.003, so the labels lie just above
    /// the card and the pale shapes printed on it.
    /// </summary>
    static void Card(Shape s) => s
        .Pad(new(0, -0.02f, 0), new(0.77f, 0.017f, 0.43f), Walnut, 0.03f, 0.005f)
        .Pad(new(0, -0.004f, 0), new(0.74f, 0.004f, 0.39f), Butter, 0.02f, 0.001f)
        .Repeat(Labels.Length, i => s.PrintOnTop(CardPlace(i) with { Y = 0 }, Spice.All[i].Label.Outline, Butter.Lighter(0.6f)));

    /// <summary>
    /// The quarter turn sends the cheek's x into the depth: its curve runs from 0.05 before the
    /// rack's origin to 0.6 behind it, where it meets the back board at z = -0.6.
    /// </summary>
    static void Rack(Shape s) => s
        .Box(new(0, 0, -0.12f), new(0.9f, 0.035f, 0.32f), Birch, 0.008f)
        .Box(new(0, 0, -0.44f), new(0.9f, 0.21f, 0.32f), Birch, 0.008f)
        .Extrude(new(0, 0, -0.6f), Outline.Curve((-0.46f, 0, true), (0.46f, 0, true), (0.46f, 0.42f, true), (0, 0.52f), (-0.46f, 0.42f, true))
            .Without(Outline.Heart(0.1f).Moved(0, 0.42f)), 0.025f, Teal, 0.006f)
        .Mirrored(side => side.At(new(0.455f, 0, 0), cheek => cheek.Extrude(default,
            Outline.Curve((-0.05f, 0, true), (0.6f, 0, true), (0.6f, 0.4f, true), (0.3f, 0.25f), (-0.05f, 0.09f, true)),
            0.025f, Teal, 0.006f), yaw: 90))
        .Repeat(Jars.Length, i => s.At(OnRack(i), Spice.All[i].Mat));
}
