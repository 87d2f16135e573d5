using static OrmitGames.Content.DeskThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The desk's drawer, pulled out, with an insert of six labelled compartments and everything tossed in across its walls. Each
/// compartment fills in a fixed order, from the player's left or from the bottom of its stack.
/// </summary>
sealed class DormDrawerScene() : MiniGameScene("Sort the desk drawer", DormSpots.DormDrawer)
{
    /// <summary>In metres, from the middle of the shut drawer's underside.</summary>
    const float Width = 0.5f, Height = 0.1f, Depth = 0.52f, Board = 0.012f, Floor = Board + 0.004f, Ajar = 0.1f, Out = 0.42f;

    /// <summary>The insert's walls, in metres: how high, how thick, and where its rows begin and end.</summary>
    const float Wall = 0.06f, Thin = 0.008f, Back = -0.104f, Middle = 0.075f, Front = Depth / 2 - Board, Column = 0.159f;

    /// <summary>Where the desk's front stands, and how high its top is over the drawer's underside.</summary>
    const float Face = Depth / 2, Top = DormDecor.DeskTop - 0.6f;

    /// <summary>
    /// The drawer's play: how far from a compartment's middle a thing may be let go and still go in is such that its far corners are
    /// within reach.
    /// </summary>
    static CompartmentDrawer DrawerPlay => new(Drawer, Insert, Ajar, Out, Floor, Carry: Wall + 0.05f, Lift: 0.05f, Reach: 0.15f,
        Min: new(-0.2f, Back + 0.02f), Max: new(0.2f, Front - 0.02f));

    /// <summary>What the compartments are for, in the order of their ids: the back row from the player's left, then the front row.</summary>
    static readonly Compartment[] Compartments =
    [
        new("Notebooks", Sky, new(Column, Back + (Middle - Back) / 2), [new(0, 0, 0), new(0, 0.014f, 0)], 90, LabelAtBack: true),
        new("Cables", Lavender, new(0, Back + (Middle - Back) / 2), [new(0.036f, 0, 0), new(-0.036f, 0, 0)], 0, LabelAtBack: true),
        new("Notes", Butter, new(-Column, Back + (Middle - Back) / 2), [new(0.038f, 0, 0), new(-0.038f, 0, 0)], 0, LabelAtBack: true),
        new("Pens", Mint, new(Column, Middle + (Front - Middle) / 2), [new(0.026f, 0, 0), new(-0.026f, 0, 0)], 0),
        new("Clips", Petal, new(0, Middle + (Front - Middle) / 2), [new(0.034f, 0, 0), new(-0.034f, 0, 0)], 0),
        new("Markers", Peach, new(-Column, Middle + (Front - Middle) / 2), [new(0.03f, 0, 0), new(-0.03f, 0, 0)], 0),
    ];

    /// <summary>Made once, so that a second build of the room finds the linings' meshes made.</summary>
    static readonly CompartmentDrawer.Compartment[] Plans = [.. Compartments.Select(compartment => compartment.Plan)];

    /// <summary>Each thing, the compartment it belongs in, and where it lies at first: tossed across the insert's walls.</summary>
    static readonly CompartmentDrawer.Thing[] Things =
    [
        new("Blue notebook", PocketBook(Denim), 0, new(0.065f, Wall, 0.075f), 3),
        new("Coral notebook", PocketBook(Coral), 0, new(-0.065f, Wall, 0.075f), -3),
        new("White cable", Cable(White), 1, new(0.1f, Wall, -0.03f), -70),
        new("Black cable", Cable(Charcoal), 1, new(-0.1f, Wall, -0.03f), 110),
        new("Yellow notes", StickyNotes(Lemon), 2, new(0.075f, Wall, 0.185f), 6),
        new("Green notes", StickyNotes(Lime), 2, new(-0.075f, Wall, 0.185f), -5),
        new("Red pen", Pen(Cherry), 3, new(0.163f, Wall, 0.075f), 9),
        new("Blue pen", Pen(Navy), 3, new(-0.163f, Wall, 0.075f), -8),
        new("Black clip", BinderClip(Charcoal), 4, new(0.16f, Wall, Back), 12),
        new("Purple clip", BinderClip(Plum), 4, new(-0.16f, Wall, Back), -8),
        new("Yellow marker", Marker(Mustard), 5, new(0.212f, Wall, 0.075f), -6),
        new("Pink marker", Marker(Rose), 5, new(-0.212f, Wall, 0.075f), 6),
    ];

    static readonly Prop Drawer = s => s
        .Tray(default, new(Width, Height, Depth), Birch, Board, corner: 0.008f)
        .At(new(0, -0.005f, Face), Props.DrawerFront(Width + 0.01f, Height + 0.015f, Teal.Lighter(0.1f)));

    /// <summary>The insert's walls: one across behind each row, and two along.</summary>
    static readonly Prop Insert = s => s
        .Repeat(2, i => s.Box(new(0, Board, i == 0 ? Back : Middle), new(Width - 2 * Board, Wall - Board, Thin), White.Satin, 0.003f))
        .Mirrored(side => side.Box(new(Column / 2, Board, (Back + Front) / 2), new(Thin, Wall - Board, Front - Back), White.Satin, 0.003f));

    /// <summary>What shows of the desk around the drawer while it is played: its top, the sides of the opening and the drawers below.</summary>
    static readonly Prop Desk = s => s
        .Box(new(0.41f, Top - 0.03f, -0.02f), new(1.42f, 0.03f, 0.56f), Walnut, 0.01f)
        .Mirrored(side => side.Box(new(Width / 2 + 0.02f, -0.6f, -0.02f), new(0.04f, 0.6f + Top - 0.03f, 0.56f), Walnut.Darker(0.08f), 0.008f))
        .Box(new(0, -0.6f, Face - 0.02f), new(Width, 0.56f, 0.02f), Walnut.Darker(0.12f), 0.006f)
        .Repeat(2, i => s.At(new(0, -0.57f + i * 0.27f, Face - 0.01f), Props.DrawerFront(Width - 0.03f, 0.25f, Teal.Lighter(0.1f))));

    /// <summary>In the room, before: the drawer stands ajar, a cable hanging out over its front.</summary>
    static readonly Prop Dangling = s => s.Tube(
        [new(0.09f, Height - 0.01f, Face - 0.05f), new(0.09f, Height + 0.012f, Face + Ajar), new(0.1f, Height - 0.03f, Face + Ajar + 0.035f),
            new(0.12f, -0.1f, Face + Ajar + 0.04f), new(0.1f, -0.2f, Face + Ajar + 0.03f)], 0.004f, White.Satin);

    public override Prop Icon => s => s.At(default, Props.DrawerFront(0.3f, 0.12f, Teal.Lighter(0.1f)))
        .At(new(0, 0.12f, 0.02f), Pen(Cherry), pitch: -90, yaw: 30, scale: 1.8f);

    protected override void Build(MiniGameTree game)
    {
        DrawerPlay.Build(game, Plans, Things, hint: "Red pen");
        game.CloseUp();
        game.Scenery.Place("Desk", Desk);
        game.Untidy.Place("Dangling cable", Dangling);
        game.View(Metres(0, Floor, Out - 0.01f), width: 0.54f * Shape.Metre, pitch: 72);
    }

    /// <summary>One compartment of the insert: its lining, with its name on a strip along the front, and its places.</summary>
    /// <param name="LabelAtBack">The front row shows its labels along the front, where nothing lies on them at first.</param>
    sealed record Compartment(string Name, Color Felt, Vector2 Centre, Vector3[] Places, float Yaw, bool LabelAtBack = false)
    {
        const float Across = Column - Thin, Along = Middle - Back - Thin, Strip = 0.03f;

        /// <summary>How far the label stands from the middle. Along the front it keeps clear of what the drawer's front hides.</summary>
        float Label => LabelAtBack ? -(Along / 2 - Strip / 2 - 0.006f) : Along / 2 - Strip / 2 - 0.032f;

        public CompartmentDrawer.Compartment Plan => new(Name, Lining, Centre, new(0, 0, Shift), Places, Yaw);

        /// <summary>How far the things' places stand from the middle, away from the label.</summary>
        float Shift => LabelAtBack ? 0.012f : -0.024f;

        Prop Lining => s =>
        {
            s.Pad(new(0, Board, 0), new(Across - 0.002f, 0.004f, Along - 0.002f), Felt, 0.006f, 0.001f)
                .Pad(new(0, Floor, Label), new(Across - 0.024f, 0.001f, Strip), White, 0.005f, 0.0005f)
                .PrintOnTop(new(0, Floor + 0.0012f, Label), Outline.Text(Name, 0.018f), Felt.Darker(0.6f).Mix(Ink, 0.4f));
        };
    }
}
