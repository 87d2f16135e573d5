namespace OrmitGames.Workbench.Solutions;

static class Dropping
{
    const int Rounds = 5;

    extension(Player player)
    {
        /// <summary>Drops things over a bin, going round again for those that were covered by others or bounced out.</summary>
        public void DropAll<T>(SceneElement bin, bool heaps = false, bool keptWithin = false) where T : DropItem
        {
            for (int round = 0; round < Rounds && player.Outside<T>(bin, heaps, keptWithin).Count > 0; round++)
            {
                foreach (var thing in player.Outside<T>(bin, heaps, keptWithin).Where(player.CanReach)) player.Drag(thing, bin.Transform.Position);
                player.Wait(1.5f);
            }
        }

        /// <summary>Those that are drawn in view, but not in the bin; see <see cref="Looks.IsIn"/>.</summary>
        public List<T> Outside<T>(SceneElement bin, bool heaps = false, bool keptWithin = false) where T : DropItem =>
            player.FindAll<T>(thing => Looks.IsInView(thing) && !Looks.IsIn(thing, bin, heaps, keptWithin));

        /// <summary>Lets the first that lies outside go a few of its widths beside the bin.</summary>
        public void DropBesideBin<T>(SceneElement bin) where T : DropItem
        {
            var thing = player.Outside<T>(bin).MaxBy(player.CanReach) ?? throw new PlayFailure("everything is in the bin");
            player.DropBeside(thing, bin.Transform.Position, Vector3.Up);
            player.Wait(1.5f);
        }
    }
}
