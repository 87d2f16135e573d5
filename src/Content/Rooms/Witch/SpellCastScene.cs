using OrmitGames.MiniGames.SpellCast;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.SpellBookThings;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The spell book lies open on the lectern under the moon window, and the three runes of its right-hand page have faded. The wand
/// traces them again, one after another, each in its own colour, until it glows. In play the page that takes the ink lies just over the
/// book's own, with each rune's guide just over that.
/// </summary>
sealed class SpellCastScene() : MiniGameScene("Trace the runes", WitchSpots.SpellCast)
{
    /// <summary>The share of a rune that must be inked before it glows.</summary>
    const float CoveredAt = 0.85f;

    /// <summary>In metres: the brush's reach, wider than a rune's stroke by a finger's miss to either side; and how solid its spot is.</summary>
    const float BrushRadius = 0.015f, Hardness = 0.6f;

    /// <summary>In metres, each over the one below: the page that takes ink, and the guides.</summary>
    const float InkLift = 0.0012f, GuideLift = 0.0024f;

    /// <summary>The ink is paler than the rune that glows over it.</summary>
    const float InkAlpha = 0.5f;

    /// <summary>How the guides show before their turn, and once it has come.</summary>
    static readonly Color Unready = Cocoa.WithAlpha(0.18f), Ready = Cocoa.WithAlpha(0.7f);

    public override Prop Icon => s => s.At(new(0, 0, 0), OpenBook, scale: 0.9f).At(new(-0.12f, 0.08f, 0.02f), Wand);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Lectern", Lectern);
        game.Root.Place("Candles", s => s
            .At(new(0.15f, BookAt.Y + 0.115f, -0.2f), Candle(Cream, 0.12f))
            .At(new(-0.25f, BookAt.Y + 0.115f, -0.21f), Candle(Butter, 0.08f))
            .At(new(0.05f, BookAt.Y + 0.115f, -0.2f), InkPot, yaw: 30));
        BookFrame(game.Root).Place("Spell book", OpenBook);
        BookFrame(game.Untidy).Place("Faded runes", Sheet(FadedPage), OverPage(InkLift));
        BookFrame(game.Tidy).Place("Glowing runes", Sheet(GlowingPage), OverPage(InkLift));

        var book = BookFrame(game.Scenery);
        var page = book.Place("Page", Sheet(Parchment), OverPage(InkLift));
        var sheet = page.Need<MeshView>();
        sheet.SharedMaterials = [Parchment.Material, InkLayer.Material];
        sheet.Materials[1].Alpha = InkAlpha;
        var wand = book.AddChild("Wand", (Rune.OnPage((84, 116)) + new Vector3(0, 0.006f, 0)) * Shape.Metre);
        wand.Place("Stick", Wand);
        var brush = wand.Add<PaintBrush>();
        var trail = wand.AddStream("Sparks", ParticleLooks.Glitter with { Gravity = 1, Speed = (0.3f, 1), Lifetime = (0.3f, 0.6f) }, 40);
        trail.SortOrder = 1;

        var paints = new List<SpellCastMiniGameExecutor.PaintData>();
        var steps = new List<ListedStep>();
        foreach (var (rune, index) in Runes.Select((rune, index) => (rune, index)))
        {
            var guide = book.Place($"{rune.Name} rune", Sheet(Guide(rune)), OverPage(GuideLift + index * GuideLift / 4)).Need<MeshView>();
            guide.Tint = Unready;
            paints.Add(new() { Reflections = [guide], PaintId = index, PaintColor = rune.Color, Radius = BrushRadius * Shape.Metre, Hardness = Hardness });
            var middle = Rune.OnPage(((rune.StrokeStart.X + rune.StrokeEnd.X) / 2, 70)) * Shape.Metre;
            var glow = book.AddBurst($"{rune.Name} glow", ParticleLooks.Sparkles with { Colors = [White, rune.Color, rune.Color.Lighter()] }, 16, middle);
            steps.Add(book.AddChild($"{rune.Name} step").Add(new SpellCastStep
            {
                CoveredAt = CoveredAt,
                FaintTint = Ready,
                StrokeStart = book.AddChild($"{rune.Name} stroke start", Rune.OnPage(rune.StrokeStart) * Shape.Metre).Transform,
                StrokeEnd = book.AddChild($"{rune.Name} stroke end", Rune.OnPage(rune.StrokeEnd) * Shape.Metre).Transform,
                GlowParticle = glow,
                Trail = trail,
            }));
        }
        game.Play(new SpellCastMiniGameExecutor { PaintDatas = paints, PaintSphere = brush, Page = page.Add<Paintable>(), Steps = steps }, new NullMover());

        game.CloseUp();
        game.View((BookAt + new Vector3(-0.055f, 0.08f, -0.05f)) * Shape.Metre, 0.52f * Shape.Metre, pitch: 54);
    }

    /// <summary>A picture as large as a page, lying face up.</summary>
    static Prop Sheet(Coat picture) => s => s.PrintOnTop(default, Outline.Rectangle(PageWidth, PageHeight), picture);

    /// <summary>Where the right-hand page's middle is, raised so many metres off it.</summary>
    static Vector3 OverPage(float lift) => (RightPage + new Vector3(0, lift, 0)) * Shape.Metre;

    /// <summary>The frame on the lectern's sloping top in which the book lies flat.</summary>
    static SceneObject BookFrame(SceneObject parent) => parent.AddChild("Book", BookAt * Shape.Metre, new(Tilt, 0, 0));
}
