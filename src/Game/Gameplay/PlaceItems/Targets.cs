namespace OrmitGames.PlaceItems;

/// <summary>A marked spot for one item. An empty one is on <see cref="EmptyLayer"/>, where a held item's ray finds it; a filled one is out of every ray's way.</summary>
public class TargetBase : Component, IItem
{
    public const int EmptyLayer = 18, FilledLayer = Layers.IgnoreRaycast;

    public virtual string ItemType { get; init; } = "Target";

    public ItemBase? SelectedItemBase { get; private set; }

    protected BaseTaskCompleteChecker? TaskChecker { get; private set; }

    public virtual Vector3 GetCurrentPos() => Transform.Position;

    public virtual void Init(BaseTaskCompleteChecker baseTaskCompleteChecker) => TaskChecker = baseTaskCompleteChecker;

    public virtual void SetFull(ItemBase itemBase)
    {
        SelectedItemBase = itemBase;
        SetLayer(FilledLayer);
        TaskChecker?.CompleteTargetAction?.Invoke(this);
        itemBase.BasketBase?.RemoveItemBases(itemBase);
    }

    public virtual void SetNull()
    {
        TaskChecker?.IncompleteTargetAction?.Invoke(this);
        SelectedItemBase?.BasketBase?.AddItemBases(SelectedItemBase);
        SelectedItemBase = null;
        SetLayer(EmptyLayer);
    }

    void SetLayer(int layer)
    {
        foreach (var part in Object.Tree()) part.Layer = layer;
    }
}

public sealed class CakeTarget : TargetBase;

public sealed class ChocolateTarget : TargetBase;

public sealed class DonutTarget : TargetBase;

public sealed class PaintItemTarget : TargetBase;

public sealed class SprayTarget : TargetBase;

public sealed class ThreadTarget : TargetBase;

/// <summary>
/// A spot for a box, in a stack of two: the lower one names the one on top of it, which waits hidden until a box stands on the lower.
/// </summary>
public sealed class BoxTarget : TargetBase
{
    public BoxTarget? UpBoxTarget { get; init; }

    public override void Init(BaseTaskCompleteChecker baseTaskCompleteChecker)
    {
        base.Init(baseTaskCompleteChecker);
        if (UpBoxTarget == null) Object.SetActive(false);
    }

    public override void SetFull(ItemBase itemBase)
    {
        base.SetFull(itemBase);
        UpBoxTarget?.Object.SetActive(true);
    }

    public override void SetNull()
    {
        base.SetNull();
        UpBoxTarget?.Object.SetActive(false);
    }
}

/// <summary>A surface that items may be let go over. It does nothing itself.</summary>
public sealed class Ground : Component, IItem
{
    public string ItemType { get; init; } = "Ground";

    public Vector3 GetCurrentPos() => Transform.Position;
}
