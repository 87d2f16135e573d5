namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the café's mini-games stands. The counter runs along the left wall, the shelves hang on the right wall, and the
/// guests' table stands on the floor before them.
/// </summary>
public static class CoffeeSpots
{
    /// <summary>In metres: the height of the counter's top.</summary>
    public const float CounterTop = 0.92f;

    /// <summary>On the counter, towards the back corner. The game brings its stretch of counter with it.</summary>
    public static readonly Spot MakeCoffee = new(new(-0.45f, CounterTop, -1.35f), 0, new(0.9f, 0.45f, 0.55f)) { ButtonOffset = new(0, 0.55f, 0.2f) };

    /// <summary>On the counter at its back end, by the corner. The game brings that stretch of counter, up to where MakeCoffee's begins.</summary>
    public static readonly Spot RefillSyrup = new(new(-1.25f, CounterTop, -1.35f), 0, new(0.65f, 0.7f, 0.55f)) { ButtonOffset = new(0, 0.55f, 0.2f) };

    /// <summary>
    /// The front end of the counter, turned so that the pastry display's back is to the left wall and its front to the room. The game
    /// brings that stretch of counter.
    /// </summary>
    public static readonly Spot PlaceItemsCoffee = new(new(RoomShell.Reach - 0.6f, 0, -RoomShell.Reach + 0.33f), 90, new(1.05f, 1.35f, 0.66f))
    { ButtonOffset = new(0, 1.5f, 0) };

    /// <summary>Bare floor in the middle of the room. The game brings the round café table and its two chairs.</summary>
    public static readonly Spot CleanTableCoffee = new(new(0.45f, 0, 0.5f), 0, new(1.1f, 0.75f, 1.1f)) { ButtonOffset = new(0, 0.95f, 0) };
}
