using OrmitGames.MiniGames.Recycle;

namespace OrmitGames.Workbench.Solutions;

public sealed class RecycleSolution : Solution
{
    public override void Play(Player player)
    {
        foreach (var item in player.FindAll<RecycleItem>(item => !item.IsCorrect))
            player.Drag(item, player.Find<RecycleTrash>(bin => bin.Id == item.Id).TargetTransform.Position);
    }
}
