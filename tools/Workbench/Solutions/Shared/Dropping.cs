namespace OrmitGames.Workbench.Solutions;

static class Dropping
{
    const int Rounds = 5;

    extension(Player player)
    {
        /// <summary>Drops things over a bin, going round again for those that were covered by others or bounced out.</summary>
        public void DropAll<T>(SceneElement bin, bool heaps = false) where T : DropItem
        {
            for (int round = 0; round < Rounds && player.Outside<T>(bin, heaps).Count > 0; round++)
            {
                foreach (var thing in player.FindAll<T>(thing => !Looks.IsIn(thing, bin, heaps) && player.CanReach(thing)))
                    player.Drag(thing, bin.Transform.Position);
                player.Wait(1.5f);
            }
        }

        /// <summary>The names of those that are not drawn inside the bin, or on the heap in it where things may heap up over its rim.</summary>
        public List<string> Outside<T>(SceneElement bin, bool heaps = false) where T : DropItem =>
            player.FindAll<T>().Named(thing => !Looks.IsIn(thing, bin, heaps));

        /// <summary>Lets the first that lies outside go a few of its widths beside the bin.</summary>
        public void DropBesideBin<T>(SceneElement bin) where T : DropItem
        {
            var thing = player.FindAll<T>(thing => !Looks.IsIn(thing, bin)).MaxBy(player.CanReach) ?? throw new PlayFailure("everything is in the bin");
            player.DropBeside(thing, bin.Transform.Position, Vector3.Up);
            player.Wait(1.5f);
        }
    }
}
