namespace OrmitGames.MiniGames.PluckLeafs;

/// <summary>The first plant is plucked bare of dead leaves, then the view goes over to the second; once both are, it takes in the two.</summary>
public sealed class PluckLeafsStep() : ReleaseStep(CameraDelay)
{
    /// <summary>Seconds, in real time, before each change of view.</summary>
    const float CameraDelay = 0.5f;

    bool isCameraMovedToSecondPlant;

    public required VirtualCamera SecondPlantCamera { get; init; }
    public required VirtualCamera FinalPlantCamera { get; init; }
    public required List<LeafItem> FirstPlantLeafList { get; init; }
    public required List<LeafItem> SecondPlantLeafList { get; init; }

    /// <summary>The view goes over to the second plant once, as soon as the first is bare.</summary>
    protected override bool IsDone()
    {
        if (!IsBare(FirstPlantLeafList)) return false;
        if (!isCameraMovedToSecondPlant)
        {
            isCameraMovedToSecondPlant = true;
            ShowAfterDelay(SecondPlantCamera);
        }
        return IsBare(SecondPlantLeafList);
    }

    protected override void Finish()
    {
        base.Finish();
        ShowAfterDelay(FinalPlantCamera);
    }

    static bool IsBare(List<LeafItem> leaves) => leaves.All(leaf => !leaf.Exists || leaf.IsCorrect);

    void ShowAfterDelay(VirtualCamera camera) => this.After(Wait.UnscaledSeconds(CameraDelay), () => Ormit.GetService<CameraService>().SetActiveCamera(camera));
}
