/*
 * Fills the bar in two stages, the framework's start up to 0.5 and the scene's loading up to 0.8,
 * then fades the screen and unloads it. The first stage is driven by the handler's progress event,
 * while LoadScene waits for readiness and runs the rest in sequence.
 */
namespace OrmitGames.Framework.UI;

/// <summary>Covers the framework's start and the loading of the main scene, then fades out and unloads its own scene.</summary>
public sealed class LoadingSceneHandler : Component
{
    const float FrameworkShare = 0.5f, SceneShare = 0.8f, FadeSpeed = 2;
    const int SettleFrames = 10;

    public required string SceneToLoad { get; init; }

    ProgressBar ProgressBar => field ??= GetInChildren<ProgressBar>()!;

    protected override void OnFirstFrame()
    {
        OrmitFramework.FrameworkHandler?.LoadingProgress.ProgressChanged += UpdateOrmitFrameworkProgress;
        LoadScene().Forget();
    }

    protected override void OnDestroy() => OrmitFramework.FrameworkHandler?.LoadingProgress.ProgressChanged -= UpdateOrmitFrameworkProgress;

    void UpdateOrmitFrameworkProgress(object? sender, float percentage) => ProgressBar.UpdateProgress(percentage, 0, FrameworkShare);

    async Task LoadScene()
    {
        // While the framework is not ready, as when an update is forced, the loading screen stays.
        await this.Until(OrmitFramework.IsReady);
        for (var load = Scenes.Load(SceneToLoad); !load.IsDone; await this.NextFrame())
            ProgressBar.UpdateProgress(load.Progress, FrameworkShare, SceneShare);
        await this.Frames(SettleFrames);
        while (Scenes.IsBusy)
            await this.NextFrame();

        // At two units of alpha a second, a full fade takes half a second.
        for (var group = Need<UiGroup>(); group.Alpha > 0; await this.NextFrame())
            group.Alpha = MathF.Max(0, group.Alpha - FadeSpeed * Clock.UnscaledDeltaTime);
        Scenes.Unload(Object.Scene!);
    }
}
