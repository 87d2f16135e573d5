namespace OrmitGames.Workbench.Solutions;

static class Dropping
{
    const int Rounds = 5;

    /// <summary>The share of a bin's size by which a thing in it may stick out over its walls.</summary>
    const float Slack = 0.1f;

    /// <summary>Drops things over a bin, going round again for those that were covered by others or bounced out.</summary>
    public static void DropAll<T>(this Player player, SceneElement bin) where T : DropItem
    {
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var thing in player.Outside<T>(bin).Where(player.CanReach)) player.Drag(thing, bin.Transform.Position);
            player.Wait(1.5f);
        }
    }

    /// <summary>
    /// Those that are drawn, but not within the bin: sunk below its rim and inside its walls, as the view shows in depth too, not only
    /// on the screen. One that lies across the rim, sticking out over a wall, is out.
    /// </summary>
    public static IEnumerable<T> Outside<T>(this Player player, SceneElement bin) where T : DropItem
    {
        var walls = Looks.Box(bin);
        return player.FindAll<T>(thing => Looks.IsInView(thing) && !IsIn(walls, thing));
    }

    static bool IsIn(Bounds walls, SceneElement thing)
    {
        var (box, slack) = (Looks.Box(thing), walls.Size * Slack);
        return box.Min.Y < walls.Max.Y && box.Min.X > walls.Min.X - slack.X && box.Max.X < walls.Max.X + slack.X
            && box.Min.Z > walls.Min.Z - slack.Z && box.Max.Z < walls.Max.Z + slack.Z;
    }
}
