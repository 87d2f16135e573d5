namespace OrmitGames.Workbench.Solutions;

static class Dropping
{
    const int Rounds = 5;

    /// <summary>Drops things over a bin, going round again for those that were covered by others or bounced out.</summary>
    public static void DropAll<T>(this Player player, SceneElement bin) where T : DropItem
    {
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var thing in player.FindAll<T>().Where(thing => !thing.IsCorrect && player.CanReach(thing)))
                player.Drag(thing, bin.Transform.Position);
            player.Wait(1.5f);
        }
    }
}
