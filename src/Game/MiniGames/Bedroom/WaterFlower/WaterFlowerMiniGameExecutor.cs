namespace OrmitGames.MiniGames.WaterFlower;

/// <summary>Tells its items their state on every visit, since the watered plant must be hidden until it is earned.</summary>
public sealed class WaterFlowerMiniGameExecutor : PhasedMiniGameExecutor
{
    protected override void LoadMiniGameData()
    {
        base.LoadMiniGameData();
        ForEachItem(item => item.SetCurrentStatus(IsCompleted));
    }
}
