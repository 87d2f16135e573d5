/*
 * Tracks which spots of each tray are still empty and turns that into one yes or no for the
 * complete panel. A spot raises its checker's complete or incomplete action when it is filled or
 * emptied, and the checker updates its list of empty spots. Once the tray counts as complete, each
 * further change is passed on to the aggregator, which asks all checkers and raises
 * ShowCompletePanelAction with the answer. The aggregator's Init must run first, since it finds
 * the checkers and links them to itself and their spots.
 */
namespace OrmitGames.PlaceItems;

/// <summary>The spots that one tray's items fill. Below it in the tree are its spots.</summary>
public class BaseTaskCompleteChecker : Component
{
    AllTaskCompleteChecker? allTaskCompleteChecker;

    /// <summary>The tray whose items go on these spots.</summary>
    public required BasketBase ThisBasketBase { get; init; }

    /// <summary>Its spots that are still empty.</summary>
    public List<TargetBase> AllTargetBases { get; private set; } = [];

    public Action<TargetBase>? CompleteTargetAction { get; set; }
    public Action<TargetBase>? IncompleteTargetAction { get; set; }

    public void Init(AllTaskCompleteChecker aggregator)
    {
        allTaskCompleteChecker = aggregator;
        // Gathered before the spots' own Init, which may hide a spot: the upper one of two stacked
        // boxes still counts as empty.
        AllTargetBases = GetAllInChildren<TargetBase>();
        foreach (var target in AllTargetBases) target.Init(this);
        CompleteTargetAction += CompleteTarget;
        IncompleteTargetAction += IncompleteTarget;
    }

    public virtual void CompleteTarget(TargetBase targetBase)
    {
        AllTargetBases.Remove(targetBase);
        CheckAllCompleteTarget();
    }

    public virtual void CheckAllCompleteTarget()
    {
        // With three spots, the third one filled leaves the list at 0 and the tray vanishes.
        // IsComplete keeps that from happening again when an item is later lifted and put back.
        if (AllTargetBases.Count == 0 && !ThisBasketBase.IsComplete) ThisBasketBase.Vanish();
        if (ThisBasketBase.IsComplete) allTaskCompleteChecker?.CheckMiniGameCompleteAction?.Invoke();
    }

    public virtual void IncompleteTarget(TargetBase targetBase)
    {
        // A spot listed twice would survive the single Remove in CompleteTarget, and the count
        // could not reach 0 again.
        if (!AllTargetBases.Contains(targetBase)) AllTargetBases.Add(targetBase);
        if (ThisBasketBase.IsComplete) allTaskCompleteChecker?.CheckMiniGameCompleteAction?.Invoke();
    }

    public virtual bool CheckIsComplete() => AllTargetBases.Count == 0;

    protected override void OnDisable()
    {
        CompleteTargetAction -= CompleteTarget;
        IncompleteTargetAction -= IncompleteTarget;
    }
}

public sealed class CakeTaskCompleteChecker : BaseTaskCompleteChecker;

public sealed class ChocolateTaskCompleteChecker : BaseTaskCompleteChecker;

public sealed class DonutTaskCompleteChecker : BaseTaskCompleteChecker;

public sealed class PaintTaskCompleteChecker : BaseTaskCompleteChecker;

public sealed class SprayTaskCompleteChecker : BaseTaskCompleteChecker;

public sealed class ThreadTaskCompleteChecker : BaseTaskCompleteChecker;

public sealed class BoxTaskCompleteChecker : BaseTaskCompleteChecker;

/// <summary>Says whether every task is done, each time a task that has lost its tray changes.</summary>
public sealed class AllTaskCompleteChecker : Component
{
    public List<BaseTaskCompleteChecker> TaskCheckers { get; private set; } = [];

    public Action<bool>? ShowCompletePanelAction { get; set; }
    public Action? CheckMiniGameCompleteAction { get; set; }

    public void Init()
    {
        TaskCheckers = GetAllInChildren<BaseTaskCompleteChecker>();
        foreach (var checker in TaskCheckers) checker.Init(this);
        CheckMiniGameCompleteAction += CheckMiniGameComplete;
    }

    /// <summary>
    /// Also raised with false, so the panel goes away when an item is lifted off a finished shelf.
    /// </summary>
    public void CheckMiniGameComplete() => ShowCompletePanelAction?.Invoke(TaskCheckers.TrueForAll(checker => checker.CheckIsComplete()));
}
