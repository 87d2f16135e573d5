namespace OrmitGames.MiniGames.Magnet;

public sealed class MagnetMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>A part of the fridge that the room shows only when it comes up with the magnets done.</summary>
    public required SceneObject FridgeKulp { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        FridgeKulp.SetActive(IsCompleted);
    }
}
