namespace OrmitGames.Workbench.Solutions;

/// <summary>The moves of the mini-games in which things are slid along a row.</summary>
static class RowMoves
{
    /// <summary>A slide can end a place short or long, so a row may need going over again.</summary>
    public const int Passes = 3;

    extension(Player player)
    {
        /// <summary>Presses on something, moves sideways by as much as lies between two points of the world, and lets go once all has caught up.</summary>
        public void Shove(Aim grip, Vector3 from, Vector3 to)
        {
            player.Press(grip);
            player.MoveBy(new(Aim.Project(to).X - Aim.Project(from).X, 0), Player.HandSpeed / 2);
            player.Wait(0.3f);
            player.Release();
            player.Wait(0.4f);
        }

        /// <summary>Fills each row from its first place on, smallest first.</summary>
        public void SortRows()
        {
            var items = player.FindAll<BaseSortItem>().OrderBy(item => item.TypeId).ThenBy(item => item.SizeId).ToList();
            for (int pass = 0; pass < Passes; pass++)
                foreach (var item in items.Where(item => item.PlaceId != item.SizeId))
                    player.Shove(item, item.InitialPosition, items.First(other => other.TypeId == item.TypeId && other.PlaceId == item.SizeId).InitialPosition);
        }
    }
}
