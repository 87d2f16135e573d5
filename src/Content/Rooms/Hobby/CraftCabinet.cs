using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The craft cabinet on the floor against the right wall: a white chest with mustard drawers, whose top drawer slides out to be sorted.
/// It stands at <see cref="HobbySpots.HobbyDrawer"/>, with the picture-book shelf over it. Lengths are in metres, from the middle of its foot.
/// </summary>
static class CraftCabinet
{
    public static readonly Vector3 Size = new(0.7f, 0.85f, 0.45f);

    /// <summary>The middle of its foot in the room, its back 0.025 off the right wall.</summary>
    public static readonly Vector3 Foot = new(-RoomShell.Reach + 0.25f, 0, -0.45f);

    const int Drawers = 4;

    /// <summary>How tall each drawer's opening is.</summary>
    static readonly float Pitch = (Size.Y - Props.Feet - 2 * Props.Board) / Drawers;

    /// <summary>The sliding top drawer's underside, a little over its opening's.</summary>
    public static readonly float DrawerFoot = Props.Feet + Props.Board + (Drawers - 1) * Pitch + 0.006f;

    /// <summary>The top drawer's front: wide enough for the opening, as tall as the lower drawers' fronts.</summary>
    public static readonly Prop TopFront = Props.DrawerFront(Size.X - 2 * Props.Board - 0.012f, Pitch - 0.012f, Mustard);

    /// <summary>The chest, its top drawer left out, under a pale wooden top.</summary>
    public static readonly Prop Case = s => s
        .Add(Props.Chest(White, Mustard, Size, Drawers, lacksTopDrawer: true))
        .Pad(new(0, Size.Y, 0.008f), new(Size.X + 0.05f, 0.016f, Size.Z + 0.035f), HobbyDecor.Wood.Satin, 0.012f, 0.004f);

    /// <summary>
    /// A jar of brushes and a ball of wool on its top, from the middle of its foot. The shelf over it shows them, since from over the
    /// open drawer they would stand cut off at the screen's top.
    /// </summary>
    public static readonly Prop OnTop = s => s
        .At(new(0.22f, Size.Y + 0.016f, -0.1f), CraftThings.BrushJar)
        .At(new(-0.24f, Size.Y + 0.016f, -0.08f), Keepsakes.Yarn(Coral), yaw: 30);

    /// <summary>The whole cabinet with its top drawer shut, where it stands in the room, for the close-ups of what is near it.</summary>
    public static readonly Prop InRoom = s => s.At(Foot, cabinet => cabinet.Add(Case).At(new(0, DrawerFoot, Size.Z / 2 - 0.008f), TopFront), yaw: 90);
}
