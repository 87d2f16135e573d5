namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// The moves of the mini-games in which things are slid along a row until they stand by height. The tutorial hand carries the tallest to
/// the row's end.
/// </summary>
static class RowMoves
{
    /// <summary>A slide can end a place short or long, so a row may need going over again.</summary>
    public const int Passes = 3;

    /// <summary>In the world's units: things whose feet are nearer than this in height stand in one row.</summary>
    const float RowGap = 0.3f;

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

        /// <summary>Slides each thing to the place that its height wants, from the far end of each row on.</summary>
        public void SortRows()
        {
            for (int pass = 0; pass < Passes; pass++)
                foreach (int row in Enumerable.Range(0, player.Rows().Count))
                    for (int place = 0; place < player.Rows()[row].Count; place++)
                    {
                        var now = player.Rows()[row];
                        var wanted = ByHeight(now)[place];
                        if (now[place] != wanted) player.Shove(wanted, wanted.Transform.Position, now[place].Transform.Position);
                    }
        }

        /// <summary>Those that do not stand where their height wants them, whichever way their row runs, or only from the far end up.</summary>
        public List<string> Unsorted(bool eitherWay = true) => [.. player.Rows().SelectMany(row =>
            (eitherWay ? Ways(row) : [ByHeight(row)]).MaxBy(way => InPlace(row, way).Count())!.Where((thing, place) => row[place] != thing))
            .Select(thing => thing.Name)];

        /// <summary>Slides the thing at the far end of a row to a place where neither it nor any other that it passes comes right.</summary>
        public void MisSort()
        {
            foreach (var row in player.Rows())
                for (int to = 1; to < row.Count; to++)
                {
                    List<BaseSortItem> after = [.. row.Skip(1).Take(to), row[0], .. row.Skip(to + 1)];
                    if (Ways(row).Any(way => InPlace(after, way).Except(InPlace(row, way)).Any())) continue;
                    player.Shove(row[0], row[0].Transform.Position, row[to].Transform.Position);
                    return;
                }
            throw new PlayFailure("every slide of a thing at the end of its row brings something right");
        }

        /// <summary>The rows as they are drawn, from the lowest, each from the end away from the one that the tutorial hand shows.</summary>
        List<List<BaseSortItem>> Rows()
        {
            var end = Aim.Project(player.Find("Row's end").Transform.Position).X;
            List<List<BaseSortItem>> rows = [];
            foreach (var thing in player.FindAll<BaseSortItem>().OrderBy(thing => thing.Transform.Position.Y))
                if (rows is [.., var last] && thing.Transform.Position.Y - last[0].Transform.Position.Y < RowGap) last.Add(thing);
                else rows.Add([thing]);
            return [.. rows.Select(row => row.OrderByDescending(thing => MathF.Abs(Aim.Project(thing.Transform.Position).X - end)).ToList())];
        }
    }

    /// <summary>Shortest first, as they should stand from the far end.</summary>
    static List<BaseSortItem> ByHeight(List<BaseSortItem> row) => [.. row.OrderBy(thing => Looks.Box(thing).Size.Y)];

    /// <summary>A row by height may run either way.</summary>
    static List<BaseSortItem>[] Ways(List<BaseSortItem> row) => [ByHeight(row), [.. ByHeight(row).AsEnumerable().Reverse()]];

    static IEnumerable<BaseSortItem> InPlace(List<BaseSortItem> row, List<BaseSortItem> way) => row.Where((thing, place) => way[place] == thing);
}
