using OrmitGames.MiniGames.WaterFlower;

namespace OrmitGames.Workbench.Solutions;

public sealed class WaterFlowerSolution : Solution
{
    public override void Play(Player player)
    {
        while (player.FindAll<LeafItem>(leaf => !leaf.IsCorrect).MaxBy(player.CanReach) is { } leaf) player.Swipe(leaf, new(0, -220));
        player.Press(player.Find<WateringCanItem>());
        player.MoveBy(new(-170, 0));
        player.WaitUntil(() => player.IsWon);
    }
}
