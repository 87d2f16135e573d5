using static OrmitGames.Content.RoomShell;
using static OrmitGames.Content.Rooms.LivingRoomDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>Where each of the living room's mini-games stands, spread so that their Play buttons keep clear of each other.</summary>
public static class LivingRoomSpots
{
    const float OnRug = 0.018f;

    /// <summary>Bare floor in the corner. The game brings the cabinet.</summary>
    public static readonly Spot Cabinet = new(new(-1.13f, 0, -1.4f), 0, new(0.9f, 1.35f, 0.42f), CabinetCorner) { ButtonOffset = new(0, 1.3f, 0.1f) };

    /// <summary>On the rug, clear of the sofa's fallen cushions. The game brings the table, about 0.4 high, and is played from its end.</summary>
    public static readonly Spot CoffeeTable = new(new(0.25f, OnRug, 0.12f), 90, new(0.68f, 0.75f, 1.1f))
    { ButtonOffset = new(0.05f, 0.5f, -0.07f) };

    /// <summary>Bare floor, with its back at the brick chimney breast. The game brings the hearth, the surround and the mantelshelf.</summary>
    public static readonly Spot Fireplace = new(new(ChimneyFace + 0.2f, 0, ChimneyZ), 90, new(1.05f, 1.15f, 0.4f), ChimneyCorner)
    { ButtonOffset = new(0.1f, 0.8f, 0) };

    /// <summary>On the round table at the sofa's left end. The game brings the lamp.</summary>
    public static readonly Spot Lamp = new(LampTableAt with { Y = LampTableTop }, 0, new(0.42f, 0.7f, 0.42f), SofaCorner)
    { ButtonOffset = new(0, 0.68f, 0) };

    /// <summary>Bare floor. The game brings the basket and the clothes round it.</summary>
    public static readonly Spot Laundry = new(new(-0.25f, OnRug, 1.22f), 0, new(0.9f, 0.45f, 0.7f)) { ButtonOffset = new(0, 0.38f, 0.03f) };

    /// <summary>Bare floor to the right of the chimney. The game brings the bookcase, and its box may stand before it.</summary>
    public static readonly Spot LivingUnpack = new(new(-1.45f, 0, 1.21f), 90, new(0.8f, 1.8f, 0.32f), ChimneyCorner) { ButtonOffset = new(0, 1.6f, 0) };

    /// <summary>
    /// Bare floor along the left wall.
    /// The game brings the sofa (a two-seater in <see cref="SofaCloth"/> fits), its cushions and its throw.
    /// </summary>
    public static readonly Spot SofaBlanket = new(new(0.25f, 0, -1.17f), 0, new(1.76f, 0.95f, 0.86f), SofaCorner)
    { ButtonOffset = new(-0.15f, 0.75f, 0) };

    /// <summary>Bare floor in the front corner. The game brings the vacuum and the dirt.</summary>
    public static readonly Spot Vacuum = new(new(1, OnRug, 1.12f), 0, new(1.05f, 0.5f, 0.9f)) { ButtonOffset = new(0.7f, 0.05f, 0.22f) };

    /// <summary>
    /// The bare top of the low music bench. The game brings the record player and the rack of sleeves.
    /// Its button hangs before the bench, since the sofa fills the view above it.
    /// </summary>
    public static readonly Spot Vinyl = new(MusicBenchAt with { Y = MusicBenchSize.Y }, 90, MusicBenchSize with { Y = 0.4f }, MusicCorner)
    { ButtonOffset = new(0.3f, -0.45f, 0.45f) };

    /// <summary>Bare wall above the sofa, with its back at the wall's face, which looks to +z. The game brings the pictures.</summary>
    public static readonly Spot WallDecor = new(new(0.25f, 1.02f, -Reach), 0, new(1.4f, 1.4f, 0.06f), SofaCorner) { ButtonOffset = new(0, 1.3f, 0) };
}
