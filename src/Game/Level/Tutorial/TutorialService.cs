namespace OrmitGames.LevelSystem;

/// <summary>Makes the hands and captions that teach the game.</summary>
public sealed class TutorialService : BasePanelService<TutorialService, IHandTutorial>
{
    public IReadOnlyList<BaseHandTutorial> HandTutorialPrefabs { get; init; } = [];

    public List<IHandTutorial> HandTutorials => All();

    /// <summary>The panel is not shown yet: set it up, then have it appear.</summary>
    public T? Create<T>(Canvas? canvas = null, IHandTutorial? template = null) where T : class, IHandTutorial
    {
        var tutorial = CreateFrom<T>(HandTutorialPrefabs, canvas ?? Canvas ?? Ormit.FindService<PanelService>()?.Canvas, template);
        if (tutorial is null)
            Log.Error("Hand tutorial prefab can not be found on handTutorialPrefabs List. Please add prefab to list on TutorialService!");
        return tutorial;
    }

    /// <summary>Where a point of the room is seen on the tutorials' canvas, from its middle.</summary>
    public Vector2 GetUIPosition(Vector3 worldPosition) => Canvas?.WorldToRootCanvas(worldPosition) ?? default;
}
