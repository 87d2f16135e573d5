namespace OrmitGames.Workbench.Solutions;

/// <summary>How a player sees the dead leaves that still hang, and tugs them off.</summary>
static class Plucking
{
    /// <summary>In screen units: a good tug, and a newcomer's timid one.</summary>
    const float Tug = 220, Timid = 40;

    /// <summary>Drawn full size where it grows.</summary>
    public static List<LeafItem> Hanging(Player player) =>
        player.FindAll<LeafItem>(leaf => Looks.IsAt(leaf, leaf.InitialPosition, Looks.Over) && leaf.Transform.LocalScale.X > 0.5f);

    /// <summary>Tugs off every hanging leaf that is in view, one after the other, until none is.</summary>
    public static void PluckInView(Player player)
    {
        while (Hanging(player).FirstOrDefault(player.CanReach) is { } leaf) player.Swipe(leaf, new(0, -Tug));
    }

    /// <summary>A tug too short to pull the leaf off.</summary>
    public static void TugTimidly(Player player) => player.Swipe(Hanging(player).First(player.CanReach), new(0, -Timid));
}
