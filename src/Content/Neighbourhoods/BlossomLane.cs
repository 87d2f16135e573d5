/*
 * Describes one neighbourhood as data: its streets, four houses, and the commons and plain
 * neighbours around them. The plan is made when BuildScene first asks for it, and kept for later
 * calls. Neighbourhood passes BuildScene on as a delegate, along with the rooms.
 */
using OrmitGames.Content.Rooms;

namespace OrmitGames.Content;

/// <summary>The first neighbourhood.</summary>
public static class BlossomLane
{
    /// <summary>
    /// Rows along z: 12 falls between the streets at 1.5 and 21.5, -8 between those at -18.5 and
    /// 1.5, and -28 beyond them. Step leaves 0.05 between adjoining lots.
    /// </summary>
    const float South = 12, North = -8, Beyond = -28, Step = Lot.Width + 0.05f;

    /// <summary>
    /// The order of the houses matters, because Rooms matches it by position: the cottage has the
    /// bedroom, the bakery the kitchen, and so on.
    /// </summary>
    static readonly Lazy<TownPlan> Town = new(() => new(
        new(Streets: [-18.5f, 1.5f, 21.5f], Avenues: [-21, 21]) { View = MapView.TwoRows },
        houses:
        [
            (new(Step, 0, South), BlossomHouses.RoseCottage()),
            (new(0, 0, South), BlossomHouses.Bakery()),
            (new(0, 0, North), BlossomHouses.TurretHouse()),
            (new(-Step, 0, North), BlossomHouses.Villa()),
        ],
        commons:
        [
            (new(-Step, 0, South), Commons.FountainSquare),
            (new(Step, 0, North), Commons.Playground),
            (new(8, 0, 31), Commons.Pond),
            (new(0, 0, Beyond), Commons.Neighbour(GroupTags.ORANGE, showsGable: true)),
            (new(-Step, 0, Beyond), Commons.Neighbour(GroupTags.PURPLE, showsGable: false)),
            (new(-30.5f, 0, Beyond), Commons.Neighbour(GroupTags.WHITE, showsGable: true)),
            (new(-30.5f, 0, North), Commons.Neighbour(GroupTags.GRAY, showsGable: false)),
            (new(30.5f, 0, South), Commons.Neighbour(GroupTags.ORANGE, showsGable: false)),
        ],
        lawn: Palette.Grass,
        Greenery.CherryTree, Greenery.CherryTree, Greenery.LimeTree, Greenery.Fir)
    { WayOn = new(13.6f, 0, 25.7f) });

    public static void BuildScene(Scene scene) => Town.Value.Build(scene);

    public static MetaSceneScriptable Neighbourhood() => TownPlan.Neighbourhood(nameof(BlossomLane), "Blossom Lane", LoadingArt.Cottage, MapArt.Postcard, BuildScene,
        Rooms);

    /// <summary>The room of each house, in house order.</summary>
    public static IReadOnlyList<RoomPlan> Rooms => [new Bedroom(), new Kitchen(), new Bathroom(), new LivingRoom()];
}
