using OrmitGames.MiniGames.PeelPalette;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A painter's palette on the worktable, caked with a crust of old dried paint. Upward drags curl the crust off from its front edge
/// until it comes away and rolls up; a quick flick then throws the roll away, and the clean wood with its fresh blobs is left.
/// </summary>
/// <remarks>
/// The crust bends about its back edge, along its own z: the camera looks at it from the front, so a drag up the screen lifts it
/// towards the wall. Its lifts and its roll are in world units, so the palette's parent is unscaled. Flicked, the roll flies off up and
/// away without falling back, so that it is not seen dropping through the table.
/// </remarks>
sealed class PeelPaletteScene() : MiniGameScene("Drag up to peel the dried paint", HobbySpots.PeelPalette)
{
    /// <summary>In metres: the crust's width, its depth from front to back, and how thick it is.</summary>
    const float CrustWidth = 0.25f, CrustDepth = 0.17f, CrustThick = 0.004f, PaletteThick = 0.01f;

    /// <summary>How fast a drag curls the crust: about four strokes up the screen lift it.</summary>
    const float PeelSpeed = 4.5f;

    /// <summary>In degrees. The camera sees in perspective, so that each step's view may come closer.</summary>
    const float FieldOfView = 30;

    static readonly Color Wood = Maple.Mix(Birch, 0.5f);

    static readonly Prop Table = Backdrops.TableTop(HobbyDecor.Style, Patterns.Grain(HobbyDecor.Wood), behind: 0.3f, before: 0.25f, height: HobbyDecor.TableTop);

    /// <summary>The crust, drawn as one grid so that it can curl: a muddy smear of every colour, dried in rings and cracks.</summary>
    static readonly Prop Crust = s => s.Sheet((u, v) =>
    {
        float width = CrustWidth * (0.86f + 0.14f * MathF.Sin(v * MathF.PI)) * (1 + 0.04f * MathF.Sin(v * 19));
        float depth = CrustDepth * (1 + 0.05f * MathF.Sin(u * 23));
        return new((u - 0.5f) * width, 0, (v - 0.5f) * depth);
    }, Art.Paint("DriedPaint", CrustWidth / CrustDepth, DriedPaint), 12, 18, CrustThick, Clay.Mix(Stone, 0.4f).Satin);

    static readonly Outline Kidney = Outline.Curve((-0.2f, 0.02f), (-0.16f, 0.11f), (-0.05f, 0.15f), (0.08f, 0.14f), (0.18f, 0.08f), (0.2f, -0.04f),
        (0.13f, -0.13f), (0.02f, -0.14f), (-0.05f, -0.1f), (-0.07f, -0.05f), (-0.13f, -0.08f), (-0.19f, -0.06f)).Without(Outline.Circle(0.022f).Moved(0.12f, -0.06f));

    public override Prop Icon => HobbyDecor.HobbyIcon;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Table);
        game.Root.Place("Brush", Brush, Metres(0.02f, 0, -0.19f), new(0, 8, 0));
        var palette = game.Root.Place("Palette", PaletteLook, Metres(0, 0, 0.02f));
        var paint = palette.Place("Paint", Crust, Metres(-0.01f, PaletteThick + CrustThick / 2, 0.005f));
        var bend = paint.Add(new MeshBend
        {
            Along = Vector3.Forward,
            Towards = Vector3.Down,
            Length = CrustDepth * Shape.Metre,
            Offset = Metres(0, 0, -CrustDepth / 2),
        });
        paint.Add(new Body { IsKinematic = true, Mass = 0.2f, HasGravity = false });
        paint.Add(new BoxCollider { Size = Metres(CrustWidth, CrustThick, CrustDepth) });
        paint.Layer = Layers.IgnoreRaycast;
        var hold = palette.AddChild("Throw pose", Metres(0, 0.11f, 0.03f), new(-25, 0, 0));
        var item = palette.AsItem(new PaletteItem
        {
            PaintObject = paint,
            Bend = bend,
            CompletedParent = game.Tidy.Transform,
            ThrowPos = hold.Transform,
            ForceDirection = new Vector3(0, 1, -0.5f).Normalized,
            ForcePower = 200,
        });

        var peelView = View(game, Metres(0, 0, 0.03f), 0.44f, 62);
        var throwView = View(game, Metres(0, 0.1f, -0.02f), 0.46f, 36);
        game.View(Metres(0, 0, 0.02f), 0.5f * Shape.Metre, 55, fieldOfView: FieldOfView);

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Peel").Add(new PeelStep { PaletteItem = item, CameraPos = peelView })
            .Add(new PeelPalettePeelStepMover { PaletteItem = item, MovementSpeed = PeelSpeed })
            .AddSwipeHint(Metres(0, 0.01f, 0.1f), Metres(0, 0.02f, -0.14f));
        steps.AddChild("Throw").Add(new ThrowStep { PaletteItem = item, CameraPos = throwView, HeaderText = "Flick up to throw it away" })
            .Add(new PeelPaletteThrowStepMover { PaletteItem = item })
            .AddSwipeHint(Metres(0, 0.05f, 0.06f), Metres(0, 0.3f, -0.1f));
        game.Play(new MiniGameExecutor { IsStepStructureActive = true, IsCamPerspective = true, FieldOfView = FieldOfView });
        game.Bar = new MiniGameProgressBar { Total = _ => 1 };
    }

    static Transform View(MiniGameTree game, Vector3 target, float width, float pitch)
    {
        game.View(target, width * Shape.Metre, pitch, fieldOfView: FieldOfView);
        return game.MarkView();
    }

    /// <summary>A kidney of pale wood with a thumb hole and fresh blobs of paint round its rim.</summary>
    static void PaletteLook(Shape s) => s
        .Slab(default, Kidney, PaletteThick, Wood.Satin, 0.003f)
        .Blob(new(-0.15f, PaletteThick, 0.05f), new(0.018f, 0.008f, 0.016f), Cherry.Gloss)
        .Blob(new(-0.1f, PaletteThick, 0.11f), new(0.017f, 0.008f, 0.015f), Mustard.Gloss)
        .Blob(new(-0.02f, PaletteThick, 0.125f), new(0.016f, 0.007f, 0.015f), Teal.Gloss)
        .Blob(new(0.06f, PaletteThick, 0.115f), new(0.016f, 0.008f, 0.015f), Coral.Gloss)
        .Blob(new(0.14f, PaletteThick, 0.07f), new(0.017f, 0.008f, 0.015f), Navy.Lighter(0.2f).Gloss)
        .Blob(new(0.17f, PaletteThick, -0.02f), new(0.016f, 0.008f, 0.016f), White.Gloss);

    /// <summary>A brush laid down behind the palette, its tip still red.</summary>
    static void Brush(Shape s) => s
        .Rod(new(-0.1f, 0.006f, 0), new(0.1f, 0.006f, 0), 0.006f, Teal.Satin, 0.004f)
        .Rod(new(-0.13f, 0.006f, 0), new(-0.1f, 0.006f, 0), 0.0065f, Silver.Metal)
        .Rod(new(-0.16f, 0.006f, 0), new(-0.13f, 0.006f, 0), 0.002f, Cherry.Satin, 0.0065f);

    /// <summary>Muddy swirls of every colour, cracked in dried rings.</summary>
    static void DriedPaint(Painter p) => p
        .Fill(Clay.Mix(Stone, 0.3f))
        .Oval(30, 40, 46, 36, Plum.Mix(Stone, 0.4f))
        .Oval(70, 30, 40, 34, Olive.Mix(Mustard, 0.4f))
        .Oval(60, 70, 52, 30, Navy.Mix(Clay, 0.4f))
        .Oval(25, 78, 34, 26, Cherry.Mix(Cocoa, 0.5f))
        .Oval(82, 70, 26, 30, Teal.Mix(Stone, 0.5f))
        .Repeat(9, i => p.Circle(12 + i * 10, 20 + (i * 37) % 60, 3 + i % 3, Cocoa.WithAlpha(0.5f)))
        .Path("M8 30 L22 36 L30 52 L44 56 M30 52 L26 70 M52 12 L58 30 L74 38 L90 34 M58 30 L54 48 L66 62 L84 66 M40 80 L56 74 L70 86",
            Cocoa.Darker(0.2f).WithAlpha(0.55f), 1.6f);
}
