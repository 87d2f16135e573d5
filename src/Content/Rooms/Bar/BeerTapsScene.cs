using OrmitGames.MiniGames.BeerTaps;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The tap tower at the counter's front end, four handles knocked askew. A handle tips in the world, sideways about z as the finger
/// moves across and back about x as it moves up, so play is seen from the bartender's side, from -z, where those feel the right way round.
/// The taps' spouts face that way too.
/// </summary>
sealed class BeerTapsScene() : MiniGameScene("Straighten the beer taps", BarSpots.BeerTaps)
{
    const float Facing = 180, BarHeight = 0.3f, Spacing = 0.1f, HandleFoot = 0.03f;

    /// <summary>Each tap's handle, by its label and colour, and how it leans in the room before the game.</summary>
    static readonly Tap[] Taps =
    [
        new("Ale", Cherry, new(14, 0, -22)),
        new("Stout", Charcoal, new(-18, 0, 12)),
        new("Cider", Fern, new(8, 0, 26)),
        new("Lager", Mustard, new(-12, 0, -16)),
    ];

    public override Prop Icon => Taps[0].Handle;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Surroundings);
        var set = game.Root.AddChild("Set");
        set.Place("Tower", Tower);
        var taps = game.Unfinished.AddChild("Taps");
        for (int i = 0; i < Taps.Length; i++)
        {
            AddTap(taps, Taps[i], i);
            game.Scenery.Place($"Upright {i + 1}", Ghost, Metres(At(i), BarHeight + HandleFoot, 0));
        }
        game.Tidy.Place("Straight taps", StraightTaps);

        var hint = game.Root.AddChild("Hint", Metres(At(0), BarHeight + 0.12f, 0));
        game.Root.AddSlideHint(hint, hint.AddChild("End", Metres(-0.08f, 0, 0)));
        game.Play(
            new AnchoredMiniGameExecutor { LevelSetup = set.Transform, UpgradeItem = game.Root.AddChild("Anchor").Transform },
            new BeerTapsMover { MinX = -28, MaxX = 28, MinZ = -32, MaxZ = 32, ScaleAmount = 1.12f, ScaleDuration = 0.2f, AcceptableDistance = 6 },
            new ReleaseLevelCompletedHandler());
        game.View(Metres(0, BarHeight, 0), 0.5f * Shape.Metre, pitch: 40, yaw: Facing);
    }

    static BeerTapItem AddTap(SceneObject taps, Tap tap, int i)
    {
        var placed = taps.AddChild($"{tap.Label} tap", Metres(At(i), BarHeight, 0));
        placed.Place("Body", TapBody);
        var handle = placed.Place("Handle", tap.Handle, Metres(0, HandleFoot, 0), tap.Lean);
        placed.Add(new BoxCollider { Center = Metres(0, 0.11f, -0.01f), Size = Metres(Spacing * 0.85f, 0.2f, 0.08f) });
        return placed.AsItem(new BeerTapItem { TapHandle = handle.Transform });
    }

    /// <summary>Where a handle stands when it is straight, shown faintly, so that a lean towards or away from the view can be seen. It is a little thinner, so that a straight handle hides it.</summary>
    static readonly Prop Ghost = s => s.Lathe(default, Ice.Lighter(0.4f).Sheer(0.45f), (0, 0), (0.009f, 0), (0.016f, 0.11f), (0.018f, 0.15f), (0.009f, 0.162f), (0, 0.163f));

    static float At(int i) => (i - (Taps.Length - 1) / 2f) * Spacing;

    sealed record Tap(string Label, Color Colour, Vector3 Lean)
    {
        /// <summary>A tall turned handle with a painted badge, standing on the origin.</summary>
        public Prop Handle { get; } = s => s
            .Lathe(default, Colour.Satin, (0, 0), (0.011f, 0), (0.013f, 0.03f), (0.019f, 0.11f), (0.021f, 0.15f), (0.012f, 0.165f), (0, 0.167f))
            .Cylinder(new(0, -0.004f, 0), 0.014f, 0.012f, Brass.Metal)
            .At(default, badge => badge.Wrap(new(0, 0.05f, 0), 0.0153f, 0.06f, Art.Label(Label, Cream, Colour.Darker(0.3f), aspect: 0.9f), 120, 0.0193f), yaw: Facing);
    }

    /// <summary>The brass tower on its drip tray: a pillar and a cross bar that the taps hang from.</summary>
    static void Tower(Shape s) => s
        .Pad(new(0, 0, -0.05f), new(0.46f, 0.018f, 0.14f), Steel.Metal, 0.02f, 0.004f)
        .Pad(new(0, 0.018f, -0.05f), new(0.42f, 0.002f, 0.11f), Patterns.Stripes(Steel.Darker(0.2f), Steel.Darker(0.05f), 0.012f), 0.015f, 0.001f)
        .Cylinder(new(0, 0.02f, 0.02f), 0.04f, 0.02f, Brass.Metal)
        .Cylinder(new(0, 0.02f, 0.02f), 0.028f, BarHeight - 0.02f, Brass.Metal)
        .Rod(new(-0.2f, BarHeight, 0), new(0.2f, BarHeight, 0), 0.026f, Brass.Metal)
        .Rod(new(0, BarHeight, 0), new(0, BarHeight, 0.02f), 0.028f, Brass.Metal)
        .Mirrored(end => end.Ball(new(0.2f, BarHeight, 0), 0.03f, Brass.Metal));

    /// <summary>The shank out of the bar, the spout, and the collar that the handle turns on.</summary>
    static void TapBody(Shape s) => s
        .Rod(new(0, 0, 0), new(0, 0, -0.06f), 0.011f, Brass.Metal)
        .Rod(new(0, 0.002f, -0.06f), new(0, -0.07f, -0.065f), 0.009f, Brass.Metal)
        .Cylinder(new(0, 0, -0.01f), 0.016f, HandleFoot, Brass.Metal);

    static void StraightTaps(Shape s)
    {
        for (int i = 0; i < Taps.Length; i++)
            s.At(new(At(i), BarHeight, 0), tap => tap.Add(TapBody).At(new(0, HandleFoot, 0), Taps[i].Handle));
    }

    /// <summary>The bartender's view: the counter's top before the taps with a pint on its mat, and beyond them the room's far wall.</summary>
    static void Surroundings(Shape s) => s
        .Disc(new(0.17f, 0, -0.17f), 0.05f, 0.004f, Patterns.Stripes(Cream, Cherry.Lighter(0.2f), 0.02f))
        .At(new(0.17f, 0.004f, -0.17f), BarDecor.BarIcon)
        .At(new(0, -BarDecor.CounterTop, 0), Backdrops.WallAndFloor(BarDecor.Style, behind: 1.8f), yaw: Facing)
        .Box(new(0, -0.05f, 0), new(1.8f, 0.05f, 0.6f), Walnut.Darker(0.2f).Gloss, 0.015f)
        .Box(new(0, -BarDecor.CounterTop, 0), new(1.76f, BarDecor.CounterTop - 0.05f, 0.54f), BarDecor.Wood.Satin, 0.01f);
}
