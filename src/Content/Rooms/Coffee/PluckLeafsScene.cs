using OrmitGames.MiniGames.PluckLeafs;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Two potted plants in the front corner, a tall one and a bushy one, with dead leaves hanging off them on thin twigs. Each leaf is
/// tugged until it snaps off; the view moves from the tall plant to the bushy one, and at last takes in both.
/// </summary>
sealed class PluckLeafsScene() : MiniGameScene("Pluck the dead leaves", CoffeeSpots.PluckLeafs)
{
    /// <summary>Every dead leaf, which the bar counts.</summary>
    const int LeafCount = 9;

    /// <summary>In world units: how far a leaf is tugged from where it hangs before it snaps off.</summary>
    const float DetachDistance = 0.8f;

    /// <summary>In metres, from the spot's foot: the tall plant on the player's left, the bushy one on the right.</summary>
    static readonly Vector3 TallAt = new(0.36f, 0, -0.14f), BushyAt = new(-0.27f, 0, -0.06f);

    /// <summary>In metres: the height of the soil in each planter.</summary>
    const float TallSoil = 0.34f, BushySoil = 0.27f;

    /// <summary>
    /// In metres from each plant's foot: where a twig leaves its stem and where its dead leaf hangs from it; and in degrees, how far the
    /// leaf is turned from upright, towards the player's right.
    /// </summary>
    static readonly Twig[] TallTwigs =
    [
        new(new(-0.05f, 0.6f, 0.04f), new(-0.15f, 0.56f, 0.15f), 140),
        new(new(0.06f, 0.52f, 0.04f), new(0.19f, 0.47f, 0.15f), -141),
        new(new(-0.02f, 0.8f, 0.04f), new(-0.12f, 0.84f, 0.14f), 118),
        new(new(0.06f, 0.88f, 0.03f), new(0.18f, 0.9f, 0.13f), -123),
        new(new(0.03f, 0.44f, 0.06f), new(0.1f, 0.41f, 0.21f), -136),
    ];

    static readonly Twig[] BushyTwigs =
    [
        new(new(-0.05f, 0.38f, 0.05f), new(-0.19f, 0.35f, 0.15f), 136),
        new(new(0.03f, 0.34f, 0.07f), new(0.1f, 0.3f, 0.2f), -150),
        new(new(-0.02f, 0.5f, 0.05f), new(-0.08f, 0.57f, 0.16f), 110),
        new(new(0.03f, 0.46f, 0.05f), new(0.08f, 0.51f, 0.17f), -160),
    ];

    static readonly Prop[] DeadLeaves = [Smaller(Caramel), Smaller(Walnut.Mix(Caramel, 0.4f)), Smaller(Mustard.Mix(Caramel, 0.55f))];

    /// <summary>A living stem, which a twig stays once its leaf is gone.</summary>
    static readonly Coat Stem = Olive.Mix(Pine, 0.35f);

    public override Prop Icon => s => s.At(default, Bushy, scale: 0.9f).At(new(0.05f, 0.3f, 0.16f), DeadLeaves[0], roll: -120);

    protected override void Build(MiniGameTree game)
    {
        var plants = game.Root.AddChild("Plants");
        plants.Place("Tall plant", Tall, TallAt * Shape.Metre);
        plants.Place("Bushy plant", Bushy, BushyAt * Shape.Metre);

        var (tallLeaves, bushyLeaves) = (game.Unfinished.AddChild("Tall plant's leaves", TallAt * Shape.Metre),
            game.Unfinished.AddChild("Bushy plant's leaves", BushyAt * Shape.Metre));
        List<LeafItem> tall = [.. TallTwigs.Select((twig, i) => AddLeaf(tallLeaves, $"Tall leaf {i}", twig, i))];
        List<LeafItem> bushy = [.. BushyTwigs.Select((twig, i) => AddLeaf(bushyLeaves, $"Bushy leaf {i}", twig, i + 1))];

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        var pluck = steps.AddChild("Pluck");
        pluck.Add(new PluckLeafsStep
        {
            SecondPlantCamera = game.AddView("Bushy plant", Metres(BushyAt.X, 0.4f, 0), 0.66f * Shape.Metre, pitch: 14),
            FinalPlantCamera = game.AddView("Both plants", Metres((TallAt.X + BushyAt.X) / 2, 0.58f, 0), 1.2f * Shape.Metre, pitch: 16),
            FirstPlantLeafList = tall,
            SecondPlantLeafList = bushy,
        });
        pluck.Add(new LeafMover { PlaneInNormal = Vector3.Forward, DetachDistance = DetachDistance, InWorld = true });
        var first = tall[1];
        pluck.AddSlideHint(first, tallLeaves.AddChild("Tug", first.Transform.LocalPosition + Metres(0.12f, -0.14f, 0)));

        game.Bar = new MiniGameProgressBar { Total = _ => LeafCount };
        game.Play(new PluckLeafsMiniGameExecutor { IsStepStructureActive = true, LevelSetup = plants.Transform, UpgradeItem = game.Tidy.Transform });

        game.Untidy.Place("Fallen leaves", Fallen);
        game.CloseUp();
        game.View(Metres(TallAt.X + 0.04f, 0.68f, 0), 0.92f * Shape.Metre, pitch: 14);
    }

    /// <summary>Under a parent at the plant's foot, away from the origin: the mover drags and measures the leaves in the world.</summary>
    static LeafItem AddLeaf(SceneObject plant, string name, Twig twig, int look)
    {
        var tip = twig.Tip - twig.Root;
        var leaf = plant.AddLeafOnTwig(name, twig.Root * Shape.Metre, tip * Shape.Metre, Sprig(tip),
            DeadLeaves[look % DeadLeaves.Length], new(-10, 0, twig.Roll));
        plant.AddBurst($"{name} flakes", Flakes, 8, twig.Tip * Shape.Metre, EmitterShape.Sphere(0.2f)).Add(new Snapping { Leaf = leaf });
        return leaf;
    }

    /// <summary>A twig with a new green leaf opening at its end, which is all that is left once the dead leaf is off.</summary>
    static Prop Sprig(Vector3 tip) => s => s
        .Add(Props.Twig(tip, Stem, 0.006f))
        .At(tip, bud => bud.Blade(default, 0.06f, 0.035f, Fern.Satin, curl: 25), pitch: -20, roll: -Maths.Sign(tip.X) * 35);

    static Prop Smaller(Color dry) => s => s.At(default, Props.DeadLeaf(dry), scale: 0.8f);

    /// <summary>Bits of dry leaf that crumble off as a leaf snaps.</summary>
    static ParticleStyle Flakes => ParticleLooks.Feathers with
    {
        Colors = [Caramel, Walnut, Mustard.Mix(Caramel, 0.5f)],
        Size = (0.12f, 0.22f),
        Speed = (1.2f, 2.6f),
        Gravity = 3,
    };

    /// <summary>Dry leaves that have dropped on the floor round the pots.</summary>
    static void Fallen(Shape s) => s
        .At(new(0.06f, 0.004f, 0.18f), DeadLeaves[0], yaw: 40, pitch: 88)
        .At(new(-0.04f, 0.004f, 0.14f), DeadLeaves[1], yaw: -70, pitch: 86)
        .At(new(-0.46f, 0.004f, 0.2f), DeadLeaves[2], yaw: 160, pitch: 88);

    /// <summary>A tall rubber plant in a terracotta planter, 0.95 high: three stems with broad, glossy leaves.</summary>
    static void Tall(Shape s) => s
        .Lathe(default, Clay.Satin, (0, 0), (0.14f, 0), (0.18f, 0.33f), (0.195f, 0.34f), (0.195f, 0.37f), (0.175f, 0.37f), (0.172f, 0.35f))
        .Lathe(new(0, 0.3f, 0), Cream.Satin, (0.169f, 0), (0.181f, 0), (0.185f, 0.025f), (0.173f, 0.025f))
        .Lathe(default, Cocoa, (0.172f, TallSoil), (0, TallSoil + 0.006f))
        .Repeat(3, stem =>
        {
            float x = (stem - 1) * 0.055f, height = 0.48f + stem % 2 * 0.16f + stem * 0.03f;
            var top = new Vector3(x * 1.6f, TallSoil + height, 0);
            s.Tube([new(x * 0.4f, TallSoil - 0.01f, 0), new(x, TallSoil + height * 0.5f, 0.01f), top], 0.011f, Pine.Mix(Olive, 0.4f), 0.007f);
            s.Repeat(6, i =>
            {
                float along = 0.25f + i * 0.14f;
                var at = new Vector3(x * (0.4f + along * 1.2f), TallSoil + height * along, 0);
                var green = (i + stem) % 3 == 0 ? Pine : (i + stem) % 3 == 1 ? Leaf : Leaf.Mix(Pine, 0.5f);
                s.At(at, leaf => leaf.Blade(default, 0.25f - i * 0.015f, 0.15f - i * 0.009f, green.Gloss, curl: 30, fold: 0.25f),
                    yaw: stem * 120 + i * 137.5f, pitch: 50 - i * 5);
            });
            s.At(top, bud => bud.Blade(default, 0.11f, 0.05f, Fern.Satin, curl: 10), pitch: 6);
        });

    /// <summary>A bushy peace plant in a glazed cream pot, 0.62 high: a crown of long, pointed leaves.</summary>
    static void Bushy(Shape s) => s
        .Lathe(default, Patterns.Bands(Cream, Caramel, 0.07f, 0.3f).Gloss,
            (0, 0), (0.12f, 0), (0.15f, 0.04f), (0.16f, 0.26f), (0.17f, 0.3f), (0.152f, 0.3f), (0.15f, 0.28f))
        .Lathe(default, Cocoa, (0.15f, BushySoil), (0, BushySoil + 0.006f))
        .Repeat(22, i =>
        {
            float age = i / 21f;
            var green = Leaf.Mix(Pine, 0.2f + i % 3 * 0.22f);
            s.At(new(0, BushySoil - 0.01f, 0), frond => frond
                .Rod(default, new(0, 0.06f + age * 0.08f, 0), 0.005f, Leaf.Mix(Pine, 0.3f))
                .Blade(new(0, 0.05f + age * 0.08f, 0), 0.26f - age * 0.08f, 0.1f, green.Gloss, curl: 70 - age * 40, fold: 0.35f),
                yaw: i * 137.5f, pitch: 12 + (1 - age) * 40);
        });

    /// <summary>A twig of a plant, and the dead leaf at its end.</summary>
    readonly record struct Twig(Vector3 Root, Vector3 Tip, float Roll);
}
