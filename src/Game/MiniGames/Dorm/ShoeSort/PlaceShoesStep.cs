namespace OrmitGames.MiniGames.ShoeSort;

/// <summary>
/// The one step of the game: the pairs are put in the cells. It never ends by itself; the complete button, shown while every cell is
/// full, ends the game.
/// </summary>
public sealed class PlaceShoesStep : BaseStep
{
    const float TutorialDelay = 0.5f;

    public ShoeCabinetController? CabinetController { get; init; }
    public required VirtualCamera Camera { get; init; }
    public float CameraFov { get; init; } = 60;

    public override void Initialize()
    {
        base.Initialize();
        Ormit.GetService<CameraService>().SetActiveCamera(Camera);
        Camera.FieldOfView = CameraFov;
        GetTutorial(TutorialDelay).Forget();
        CabinetController?.Init();
    }

    async Task GetTutorial(float delay = 1)
    {
        await this.Delay(delay);
        BaseTutorialHandler?.Initialize();
    }
}
