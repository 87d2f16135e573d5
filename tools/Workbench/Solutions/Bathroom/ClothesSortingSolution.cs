using OrmitGames.MiniGames.ClothesSorting;

namespace OrmitGames.Workbench.Solutions;

public sealed class ClothesSortingSolution : Solution
{
    public override void Play(Player player)
    {
        foreach (var item in player.FindAll<ClothesSortingItem>(item => !item.IsCorrect))
            player.Drag(item, player.Find<ClothesSortingBox>(box => box.Id == item.Id).TargetTransform.Position);
    }
}
