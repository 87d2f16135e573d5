namespace OrmitGames.MiniGames.PluckLeafs;

/// <summary>The first plant is plucked bare of dead leaves, then the view goes over to the second; once both are, it takes in the two.</summary>
public sealed class PluckLeafsStep : BaseStep
{
    /// <summary>Seconds, in real time, before each change of view.</summary>
    const float CameraDelay = 0.5f;

    bool isCameraMovedToSecondPlant;

    public required VirtualCamera SecondPlantCamera { get; init; }
    public required VirtualCamera FinalPlantCamera { get; init; }
    public required List<LeafItem> FirstPlantLeafList { get; init; }
    public required List<LeafItem> SecondPlantLeafList { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        BaseTutorialHandler?.Initialize();
    }

    public override void Terminate()
    {
        base.Terminate();
        BaseTutorialHandler?.Terminate();
    }

    protected override void SubscribeEvents(bool isActive)
    {
        if (isActive) BaseMover?.FingerUpCompleted += NextStepCondition;
        else BaseMover?.FingerUpCompleted -= NextStepCondition;
    }

    protected override void NextStepCondition()
    {
        if (!IsBare(FirstPlantLeafList)) return;
        if (!isCameraMovedToSecondPlant)
        {
            isCameraMovedToSecondPlant = true;
            ShowAfterDelay(SecondPlantCamera);
        }
        if (!IsBare(SecondPlantLeafList)) return;
        StepHandler.ActivateNextStep(CameraDelay);
        ShowAfterDelay(FinalPlantCamera);
    }

    static bool IsBare(List<LeafItem> leaves) => leaves.All(leaf => !leaf.Exists || leaf.IsCorrect);

    void ShowAfterDelay(VirtualCamera camera) => this.After(Wait.UnscaledSeconds(CameraDelay), () => Ormit.GetService<CameraService>().SetActiveCamera(camera));
}
