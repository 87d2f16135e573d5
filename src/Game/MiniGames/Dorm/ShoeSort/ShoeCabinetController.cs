namespace OrmitGames.MiniGames.ShoeSort;

/// <summary>The cabinet: its two doors, and its cells. It offers the complete button while every cell holds a pair.</summary>
public sealed class ShoeCabinetController : Component
{
    const float Swing = 1, Lag = 0.25f, Wide = 90;

    /// <summary>After the won panel's wait, the wave of hops has ended.</summary>
    const float Pause = 0.5f;

    public ShoeSortMiniGameExecutor Executor => field ??= GetInParent<ShoeSortMiniGameExecutor>()!;

    /// <summary>Each turns about its hinge: the left one by +90 degrees to stand open, the right one by -90.</summary>
    public required Transform LeftDoor { get; init; }
    public required Transform RightDoor { get; init; }

    public List<ShoeCabinet> Cabinets { get; private set; } = [];
    public bool IsAllPlaced { get; private set; }

    public void Init()
    {
        Cabinets = GetAllInChildren<ShoeCabinet>();
        foreach (var cell in Cabinets) cell.Init(this);
        OpenDoors(isInstant: true);
    }

    public void OpenDoors(bool isInstant) => TurnDoors(Wide, isInstant);

    public void CloseDoors(bool isInstant) => TurnDoors(0, isInstant);

    public List<Transform> GetDoors() => [LeftDoor, RightDoor];

    public void CheckAllPlaced()
    {
        IsAllPlaced = Cabinets.TrueForAll(cell => cell.HasShoes);
        Executor.MiniGameHudCanvasHandler.EnableCompleteButton(IsAllPlaced, IsAllPlaced ? Complete : null);
    }

    void Complete() => Executor.CompleteMiniGameWithDelay(Executor.WaveLength + Pause);

    void TurnDoors(float angle, bool isInstant)
    {
        if (isInstant)
        {
            LeftDoor.LocalRotation = Quaternion.Euler(0, angle, 0);
            RightDoor.LocalRotation = Quaternion.Euler(0, -angle, 0);
            return;
        }
        LeftDoor.TweenLocalRotation(Quaternion.Euler(0, angle, 0), Swing);
        RightDoor.TweenLocalRotation(Quaternion.Euler(0, -angle, 0), Swing).Delayed(Lag).Eased(Ease.OutFlash);
    }
}
