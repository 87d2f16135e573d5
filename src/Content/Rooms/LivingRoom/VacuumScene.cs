/*
 * Builds a rug-cleaning game from a jittered grid of dirt and a vacuum assembled from separate
 * head, body and brush objects. For each grid index, Dirt chooses the prop and Strewn the
 * position, so the layout follows from the index. Build places the dirt first, then AddVacuum
 * makes the machine with its streams and trigger, and Play receives it through the mover. The
 * miniature Mess reuses Dirt and Tub, while Surroundings lays the painted rug that the dirt
 * covers.
 */
using OrmitGames.MiniGames.Vacuum;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A rug under spilt popcorn, blown-in leaves, paw prints and dust.</summary>
sealed class VacuumScene() : MiniGameScene("Vacuum the rug", LivingRoomSpots.Vacuum)
{
    /// <summary>In metres: the rug's middle and top in play. The vacuum starts at its near end.</summary>
    const float RugZ = -0.62f, Pile = 0.016f;

    /// <summary>
    /// Gives 77 pieces. Dirt and Strewn both split an index into row (index / Columns) and column
    /// (index % Columns), and Mess asks for indices up to 75, so fewer cells would take it past the
    /// grid.
    /// </summary>
    const int Columns = 7, Rows = 11;

    static readonly Color Weave = Sky.Mix(Denim, 0.3f);
    /// <summary>
    /// The first ball's centre is at 0.4 * 0.05 = 0.02, equal to its radius, so it rests on the
    /// ground and the other three sit slightly higher.
    /// </summary>
    static readonly Prop Popcorn = s => s.Repeat(4, i =>
        s.Ball(new Vector3(Shape.Scatter(i, 1) - 0.5f, 0.4f + i * 0.1f, Shape.Scatter(i, 2) - 0.5f) * 0.05f, 0.02f, i == 0 ? Mustard : Cream));
    static readonly Prop Paw = s => s.PrintOnTop(default, Outline.Svg(Motifs.Paw, 0.095f), Cocoa, 4);
    static readonly Prop Fluff = s => s.Around(6, tuft => tuft.Ball(new(0, 0.018f, 0.028f), 0.021f, Slate.Lighter())).Ball(new(0, 0.03f, 0), 0.03f, Stone);
    static readonly Prop Crumbs = s => s.Repeat(9, i => s.At(default, crumb => crumb
        .Box(new(0, 0, 0.01f + i * 0.007f), new(0.01f + i % 3 * 0.006f), i % 2 == 0 ? Walnut : Caramel, 0), yaw: i * 137.5f));
    static readonly Prop[] Leaves = [FallenLeaf(Tangerine), FallenLeaf(Cherry), FallenLeaf(Mustard)];
    /// <summary>
    /// Reads Weave while the static fields initialise, so Weave must stay above it.
    /// </summary>
    static readonly Prop Mat = Props.RoundRug(0.46f, Denim, Cream, Weave);
    static readonly ParticleStyle Wind = new() { Lifetime = 0.25f, Speed = 4, Size = 0.06f, Stretch = 0.08f, AlphaOverLife = [0, 0.9f, 0.5f] };
    /// <summary>
    /// Crumbs is turned into a mesh right here, so it must be declared earlier or it would still be
    /// null.
    /// </summary>
    static readonly ParticleStyle Whirl = new() { Lifetime = 0.4f, Speed = 2, Size = 0.6f, Spin = (400, 900), Meshes = [Crumbs.ToMesh()] };

    public override Prop Icon => s => s.Add(Head).At(default, Body, stretch: new(1.3f, 0.6f, 1.3f));

    protected override void Build(MiniGameTree game)
    {
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Dirt returns the delegate held in the Paw field, which is why comparing with Paw
            // works below. Paw prints share one yaw of 20 degrees and so point the same way, while
            // other dirt turns by 137.5 degrees per index.
            var (prop, glint) = (Dirt(i), i % 2 == 0 ? Particles.Template<CatHairShiningParticle>() : null);
            var dirt = new DirtItem { IgnoreMeshForParticle = prop == Paw, ShiningParticlePrefab = glint };
            // Put together without AddItem because that asks for a collider of at least a
            // fingertip, 0.5, where dirt asks for 0.2. The index keeps each name unique.
            game.Scenery.Place($"Dirt {i}", prop, Strewn(i) * Shape.Metre, new(0, prop == Paw ? 20 : i * 137.5f, 0)).WithCollider(0.2f).AsItem(dirt);
        }
        var vacuum = AddVacuum(game);
        // The vacuum goes through AsItem just as the dirt does, making 78 items, so one is taken
        // off to leave the 77 pieces of dirt.
        game.Bar = new MiniGameProgressBar { Total = items => items - 1 };
        game.Play(
            new VacuumMiniGameExecutor(),
            new VacuumMover { Machine = vacuum, PlaneInNormal = Vector3.Up, MinX = -3, MaxX = 3, MinZ = -8.4f, MaxZ = 2 },
            new VacuumLevelCompletedHandler());
        game.Root.AddSlideHint(vacuum, game.Root.AddChild("Ahead", Metres(0.2f, 0, RugZ)));

        game.Untidy.Place("Mess", s => s.Detail(0.5f, Mess));
        game.Tidy.Place("Pouffe", s => s.Detail(0.6f, Tidied));
        game.Surround(Backdrops.Ground(game.Style.Floor));
        game.Scenery.Place("Rug", Surroundings);
        game.View(Metres(0, 0, -0.56f), width: 1.42f * Shape.Metre, pitch: 62);
    }

    /// <summary>Popcorn lies near its tub, leaves in the opposite corner, and the cat has walked across between them.</summary>
    static Prop Dirt(int index)
    {
        // Row minus column, so equal values form diagonals. Index 22 is row 3, column 1: slant 2,
        // a paw print, one of seven from 14 to 62. Index 5 has slant -5 and gives popcorn, but
        // index 4, a multiple of four, fails its guard and falls through to fluff or crumbs. Index
        // 28 has slant 4 and gives Leaves[14 % 3], the third leaf.
        int slant = index / Columns - index % Columns;
        return slant switch
        {
            2 => Paw,
            < 0 when index % 4 != 0 => Popcorn,
            > 3 when index % 3 != 0 => Leaves[index / 2 % Leaves.Length],
            _ => Shape.Scatter(index, 5) < 0.5f ? Fluff : Crumbs,
        };
    }

    /// <summary>
    /// Column 3 is centred on x = 0, and rows run from z = -1.32 to -0.02, within the rug. With
    /// Scatter between 0 and 1, the jitter is at most 0.35 of a cell each way, so neighbours in a
    /// row or column keep at least 0.3 of a cell between their centres.
    /// </summary>
    static Vector3 Strewn(int index) => new(
        (index % Columns - (Columns - 1) / 2f + (Shape.Scatter(index, 7) - 0.5f) * 0.7f) * 0.14f,
        Pile,
        RugZ - 0.7f + (index / Columns + (Shape.Scatter(index, 8) - 0.5f) * 0.7f) * 0.13f);

    static VacuumItem AddVacuum(MiniGameTree game)
    {
        var machine = game.Root.AddChild("Vacuum", Metres(0, Pile, 0.18f));
        var (head, body) = (machine.Place("Head", Head, euler: new(0, 180, 0)), machine.Place("Body", Body, Metres(0, 0.05f, 0)));
        // Each particle starts 1.5 units out in a 140-degree fan before the head and flies back
        // towards it. At speed 4 for 0.25 seconds it covers one unit, so it ends short of the
        // head's centre.
        var draught = new EmitterShape(() =>
        {
            var outward = Quaternion.Euler(0, Chance.Range(-70f, 70f), 0) * Vector3.Forward;
            return new(outward * 1.5f + Vector3.Up * 0.1f, -outward);
        });
        var wind = head.AddStream("Wind", Wind, 50, shape: draught);
        var whirl = body.AddStream("Whirl", Whirl, 30, Metres(0, 0.2f, 0));
        wind.IsLocal = whirl.IsLocal = true;
        // Added before AsItem, which expects an object that already has its collider. As a trigger
        // it detects dirt within its radius without pushing it.
        machine.Add(new SphereCollider { Radius = 0.75f, IsTrigger = true });
        return machine.AsItem(new VacuumItem
        {
            Head = head.Transform,
            Body = body.Transform,
            Brush = head.Place("Brush", Brush, Metres(0, 0.032f, 0.075f)).Transform,
            StartBodyRotation = Quaternion.Euler(62, 0, 0),
            RotationSpeed = 9,
            DirtSpeed = 9,
            WindParticle = wind,
            MeshParticle = whirl,
        });
    }

    static Prop FallenLeaf(Color colour) => s => s
        .Slab(default, Outline.Svg(Motifs.Foliole, 0.1f), 0.008f, colour, 0)
        .Rod(new(0.055f, 0.008f, 0.055f), new(-0.025f, 0.008f, -0.025f), 0.004f, Walnut, 0.002f);

    static void Head(Shape s) => s
        .Pad(new(0, 0.005f, 0), new(0.32f, 0.06f, 0.12f), Cherry.Gloss, 0.04f, 0.02f)
        .Mirrored(side => side
            .Pad(new(0.145f, 0.005f, 0.06f), new(0.035f, 0.058f, 0.11f), Cream.Gloss, 0.016f)
            .Ball(new(0.08f, 0.06f, 0.03f), 0.014f, Lemon.Glow));

    /// <summary>
    /// The twelve tufts run from x = -0.11 to 11 * 0.02 - 0.11 = 0.11, the ends of the rod, and 35
    /// degrees more pitch on each winds them into a spiral.
    /// </summary>
    static void Brush(Shape s) => s
        .Rod(new(-0.11f, 0, 0), new(0.11f, 0, 0), 0.022f, Ink)
        .Repeat(12, i => s.At(new(i * 0.02f - 0.11f, 0, 0), tuft => tuft.Box(new(0, -0.03f, 0), new(0.014f, 0.06f, 0.012f), Mustard, 0), pitch: i * 35));

    static void Body(Shape s) => s
        .Ball(default, 0.045f, Ink.Gloss)
        .Turn(default, Cherry.Gloss, (0, 0), (0.028f, 0.02f), (0.04f, 0.1f), (0.082f, 0.15f), (0.084f, 0.19f, true), (0, 0.19f))
        .Cylinder(new(0, 0.19f, 0), 0.08f, 0.17f, Ice.Glass)
        .Cylinder(new(0, 0.19f, 0), 0.018f, 0.17f, Mustard)
        .Turn(new(0, 0.36f, 0), Cherry.Gloss, (0, 0), (0.084f, 0, true), (0.082f, 0.06f), (0.05f, 0.12f), (0, 0.135f))
        .Hoop(new(0, 0.36f, 0), 0.082f, 0.01f, Cream).Hoop(new(0, 0.19f, 0), 0.082f, 0.01f, Cream)
        .Rod(new(0, 0.48f, 0), new(0, 0.7f, 0), 0.014f, Silver.Metal)
        .Ring(new(0, 0.75f, 0), 0.055f, 0.016f, Cherry.Gloss);

    /// <summary>
    /// The profile climbs the outside to 0.19, then drops inside to a floor at 0.16, so the tub is
    /// solid below the popcorn. The heap is placed from that height.
    /// </summary>
    static void Tub(Shape s) => s
        .Lathe(default, Patterns.Stripes(White, Cherry, 0.06f), (0, 0), (0.065f, 0), (0.09f, 0.19f), (0.082f, 0.19f), (0.08f, 0.16f), (0, 0.16f))
        .Repeat(7, i => s.At(new(0, 0.16f, 0), heap => heap.At(new(0, 0.03f - i * 0.004f, i * 0.009f), Popcorn), yaw: i * 137.5f));

    /// <summary>In metres: the rug lies lengthways, so its picture is painted on its side.</summary>
    const float RugLength = 1.72f, RugWidth = 1.16f;

    /// <summary>What the dirt hides: a cottage among hills under the sun, framed by a band of diamonds.</summary>
    static readonly Color[] Bands = [Coral, Butter, Leaf.Lighter(0.2f), Sky];

    /// <summary>
    /// The aspect is 1.56 / 1, the rug less 0.08 on each side, so a change to the rug's size
    /// reshapes the picture too. Bands is read by the painter and should stay above.
    /// </summary>
    static readonly Coat Meadow = Art.Paint(nameof(Meadow), (RugLength - 0.16f) / (RugWidth - 0.16f), p =>
    {
        // After Sideways the picture is upright, with x running to wide, about 64, and y down to
        // 100. Horizontal places are fractions of wide and follow the aspect, while heights are
        // fixed. Later shapes cover earlier ones, so the order runs from sky to border.
        float wide = p.Height, sun = wide * 0.7f, home = wide * 0.34f;
        p.Sideways().Fill(Sky.Lighter(0.2f))
            .Circle(wide / 2, 70, 52, Sky.Lighter(0.45f))
            .Repeat(4, i => p.Path($"M{wide * 0.28f - 26 + i * 3} 72A{26 - i * 3} {26 - i * 3} 0 0 1 {wide * 0.28f + 26 - i * 3} 72",
                Bands[i], 3.2f))
            .Repeat(12, i => p.Motif(Motifs.Diamond, sun + MathF.Sin(i * MathF.PI / 6) * 15, 20 - MathF.Cos(i * MathF.PI / 6) * 15, 5, Butter, i * 30))
            .Circle(sun, 20, 10, Lemon).Circle(sun, 20, 7, Butter.Lighter(0.3f))
            .Motif(Motifs.Puff, wide * 0.27f, 15, 19, White).Motif(Motifs.Puff, wide * 0.86f, 38, 12, White)
            .Path($"M{wide * 0.16f} 31q2.2-2.6 4.4 0q2.2-2.6 4.4 0M{wide * 0.33f} 26q1.8-2.2 3.6 0q1.8-2.2 3.6 0", Navy, 0.9f)
            .Circle(wide * 0.02f, 104, 46, Sage)
            .Circle(wide * 1.04f, 112, 50, Grass)
            .Rectangle(wide * 0.86f, 57, 2, 8, Walnut).Circle(wide * 0.86f, 50, 6, Fern).Circle(wide * 0.82f, 53, 4, Fern.Lighter(0.15f))
            .Rectangle(home + 5, 48, 2.4f, 6, Brick)
            .Rectangle(home, 58, 20, 15, Cream, 1.2f)
            .Path($"M{home - 13} 52L{home} 41L{home + 13} 52Z", Coral)
            .Rectangle(home - 4, 61, 5, 9, Walnut, 1).Rectangle(home + 5, 57, 5, 5, Sky, 0.8f).Rectangle(home + 5, 57, 5, 0.8f, White)
            .Circle(wide * 0.5f, 132, 62, Leaf)
            .Path($"M{home - 4} 66Q{home - 8} 78 {wide * 0.3f} 84T{wide * 0.45f} 99", Sand, 3.2f)
            .Repeat(16, i => p.Motif(Motifs.Blossom, wide * (0.08f + Shape.Scatter(i, 3) * 0.84f), 74 + i * 1.3f + Shape.Scatter(i, 4) * 8, 6,
                Accent(i), i * 40))
            .Motif(Motifs.Cat, wide * 0.68f, 84, 13, Tangerine)
            .Path($"M3.5 3.5H{wide - 3.5}V96.5H3.5Z", Denim, 1.2f)
            .Repeat(17, i => p.Motif(Motifs.Diamond, 1.7f, 4 + i * 5.75f, 2.6f, Cream).Motif(Motifs.Diamond, wide - 1.7f, 4 + i * 5.75f, 2.6f, Cream))
            .Repeat(11, i => p.Motif(Motifs.Diamond, 4 + i * (wide - 8) / 10, 1.7f, 2.6f, Cream).Motif(Motifs.Diamond, 4 + i * (wide - 8) / 10, 98.3f, 2.6f, Cream));
    }, pixels: 768);

    /// <summary>
    /// The yaw of 90 turns the rug's length along z, from -1.44 to 0.28, which takes in the dirt
    /// and the vacuum's start. The tipped tub is raised by 0.09, its rim radius, to lie on the
    /// floor instead of in it.
    /// </summary>
    static void Surroundings(Shape s) => s
        .At(new(0, 0, RugZ + 0.04f), Props.Rug(Meadow, Denim, RugLength, RugWidth), yaw: 90)
        .At(new(-0.62f, 0.09f, -1.48f), Tub, yaw: 50, pitch: 82)
        .At(new(0.5f, 0, -1.85f), Props.Plant(Clay), scale: 0.75f)
        .At(new(0.67f, 0, -0.75f), CatToys.Yarn(Rose), yaw: 120)
        .At(new(-0.66f, 0, -0.2f), CatToys.Mouse(Stone), yaw: -60)
        .At(new(0.66f, 0, 0.05f), CatToys.JingleBall(Aqua))
        .At(new(-0.42f, 0, 0.56f), Props.SleepingCat(Tangerine), yaw: 25)
        .At(new(0.46f, 0, 0.6f), Props.BookStack(2, 3), yaw: 25);

    /// <summary>
    /// The index i * 4 - i % 2 samples the whole grid, 0, 3, 8, 11 up to 75, for a mix of dirt. The
    /// pieces spiral out to 0.1 + 19 * 0.018 = 0.442, just short of the mat's 0.46.
    /// </summary>
    static void Mess(Shape s) => s
        .Add(Mat)
        .At(new(-0.3f, 0.1f, -0.25f), Tub, yaw: 45, pitch: 82)
        .Repeat(20, i => s.At(default, bit => bit.At(new(0, Pile, 0.1f + i * 0.018f), Dirt(i * 4 - i % 2)), yaw: i * 137.5f));

    static void Tidied(Shape s) => s.Add(Mat).At(new(0, Pile, 0), Props.Pouffe(Mustard)).At(new(0, 0.3f, 0), Tub);
}
