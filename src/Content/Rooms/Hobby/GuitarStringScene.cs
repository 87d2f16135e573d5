using OrmitGames.MiniGames.GuitarString;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A folk guitar leaning on its stand in the corner, its six strings gone slack and wavy. The camera goes to each string's peg in
/// turn, the peg blinks, and an upward drag anywhere winds it until its string runs straight.
/// </summary>
/// <remarks>
/// The guitar is built in its own frame: the foot of its body at the origin, the neck up y and its face to +z. The pegs turn about their
/// own x, along their shafts, so those on the viewer's right are turned round; they are items only so that the turn they were wound to is
/// saved.
/// </remarks>
sealed class GuitarStringScene() : MiniGameScene("Drag up to tune each string", HobbySpots.GuitarString)
{
    /// <summary>In degrees: how far the guitar leans back on its stand, and how far the camera turns towards the side of a peg.</summary>
    const float Lean = -12, PegTurn = 14;

    /// <summary>In metres: the height of the stand's cradle, which the guitar's foot rests in.</summary>
    const float Cradle = 0.1f;

    /// <summary>In metres: how far below the middle of a peg's view the peg stands, so that it shows just under the header.</summary>
    const float PegBelowTop = 0.17f;

    /// <summary>How much of the way to the finger the slack covers a second: one stroke of about 800 screen units winds a string.</summary>
    const float WindSpeed = 30;

    /// <summary>In degrees. The camera sees in perspective, so that going to a peg brings it closer.</summary>
    const float FieldOfView = 30;

    const int Points = 24;

    /// <summary>In metres, in the guitar's frame: where the strings leave the saddle and cross the nut.</summary>
    const float SaddleY = 0.122f, SaddleZ = 0.061f, NutY = 0.823f, NutZ = 0.057f;

    static readonly Color Body = Caramel.Mix(Oak, 0.4f), Top = Birch.Mix(Butter, 0.3f), Dark = Walnut.Darker(0.25f);

    /// <summary>Each string in tuning order: where it leaves the saddle and crosses the nut along x, its peg's height, and its side.</summary>
    static readonly Tuned[] Strings =
    [
        new(0.027f, 0.021f, 0.955f, 1, 0.0019f),
        new(0.0162f, 0.0126f, 0.905f, 1, 0.0016f),
        new(0.0054f, 0.0042f, 0.855f, 1, 0.0014f),
        new(-0.0054f, -0.0042f, 0.855f, -1, 0.0012f),
        new(-0.0162f, -0.0126f, 0.905f, -1, 0.001f),
        new(-0.027f, -0.021f, 0.955f, -1, 0.0009f),
    ];

    /// <summary>The corner is seen square on, so its close-up is a plain wall behind the stand.</summary>
    static readonly Prop Corner = Backdrops.WallAndFloor(HobbyDecor.Style, behind: 0.5f);

    static readonly Mesh[] StringMeshes = [.. Strings.Select((tuned, i) => Shape.Build(tuned.Look(0, i), 1, tuned.Look(1, i)))];

    public override Prop Icon => GuitarIcon;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Corner);
        game.Root.Place("Stand", Stand);
        game.Untidy.Place("Spare strings", SpareStrings, Metres(0.2f, 0, 0.12f), new(0, -30, 0));
        var guitar = game.Root.Place("Guitar", Guitar, Metres(0, Cradle, 0), new(Lean, 0, 0));

        var elements = Strings.Select((tuned, i) =>
        {
            var side = tuned.Side > 0 ? 0 : 180;
            var peg = guitar.Place($"Peg {i + 1}", Peg, Metres(tuned.Side * 0.0375f, tuned.PegY, 0.03f), new(0, side, 0));
            peg.Add(new Item());
            var look = guitar.Place($"String {i + 1}", StringMeshes[i]);
            look.Need<MeshView>().SetBlendWeight(0, TuningElement.Slack);
            var (up, back) = (MathF.Cos(Lean * Maths.DegreesToRadians), MathF.Sin(Lean * Maths.DegreesToRadians));
            game.View(Metres(tuned.Side * 0.05f, Cradle + tuned.PegY * up - PegBelowTop, tuned.PegY * back), 0.48f * Shape.Metre, 8, tuned.Side * PegTurn, FieldOfView);
            return new TuningElement { TunerScrew = peg, GuitarString = look.Need<MeshView>(), CameraPos = game.MarkView() };
        }).ToList();
        var item = guitar.AsItem(new GuitarItem { TuningElements = elements, LightUpColor = Coral, TuningParticle = Particles.Template<ItemParticle>() });
        game.View(Metres(0, 0.63f, 0), 0.9f * Shape.Metre, 10, fieldOfView: FieldOfView);

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Tune").Add(new StretchStep { GuitarItem = item })
            .Add(new GuitarStringStretchMover { GuitarItem = item, MovementSpeed = WindSpeed })
            .AddSwipeHint(Metres(-0.12f, 0.45f, 0.1f), Metres(0, 0.3f, 0));
        game.Play(new MiniGameExecutor { IsStepStructureActive = true, IsCamPerspective = true, FieldOfView = FieldOfView });
        game.Bar = new MiniGameProgressBar { Total = _ => 1 };
    }

    /// <summary>One string, from the saddle to the nut; slack, it waves from side to side and bellies out from the neck.</summary>
    sealed record Tuned(float SaddleX, float NutX, float PegY, int Side, float Radius)
    {
        public Prop Look(float slack, int i) => s => s.Tube([.. Enumerable.Range(0, Points).Select(p => At(p / (Points - 1f), slack, i))], Radius,
            (Side > 0 ? Brass : Silver).Metal);

        Vector3 At(float t, float slack, int i)
        {
            var straight = Vector3.Lerp(new(SaddleX, SaddleY, SaddleZ), new(NutX, NutY, NutZ), t);
            float belly = MathF.Sqrt(MathF.Max(0, MathF.Sin(t * MathF.PI)));
            return straight + slack * new Vector3(0.007f * belly * MathF.Sin(t * MathF.PI * (3 + i % 2) + i), 0, 0.014f * belly);
        }

        /// <summary>From the nut back to its peg's post in the head.</summary>
        public Prop Tail => s => s.Rod(new(NutX, NutY, NutZ), new(Side * 0.022f, PegY, 0.046f), Radius, (Side > 0 ? Brass : Silver).Metal);
    }

    /// <summary>A tuning peg, its shaft along x from the side of the head: a pearly button that blinks when its string's turn comes.</summary>
    static void Peg(Shape s) => s
        .Rod(default, new(0.024f, 0, 0), 0.003f, Silver.Metal)
        .Cylinder(new(0.008f, -0.005f, 0), 0.006f, 0.01f, Silver.Metal)
        .Blob(new(0.036f, 0, 0), new(0.009f, 0.02f, 0.014f), Cream.Gloss);

    /// <summary>A small folk guitar with a pale binding, a rosette round its sound hole, a pick guard, a dark fretboard and a head of six pegs.</summary>
    static void Guitar(Shape s)
    {
        var outline = Outline.Curve((0, 0), (0.12f, 0.014f), (0.178f, 0.085f), (0.183f, 0.165f), (0.148f, 0.25f), (0.118f, 0.3f), (0.136f, 0.37f),
            (0.118f, 0.44f), (0.06f, 0.476f), (0, 0.482f), (-0.06f, 0.476f), (-0.118f, 0.44f), (-0.136f, 0.37f), (-0.118f, 0.3f), (-0.148f, 0.25f),
            (-0.183f, 0.165f), (-0.178f, 0.085f), (-0.12f, 0.014f));
        s.Extrude(default, outline, 0.09f, Body.Satin, 0.01f)
            .Extrude(new(0, 0, 0.044f), outline.Scaled(0.975f, 0.975f).Moved(0, 0.006f), 0.004f, Top.Satin, 0.002f)
            .Print(new(0, 0, 0.0462f), outline.Scaled(0.975f, 0.975f).Moved(0, 0.006f).Without(outline.Scaled(0.95f, 0.955f).Moved(0, 0.012f)), Cream)
            .Print(new(-0.068f, 0.235f, 0.0462f), Outline.Oval(0.055f, 0.09f).Turned(-25), Cocoa.Mix(Caramel, 0.35f))
            .Print(new(0, 0.31f, 0.0462f), Outline.Circle(0.058f).Without(Outline.Circle(0.049f)), Teal)
            .Print(new(0, 0.31f, 0.0462f), Outline.Circle(0.052f).Without(Outline.Circle(0.05f)), Mustard, 2)
            .Print(new(0, 0.31f, 0.0462f), Outline.Circle(0.046f), Ink.Mix(Walnut, 0.3f), 3)
            .Box(new(0, 0.105f, 0.046f), new(0.17f, 0.026f, 0.01f), Dark.Satin, 0.004f)
            .Box(new(0, 0.118f, 0.055f), new(0.075f, 0.004f, 0.007f), Cream.Satin, 0.001f)
            .Box(new(0, 0.44f, 0.02f), new(0.05f, 0.39f, 0.028f), Body.Satin, 0.008f)
            .Box(new(0, 0.42f, 0.046f), new(0.056f, 0.405f, 0.008f), Dark.Satin, 0.002f)
            .Repeat(12, fret => s.Box(new(0, NutY - (fret + 1) * 0.03f * (1 - 0.03f * (fret + 1)), 0.05f), new(0.056f, 0.002f, 0.0025f), Silver.Metal, 0.0005f))
            .Repeat(4, dot => s.Print(new(0, 0.72f - dot * 0.07f, 0.0542f), Outline.Circle(0.0035f), Cream))
            .Box(new(0, 0.82f, 0.044f), new(0.056f, 0.005f, 0.016f), Cream.Satin, 0.001f)
            .Box(new(0, 0.825f, 0.024f), new(0.075f, 0.165f, 0.022f), Dark.Satin, 0.008f)
            .Print(new(0, 0.97f, 0.0352f), Outline.Star(0.008f), Mustard)
            .Repeat(Strings.Length, i => s.Add(Strings[i].Tail).Rod(new(Strings[i].Side * 0.022f, Strings[i].PegY, 0.03f), new(Strings[i].Side * 0.022f, Strings[i].PegY, 0.05f), 0.003f, Silver.Metal));
    }

    /// <summary>A stand of dark tube on three feet: a cradle of two padded arms under the guitar's foot, and a post behind it up to a fork that holds the neck.</summary>
    static void Stand(Shape s)
    {
        var tube = Charcoal.Satin;
        var pad = Coral.Mix(Cherry, 0.3f).Satin;
        var hub = new Vector3(0, 0.07f, -0.07f);
        s.Rod(new(0.16f, 0, 0.1f), hub, 0.009f, tube)
            .Rod(new(-0.16f, 0, 0.1f), hub, 0.009f, tube)
            .Rod(new(0, 0, -0.3f), hub, 0.009f, tube)
            .Rod(hub, new(0, 0.68f, -0.16f), 0.01f, tube)
            .Rod(new(0.12f, Cradle - 0.012f, 0.07f), new(-0.12f, Cradle - 0.012f, 0.07f), 0.008f, tube)
            .Rod(new(0.11f, Cradle - 0.012f, 0.07f), hub + new Vector3(0.02f, 0, 0), 0.008f, tube)
            .Rod(new(-0.11f, Cradle - 0.012f, 0.07f), hub - new Vector3(0.02f, 0, 0), 0.008f, tube)
            .Rod(new(0.12f, Cradle - 0.012f, 0.03f), new(0.12f, Cradle - 0.012f, 0.1f), 0.012f, pad)
            .Rod(new(-0.12f, Cradle - 0.012f, 0.03f), new(-0.12f, Cradle - 0.012f, 0.1f), 0.012f, pad)
            .Rod(new(0, 0.68f, -0.16f), new(0.035f, 0.7f, -0.13f), 0.008f, pad)
            .Rod(new(0, 0.68f, -0.16f), new(-0.035f, 0.7f, -0.13f), 0.008f, pad)
            .Row(new(0, 0, 0.1f), 2, new(0.32f, 0, 0), _ => foot => foot.Disc(default, 0.018f, 0.008f, Ink.Satin))
            .Disc(new(0, 0, -0.3f), 0.018f, 0.008f, Ink.Satin);
    }

    /// <summary>A torn packet of strings dropped by the stand, a string uncoiling out of it: seen in the room until the guitar is tuned.</summary>
    static void SpareStrings(Shape s) => s
        .Box(default, new(0.11f, 0.006f, 0.11f), Coral.Satin, 0.002f)
        .PrintOnTop(new(0, 0.006f, 0), Outline.Svg(Motifs.Star, 0.05f), Butter)
        .Ring(new(-0.1f, 0.004f, 0.04f), 0.045f, 0.0025f, Brass.Metal)
        .Ring(new(-0.11f, 0.006f, 0.05f), 0.04f, 0.0025f, Brass.Metal)
        .Tube([new(-0.06f, 0.003f, 0.03f), new(0, 0.003f, 0.09f), new(0.08f, 0.003f, 0.1f)], 0.0025f, Brass.Metal);

    /// <summary>The guitar alone, for the button and the header.</summary>
    static void GuitarIcon(Shape s) => s.At(default, Guitar, roll: 20);
}
