namespace OrmitGames.Content;

/// <summary>The first neighbourhood.</summary>
public static class BlossomLane
{
    public const string ScenePath = "Neighbourhoods/BlossomLane.scene";

    public static MetaSceneScriptable Neighbourhood() => new()
    {
        ID = nameof(BlossomLane),
        MetaTitle = "Blossom Lane",
        MetaScene = ScenePath,
        SmallIcon = Icons.Home,
        Houses =
        [
            Houses.Of(new Rooms.Bedroom().Register()),
            Houses.Of(new Rooms.Kitchen().Register()),
            Houses.Of(new Rooms.Bathroom().Register()),
            Houses.Of(new Rooms.LivingRoom().Register()),
        ],
    };
}
