using OrmitGames.Content.Rooms;

namespace OrmitGames.Content;

/// <summary>The second neighbourhood: a street of students' haunts.</summary>
public static class CollegeRow
{
    const float South = 12, North = -8, Beyond = -28, Step = Lot.Width + 0.05f;

    /// <summary>Its houses, in house order, are for the dorm, the coffee shop, the gamer's room and the bar.</summary>
    static readonly Lazy<TownPlan> Town = new(() => new(
        new(Streets: [-18.5f, 1.5f, 21.5f], Avenues: [-21, 21]) { View = MapView.TwoRows },
        houses:
        [
            (new(Step, 0, South), CollegeHouses.DormHall()),
            (new(0, 0, South), CollegeHouses.CoffeeShop()),
            (new(0, 0, North), CollegeHouses.GamerTerrace()),
            (new(-Step, 0, North), CollegeHouses.Pub()),
        ],
        commons:
        [
            (new(-Step, 0, South), Commons.Quad),
            (new(Step, 0, North), Commons.Neighbour(GroupTags.BLUE, showsGable: true)),
            (new(8, 0, 31), Commons.TennisCourt),
            (new(0, 0, Beyond), Commons.CollegeHall),
            (new(-Step, 0, Beyond), Commons.Neighbour(GroupTags.WHITE, showsGable: false)),
            (new(-30.5f, 0, Beyond), Commons.Neighbour(GroupTags.YELLOW, showsGable: true)),
            (new(-30.5f, 0, North), Commons.Neighbour(GroupTags.ORANGE, showsGable: true)),
            (new(30.5f, 0, South), Commons.Neighbour(GroupTags.GRAY, showsGable: false)),
        ],
        lawn: Palette.Grass.Mix(Palette.Sage, 0.2f),
        Greenery.LimeTree, Greenery.AppleTree, Greenery.LimeTree, Greenery.Fir)
    { WayOn = new(13.6f, 0, 25.7f) });

    public static void BuildScene(Scene scene) => Town.Value.Build(scene);

    public static MetaSceneScriptable Neighbourhood() =>
        TownPlan.Neighbourhood(nameof(CollegeRow), "College Row", TownArt.CollegeBadge, TownArt.CollegePostcard, BuildScene, Rooms);

    /// <summary>The room of each house, in house order. A house joins once its room exists.</summary>
    public static IReadOnlyList<RoomPlan> Rooms => [new Dorm(), new Coffee(), new Gamer(), new Rooms.Bar()];
}
