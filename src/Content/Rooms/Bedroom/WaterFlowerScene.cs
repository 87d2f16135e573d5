/*
 * Sets up a mini-game of pulling dead leaves off a potted plant and pouring water on it from a
 * can. Tips is the shared layout: it places the dead leaves and their twigs in play, the same
 * leaves in the untidy room's look, and the flowers that open on the revived plant. Plant draws
 * that plant at a given life, and Build starts it drooping. The can's drops and the plant's
 * collider meet through the Surface layer, and the plant's hit count is what the progress bar
 * follows.
 */
using OrmitGames.MiniGames.WaterFlower;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A drooping plant on the window sill. Rid of its dead leaves and watered, it stands up and flowers.</summary>
sealed class WaterFlowerScene() : MiniGameScene("Pull off the dead leaves", BedroomSpots.WaterFlower)
{
    /// <summary>In metres.</summary>
    const float Soil = 0.27f, PotX = 0.12f;

    /// <summary>Where each dead leaf hangs, from the middle of the soil.</summary>
    static readonly Vector2[] Tips =
    [
        new(0.2f, 0.5f), new(-0.3f, 0.42f), new(0.27f, 0.3f), new(-0.07f, 0.62f), new(-0.33f, 0.2f),
        new(0.25f, 0.1f), new(-0.24f, 0.62f), new(0.09f, 0.68f), new(-0.13f, 0.3f),
    ];

    /// <summary>
    /// In metres from the can's foot. Both the modelled rose and the water stream use it, so the
    /// water keeps leaving the rose if it moves.
    /// </summary>
    static readonly Vector3 Spout = new(0.2f, 0.22f, 0);
    static readonly Prop[] DeadLeaves =
        [Props.DeadLeaf(Caramel), Props.DeadLeaf(Tangerine.Mix(Walnut, 0.3f)), Props.DeadLeaf(Mustard.Mix(Caramel, 0.4f))];
    /// <summary>
    /// The mesh itself is the living plant, and its one blend shape is the drooping one, so weight
    /// 100 is thirsty and 0 is in flower. Life may therefore only move, bend or scale pieces in
    /// Plant: a piece added or left out by life would stop the two shapes matching.
    /// </summary>
    static readonly Mesh Thirsty = Shape.Build(Plant(1), 1, Plant(0));

    public override Prop Icon => s => s.At(default, Can, yaw: 20);

    protected override void Build(MiniGameTree game)
    {
        var pot = game.Scenery.Place("Plant", Thirsty, Metres(PotX, 0, 0));
        pot.Need<MeshView>().SetBlendWeight(0, 100);
        // The box reaches from the soil, at 0.27 m, up to 0.47 m, and 0.35 m to the front and
        // back, so that it also catches drops from the can, which stands 0.14 m forward.
        pot.Add(new BoxCollider { Center = Metres(0, Soil + 0.1f, 0), Size = Metres(0.36f, 0.2f, 0.7f) });
        // At 6 drops a second from the can, 32 hits take at least 5.3 seconds of pouring.
        var plant = pot.AsItem(new PlantItem { ParticleTargetHitCount = 32, VisualPlant = game.Tidy });
        // Must be the layer that the drops are stopped by in AddCan, or the water would pass
        // through the plant.
        pot.Add<Reviving>().Object.Layer = Layers.Surface;
        List<LeafItem> leaves = [.. Tips.Select((_, i) => AddLeaf(game, i))];
        var can = AddCan(game);

        var hint = game.Root.AddChild("Pouring hint", Metres(-0.1f, 0.1f, 0.12f));
        game.Bar = new WaterFlowerMiniGameProgressBar { PlantItem = plant };
        game.Play(
            new WaterFlowerMiniGameExecutor(),
            new LeafMover { PlaneInNormal = Vector3.Forward, DetachDistance = 1 },
            new WaterFlowerCanMover { PlaneInNormal = Vector3.Forward, MoveOffset = Metres(0, 0.92f, 0) },
            new WaterFlowerLevelCompletedHandler { PlantItem = plant, CanTutorial = hint.AddSlideHint(can, hint) });
        game.Root.AddSlideHint(leaves[3], game.Root.AddChild("Pull", leaves[3].Transform.LocalPosition + Metres(-0.2f, 0.22f, 0)));

        game.Untidy.Place("Plant", s => s.Detail(0.55f, Wilted), euler: new(0, 45, 0), scale: 0.85f);
        game.Tidy.Place("Plant", s => s.Detail(0.55f, Plant(1)), euler: new(0, 45, 0), scale: 0.9f);
        game.Surround(Backdrops.TableTop(game.Style, Patterns.Grain(Oak), behind: 0.45f, before: 0.32f));
        game.Scenery.Place("Window", s => s
            .At(new(0, 0.22f, -0.45f), Props.Window(1.02f, 1.05f, Morning))
            .At(new(0.44f, 0, 0.16f), Props.Succulent(Mustard)));
        game.View(Metres(0, 0.73f, 0), width: 1.16f * Shape.Metre, pitch: 14);
    }

    static Coat Morning => Art.Paint(nameof(Morning), 1, p => p
        .Gradient(Aqua.Mix(Denim, 0.3f), Sky.Darker(0.1f)).Circle(78, 20, 9, Lemon)
        .Motif(Motifs.Puff, 22, 14, 22, White).Motif(Motifs.Puff, 86, 58, 18, White), 256);

    /// <summary>
    /// Each leaf hangs 4 mm nearer the viewer than the one before, from 0.17 to 0.202 m, so that
    /// overlapping leaves don't share a plane.
    /// </summary>
    static Vector3 Tip(int index) => new(Tips[index], 0.17f + index * 0.004f);

    /// <summary>
    /// Leaves lean away from the middle, and the lower they hang the further they turn: the tip at
    /// (-0.07, 0.62) gets about 54 degrees, the one at (0.25, 0.1) gets -122.
    /// </summary>
    static float Droop(int index) => -Maths.Sign(Tips[index].X) * (135 - Tips[index].Y * 130);

    static LeafItem AddLeaf(MiniGameTree game, int index)
    {
        return game.Scenery.AddLeafOnTwig($"Leaf {index}", Metres(PotX, Soil, 0), Tip(index) * Shape.Metre, Twig(index),
            DeadLeaves[index % DeadLeaves.Length], new(0, 0, Droop(index)), secondParent: game.Scenery.Transform);
    }

    /// <summary>A few big drops count as hits, so that the bar moves in steps; the spray around them is only for the eye.</summary>
    static WateringCanItem AddCan(MiniGameTree game)
    {
        var body = game.Scenery.Place("Can", Can, Metres(-0.39f, 0, 0.14f)).WithCollider();
        var look = ParticleLooks.Water with { Lifetime = 0.9f, Speed = (1, 1.6f), Colors = [Aqua, Denim.Lighter(), Aqua.Darker()] };
        var drops = body.AddStream("Drops", look, 6, Spout * Shape.Metre);
        (drops.StoppedBy, drops.Transform.LocalEulerAngles) = (Layers.MaskOf(Layers.Surface), new(0, 0, -60));
        // A child of the drops, so it shares their place and tilt; only the drops are handed to
        // the can's item.
        drops.AddStream("Spray", look with { Lifetime = (0.66f, 0.76f) }, 170, shape: EmitterShape.Cone(28, 0.2f));
        return body.AsItem(new WateringCanItem { WaterParticle = drops });
    }

    static Prop Twig(int index) => Props.Twig(Tip(index), Leaf.Mix(Olive, 0.6f));

    static void Wilted(Shape s) => s.Add(Plant(0)).Repeat(Tips.Length, i => s.At(new(0, Soil, 0), branch => branch
        .Add(Twig(i)).At(Tip(i), leaf => leaf.Blade(default, 0.19f, 0.125f, Caramel), roll: Droop(i))));

    /// <summary>With a life of 0 its leaves hang and its buds are shut.</summary>
    static Prop Plant(float life) => s => s
        .Add(Props.FlowerPot(Patterns.Sprinkled(Teal, White, Motifs.Heart, 0.13f).Gloss))
        .Repeat(16, i =>
        {
            // Age runs from 0 for the first frond to 1 for the sixteenth, so stems shrink from 0.4
            // to 0.13 m while the fronds tilt further outwards.
            float age = i / 15f, stem = 0.4f - age * 0.27f;
            var green = Fern.Mix(Pine, age * 0.4f + i % 2 * 0.25f);
            s.At(new(0, Soil - 0.01f, 0), frond => frond
                .Rod(default, new(0, stem, 0), 0.006f, Leaf)
                .Blade(new(0, stem, 0), 0.2f + life * 0.08f, 0.12f + life * 0.05f, green.Satin, curl: 165 - life * 110),
                yaw: i * 137.5f, pitch: 7 + age * 26);
        })
        .Repeat(Tips.Length, i =>
        {
            // At life 0 the bud is drawn in towards the stem and lower; at 1 it sits 2 cm before
            // the leaf's tip. For the tip at height 0.62, the head rises from 0.70 to 0.89 m, soil
            // included.
            var head = (Tip(i) * new Vector3(0.55f, 0.7f, 0.4f)).LerpTo(Tip(i) + new Vector3(0, 0, 0.02f), life) + Vector3.Up * Soil;
            s.Rod(new(0, Soil, 0), head, 0.004f, Leaf).At(head, flower => flower
                .Around(7, petal => petal.Blob(new(0, 0, 0.048f), new(0.025f, 0.009f, 0.04f), i % 3 == 0 ? Coral : i % 3 == 1 ? Rose : White))
                .Blob(new(0, 0.008f, 0), new(0.026f, 0.014f, 0.026f), Mustard), yaw: Tips[i].X * 60, pitch: 62, scale: 0.16f + life * 0.84f);
        });

    /// <summary>
    /// The spout's rod ends a little inside the rose's narrow end, and the water disc is slightly
    /// wider than the inner wall, so neither joint shows a gap.
    /// </summary>
    static void Can(Shape s) => s
        .Lathe(default, Denim.Gloss, (0, 0), (0.1f, 0), (0.085f, 0.2f), (0.072f, 0.2f), (0.072f, 0.17f))
        .Disc(new(0, 0.17f, 0), 0.074f, 0.008f, Aqua.Gloss)
        .Hoop(new(0, 0.2f, 0), 0.08f, 0.01f, White).Hoop(new(0, 0.01f, 0), 0.098f, 0.01f, White)
        .Tube([new(-0.08f, 0.18f, 0), new(-0.15f, 0.17f, 0), new(-0.15f, 0.08f, 0), new(-0.09f, 0.04f, 0)], 0.012f, Mustard.Gloss)
        .Rod(new(0.08f, 0.06f, 0), Spout - new Vector3(0.025f, 0.03f, 0), 0.02f, Denim.Gloss, 0.012f)
        .At(Spout, rose => rose.Cone(new(0, -0.045f, 0), 0.012f, 0.045f, Mustard.Gloss, 0.042f), roll: -42)
        .Extrude(new(0, 0.1f, 0.092f), Outline.Flower(0.042f), 0.01f, White)
        .Ball(new(0, 0.1f, 0.094f), 0.014f, Mustard);
}
