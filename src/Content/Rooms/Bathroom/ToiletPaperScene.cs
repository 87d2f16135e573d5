using OrmitGames.MiniGames.ToiletPaper;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The paper has run off its roll and across the floor, and the spares have tumbled out of the two little beach huts that flank it.
/// The holder hangs in the middle, because the hand that shows how to roll up the paper runs up the middle of the screen.
/// </summary>
public sealed class ToiletPaperScene() : MiniGameScene("Roll up the paper", BathroomSpots.ToiletPaper)
{
    /// <summary>In metres.</summary>
    const float Radius = 0.056f, Length = 0.108f, Wall = -0.21f, Sheet = 0.125f, Bay = 0.156f, Storey = 0.165f, Plinth = 0.06f, Depth = 0.13f;

    /// <summary>From the middle of one hut to the middle of the other, in metres, leaving room between them for the holder.</summary>
    const float Apart = 0.46f;

    const float ViewPitch = 27;
    const int Storeys = 4, Sheets = 9;

    static readonly Vector3 Axle = new(0.04f, 0.62f, Wall + 0.085f), HutsAt = new(Axle.X, 0, Wall + 0.025f + Depth / 2);

    /// <summary>
    /// In the order of the bays, from the top: left hut, right hut, and so down. Each lies on its own hut's side of the floor,
    /// clear of the paper that runs down the middle.
    /// </summary>
    static readonly Spare[] Spares =
    [
        new(Cherry, Motifs.Heart, new(0.22f, 0.1f)),
        new(Mustard, Motifs.Star, new(-0.3f, 0.28f), Lying: 75),
        new(Denim, Motifs.Fish, new(0.32f, 0.4f), Lying: 112),
        new(Leaf, Motifs.Foliole, new(-0.13f, 0.1f)),
        new(Tangerine, Motifs.Cat, new(0.18f, 0.6f)),
        new(Plum, Motifs.Moon, new(-0.12f, 0.44f)),
        new(Rose, Motifs.Blossom, new(-0.28f, 0.6f), Lying: 65),
        new(Aqua, Motifs.Drop, new(0.37f, 0.2f)),
    ];

    static readonly Coat Print = Art.Tile("Toilet paper", Sheet, p => p
        .Fill(White).Motif(Motifs.Heart, 30, 30, 26, Rose).Motif(Motifs.Heart, 70, 68, 26, Rose)
        .Circle(72, 28, 5, Aqua).Circle(28, 70, 5, Aqua).Repeat(8, i => p.Rectangle(6 + i * 12.5f, 98, 7, 2.5f, Stone)), pixels: 128);

    public override Prop Icon => WashThings.PaperRoll(Rose);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Huts and holder", s => s.At(HutsAt + HutX(0), Hut(0)).At(HutsAt + HutX(1), Hut(1)).At(Axle, Holder));
        var things = game.Scenery.AddChild("Things");
        game.Play(new ToiletPaperMiniGameExecutor
        {
            CompleteItemParent = game.Tidy,
            InCompleteItemParent = things,
            Steps = [AddRollUp(things), AddPlacement(things)],
        });
        game.CloseUp();
        game.Scenery.Place("Bath mat", BathMat);
        game.View(Metres(0.04f, 0.475f, 0), width: 0.83f * Shape.Metre, pitch: ViewPitch);

        AddStrip(game.Untidy, Sheets - 1);
        game.Untidy.Place("Rolls", s => s.Detail(0.5f, mess => mess.At(Axle, Wound, yaw: 90)
            .Repeat(3, i => mess.At(new(Spares[i].Start.X, Radius, 0.06f + i * 0.1f), Spares[i].Roll, yaw: i * 50, pitch: 90))));
        game.Tidy.Place("Rolls", s => s.Detail(0.4f, tidy => tidy.At(Axle, Wound, yaw: 90).Repeat(Spares.Length, i => tidy.At(BayAt(i), Spares[i].Roll))));
    }

    static PaperRollUpStep AddRollUp(SceneObject parent)
    {
        var axle = parent.AddChild("Axle", Axle * Shape.Metre, new(0, 90, 0));
        var roll = axle.Add(new RollToiletPaper
        {
            PieceToTurn = axle.Place("Roll", Wound).Transform,
            PaperGO = AddStrip(parent, Sheets),
            CompleteParticle = parent.AddBurst("Wound up", ParticleLooks.Hearts, 12, (Axle + Vector3.Forward * Radius) * Shape.Metre),
            RotateDragSpeed = 55,
            PaperScaleLerpSpeed = 0.05f,
        });
        return parent.Add(new PaperRollUpStep { RollToiletPaper = roll });
    }

    static MeshStrip AddStrip(SceneObject parent, float sheets)
    {
        var strip = parent.AddChild("Strip");
        strip.Add<MeshView>();
        var material = Print.Material.Copy();
        (material.TextureScale, material.IsTwoSided) = (new(1, sheets), true);
        return strip.Add(new MeshStrip { Path = Trail, HalfWidth = Metres(-Length / 2, 0, 0), Material = material, Length = sheets });
    }

    /// <summary>Where the paper is, so many sheets from the roll: straight down, round a bend, and in ripples over the floor.</summary>
    static Vector3 Trail(float sheets)
    {
        const float Bend = 0.07f, Clearance = 0.008f;
        float along = sheets * Sheet, drop = Axle.Y - Bend - Clearance, lying = MathF.Max(0, along - drop - Bend * MathF.PI / 2);
        var (sin, cos) = MathF.SinCos(Maths.Clamp((along - drop) / Bend, 0, MathF.PI / 2));
        return Metres(
            Axle.X + (1 - MathF.Cos(lying * 11)) * 0.03f,
            Axle.Y - MathF.Min(along, drop) - Bend * sin + (1 - MathF.Cos(lying * 30)) * 0.016f,
            Axle.Z + Radius + Bend * (1 - cos) + lying * 1.15f);
    }

    static PaperPlacementStep AddPlacement(SceneObject parent)
    {
        List<Paper> rolls = [];
        List<KeyedTarget> targets = [];
        foreach (var (i, spare) in Spares.Index())
        {
            var (key, bay) = ($"Roll {i + 1}", BayAt(i) * Shape.Metre);
            var (height, euler) = spare.Lying is { } yaw ? (Radius, new Vector3(-25, yaw - 90, 90)) : (Length / 2, default);
            rolls.Add(parent.Place(key, spare.Roll, Metres(spare.Start.X, height, spare.Start.Y), euler).WithCollider().Add(new Paper { Key = key }));
            var sparkles = parent.AddBurst("Placed", ParticleLooks.Sparkles, 14, bay + Metres(0, 0, Depth));
            targets.Add(parent.Place($"{key}'s place", spare.Ghost, bay).WithCollider(Bay * Shape.Metre)
                .Add(new KeyedTarget { Key = key, SuccessParticle = sparkles }));
        }
        parent.AddFloorCollider();
        parent.AddChild("Wall", Metres(0, 0, Wall)).Add(new BoxCollider { Center = Vector3.Back, Size = new(30, 30, 2) });
        return parent.Add(new PaperPlacementStep
        {
            Header = "Place the toilet paper",
            AllPaperTargets = targets,
            FirstPaper = rolls[0],

            // Towards the eye, so that a roll stays under the finger and clears the huts.
            HitPosOffset = Quaternion.Euler(-ViewPitch, 0, 0) * Metres(0, 0, 0.32f),
        });
    }

    /// <summary>The middle of a roll in its bay.</summary>
    static Vector3 BayAt(int index) => HutsAt + HutX(index % 2) + BayFloor(index) + new Vector3(0, Length / 2, 0.008f);

    /// <summary>The left hut stands on +x, which the camera shows on the left.</summary>
    static Vector3 HutX(int hut) => new((0.5f - hut) * Apart, 0, 0);

    /// <summary>Within its own hut.</summary>
    static Vector3 BayFloor(int index) => new(0, Plinth + (Storeys - 1 - index / 2) * Storey, 0);

    /// <summary>An upright roll about its middle.</summary>
    static void Plain(Shape s) => s.At(new(0, -Length / 2, 0), roll => roll
        .Lathe(default, White, (0.021f, 0), (Radius, 0), (Radius, Length), (0.021f, Length))
        .Lathe(default, Cardboard, (0.021f, Length), (0.018f, Length), (0.018f, 0), (0.021f, 0)));

    /// <summary>The roll in use, about the z axis.</summary>
    static void Wound(Shape s) => s.At(default, roll => roll
        .Add(Plain).Wrap(new(0, -Length / 2 + 0.003f, 0), Radius, Length - 0.006f, Print with { Repeat = Length }), pitch: 90);

    static void Holder(Shape s) => s
        .Extrude(new(0, 0.035f, Wall - Axle.Z + 0.012f), Outline.Rectangle(0.19f, 0.15f, 0.05f), 0.024f, Coral.Satin)
        .At(new(0, 0.085f, Wall - Axle.Z + 0.03f), BathroomDecor.Scallop(Butter, 0.085f))
        .Rod(new(-0.072f, 0, 0), new(0.072f, 0, 0), 0.011f, Gold.Metal)
        .Mirrored(side => side.Rod(new(0.072f, 0, 0), new(0.072f, 0.02f, Wall - Axle.Z), 0.009f, Gold.Metal).Ball(new(0.072f, 0, 0), 0.016f, Gold.Metal));

    /// <summary>One bay wide, each of its storeys backed in the colour of the roll that it keeps.</summary>
    static Prop Hut(int hut) => s =>
    {
        const float Eaves = Plinth + Storeys * Storey, Board = 0.014f, Half = Bay / 2 + Board / 2, Pitch = 34;
        var (gable, slope) = (Half * MathF.Tan(Pitch * Maths.DegreesToRadians), Half / MathF.Cos(Pitch * Maths.DegreesToRadians));
        s.Box(default, new(2 * Half + 0.02f, Plinth - Board, Depth + 0.01f), Coral, 0.008f)
            .Row(default, 2, new(Bay, 0, 0), _ => post => post.Box(default, new(Board, Eaves, Depth), White, 0.004f))
            .Repeat(Storeys + 1, i => s.Box(new(0, Plinth + i * Storey - Board, 0), new(2 * Half + 0.004f, Board, Depth + 0.006f), Birch, 0.004f))
            .Repeat(Storeys, i => s.Box(BayFloor(2 * i) with { Z = -Depth / 2 }, new(Bay, Storey - Board, 0.01f), Spares[2 * i + hut].Color.Lighter(0.45f), 0))
            .Extrude(new(0, Eaves, 0), Outline.Polygon((-Half, 0), (Half, 0), (0, gable)), Depth, Patterns.Stripes(White, Aqua, 0.05f))
            .Ring(new(0, Eaves + 0.022f, Depth / 2 + 0.004f), 0.013f, 0.006f, Cherry.Satin)
            .Mirrored(side => side.At(new(0, Eaves + gable, 0.006f), roof => roof
                .Box(new(slope / 2 + 0.007f, -0.004f, 0), new(slope + 0.04f, 0.02f, Depth + 0.03f), Coral, 0.007f), roll: -Pitch));
    };

    static void BathMat(Shape s) => s.At(new(0.04f, 0, 0.38f), mat => mat
        .Pad(default, new(0.8f, 0.002f, 0.62f), White, 0.14f, 0)
        .Pad(default, new(0.76f, 0.005f, 0.58f), Patterns.Sprinkled(Sky.Mix(Denim, 0.2f), Ice, Motifs.Fish, 0.19f, 0.4f), 0.12f, 0));

    /// <param name="Start">Where it is on the floor at first.</param>
    /// <param name="Lying">The way that it points, if it has fallen over.</param>
    sealed record Spare(Color Color, string Motif, Vector2 Start, float? Lying = null)
    {
        public void Roll(Shape s) => s.Add(Plain).Wrap(new(0, -0.04f, 0), Radius, 0.08f, Color).Add(Badge(White));

        public void Ghost(Shape s) => s.Cylinder(new(0, -Length / 2, 0), Radius, Length, White.Sheer(0.3f)).Add(Badge(Color));

        Prop Badge(Color ink) => s => s.Deform(flat => flat.Print(default, Outline.Svg(Motif, Motif == Motifs.Drop ? 0.038f : 0.054f), ink),
            point => new Vector3(MathF.Sin(point.X / Radius) * (Radius + 0.003f), point.Y, MathF.Cos(point.X / Radius) * (Radius + 0.003f)), 0.02f);
    }
}
