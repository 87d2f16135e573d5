using OrmitGames.Content.Rooms;

namespace OrmitGames.Content;

/// <summary>The third neighbourhood: a village in the snow.</summary>
public static class SnowdropHollow
{
    const float South = 12, North = -8, Beyond = -28, Step = Lot.Width + 0.05f;

    /// <summary>A sun low in the south, and a cool sky.</summary>
    static readonly Lighting Winter = Lighting.Day with { ToSun = new(0.8f, 1, 0.62f), Sun = Color.Hex(0xA9A79C), Sky = Color.Hex(0xD6DAEA) };

    /// <summary>Its houses, in house order, are for the hobby room, the Christmas room and the witch's room.</summary>
    static readonly Lazy<TownPlan> Town = new(() => new(
        new(Streets: [-18.5f, 1.5f, 21.5f], Avenues: [-21, 21]) { View = MapView.TwoRows },
        houses:
        [
            (new(Step, 0, South), SnowdropHouses.CraftsCottage()),
            (new(0, 0, South), SnowdropHouses.ChristmasHouse()),
            (new(0, 0, North), SnowdropHouses.WitchCottage()),
        ],
        commons:
        [
            (new(-Step, 0, South), Commons.SnowGreen),
            (new(Step, 0, North), Commons.Neighbour(GroupTags.BLUE, showsGable: true, isSnowy: true)),
            (new(-Step, 0, North), Commons.FrozenPond),
            (new(0, 0, Beyond), Commons.Neighbour(GroupTags.ORANGE, showsGable: true, isSnowy: true)),
            (new(-Step, 0, Beyond), Commons.Neighbour(GroupTags.PURPLE, showsGable: false, isSnowy: true)),
            (new(-30.5f, 0, Beyond), Commons.Neighbour(GroupTags.WHITE, showsGable: true, isSnowy: true)),
            (new(-30.5f, 0, North), Commons.Neighbour(GroupTags.GRAY, showsGable: false, isSnowy: true)),
            (new(30.5f, 0, South), Commons.Neighbour(GroupTags.GREEN, showsGable: false, isSnowy: true)),
        ],
        lawn: Palette.Ice.Mix(Palette.White, 0.4f),
        Wintry.SnowyFir)
    { WayOn = new(13.6f, 0, 25.7f), Lighting = Winter, Undergrowth = Wintry.Undergrowth });

    public static void BuildScene(Scene scene) => Town.Value.Build(scene);

    public static MetaSceneScriptable Neighbourhood() => TownPlan.Neighbourhood(nameof(SnowdropHollow), "Snowdrop Hollow", TownArt.SnowdropBadge,
        TownArt.SnowdropPostcard, BuildScene, Rooms);

    /// <summary>The room of each house, in house order. A house joins once its room exists.</summary>
    public static IReadOnlyList<RoomPlan> Rooms => [new Hobby(), new Christmas(), new Witch()];
}
