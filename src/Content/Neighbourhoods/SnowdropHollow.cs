using OrmitGames.Content.Rooms;

namespace OrmitGames.Content;

/// <summary>The third neighbourhood: a village in the snow.</summary>
public static class SnowdropHollow
{
    const float South = 12, North = -8, Beyond = -28, Step = Lot.Width + 0.05f;

    /// <summary>Its houses, in house order, stand for the hobby room, the Christmas room and the witch's room.</summary>
    static readonly Lazy<TownPlan> Town = new(() => new(
        new(Streets: [-18.5f, 1.5f, 21.5f], Avenues: [-21, 21]) { View = MapView.TwoRows },
        houses:
        [
            (new(Step, 0, South), BlossomHouses.RoseCottage()),
            (new(0, 0, South), BlossomHouses.Villa()),
            (new(0, 0, North), BlossomHouses.TurretHouse()),
        ],
        commons:
        [
            (new(-Step, 0, South), Commons.FountainSquare),
            (new(Step, 0, North), Commons.Neighbour(GroupTags.WHITE, showsGable: true)),
            (new(-Step, 0, North), Commons.Pond),
            (new(0, 0, Beyond), Commons.Neighbour(GroupTags.PURPLE, showsGable: true)),
            (new(-30.5f, 0, North), Commons.Neighbour(GroupTags.GRAY, showsGable: true)),
            (new(30.5f, 0, South), Commons.Neighbour(GroupTags.BLUE, showsGable: false)),
        ],
        lawn: Palette.Cloud.Mix(Palette.Ice, 0.5f),
        Greenery.Fir, Greenery.Fir, Greenery.Fir, Greenery.AppleTree)
    { WayOn = new(13.6f, 0, 25.7f), Lighting = Lighting.Day with { ToSun = new(0.7f, 1, 0.7f) } });

    public static void BuildScene(Scene scene) => Town.Value.Build(scene);

    public static MetaSceneScriptable Neighbourhood() => TownPlan.Neighbourhood(nameof(SnowdropHollow), "Snowdrop Hollow", LoadingArt.Cottage, BuildScene, Rooms);

    /// <summary>The room of each house, in house order. A house joins once its room exists.</summary>
    public static IReadOnlyList<RoomPlan> Rooms => [];
}
