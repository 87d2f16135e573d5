namespace OrmitGames.PlaceItems;

/// <summary>A tray of items in the queue on the counter. Once its task is done it shrinks away, and the queue closes up.</summary>
public class BasketBase : Component
{
    const float Vanishing = 0.5f, VanishDelay = 0.4f;

    Sequence? disappearSequence, moveSequence;

    /// <summary>Its items lie below this.</summary>
    public required Transform SpawnPoint { get; init; }

    public BaseParticle? DestroyParticle { get; init; }

    /// <summary>What it shows, for the burst as it goes.</summary>
    public MeshView? Skin { get; init; }

    /// <summary>Its items that are not on a spot.</summary>
    public List<ItemBase> AllItemBases { get; private set; } = [];

    public bool IsComplete { get; private set; }

    protected BasketMover? BasketMover { get; private set; }

    public void Init(BasketMover basketMover)
    {
        BasketMover = basketMover;
        AllItemBases = [.. SpawnPoint.GetAllInChildren<ItemBase>()];
        foreach (var item in AllItemBases) item.Init(this);
    }

    public bool CompleteCheck() => AllItemBases.Count == 0;

    public virtual void AddItemBases(ItemBase itemBase)
    {
        if (!AllItemBases.Contains(itemBase)) AllItemBases.Add(itemBase);
    }

    public virtual void RemoveItemBases(ItemBase itemBase) => AllItemBases.Remove(itemBase);

    /// <summary>Once: leaves what is still on it where it lies, and shrinks after a moment.</summary>
    public virtual void Disappear(float duration, Ease ease)
    {
        if (IsComplete) return;
        SpawnPoint.SetParent(Transform.Parent);
        PlayDestroyParticle();
        disappearSequence?.Kill();
        disappearSequence = this.NewSequence()
            .Append(Transform.TweenScale(0, duration).Eased(ease).Delayed(VanishDelay))
            .AppendCall(() => BasketMover?.CompleteBasketBase(this));
        IsComplete = true;
    }

    public virtual void MovePos(Vector3 pos, float duration, Ease ease)
    {
        moveSequence?.Kill();
        moveSequence = this.NewSequence().Append(Transform.TweenPosition(pos, duration).Eased(ease));
    }

    public virtual void PlayDestroyParticle()
    {
        Haptics.Play(Haptic.Success);
        ParticleHandler.PlayParticle(DestroyParticle, Skin);
    }

    /// <summary>The length and ease of every tray's going.</summary>
    public void Vanish() => Disappear(Vanishing, Ease.InBack);
}

public sealed class BoxBasket : BasketBase;

/// <summary>A tray of pastries goes as soon as none is left on it.</summary>
public abstract class PastryBasket : BasketBase
{
    public override void RemoveItemBases(ItemBase itemBase)
    {
        base.RemoveItemBases(itemBase);
        if (CompleteCheck()) Vanish();
    }
}

public sealed class CakeBasket : PastryBasket;

public sealed class ChocolateBasket : PastryBasket;

public sealed class DonutBasket : PastryBasket;

/// <summary>
/// A basket that colours its items as it starts, before a finished shelf is loaded. It colours at most the items that it finds: once a
/// shelf is loaded they are no longer in it.
/// </summary>
public abstract class ColouringBasket<T> : BasketBase where T : ItemBase
{
    /// <summary>The colours for its items, in their order in the tree, one for each.</summary>
    protected abstract List<Color> Colours(List<T> items);

    /// <summary>Before the shelf's save, which loads in its first frame too.</summary>
    protected override int ExecutionSlot => PlacementItemSaveSystem.LoadSlot - 1;

    protected override void OnFirstFrame()
    {
        var items = SpawnPoint.GetAllInChildren<T>();
        var colours = Colours(items);
        for (int i = 0; i < Math.Min(items.Count, colours.Count); i++) items[i].SetColor(colours[i]);
    }
}

/// <summary>So many items of one colour.</summary>
public sealed record ColorInfo(int CountValue, Color Color);

/// <summary>Gives its items the colours of its list, each as often as it says, in a random order.</summary>
public abstract class ShuffledColourBasket<T> : ColouringBasket<T> where T : ItemBase
{
    protected abstract IReadOnlyList<ColorInfo> ColorInfos { get; }

    protected override List<Color> Colours(List<T> items)
    {
        List<Color> colours = [.. ColorInfos.SelectMany(info => Enumerable.Repeat(info.Color, info.CountValue))];
        colours.Shuffle();
        return colours;
    }
}

public sealed class PaintBasket : ShuffledColourBasket<PaintItem>
{
    public IReadOnlyList<ColorInfo> AllPaintColorInfo { get; init; } = [];

    protected override IReadOnlyList<ColorInfo> ColorInfos => AllPaintColorInfo;
}

public sealed class SprayBasket : ShuffledColourBasket<SprayItem>
{
    public IReadOnlyList<ColorInfo> AllSprayColorInfo { get; init; } = [];

    protected override IReadOnlyList<ColorInfo> ColorInfos => AllSprayColorInfo;
}

/// <summary>
/// A group of reels that share a key: their own colours where it lists them, else colours taken evenly along its gradient, from its
/// first colour to its last.
/// </summary>
public sealed record ThreadColorInfo(string GroupKey, int CountValue)
{
    public IReadOnlyList<Color> GradientColor { get; init; } = [Color.White];
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public Color ColourAt(int index) => Colors.Count > 0 ? Colors[index] : Along(CountValue > 1 ? (float)index / (CountValue - 1) : 0);

    Color Along(float t)
    {
        float at = t * (GradientColor.Count - 1);
        int below = Math.Min((int)at, GradientColor.Count - 1);
        return below == GradientColor.Count - 1 ? GradientColor[below] : Color.Lerp(GradientColor[below], GradientColor[below + 1], at - below);
    }
}

/// <summary>Colours its reels group by group, in order, and gives each the key of its group.</summary>
public sealed class ThreadBasket : ColouringBasket<ThreadItem>
{
    public IReadOnlyList<ThreadColorInfo> AllThreadColorInfo { get; init; } = [];

    protected override List<Color> Colours(List<ThreadItem> items)
    {
        List<Color> colours = [];
        foreach (var info in AllThreadColorInfo)
            for (int i = 0; i < info.CountValue; i++)
            {
                if (colours.Count < items.Count) items[colours.Count].Key = info.GroupKey;
                colours.Add(info.ColourAt(i));
            }
        return colours;
    }
}

/// <summary>The queue of trays. It remembers where each stood at the start, and moves those that are left up to the front places.</summary>
public sealed class BasketMover : Component
{
    const float Closing = 0.5f;

    readonly List<Vector3> allBasketPositions = [];
    int alBasketBaseCount;

    public List<BasketBase> AllBasketBases { get; private set; } = [];

    /// <summary>Gets the share of trays that have gone.</summary>
    public Action<float>? ProgressBarChangeAction { get; set; }

    public void Init()
    {
        AllBasketBases = GetAllInChildren<BasketBase>();
        allBasketPositions.Clear();
        allBasketPositions.AddRange(AllBasketBases.Select(basket => basket.Transform.Position));
        alBasketBaseCount = AllBasketBases.Count;
        foreach (var basket in AllBasketBases) basket.Init(this);
    }

    public void CompleteBasketBase(BasketBase basketBase)
    {
        if (AllBasketBases.Remove(basketBase))
            ProgressBarChangeAction?.Invoke((float)(alBasketBaseCount - AllBasketBases.Count) / alBasketBaseCount);
        for (int i = 0; i < AllBasketBases.Count; i++) AllBasketBases[i].MovePos(allBasketPositions[i], Closing, Ease.Linear);
    }
}
