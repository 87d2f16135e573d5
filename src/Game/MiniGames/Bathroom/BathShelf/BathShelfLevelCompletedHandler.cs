namespace OrmitGames.MiniGames.BathShelf;

/// <summary>First the rubbish, then the toiletries. The won panel waits for the basket to leave.</summary>
public sealed class BathShelfLevelCompletedHandler : PhasedLevelCompletedHandler<BathShelfTrashItem, BathShelfItem>
{
    protected override float Delay => 0.8f;
}
