using OrmitGames.MiniGames.CleanChair;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The gaming chair before the desk, its seat strewn with crisp crumbs and dust. The cleaner runs over the seat at one height, so the
/// dirt lies on the seat's flat middle between its bolsters, and the play's parents stand at height 0.
/// </summary>
sealed class CleanChairScene() : MiniGameScene("Clean the gaming chair", GamerSpots.CleanChair)
{
    /// <summary>In metres: the seat's top, and the flat middle where the dirt lies and the cleaner runs.</summary>
    const float SeatTop = 0.5f, HalfWidth = 0.22f, Back = -0.18f, Front = 0.22f;

    const int Columns = 10, Rows = 9;

    static readonly Coat Leather = Charcoal.Mix(Navy, 0.2f).Satin, Trim = Cherry.Gloss, Frame = Ink.Satin;

    static readonly Prop Crisp = s => s.Repeat(5, i => s.At(default, bit => bit
        .Box(new(0.006f + i * 0.004f, 0, 0), new(0.012f + i % 2 * 0.006f, 0.003f, 0.01f), i % 2 == 0 ? Mustard : Tangerine, 0), yaw: i * 137.5f));
    static readonly Prop Dust = s => s.Around(5, tuft => tuft.Blob(new(0, 0.004f, 0.01f), new(0.009f, 0.004f, 0.009f), Stone.Darker(0.1f))).Blob(new(0, 0.005f, 0), new(0.012f, 0.005f, 0.012f), Stone.Lighter(0.1f));
    static readonly Prop Puff = s => s.Blob(new(0, 0.008f, 0), new(0.018f, 0.008f, 0.009f), Tangerine.Lighter(0.1f));
    static readonly Prop[] Specks = [Crisp, Dust, Puff, Dust];

    static readonly ParticleStyle Wind = new() { Lifetime = 0.2f, Speed = 3, Size = 0.05f, Stretch = 0.06f, AlphaOverLife = [0, 0.8f, 0.4f] };
    static readonly ParticleStyle Whirl = new() { Lifetime = 0.35f, Speed = 1.5f, Size = 0.4f, Spin = (400, 900), Meshes = [Crisp.ToMesh()] };

    /// <summary>The cleaner rests tipped up on its back end, and tips flat to put its brush on the seat.</summary>
    static readonly Vector3 Resting = new(-15, 0, 0);

    public override Prop Icon => Chair;

    protected override void Build(MiniGameTree game)
    {
        var set = game.Root.AddChild("Set");
        set.Place("Chair", Chair);

        var items = game.Root.AddChild("Items");
        for (int i = 0; i < Columns * Rows; i++)
        {
            var prop = Specks[(int)(Shape.Scatter(i, 5) * Specks.Length)];
            var glint = i % 2 == 0 ? Particles.Template<CatHairShiningParticle>() : null;
            items.Place($"Dirt {i + 1}", prop, Strewn(i) * Shape.Metre, new(0, i * 137.5f, 0)).WithCollider(0.1f)
                .AsItem(new DirtItem { ShiningParticlePrefab = glint });
        }
        var cleaner = AddCleaner(items);

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Clean").Add(new CollectedStep())
            .Add(new ChairCleanerMover
            {
                Machine = cleaner,
                DownRotation = Quaternion.Identity,
                UpRotation = Quaternion.Euler(Resting),
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, 0.01f, 0),
                MinX = -HalfWidth * Shape.Metre,
                MaxX = HalfWidth * Shape.Metre,
                MinZ = Back * Shape.Metre,
                MaxZ = (Front + 0.08f) * Shape.Metre,
            })
            .AddSlideHint(cleaner, items.AddChild("Ahead", Metres(-0.05f, SeatTop, Back + 0.05f)));

        game.Play(new CleanChairMiniGameExecutor
        {
            IsStepStructureActive = true,
            ItemParent = items.Transform,
            LevelSetup = set.Transform,
            UpgradeItem = game.Root.AddChild("Anchor").Transform,
        });
        game.Bar = new MiniGameProgressBar { Total = count => count - 1 };

        game.Untidy.Place("Snacks", Snacks);
        game.CloseUp();
        game.View(Metres(0, 0.7f, -0.06f), width: 0.84f * Shape.Metre, pitch: 64);
    }

    /// <summary>In metres: a jittered grid over the seat's flat middle.</summary>
    static Vector3 Strewn(int index) => new(
        -HalfWidth + 0.02f + (index % Columns + (Shape.Scatter(index, 3) - 0.5f) * 0.9f) * (2 * HalfWidth - 0.04f) / (Columns - 1),
        SeatTop,
        Back + 0.02f + (index / Columns + (Shape.Scatter(index, 4) - 0.5f) * 0.9f) * (Front - Back - 0.04f) / (Rows - 1));

    /// <summary>
    /// Rests on the seat's front lip. Its mouth is its origin, with the brush across it and the body running back towards the viewer, its
    /// dust cup where the crumbs whirl.
    /// </summary>
    static ChairCleanerItem AddCleaner(SceneObject items)
    {
        var machine = items.AddChild("Cleaner", Metres(0.1f, SeatTop + 0.02f, Front + 0.05f), Resting);
        machine.Place("Body", Cleaner, euler: new(0, -35, 0), scale: 0.55f);
        var wind = machine.AddStream("Wind", Wind, 40, shape: new EmitterShape(() =>
        {
            var outward = Quaternion.Euler(0, Chance.Range(-70f, 70f), 0) * Vector3.Forward;
            return new(outward * 0.6f, -outward);
        }));
        var whirl = machine.AddStream("Whirl", Whirl, 25, Metres(-0.03f, 0.035f, 0.045f));
        wind.IsLocal = whirl.IsLocal = true;
        machine.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        return machine.AsItem(new ChairCleanerItem { DirtSpeed = 9, WindParticle = wind, MeshParticle = whirl });
    }

    /// <summary>A hand cleaner: a wide brush head with a glowing lip, and an aqua body with a clear dust cup running back to its handle.</summary>
    static void Cleaner(Shape s) => s
        .Pad(new(0, -0.005f, -0.015f), new(0.17f, 0.035f, 0.06f), Charcoal.Gloss, 0.015f)
        .Repeat(14, i => s.Box(new(-0.078f + i * 0.012f, -0.012f, -0.038f), new(0.007f, 0.012f, 0.01f), Mustard, 0))
        .Box(new(0, 0.03f, -0.044f), new(0.15f, 0.005f, 0.006f), Aqua.Glow, 0.002f)
        .Rod(new(0, 0.03f, 0.01f), new(0, 0.075f, 0.2f), 0.04f, Aqua.Gloss, 0.034f)
        .Rod(new(0, 0.038f, 0.04f), new(0, 0.055f, 0.11f), 0.043f, Ice.Glass)
        .Ball(new(0, 0.075f, 0.2f), 0.034f, Charcoal.Gloss)
        .Tube([new(0, 0.09f, 0.1f), new(0, 0.145f, 0.16f), new(0, 0.1f, 0.23f)], 0.013f, Charcoal.Satin)
        .Ball(new(0, 0.09f, 0.13f), 0.01f, Cherry.Glow);

    /// <summary>A racing-style gaming chair, its seat to +z: a bucket seat with bolsters, winged back, headrest pillow and a five-star base.</summary>
    static void Chair(Shape s) => s
        .Around(5, leg => leg
            .Rod(new(0, 0.08f, 0), new(0, 0.06f, 0.27f), 0.02f, Frame, 0.014f)
            .Ball(new(0, 0.03f, 0.27f), 0.028f, Ink.Gloss))
        .Cylinder(new(0, 0.06f, 0), 0.05f, 0.06f, Frame)
        .Cylinder(new(0, 0.1f, 0), 0.022f, 0.26f, Silver.Metal)
        .Cylinder(new(0, 0.24f, 0), 0.032f, 0.12f, Frame)
        .Box(new(0, 0.36f, 0), new(0.3f, 0.04f, 0.3f), Frame, 0.01f)
        .Cushion(new(0, 0.4f, 0.01f), new(2 * HalfWidth + 0.08f, SeatTop - 0.4f, Front - Back + 0.12f), Leather, 0.06f)
        .Mirrored(side => side
            .Cushion(new(HalfWidth + 0.06f, 0.4f, 0.01f), new(0.08f, SeatTop - 0.4f + 0.06f, Front - Back + 0.12f), Leather, 0.2f)
            .Box(new(HalfWidth + 0.06f, SeatTop + 0.058f, 0.01f), new(0.02f, 0.006f, Front - Back + 0.08f), Trim, 0.002f)
            .Rod(new(HalfWidth + 0.12f, 0.4f, -0.05f), new(HalfWidth + 0.12f, 0.64f, -0.05f), 0.015f, Frame)
            .Pad(new(HalfWidth + 0.12f, 0.64f, 0.0f), new(0.07f, 0.03f, 0.26f), Frame, 0.02f))
        .At(new(0, SeatTop - 0.04f, Back - 0.06f), Backrest, pitch: -12);

    /// <summary>Rises from the seat's back edge along +y, its front to +z.</summary>
    static void Backrest(Shape s) => s
        .Cushion(new(0, 0, -0.05f), new(2 * HalfWidth + 0.06f, 0.82f, 0.1f), Leather, 0.08f)
        .Mirrored(side => side
            .Cushion(new(HalfWidth + 0.05f, 0.05f, -0.03f), new(0.08f, 0.56f, 0.12f), Leather, 0.25f)
            .At(new(HalfWidth + 0.07f, 0.5f, -0.02f), wing => wing.Cushion(default, new(0.09f, 0.24f, 0.1f), Leather, 0.3f), yaw: -20)
            .Box(new(0.07f, 0.06f, 0.002f), new(0.025f, 0.7f, 0.004f), Trim, 0.002f))
        .Box(new(0, 0.78f, 0.0f), new(0.12f, 0.05f, 0.004f), Aqua.Glow, 0.002f)
        .At(new(0, 0.62f, 0.05f), pillow => pillow.Cushion(default, new(0.22f, 0.1f, 0.06f), Trim, 0.3f))
        .At(new(0, 0.2f, 0.05f), pillow => pillow.Cushion(default, new(0.24f, 0.12f, 0.06f), Trim, 0.3f))
        .Print(new(0, 0.4f, 0.052f), Outline.Svg(Motifs.Diamond, 0.06f), Aqua.Glow);

    /// <summary>A crisp packet spilt by the chair's foot, and a can on its side.</summary>
    static void Snacks(Shape s) => s
        .At(new(0.34f, 0, 0.12f), bag => bag
            .Cushion(default, new(0.16f, 0.03f, 0.2f), Tangerine.Gloss, 0.2f)
            .Repeat(6, i => bag.At(new(0.04f + i * 0.012f, 0, 0.1f + i * 0.01f), Crisp, yaw: i * 60)), yaw: 30)
        .At(new(-0.3f, 0.033f, 0.2f), can => can.Cylinder(new(0, -0.06f, 0), 0.033f, 0.12f, Lime.Gloss), pitch: 90, yaw: 70);
}
