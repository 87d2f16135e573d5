namespace OrmitGames.Workbench.Solutions;

/// <summary>How a player sees the dead leaves that still hang, and tugs them off.</summary>
static class Plucking
{
    /// <summary>In screen units: a good tug, and a newcomer's timid one.</summary>
    const float Tug = 220, Timid = 40;

    /// <summary>Drawn full size where it grows.</summary>
    public static List<LeafItem> Hanging(Player player) =>
        player.FindAll<LeafItem>(leaf => Looks.IsAt(leaf, leaf.InitialPosition, Looks.Over) && leaf.Transform.LocalScale.X > 0.5f);

    /// <summary>
    /// Tugs off the hanging leaves in view, one after the other, until none hangs. Where none is in view, it waits for one to come:
    /// behind a leaf that flutters down in front of it, or on a plant that the view has still to move to.
    /// </summary>
    public static void PluckAll(Player player)
    {
        while (Hanging(player).Count > 0)
        {
            player.WaitUntil(() => Hanging(player).Any(player.CanReach));
            while (Hanging(player).FirstOrDefault(player.CanReach) is { } leaf) player.Swipe(leaf, new(0, -Tug));
        }
    }

    /// <summary>A tug too short to pull the leaf off.</summary>
    public static void TugTimidly(Player player) => player.Swipe(Hanging(player).First(player.CanReach), new(0, -Timid));
}
