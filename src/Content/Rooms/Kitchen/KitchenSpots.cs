using static OrmitGames.Content.Rooms.KitchenDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>Where each of the kitchen's mini-games stands, spread so that their Play buttons keep clear of each other.</summary>
public static class KitchenSpots
{
    /// <summary>The worktop's left end. An empty shelf for the boxes hangs <see cref="PantryShelf"/> above it, 0.24 deep from the wall.</summary>
    public static readonly Spot Cereal = new(new(PantryX, Worktop, UnitLine), 0, new(0.76f, 0.5f, 0.54f), SinkCorner)
    { ButtonOffset = new(0.1f, 0.87f, -0.15f) };

    /// <summary>A unit's empty top opening. The game brings the drawer, whose <see cref="UnitPaint"/> front stands just before it when shut.</summary>
    public static readonly Spot Cutlery = new(new(PantryX, UnitSize.Y - Props.UnitDrawer, UnitLine), 0,
        new(UnitSize.X - 2 * Props.Board, Props.UnitDrawer, UnitSize.Z), SinkCorner)
    { ButtonOffset = new(0, 0.08f, 0.38f) };

    /// <summary>The bare top of the dining table, which has its chairs. The game brings mats and crockery.</summary>
    public static readonly Spot Dinner = new(TableAt with { Y = TableSize.Y }, 0, TableSize with { Y = 0.25f }, TableCorner)
    { ButtonOffset = new(0, 0.12f, 0) };

    /// <summary>Bare floor in the corner. The game brings a fridge of just this size, with a flat +x side for the magnets.</summary>
    public static readonly Spot Fridge = new(FridgeAt, 0, FridgeSize, SinkCorner) { ButtonOffset = new(-0.1f, 1.6f, 0.36f) };

    /// <summary>
    /// The fridge's side above the worktop, with its back at that face.
    /// Its close-up has a plain fridge; the room has the other game's.
    /// </summary>
    public static readonly Spot Magnet = new(FridgeAt + new Vector3(FridgeSize.X / 2, 1, 0), 90, new(0.56f, 0.72f, 0.04f), FridgeCorner)
    { ButtonOffset = new(0, 0.7f, 0) };

    /// <summary>The worktop beside the sink. The game brings the rack.</summary>
    public static readonly Spot Plate = new(new(DrainerX, Worktop, UnitLine), 0, new(0.62f, 0.4f, 0.52f), SinkCorner)
    { ButtonOffset = new(0, 0.32f, 0) };

    /// <summary>Bare floor. The game brings three bins in a row.</summary>
    public static readonly Spot Recycle = new(new(1.36f, 0, 0.4f), 90, new(1.05f, 0.55f, 0.5f)) { ButtonOffset = new(0.2f, 0.7f, 0) };

    /// <summary>The worktop beside the cooker. The game brings the rack, which may stand on it or hang on the bare wall above.</summary>
    public static readonly Spot Spices = new(new(UnitLine, Worktop, SpiceZ), 90, new(0.54f, 0.9f, 0.54f), WithCooker)
    { ButtonOffset = new(-0.15f, 0.77f, 0) };

    /// <summary>The top of a cupboard, under bare wall. The game brings the shelves that make it a dresser (0.3 deep at most), and its box.</summary>
    public static readonly Spot Unpack = new(new(UnitLine, Worktop, DresserZ), 90, new(0.8f, 1.15f, 0.54f), WithCooker)
    { ButtonOffset = new(-0.1f, 1.05f, 0) };

    /// <summary>A close-up always has the plain cooker, so that there is no gap between the units.</summary>
    static void WithCooker(Shape s) => s.Add(CookerCorner).At(new(UnitLine, 0, CookerZ), KitchenLooks.Cooker.Looks[0], yaw: 90);
}
