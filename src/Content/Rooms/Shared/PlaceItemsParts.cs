using OrmitGames.PlaceItems;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// What every shelf that is filled from queued baskets is made of: the queue and the tasks, seen only in play, the placement input and
/// the complete panel, and the save. Placed things go under a parent below a fixed piece of the room's furniture, never below an
/// upgrade's look, which is hidden when it is replaced; the room shows the finished shelf there.
/// </summary>
sealed class PlaceItemsParts
{
    public PlaceItemsParts(MiniGameTree game, string baskets, string furniture, string placed)
    {
        var shelf = game.Root.AddChild(furniture);
        Placed = shelf.AddChild(placed).Transform;
        var queue = game.Scenery.AddChild(baskets).Add<BasketMover>();
        var tasks = game.Scenery.AddChild("Tasks").Add<AllTaskCompleteChecker>();
        var panel = game.Root.Add(new CompletePanel { CompleteButton = game.Hud.CompleteButton! });
        var input = game.Root.Add(new PlacementInputManager { ShelfItemParent = Placed });
        var save = new PlacementItemSaveSystem { BasketParent = queue.Transform, ThisGameShelfItemParent = Placed, ForGameShelfItemParent = shelf.Transform };
        Set = new(save, input, tasks, queue, panel);
    }

    public Transform Placed { get; }

    /// <summary>What the executor plays with.</summary>
    public PlaceItemsSet Set { get; }

    public BasketMover Queue => Set.Queue;
    public AllTaskCompleteChecker Tasks => Set.Tasks;

    /// <summary>Sets the game going, and the save after it, which asks the executor whether the game is finished.</summary>
    public void Play(MiniGameTree game, PlaceItemsMiniGameExecutor executor, BaseLevelCompletedHandler checker)
    {
        Set.Save.BaseMiniGameExecutor = game.Play(executor, checker);
        game.Root.Add(Set.Save);
    }
}
