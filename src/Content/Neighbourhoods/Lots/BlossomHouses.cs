/*
 * Each lot is a single expression in two halves: a HouseModel chain that puts up the building, and
 * a lambda that dresses the ground around it, followed by a group tag and a height. The front
 * looks towards +z, and a block turned by yaw 90 holds what hangs on the wall at the +x end.
 * Nothing is measured from the model, so walls, roofs, openings and garden pieces agree only
 * through their literals and must be moved together. Bake supplies the goods for the bakery's
 * window.
 */
using static OrmitGames.Content.GardenProps;
using static OrmitGames.Content.Greenery;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The four houses of Blossom Lane.</summary>
public static class BlossomHouses
{
    /// <summary>
    /// The main walls end at z -0.3 + 4.2 / 2 = 1.8, where the door stands, and the front wing at
    /// 1.5 + 2.4 / 2 = 2.7, where its window sits. The wing's roof begins back at z -0.3, so it
    /// runs into the main roof. Door, path and arch share x 0.75, midway between Boundary's 0 and
    /// 1.5.
    /// </summary>
    public static Lot RoseCottage() => new(
        new HouseModel()
            .Walls(new(0, 0, -0.3f), new(6.4f, 2.5f, 4.2f)).SideRoof(new(0, 2.5f, -0.3f), new(6.4f, 2.3f, 4.2f))
            .Walls(new(-1.65f, 0, 1.5f), new(2.9f, 2.6f, 2.4f)).GableRoof(new(-1.65f, 2.6f, 1.2f), new(2.9f, 1.75f, 3))
            .Window(new(-1.65f, 1.45f, 2.7f), 1.2f, 1, hasShutters: true, Rose, White).RoundWindow(new(-1.65f, 3.1f, 2.7f))
            .FrontDoor(new(0.75f, 0, 1.8f)).Window(new(2.3f, 1.35f, 1.8f), 0.8f, 0.85f, false, Lemon, Cherry)
            .Dormer(new(1.65f, 2.85f, 1.5f)).Chimney(new(1.9f, 3.6f, -1.1f), 1.7f)
            .At(new(3.2f, 0, -0.3f), side => side
                .Window(new(0, 1.45f, 0), 1.2f, 1, hasShutters: true, Lilac, White).Window(new(0, 3.25f, 0), 0.6f, 0.7f), yaw: 90),
        s => s.Add(Lawn).Add(GardenPath(0.75f, 2.6f)).Add(Boundary(0, 1.5f, length => Fence(length, White)))
            .At(new(5.45f, 0, -0.3f), Fence(11.6f, White), yaw: 90).At(new(0.75f, 0, 5.65f), RoseArch).At(new(2.1f, 0, 5.25f), Mailbox(Teal))
            .At(new(-2.9f, 0, 4.9f), Flowers(3.8f, 0.6f, Rose, White, Lemon, Lilac)).At(new(3.7f, 0, 3.6f), StreetProps.Bench, yaw: 15)
            .At(new(3.4f, 0, -4.6f), WashingLine).Strew(CherryTree, (-3.6f, -4.6f)).Strew(Bush(Rose), (-4.1f, 2.6f), (4.2f, 1.6f))
            .Strew(Daisies(White), (2.6f, 4.2f), (-1.2f, 3.7f), (4.5f, -1.6f)),
        GroupTags.PINK, height: 5.4f);

    /// <summary>
    /// The paving is 0.06 thick, so joints and tables stand at y 0.06, while flowers and vegetables
    /// lie beyond its edge at x 3.1 and stay at 0. Nine joints 0.8 apart split its width of 8 into
    /// ten strips.
    /// </summary>
    public static Lot Bakery() => new(
        new HouseModel()
            .Walls(new(0, 0, -0.3f), new(5.8f, 4.9f, 4.6f)).Band(new(0, 2.95f, -0.3f), 5.8f, 4.6f)
            .HipRoof(new(0, 4.9f, -0.3f), new(5.8f, 1.7f, 4.6f), inset: 2.2f, courses: 6).Dormer(new(0, 4.95f, 2.15f))
            .Chimney(new(-1.7f, 5.4f, -0.9f), 1.5f)
            .FrontDoor(new(1.85f, 0, 2)).ShopWindow(new(-0.85f, 0, 2), 3.1f, Bake).Awning(new(-0.85f, 2.25f, 2.1f), 3.7f, 0.75f)
            .ShopSign(new(0, 2.8f, 2), "Bakery", 3.2f)
            .Window(new(1.6f, 3.85f, 2), 0.9f, 0.9f, hasShutters: true).Window(new(-1.6f, 3.85f, 2), 0.9f, 0.9f, hasShutters: true)
            .At(new(2.9f, 0, -0.3f), side => side
                .Window(new(0, 1.4f, 0), 1.5f, 1).Awning(new(0, 2.3f, 0), 2.1f, 0.65f).Window(new(1.1f, 4, 0), 0.8f, 0.95f)
                .Window(new(-1.1f, 4, 0), 0.8f, 0.95f), yaw: 90),
        s => s.Add(Lawn).Pad(new(-0.9f, 0, 4), new(8, 0.06f, 4), Blush.Mix(Cream, 0.55f), 0.5f, 0.02f)
            .Row(new(-0.9f, 0.06f, 4), 9, new(0.8f, 0, 0), _ => joint => joint.Patch(default, 0.04f, 3.9f, Blush))
            .At(new(-3.7f, 0.06f, 4.3f), CafeTable(Cherry)).At(new(-0.9f, 0.06f, 4.9f), CafeTable(Teal), scale: 0.9f)
            .At(new(4.35f, 0, 5.2f), Flowers(2, 0.6f, Lemon, Tangerine, White)).At(new(4.4f, 0, 2.9f), VegetableBed(Lime))
            .At(new(4.5f, 0, -0.4f), VegetableBed(Tangerine)).Strew(AppleTree, (4, -4.5f), (-3.9f, -4.4f)).Strew(Bush(White), (-4.2f, 0.9f)),
        GroupTags.YELLOW, height: 6.9f);

    /// <summary>
    /// The turret's place is written twice, once for its wall and once for its windows, so that yaw
    /// 15 turns them about its own axis; change both together. Its radius of 1.35 brings the round
    /// window to the surface. Windows in the boarded walls sit 0.02 in front of the wall plane, at
    /// 1.92 against 1.9.
    /// </summary>
    public static Lot TurretHouse() => new(
        new HouseModel()
            .Walls(new(0.8f, 0, -0.5f), new(4.2f, 3.7f, 4.8f), isBoarded: true).GableRoof(new(0.8f, 3.7f, -0.5f), new(4.2f, 2.1f, 4.8f))
            .Turret(new(-2.1f, 0, 1), 1.35f, 4.7f)
            .At(new(-2.1f, 0, 1), tower => tower.RoundWindow(new(0, 3.55f, 1.35f), 0.4f).Window(new(0, 1.35f, 1.33f), 0.65f, 1), yaw: 15)
            .FrontDoor(new(1.6f, 0, 1.9f)).Porch(new(1.6f, 0, 1.9f)).RoundWindow(new(-0.1f, 1.35f, 1.92f), 0.33f)
            .Window(new(0.8f, 3.75f, 1.92f), 0.9f, 1, hasShutters: true).Chimney(new(1.7f, 4.4f, -1.8f), 1.6f)
            .At(new(2.92f, 0, -0.5f), side => side
                .Window(new(1.1f, 1.7f, 0), 0.9f, 1.2f, false, White, Lemon).Window(new(-1.1f, 1.7f, 0), 0.9f, 1.2f, false, White, Lemon), yaw: 90),
        s => s.Add(Lawn).Add(GardenPath(1.6f, 2.7f)).Add(Boundary(0.9f, 2.3f, length => LowWall(length, Sand)))
            .At(new(-2.6f, 0, 3.9f), PaddlingPool).At(new(-0.1f, 0, 3.9f), Lounger(Mustard), yaw: -10)
            .At(new(4.1f, 0, 4.1f), Flowers(1.9f, 0.9f, Denim, White, Lilac))
            .Strew(CherryTree, (4.5f, -4.4f)).Strew(Fir, (-3.6f, -4.6f)).Strew(Bush(Sky), (4.1f, 1.9f), (4.3f, -1.6f)),
        GroupTags.BLUE, height: 6.6f);

    /// <summary>
    /// Two hedges stand in for Boundary because the front has two openings. They cover x -1.45 to
    /// 0.55 and 2.1 to 5.5, which leaves the path at 1.3 free and keeps clear of the drive, whose
    /// edge is at -1.55. The drive starts at the garage door's z of 1.9, and the car is raised by
    /// its thickness of 0.05.
    /// </summary>
    public static Lot Villa() => new(
        new HouseModel()
            .Walls(new(1.3f, 0, -0.5f), new(5.4f, 4.5f, 4.6f)).Band(new(1.3f, 2.25f, -0.5f), 5.4f, 4.6f)
            .SideRoof(new(1.3f, 4.5f, -0.5f), new(5.4f, 1.6f, 4.6f))
            .Walls(new(-2.9f, 0, -0.3f), new(3.1f, 2.3f, 4.4f)).GableRoof(new(-2.9f, 2.3f, -0.3f), new(3.1f, 1.1f, 4.4f))
            .GarageDoor(new(-2.9f, 0, 1.9f))
            .FrontDoor(new(1.3f, 0, 1.8f)).Balcony(new(1.3f, 2.4f, 1.8f), 2.1f, 0.85f).Window(new(1.3f, 3.25f, 1.8f), 1, 1.4f)
            .Window(new(3.15f, 1.35f, 1.8f), 0.8f, 1, false, Coral, Lemon).Window(new(-0.55f, 1.35f, 1.8f), 0.8f, 1, false, Coral, Lemon)
            .Window(new(3.15f, 3.35f, 1.8f), 0.8f, 0.9f).Window(new(-0.55f, 3.35f, 1.8f), 0.8f, 0.9f).Chimney(new(-0.3f, 5, -1.2f), 1.6f)
            .At(new(4, 0, -0.5f), side => side
                .Window(new(0, 1.25f, 0), 1.8f, 1).Awning(new(0, 2.15f, 0), 2.5f, 0.7f).Window(new(0, 3.4f, 0), 1, 0.9f, hasShutters: true)
                .RoundWindow(new(0, 5, 0), 0.3f), yaw: 90),
        s => s.Add(Lawn).Add(GardenPath(1.3f, 2.6f)).Pad(new(-2.9f, 0, 3.95f), new(2.7f, 0.05f, 4.1f), Pavement.Darker(0.06f), 0.1f, 0.02f)
            .At(new(-2.9f, 0.05f, 4.2f), Cars.Parked(Coral)).At(new(3.8f, 0, 5.6f), Hedge(3.4f, 0.6f)).At(new(-0.45f, 0, 5.6f), Hedge(2, 0.6f))
            .At(new(4, 0, 3.3f), Kennel, yaw: -10).At(new(-0.45f, 0, 4.7f), Mailbox(Cherry)).Strew(Bush(Lemon), (-0.5f, 3.3f))
            .Strew(LimeTree, (4, -4.8f)).Strew(CherryTree, (-4.2f, -4.2f)).Strew(Daisies(Lemon), (2.6f, 4.4f)),
        GroupTags.GREEN, height: 6.5f);

    /// <summary>
    /// Alternates by index: 0 gives a loaf, 1 a cake, 2 a loaf again. The cherry's centre is at
    /// 0.32 with radius 0.05, so it sinks 0.01 into the icing, whose top is at 0.28, and does not
    /// float.
    /// </summary>
    static Prop Bake(int index) => index % 2 == 0
        ? s => s.Blob(new(0, 0.1f, 0), new(0.2f, 0.14f, 0.14f), Caramel)
        : s => s.Cylinder(default, 0.17f, 0.2f, Cream).Disc(new(0, 0.2f, 0), 0.18f, 0.08f, Rose).Ball(new(0, 0.32f, 0), 0.05f, Cherry);
}
