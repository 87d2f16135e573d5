using OrmitGames.MiniGames.WaterFlower;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Tugs off each dead leaf that still hangs on the plant, then tips the can over it until the bar is full.</summary>
public sealed class WaterFlowerSolution : Solution
{
    public override void Play(Player player)
    {
        Plucking.PluckAll(player);
        player.Press(player.Find<WateringCanItem>());
        player.MoveBy(new(-170, 0));
        player.WaitUntil(() => player.IsWon);
    }

    /// <summary>The leaves that still hang, and the plant while the bar shows that it is thirsty: nothing else tells.</summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        List<string> untidy = [.. Plucking.Hanging(player).Select(leaf => leaf.Name)];
        if (player.MiniGame.BaseProgressBar.GetValue() < 1) untidy.Add(player.Find<PlantItem>().Name);
        return untidy;
    }

    /// <summary>A tug too short to pull the leaf off.</summary>
    public override void Blunder(Player player) => Plucking.TugTimidly(player);
}
