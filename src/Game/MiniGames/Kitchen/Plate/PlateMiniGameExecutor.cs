namespace OrmitGames.MiniGames.Plate;

public sealed class PlateMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>A close-up of the rack.</summary>
    public required VirtualCamera PlateCamera { get; init; }

    public required PlateStackHandler PlateStackHandler { get; init; }
    public required BaseTutorialHandler PlateReplaceTutorial { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        PlateStackHandler.Initialize(((PlateMover)BaseMover!).PlateItemList);
    }

    public void ActivatePlateCamera() => CameraService.SetActiveCamera(PlateCamera);

    /// <summary>A hand does not follow the camera, so it waits until the close-up has arrived.</summary>
    public void ActivatePlateReplaceTutorial() => this.After(GetBlendDuration(PlateCamera), () =>
    {
        if (!IsCompleted) PlateReplaceTutorial.Initialize();
    });

    protected override void OnAwake()
    {
        base.OnAwake();
        PlateStackHandler.OnAwake();
    }
}
