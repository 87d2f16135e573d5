using OrmitGames.Content.Rooms;

namespace OrmitGames.Content;

/// <summary>The second neighbourhood: a street of students' haunts.</summary>
public static class CollegeRow
{
    const float South = 12, North = -8, Beyond = -28, Step = Lot.Width + 0.05f;

    /// <summary>Its houses, in house order, stand for the dorm, the coffee shop, the gamer's den and the bar.</summary>
    static readonly Lazy<TownPlan> Town = new(() => new(
        new(Streets: [-18.5f, 1.5f, 21.5f], Avenues: [-21, 21]) { View = MapView.TwoRows },
        houses:
        [
            (new(Step, 0, South), BlossomHouses.TurretHouse()),
            (new(0, 0, South), BlossomHouses.Bakery()),
            (new(0, 0, North), BlossomHouses.Villa()),
            (new(-Step, 0, North), BlossomHouses.RoseCottage()),
        ],
        commons:
        [
            (new(-Step, 0, South), Commons.Playground),
            (new(Step, 0, North), Commons.FountainSquare),
            (new(-8, 0, 31), Commons.Pond),
            (new(0, 0, Beyond), Commons.Neighbour(GroupTags.WHITE, showsGable: false)),
            (new(-Step, 0, Beyond), Commons.Neighbour(GroupTags.BLUE, showsGable: true)),
            (new(-30.5f, 0, North), Commons.Neighbour(GroupTags.ORANGE, showsGable: true)),
            (new(30.5f, 0, South), Commons.Neighbour(GroupTags.GRAY, showsGable: false)),
        ],
        lawn: Palette.Grass.Mix(Palette.Sage, 0.3f),
        Greenery.LimeTree, Greenery.AppleTree, Greenery.LimeTree, Greenery.Fir)
    { WayOn = new(13.6f, 0, 25.7f) });

    public static void BuildScene(Scene scene) => Town.Value.Build(scene);

    public static MetaSceneScriptable Neighbourhood() => TownPlan.Neighbourhood(nameof(CollegeRow), "College Row", LoadingArt.Cottage, BuildScene, Rooms);

    /// <summary>The room of each house, in house order. A house joins once its room exists.</summary>
    public static IReadOnlyList<RoomPlan> Rooms => [];
}
