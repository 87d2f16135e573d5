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
        Queue = game.Scenery.AddChild(baskets).Add<BasketMover>();
        Tasks = game.Scenery.AddChild("Tasks").Add<AllTaskCompleteChecker>();
        Panel = game.Root.Add(new CompletePanel { CompleteButton = game.Hud.CompleteButton! });
        Input = game.Root.Add(new PlacementInputManager { ShelfItemParent = Placed });
        Save = new PlacementItemSaveSystem { BasketParent = Queue.Transform, ThisGameShelfItemParent = Placed, ForGameShelfItemParent = shelf.Transform };
    }

    public Transform Placed { get; }
    public BasketMover Queue { get; }
    public AllTaskCompleteChecker Tasks { get; }
    public CompletePanel Panel { get; }
    public PlacementInputManager Input { get; }
    public PlacementItemSaveSystem Save { get; }

    /// <summary>Sets the game going, and the save after it, which asks the executor whether the game is finished.</summary>
    public void Play(MiniGameTree game, PlaceItemsMiniGameExecutor executor, BaseLevelCompletedHandler checker)
    {
        Save.BaseMiniGameExecutor = game.Play(executor, checker);
        game.Root.Add(Save);
    }
}
