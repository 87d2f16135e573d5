namespace OrmitGames.Workbench.Solutions;

static class Dropping
{
    const int Rounds = 5;

    /// <summary>Drops things over a bin, going round again for those that were covered by others or bounced out.</summary>
    public static void DropAll<T>(this Player player, SceneElement bin) where T : DropItem
    {
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var thing in player.Outside<T>(bin).Where(player.CanReach)) player.Drag(thing, bin.Transform.Position);
            player.Wait(1.5f);
        }
    }

    /// <summary>Those that are drawn, but not within the bin's outline on the screen.</summary>
    public static IEnumerable<T> Outside<T>(this Player player, SceneElement bin) where T : DropItem
    {
        var mouth = Sight.Outline(bin.Object) ?? throw new PlayFailure($"{bin.Name} has no outline");
        return player.FindAll<T>(thing => Looks.IsInView(thing) && !mouth.Contains(Looks.SeenAt(thing)));
    }
}
