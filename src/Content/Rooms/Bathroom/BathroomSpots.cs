using static OrmitGames.Content.RoomShell;
using static OrmitGames.Content.Rooms.BathroomDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>Where each of the bathroom's mini-games stands, spread so that their Play buttons keep clear of each other.</summary>
public static class BathroomSpots
{
    /// <summary>Bare floor against the right wall. The game brings tall open shelves, and its box may stand before them.</summary>
    public static readonly Spot BathroomUnpacking = new(new(-1.44f, 0, -0.25f), 90, new(0.85f, 1.75f, 0.34f), ToiletCorner)
    { ButtonOffset = new(0, 1.5f, 0.1f) };

    /// <summary>Bare wall above the bath, with its back at the wall's face. The game brings the shelves.</summary>
    public static readonly Spot BathShelf = new(new(1.12f, 1.22f, -Reach), 0, new(0.9f, 1, 0.22f), BathCorner) { ButtonOffset = new(0, 1, 0.1f) };

    /// <summary>Bare floor along the left wall, seen from its near end. The game brings the bathtub with its taps and its tray.</summary>
    public static readonly Spot BubbleBath = new(new(0.72f, 0, -1.16f), 90, new(0.86f, 0.62f, 1.7f)) { ButtonOffset = new(0, 0.6f, 0) };

    /// <summary>Bare wall above the toilet, with its back at the wall's face. The game brings an open wall cabinet.</summary>
    public static readonly Spot CabinetSort = new(new(-Reach, 1.25f, 0.82f), 90, new(0.8f, 0.95f, 0.2f), ToiletCorner)
    { ButtonOffset = new(0.1f, 0.98f, 0) };

    /// <summary>Bare wall above the basin, with its back at the wall's face. The game brings the mirror.</summary>
    public static readonly Spot CleanMirror = new(new(-1.15f, 1.22f, -Reach), 0, new(0.76f, 1, 0.06f), BasinCorner) { ButtonOffset = new(0, 1, 0.02f) };

    /// <summary>Bare floor. The game brings three baskets in a row, and the clothes before them.</summary>
    public static readonly Spot ClothesSorting = new(new(0.4f, 0, 1.2f), 0, new(1.3f, 0.45f, 0.75f)) { ButtonOffset = new(0.35f, 0.42f, -0.15f) };

    /// <summary>
    /// The washstand's empty top opening.
    /// The game brings the drawer, whose <see cref="UnitPaint"/> front stands just before it when shut.
    /// </summary>
    public static readonly Spot DrawerRestocking = new(DrawersAt with { Y = UnitSize.Y - Props.UnitDrawer }, 0,
        new(UnitSize.X - 2 * Props.Board, Props.UnitDrawer, UnitSize.Z), BasinCorner)
    { ButtonOffset = new(0.45f, -0.1f, 0.4f) };

    /// <summary>The washstand's top, to the left of the basin.</summary>
    public static readonly Spot SoapRefill = new(DrawersAt + new Vector3(0.03f, Worktop, 0.02f), 0, new(0.52f, 0.35f, 0.42f), BasinCorner)
    { ButtonOffset = new(0.1f, 0.32f, 0) };

    /// <summary>Bare floor and wall to the right of the toilet. The game brings the holder and the store of rolls.</summary>
    public static readonly Spot ToiletPaper = new(new(-1.44f, 0, 1.3f), 90, new(0.55f, 1.05f, 0.34f), ToiletCorner) { ButtonOffset = new(0, 0.8f, 0.1f) };
}
