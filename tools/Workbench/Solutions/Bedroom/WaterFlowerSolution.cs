using OrmitGames.MiniGames.WaterFlower;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Tugs off each dead leaf that still hangs on the plant, then tips the can over it until the bar is full.</summary>
public sealed class WaterFlowerSolution : Solution
{
    /// <summary>In screen units: a good tug, and a newcomer's timid one.</summary>
    const float Tug = 220, Timid = 40;

    public override void Play(Player player)
    {
        while (Hanging(player).MaxBy(player.CanReach) is { } leaf) player.Swipe(leaf, new(0, -Tug));
        player.Press(player.Find<WateringCanItem>());
        player.MoveBy(new(-170, 0));
        player.WaitUntil(() => player.IsWon);
    }

    /// <summary>The leaves that still hang, and the plant while the bar shows that it is thirsty: nothing else tells.</summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        List<string> untidy = [.. Hanging(player).Select(leaf => leaf.Name)];
        if (player.MiniGame.BaseProgressBar.GetValue() < 1) untidy.Add(player.Find<PlantItem>().Name);
        return untidy;
    }

    /// <summary>A tug too short to pull the leaf off.</summary>
    public override void Blunder(Player player) => player.Swipe(Hanging(player).MaxBy(player.CanReach)!, new(0, -Timid));

    /// <summary>Drawn full size where it grows.</summary>
    static List<LeafItem> Hanging(Player player) =>
        player.FindAll<LeafItem>(leaf => Looks.IsAt(leaf, leaf.InitialPosition, Looks.Over) && leaf.Transform.LocalScale.X > 0.5f);
}
