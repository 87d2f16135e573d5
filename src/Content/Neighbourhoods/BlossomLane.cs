namespace OrmitGames.Content;

/// <summary>The first neighbourhood.</summary>
public static class BlossomLane
{
    public const string ScenePath = "Neighbourhoods/BlossomLane.scene";

    /// <summary>The houses stand in this order: Bedroom, Kitchen, Bathroom, LivingRoom.</summary>
    public static MetaSceneScriptable Neighbourhood() => new() {
        ID = nameof(BlossomLane),
        MetaTitle = "Blossom Lane",
        MetaScene = ScenePath,
        SmallIcon = Icons.Home,
        Houses =
        [
            Houses.Of(new Rooms.Bedroom().Register()),
        ],
    };
}
