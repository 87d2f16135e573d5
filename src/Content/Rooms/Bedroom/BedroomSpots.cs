using static OrmitGames.Content.Rooms.BedroomDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>Where each of the bedroom's mini-games stands, spread so that their Play buttons keep clear of each other and of what they stand for.</summary>
public static class BedroomSpots
{
    const float OnRug = 0.018f;

    static readonly float DrawerPitch = (ChestSize.Y - Props.Feet - 2 * Props.Board) / 3;

    /// <summary>The chest's empty top opening. The front of a shut drawer stands just before it.</summary>
    public static readonly Spot TidyDrawer = new(ChestAt with { Y = ChestSize.Y - Props.Board - DrawerPitch }, 90,
        new(ChestSize.X - 2 * Props.Board, DrawerPitch, ChestSize.Z), ChestCorner)
    { ButtonOffset = new(0, 0.45f, 0) };

    /// <summary>On the wall shelf.</summary>
    public static readonly Spot BookHeightSizeOrder = new(new(-1.53f, ShelfTop, ChestAt.Z - 0.1f), 90, new(0.9f, 0.4f, 0.24f), ChestCorner);

    /// <summary>On the bare mattress, whose head is at the back.</summary>
    public static readonly Spot PopPillow = new(BedAt with { Y = MattressTop }, 0, MattressSize with { Y = 0.3f }, BedCorner);

    /// <summary>On the bench at the foot of the bed. Its button leans over the bed, off the chest's open drawer.</summary>
    public static readonly Spot ClothesColorOrder = new(BenchAt with { Y = BenchTop }, 0, new(1, 0.25f, 0.34f), s => s.Add(BenchCorner).Add(BedCorner))
    { ButtonOffset = new(0.25f, 0.35f, 0) };

    public static readonly Spot MakeUp = new(VanityAt + new Vector3(0, VanityTop, 0.04f), 0, new(0.5f, 0.25f, 0.34f), VanityCorner);

    /// <summary>On the stand in the corner.</summary>
    public static readonly Spot WaterFlower = new(StandAt with { Y = StandTop }, 0, new(0.6f, 0.9f, 0.6f), PlantCorner);

    /// <summary>On the desk's left half.</summary>
    public static readonly Spot Sticker = new(DeskAt + new Vector3(0.02f, DeskTop, -0.38f), 90, new(0.56f, 0.2f, 0.48f), DeskCorner);

    /// <summary>On the desk's right half. Its button keeps low, below the dartboard.</summary>
    public static readonly Spot CameraFilm = new(DeskAt + new Vector3(0.08f, DeskTop, 0.43f), 90, new(0.46f, 0.2f, 0.38f), DeskCorner)
    { ButtonOffset = new(0, 0.25f, 0.3f) };

    /// <summary>On the wall above the desk, with its back at the wall's face.</summary>
    public static readonly Spot PickDarts = new(new(-RoomShell.Reach, 1.4f, 1.27f), 90, new(0.66f, 0.7f, 0.2f), DeskCorner) { ButtonOffset = new(0, 0.66f, 0) };

    /// <summary>The bin stands behind it, clear of the cupboard's door.</summary>
    public static readonly Spot CollectTrash = new(new(-0.55f, OnRug, 1.28f), 0, new(0.72f, 0.35f, 0.56f)) { ButtonOffset = new(0, 0.45f, 0) };

    /// <summary>Its button stands to the left of the case, off the bin.</summary>
    public static readonly Spot FillBackpack = new(new(0.22f, OnRug, 1.3f), 0, new(0.7f, 0.4f, 0.56f)) { ButtonOffset = new(0.15f, 0.3f, -0.15f) };
    public static readonly Spot CatHairRoll = new(new(1.18f, OnRug, 1.15f), 0, new(0.8f, 0.25f, 0.8f));
    public static readonly Spot BoxScaleSizeOrder = new(new(1.22f, OnRug, -0.25f), 0, new(0.75f, 0.35f, 0.8f)) { ButtonOffset = new(0, 0.45f, 0) };
}
