namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the café's mini-games stands. The counter runs along the left wall, the shelves hang on the right wall, and the
/// guests' table stands on the floor before them.
/// </summary>
public static class CoffeeSpots
{
    /// <summary>In metres: the height of the counter's top.</summary>
    public const float CounterTop = 0.92f;

    /// <summary>In metres: the height of the underside of the drawer below the counter's top.</summary>
    public const float DrawerFoot = 0.7f;

    /// <summary>In metres: the height of the wall shelf's lowest board.</summary>
    public const float ShelfFoot = 1.15f;

    /// <summary>On the counter, towards the back corner. The game brings its stretch of counter with it.</summary>
    public static readonly Spot MakeCoffee = new(new(-0.45f, CounterTop, -1.35f), 0, new(0.9f, 0.45f, 0.55f)) { ButtonOffset = new(0, 0.55f, 0.2f) };

    /// <summary>On the counter at its back end, by the corner. The game brings that stretch of counter, up to where MakeCoffee's begins.</summary>
    public static readonly Spot RefillSyrup = new(new(-1.25f, CounterTop, -1.35f), 0, new(0.65f, 0.7f, 0.55f)) { ButtonOffset = new(0, 0.55f, 0.2f) };

    /// <summary>
    /// The drawer under the counter's top, between the espresso machine's stretch and the pastry display: the middle of its underside.
    /// The game brings that stretch of counter.
    /// </summary>
    public static readonly Spot CoffeeDrawer = new(new(0.325f, DrawerFoot, -1.35f), 0, new(0.45f, 0.12f, 0.5f)) { ButtonOffset = new(0, 0.32f, 0.2f) };

    /// <summary>
    /// The front end of the counter, turned so that the pastry display's back is to the left wall and its front to the room. The game
    /// brings that stretch of counter.
    /// </summary>
    public static readonly Spot PlaceItemsCoffee = new(new(RoomShell.Reach - 0.6f, 0, -RoomShell.Reach + 0.33f), 90, new(1.05f, 1.35f, 0.66f))
    { ButtonOffset = new(0, 1.5f, 0) };

    /// <summary>Bare floor in the middle of the room. The game brings the round café table and its two chairs.</summary>
    public static readonly Spot CleanTableCoffee = new(new(0.45f, 0, 0.5f), 0, new(1.1f, 0.75f, 1.1f)) { ButtonOffset = new(0, 0.95f, 0) };

    /// <summary>
    /// Bare floor in the front corner by the right wall, between the rug and the front edge, with its back to the wall. The game
    /// brings the two potted plants.
    /// </summary>
    public static readonly Spot PluckLeafs = new(new(-1.2f, 0, 1.2f), 90, new(1, 1, 0.6f)) { ButtonOffset = new(0, 1.05f, 0) };

    /// <summary>In metres: the height of the sideboard's top, on the right wall.</summary>
    public const float SideboardTop = 0.85f;

    /// <summary>
    /// The top of the low sideboard on the right wall, towards the front, with its back to the wall. The game brings the sideboard and
    /// the mug stand on it.
    /// </summary>
    public static readonly Spot OrganizeMugs = new(new(-1.35f, SideboardTop, 0.35f), 90, new(0.75f, 0.75f, 0.5f)) { ButtonOffset = new(0, 0.9f, 0) };

    /// The right wall towards the back corner, with its back at the wall's face, clear of the mug stand nearer the front. The game brings
    /// the shelf of trays, and the cabinet that stands under it.
    /// </summary>
    public static readonly Spot FillTheCoffee = new(new(-RoomShell.Reach, ShelfFoot, -0.8f), 90, new(1.3f, 1.05f, 0.32f))
    { ButtonOffset = new(0.1f, 1.12f, 0) };
}
