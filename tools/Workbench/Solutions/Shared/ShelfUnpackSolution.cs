namespace OrmitGames.Workbench.Solutions;

/// <summary>Empties a box onto shelves by a plan, and makes do with any free place where the plan's is taken.</summary>
public abstract class ShelfUnpackSolution : Solution
{
    /// <summary>Each shelf from below, and its things from left to right. Those joined by a slash stand on one another.</summary>
    protected abstract (string Names, float Across)[][] Plan { get; }

    public override void Play(Player player)
    {
        var game = (SlotifierUnpackExecutor)player.MiniGame;
        var (slotifier, setting) = (game.Mover.Slotifier, game.Mover.Setting);
        while (game.SpawnedItem != null || game.PrefabsToSpawn.Count > 0)
        {
            if (game.SpawnedItem == null) player.Tap(game.SpawnerBox);
            var item = game.SpawnedItem ?? throw new PlayFailure("nothing came out of the box");
            player.WaitUntil(() => item.Collider.Enabled);
            var slot = slotifier.GetClosestEmptySlotInRangeNotOverlapping(setting, item, Wanted(player, slotifier, item), float.MaxValue, setting.OverlapMask)
                ?? throw new PlayFailure($"there is no room left for {item.Name}");
            player.Slide(item, Aim.Project(slot.PivotPosition) - setting.SnapOffset * Screen.Size);
            PlayFailure.Unless(item.CurrentSlot != null, $"{item.Name} missed the shelves");
        }
        player.TapComplete();
    }

    Vector3 Wanted(Player player, SlotifierBase slotifier, UnpackItemBase item)
    {
        var (line, stack, across) = Plan
            .SelectMany((shelf, index) => shelf.Select(place => (slotifier.Settings[index], Stack: place.Names.Split('/'), place.Across)))
            .Single(place => place.Stack.Contains(item.Name));
        return stack.TakeWhile(name => name != item.Name).LastOrDefault() is { } below
            ? player.Find(below).Need<UnpackItemBase>().Slots[0].PivotPosition
            : line.RightMostPoint.LerpTo(line.LeftMostPoint, across) + line.PivotOffset;
    }
}
