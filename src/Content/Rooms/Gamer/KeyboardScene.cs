using OrmitGames.MiniGames.Keyboard;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A mechanical keyboard on the long desk, under its monitor, with three worn caps among its fresh ones. A cap puller waits over each
/// worn cap in turn, lifts it into the tray beside the keyboard, and the market offers a new cap, which drops onto the empty switch.
/// The keyboard's left, as the player sees it, is its +x.
/// </summary>
sealed class KeyboardScene() : MiniGameScene("Swap the worn keycaps", GamerSpots.Keyboard)
{
    /// <summary>A key's pitch, in metres.</summary>
    const float U = 0.025f;

    const float Columns = 15, CaseHeight = 0.016f, CapHeight = 0.011f, Hover = 0.025f, Wait = 0.05f, Lift = 0.06f;

    /// <summary>The widths of each row's caps, from the left, in pitches.</summary>
    static readonly float[][] Rows =
    [
        [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2],
        [1.5f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1.5f],
        [1.75f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2.25f],
        [2.25f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1.75f, 1],
        [1.25f, 1.25f, 1.25f, 6.25f, 1, 1, 1, 1, 1],
    ];

    /// <summary>The worn caps, in the order they are swapped: their row and place in it, which way each is swiped, and the puller's turn.</summary>
    static readonly (int Row, int Index, DragAxis Axis, float Yaw)[] Worn = [(1, 2, DragAxis.X, 0), (2, 6, DragAxis.Y, 90), (3, 9, DragAxis.X, 0)];

    static readonly Vector3 TrayAt = new(0, 0, 0.165f);

    static readonly Prop PlumCap = NewCap(Plum.Lighter(0.15f), Lilac.Lighter(0.3f)), AquaCap = NewCap(Aqua, Mint.Lighter(0.3f)),
        CherryCap = NewCap(Cherry, Rose.Lighter(0.2f)), WornCap = OldCap;

    /// <summary>What the market offers: a colour for each option, free, for coins and for an advert.</summary>
    static readonly (string Name, Prop Cap, float Price)[] Offers = [("Plum", PlumCap, 0), ("Aqua", AquaCap, 60), ("Cherry", CherryCap, 0)];

    public override Prop Icon => PlumCap;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Desk);
        var set = game.Root.AddChild("Set");
        set.Place("Mechanical keyboard", Keyboard);
        set.Place("Monitor", Monitor, Metres(0, 0, -0.2f));
        var tray = set.Place("Tray", Tray, TrayAt * Shape.Metre);
        var puller = set.Place("Puller", Puller, (TrayAt + new Vector3(-0.1f, 0, 0)) * Shape.Metre).Add(new KeyboardPuller { UpAmount = Lift * Shape.Metre });

        var keys = Worn.Select((worn, i) =>
        {
            var at = CapAt(worn.Row, worn.Index);
            var cap = set.AddItem($"Worn cap {i + 1}", WornCap, new KeyboardItem(), at * Shape.Metre);
            var grip = set.AddChild($"Grip {i + 1}", (at + new Vector3(0, 0.002f, 0)) * Shape.Metre, new(0, worn.Yaw, 0));
            return new KeyboardKey
            {
                DragAxis = worn.Axis,
                ReplacedItem = cap,
                KeyCamera = game.AddView($"Key {i + 1}", new Vector3(at.X / 2, 0.08f, 0.05f) * Shape.Metre, 0.33f * Shape.Metre, 44, parent: set),
                PlaceHolder = set.AddChild($"Key {i + 1}", at * Shape.Metre).Transform,
                LeaveHolder = tray.AddChild($"Drop {i + 1}", Metres(0.035f * (1 - i), 0.008f, 0.035f)).Transform,
                PullerPullTransform = grip.Transform,
                FollowEndTransform = grip.AddChild("Wait", Metres(0, Wait, 0)).Transform,
            };
        }).ToList();

        var templates = new SceneObject("Keycaps");
        var places = keys.Select((key, i) =>
        {
            var preview = set.AddChild($"Preview {i + 1}", key.PlaceHolder.LocalPosition + Metres(0, Hover, 0)).Transform;
            return new PlaceHolderData(preview, key.PlaceHolder);
        }).ToList();
        ButtonData Option(InGameMarketButtonBase button, int offer)
        {
            var (name, cap, price) = Offers[offer];
            var entries = places.Select((_, step) => new InGameMarketData(templates.AddItem($"{name} cap {step + 1}", cap, new KeyboardItem()), Portrait.Of(cap, 230), price));
            return new(button, [.. entries], places);
        }
        game.Hud.AddMarket(Option(Market.Free(), 0), Option(Market.ForCoins(), 1), Option(Market.ForAdvert(), 2));

        var first = CapAt(Worn[0].Row, Worn[0].Index);
        var hint = game.Root.AddChild("Hint").AddSwipeHint((first + new Vector3(-0.02f, 0.01f, 0)) * Shape.Metre, Metres(0.08f, 0, 0));
        var controller = set.Add(new KeyboardController
        {
            Tutorial = hint,
            Keys = keys,
            CompleteCamera = game.AddView("Done", Metres(0, 0.1f, -0.02f), 0.44f * Shape.Metre, 32, parent: set),
            Puller = puller,
        });
        game.Play(
            new KeyboardMiniGameExecutor { LevelSetup = set.Transform, UpgradeItem = game.Root.AddChild("Anchor").Transform },
            new KeyboardMover { KeyboardController = controller });
        game.View(Metres(-0.02f, 0.1f, 0.03f), 0.46f * Shape.Metre, 40);
        game.Untidy.Place("Loose caps", LooseCaps, Metres(0.24f, 0, 0.06f));
    }

    /// <summary>The foot of a cap, from its row and its place in the row.</summary>
    static Vector3 CapAt(int row, int index)
    {
        float before = Rows[row].Take(index).Sum();
        return new((Columns / 2 - before - Rows[row][index] / 2) * U, CaseHeight, (row - 2) * U);
    }

    /// <summary>A low dark case with a plate of caps: light ones, grey modifiers, a few coloured, and a glowing edge. The worn caps are items.</summary>
    static void Keyboard(Shape s)
    {
        var coat = Charcoal.Mix(Navy, 0.3f).Satin;
        s.Box(default, new(Columns * U + 0.018f, CaseHeight, Rows.Length * U + 0.018f), coat, 0.006f)
            .Box(new(0, 0.001f, Rows.Length * U / 2 + 0.008f), new(Columns * U, 0.004f, 0.003f), Aqua.Glow, 0.001f)
            .Tube([new(0, 0.008f, -Rows.Length * U / 2 - 0.009f), new(0, 0.005f, -0.1f), new(0.03f, 0.003f, -0.16f)], 0.003f, Ink.Satin);
        for (int row = 0; row < Rows.Length; row++)
            for (int index = 0; index < Rows[row].Length; index++)
            {
                var at = CapAt(row, index);
                if (Worn.Any(worn => worn.Row == row && worn.Index == index))
                {
                    s.Box(at, new(0.014f, 0.005f, 0.014f), Ink.Satin, 0.001f)
                        .Box(at, new(0.004f, 0.009f, 0.0012f), Cherry.Satin, 0).Box(at, new(0.0012f, 0.009f, 0.004f), Cherry.Satin, 0);
                    continue;
                }
                bool modifier = Rows[row][index] > 1 || index == 0;
                var (body, top) = (row, index) switch
                {
                    (0, 0) => (Cherry, Cherry.Lighter(0.2f)),
                    (2, 11) => (Aqua.Darker(0.1f), Aqua.Lighter(0.15f)),
                    (4, 3) => (Plum.Lighter(0.1f), Plum.Lighter(0.25f)),
                    _ when modifier => (Slate.Darker(0.25f), Slate.Darker(0.1f)),
                    _ => (Cloud.Darker(0.05f), Cloud),
                };
                Cap(s, at, Rows[row][index], body, top);
            }
    }

    static void Cap(Shape s, Vector3 at, float width, Color body, Color top)
    {
        float w = width * U;
        s.Box(at, new(w - 0.004f, CapHeight, U - 0.004f), body.Satin, 0.002f)
            .Box(at + new Vector3(0, CapHeight, 0.0005f), new(w - 0.009f, 0.0015f, U - 0.01f), top.Satin, 0.0007f);
    }

    static Prop NewCap(Color body, Color glyph) => s =>
    {
        Cap(s, default, 1, body, body.Lighter(0.12f));
        s.PrintOnTop(new(0, CapHeight + 0.0016f, 0), Outline.Star(0.005f, 5), glyph.Glow);
    };

    /// <summary>A cap gone yellow and shiny with use, with a smudge on its top.</summary>
    static void OldCap(Shape s)
    {
        Cap(s, default, 1, Stone.Mix(Sand, 0.3f).Darker(0.3f), Stone.Mix(Sand, 0.25f).Darker(0.2f));
        s.Disc(new(0.002f, CapHeight + 0.0015f, -0.002f), 0.004f, 0.0004f, Stone.Darker(0.35f).Satin);
    }

    /// <summary>A wire cap puller standing on the tips of its two crossed loops, with a red handle above.</summary>
    static void Puller(Shape s)
    {
        for (int turn = 0; turn < 2; turn++)
            s.At(default, loop => loop.Tube(
                [new(-0.015f, 0.001f, 0), new(-0.016f, 0.018f, 0), new(-0.008f, 0.05f, 0), new(0.008f, 0.05f, 0), new(0.016f, 0.018f, 0), new(0.015f, 0.001f, 0)],
                0.0011f, Steel.Metal), yaw: turn * 90);
        s.Cylinder(new(0, 0.048f, 0), 0.009f, 0.012f, Ink.Satin).Cylinder(new(0, 0.06f, 0), 0.008f, 0.06f, Cherry.Satin)
            .Disc(new(0, 0.12f, 0), 0.0085f, 0.004f, Cherry.Lighter(0.2f).Satin);
    }

    /// <summary>A shallow tray of spare caps; the pulled caps are dropped in its front row.</summary>
    static void Tray(Shape s)
    {
        s.Tray(default, new(0.12f, 0.014f, 0.13f), Ink.Mix(Plum, 0.2f).Satin, 0.004f, 0.01f, inside: Ink.Darker(0.2f).Satin);
        Color[] spares = [Cloud, Lemon, Cloud, Aqua, Slate, Plum.Lighter(0.1f)];
        for (int i = 0; i < spares.Length; i++)
            Cap(s, new(0.035f * (1 - i % 3), 0.004f, -0.045f + 0.03f * (i / 3)), 1, spares[i], spares[i].Lighter(0.12f));
    }

    /// <summary>Caps left lying on the desk before the tidy-up.</summary>
    static void LooseCaps(Shape s)
    {
        s.At(default, c => Cap(c, default, 1, Lemon, Lemon.Lighter(0.15f)), yaw: 25)
            .At(new(0.035f, 0, 0.02f), c => Cap(c, default, 1, Cloud.Darker(0.05f), Cloud), yaw: -40)
            .At(new(0.01f, 0, 0.045f), c => Cap(c, default, 1, Slate.Darker(0.25f), Slate.Darker(0.1f)), yaw: 70);
    }

    /// <summary>A wide monitor on a stand, its screen a glowing dusk with hills of pixels.</summary>
    static void Monitor(Shape s)
    {
        var frame = Ink.Darker(0.2f).Satin;
        s.Pad(new(0, 0, -0.01f), new(0.15f, 0.008f, 0.08f), Charcoal.Satin, 0.025f, 0.003f)
            .Box(new(0, 0.008f, -0.025f), new(0.04f, 0.12f, 0.016f), Charcoal.Satin, 0.006f)
            .Box(new(0, 0.1f, 0), new(0.58f, 0.34f, 0.025f), frame, 0.008f)
            .Box(new(0, 0.112f, 0.0126f), new(0.556f, 0.316f, 0.001f), Navy.Mix(Plum, 0.35f).Glow, 0)
            .Box(new(0, 0.112f, 0.0132f), new(0.556f, 0.08f, 0.001f), Plum.Mix(Cherry, 0.25f).Glow, 0)
            .Row(new(0, 0.112f, 0.0138f), 7, new(0.075f, 0, 0), i => hill => hill.Box(default, new(0.06f, 0.03f + 0.025f * ((i * 3) % 4), 0.001f), Teal.Darker(0.2f).Glow, 0))
            .Box(new(-0.16f, 0.34f, 0.0138f), new(0.04f, 0.04f, 0.001f), Lemon.Glow, 0)
            .Box(new(0, 0.096f, -0.013f), new(0.5f, 0.004f, 0.004f), Plum.Lighter(0.3f).Glow, 0.001f);
    }

    /// <summary>The desk's middle before the wall, on the den's floor, with its strip of light under the front edge.</summary>
    static void Desk(Shape s) => s
        .At(new(0, -GamerDecor.DeskTop, 0), Backdrops.WallAndFloor(GamerDecor.Style, behind: 0.35f))
        .Box(new(0, -0.04f, 0.0f), new(2.4f, 0.04f, 0.6f), Walnut.Darker(0.2f).Satin, 0.012f)
        .Box(new(0, -0.052f, 0.28f), new(2.3f, 0.01f, 0.01f), Plum.Lighter(0.3f).Glow, 0.003f);
}
