using static OrmitGames.Content.CraftThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The craft cabinet's top drawer, pulled out, with an insert of six labelled felt compartments and the crafter's bits tossed in across
/// its walls. Each compartment has two slots, side by side; a thing let go near a free one goes in, and one let go elsewhere hovers there.
/// </summary>
sealed class HobbyDrawerScene() : MiniGameScene("Sort the craft drawer", HobbySpots.HobbyDrawer)
{
    /// <summary>In metres, from the middle of the shut drawer's underside.</summary>
    const float Width = 0.6f, Height = 0.11f, Depth = 0.434f, Board = 0.012f, Floor = Board + 0.004f, Ajar = 0.07f, Out = Depth - 0.01f;

    /// <summary>The insert's walls: how high and how thick; one runs across the middle and two along, between the columns.</summary>
    const float Wall = 0.05f, Thin = 0.008f, Column = 0.192f, InsideZ = Depth / 2 - Board;

    /// <summary>How far from a slot, in space, a thing may be let go and still go in: from over a compartment's middle, not its neighbour's.</summary>
    const float Reach = 0.13f;

    /// <summary>What the compartments are for, in the order of their ids: the back row from the player's left, then the front row.</summary>
    static readonly Compartment[] Compartments =
    [
        new("Buttons", Sky, new(Column, -InsideZ / 2), Across(0.04f)),
        new("Spools", Lavender, new(0, -InsideZ / 2), Across(0.04f)),
        new("Pompoms", Petal, new(-Column, -InsideZ / 2), Across(0.04f)),
        new("Crayons", Butter, new(Column, InsideZ / 2), Along(0.03f)),
        new("Brushes", Mint, new(0, InsideZ / 2), Along(0.03f)),
        new("Pencils", Peach, new(-Column, InsideZ / 2), Along(0.03f)),
    ];

    /// <summary>Made once, so that a second build of the room finds the linings' meshes made.</summary>
    static readonly CompartmentDrawer.Compartment[] Plans = [.. Compartments.Select(compartment => compartment.Plan)];

    /// <summary>Each thing, the compartment it belongs in, and where it lies at first: tossed across the insert's walls.</summary>
    static readonly CompartmentDrawer.Thing[] Things =
    [
        new("Red button", Button(Cherry), 0, new(0.096f, Wall, 0.1f), 0),
        new("Teal button", Button(Teal), 0, new(-0.096f, Wall, 0.085f), 0),
        new("Pink spool", Spool(Rose), 1, new(-0.096f, Wall, 0.13f), 70),
        new("Blue spool", Spool(Denim), 1, new(0.24f, Wall, 0), 90),
        new("Yellow pompom", Pompom(Mustard), 2, new(0.096f, Wall, -0.16f), 0),
        new("Green pompom", Pompom(Fern), 2, new(0.096f, Wall, 0.17f), 0),
        new("Red crayon", Crayon(Cherry), 3, new(-0.096f, Wall, -0.06f), 80),
        new("Blue crayon", Crayon(Navy), 3, new(-0.096f, Wall, -0.15f), 75),
        new("Teal brush", Paintbrush(Teal, Coral), 4, new(0.096f, Wall, -0.03f), -100),
        new("Walnut brush", Paintbrush(Walnut, Sky), 4, new(0.096f, Wall, -0.08f), 100),
        new("Green pencil", Pencil(Leaf), 5, new(-0.096f, Wall, 0.17f), -95),
        new("Orange pencil", Pencil(Tangerine), 5, new(-0.19f, Wall, 0.003f), 175),
    ];

    /// <summary>A wall across the middle and two along, in white.</summary>
    static readonly Prop Insert = s => s
        .Box(new(0, Board, 0), new(Width - 2 * Board, Wall - Board, Thin), White.Satin, 0.003f)
        .Mirrored(side => side.Box(new(Column / 2, Board, 0), new(Thin, Wall - Board, 2 * InsideZ), White.Satin, 0.003f));

    static readonly CompartmentDrawer Drawer = new(
        s => s.Tray(default, new(Width, Height, Depth), Birch, Board, corner: 0.008f).At(new(0, 0, Depth / 2), CraftCabinet.TopFront),
        Insert, Ajar, Out, Floor, Carry: Wall + 0.04f, Lift: 0.03f, Reach,
        Min: new(-Width / 2 + 0.04f, -InsideZ + 0.03f), Max: new(Width / 2 - 0.04f, InsideZ - 0.03f), HasSlots: true);

    /// <summary>In the room, before: a ribbon hangs out over the drawer's front, and buttons have rolled onto the floor.</summary>
    static readonly Prop Spilled = s => s
        .Tube([new(0.12f, Height - 0.01f, Depth / 2 - 0.05f), new(0.12f, Height + 0.01f, Depth / 2 + Ajar + 0.01f),
            new(0.13f, Height - 0.06f, Depth / 2 + Ajar + 0.03f), new(0.11f, Height - 0.16f, Depth / 2 + Ajar + 0.035f)], 0.006f, Coral.Satin)
        .At(new(0.05f, -CraftCabinet.DrawerFoot, Depth / 2 + 0.18f), Button(Mustard))
        .At(new(-0.12f, -CraftCabinet.DrawerFoot, Depth / 2 + 0.1f), Button(Cherry))
        .At(new(-0.2f, -CraftCabinet.DrawerFoot, Depth / 2 + 0.26f), Button(Teal));

    public override Prop Icon => s => s.At(default, CraftCabinet.TopFront)
        .At(new(0.06f, 0.17f, 0.03f), Button(Cherry), pitch: 90, scale: 2)
        .At(new(-0.05f, 0.16f, 0.03f), Spool(Rose), pitch: 90, scale: 1.8f);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Cabinet", CraftCabinet.Case, Metres(0, -CraftCabinet.DrawerFoot, 0));
        Drawer.Build(game, Plans, Things, hint: "Red button");
        game.CloseUp();
        game.Untidy.Place("Spilled", Spilled);
        game.View(Metres(0, Floor, Out - 0.06f), width: 0.66f * Shape.Metre, pitch: 80);
    }

    /// <summary>Two slots side by side across the drawer, so far from a compartment's middle.</summary>
    static Vector3[] Across(float offset) => [new(offset, 0, 0), new(-offset, 0, 0)];

    /// <summary>Two slots one behind the other, for long things that lie across.</summary>
    static Vector3[] Along(float offset) => [new(0, 0, -offset), new(0, 0, offset)];

    /// <summary>
    /// One compartment of the insert: its felt lining, with its name on a strip along its front, and its slots. The cabinet's top hides
    /// the back of the drawer's back row.
    /// </summary>
    sealed record Compartment(string Name, Color Felt, Vector2 Centre, Vector3[] Places)
    {
        const float AcrossIt = Column - Thin, AlongIt = InsideZ - Thin / 2, Strip = 0.03f;

        /// <summary>The slots stand behind the middle, clear of the strip.</summary>
        const float Shift = -0.012f;

        public CompartmentDrawer.Compartment Plan => new(Name, Lining, Centre, new(0, 0, Shift), Places, 0);

        Prop Lining => s =>
        {
            float strip = AlongIt / 2 - Strip / 2 - 0.006f;
            s.Pad(new(0, Board, 0), new(AcrossIt - 0.002f, 0.004f, AlongIt - 0.002f), Felt, 0.006f, 0.001f)
                .Pad(new(0, Floor, strip), new(AcrossIt - 0.024f, 0.001f, Strip), White, 0.005f, 0.0005f)
                .PrintOnTop(new(0, Floor + 0.0012f, strip), Outline.Text(Name, 0.018f), Felt.Darker(0.6f).Mix(Ink, 0.4f));
        };
    }
}
