/*
 * Turns clicks on a market option into an item previewed or taken in the room. The market
 * initializes each option when it opens; after that a click marks the option as selected, then
 * previews its item, asks the subclass to settle the cost, or, once that is settled, takes the
 * option again. Creating an item first makes the market remove those of its other options, so
 * previews replace one another.
 */
namespace OrmitGames.LevelSystem;

/// <summary>One option of the market. Its picture previews its item in the room, and its button takes it; subclasses say at what cost.</summary>
public abstract class InGameMarketButtonBase : Component
{
    const float ScaleTime = 0.2f;

    InGameMarketButtonHandler market = null!;
    Transform place = null!;
    BaseItem? selectedItem;

    public required InGameMarketCard Card { get; init; }

    public bool IsPurchased { get; private set; }
    public InGameMarketButtonStatus CurrentStatus { get; private set; }

    /// <summary>What it offers at this step.</summary>
    public InGameMarketData Entry { get; private set; } = null!;

    /// <summary>
    /// One step index picks both the item and its place, so both lists need an entry there: at step
    /// 2, Data[2] goes under the InitialTransform of PlaceHolderDatas[2].
    /// </summary>
    public virtual void Initialize(InGameMarketButtonHandler handler, ButtonData data)
    {
        (market, Entry, place) = (handler, data.Data[handler.CurrentDataIndex], data.PlaceHolderDatas[handler.CurrentDataIndex].InitialTransform);
        Card.IconImage.Sprite = Entry.MarketItemSprite;
        Card.PreviewButton.Rebind(() => ClickButton(isPreview: true));
        Card.GatherButton.Rebind(() => ClickButton(isPreview: false));
        Card.UseButton.Rebind(() => ClickButton(isPreview: false));
        EnableSelection(false);
        UpdateCurrentStatus(InGameMarketButtonStatus.NotSelected);
    }

    /// <summary>
    /// Once the option is purchased, even a click on its preview takes it, and the cost is not
    /// asked for again.
    /// </summary>
    public void ClickButton(bool isPreview)
    {
        market.Select(this);
        if (IsPurchased)
        {
            market.Take(this);
        }
        else if (isPreview)
        {
            UpdateCurrentStatus(InGameMarketButtonStatus.InPreview);
            Create();
        }
        else
        {
            Purchase();
        }
    }

    public void Appear(float delay) => Transform.TweenScale(1, ScaleTime).Eased(Ease.OutBack).Delayed(delay);

    public void Disappear(float delay) => Transform.TweenScale(0, ScaleTime).Eased(Ease.InBack).Delayed(delay);

    internal void EnableSelection(bool isEnabled) => Card.SelectionImage.Object.SetActive(isEnabled);

    /// <summary>
    /// A previewed option is not yet taken, so it keeps the gather button.
    /// </summary>
    internal void UpdateCurrentStatus(InGameMarketButtonStatus status)
    {
        CurrentStatus = status;
        Card.GatherButton.SetActive(status is InGameMarketButtonStatus.NotSelected or InGameMarketButtonStatus.InPreview);
        Card.UseButton.SetActive(status == InGameMarketButtonStatus.Use);
        Card.InUseButton.SetActive(status == InGameMarketButtonStatus.InUse);
    }

    /// <summary>Puts its item into the room in place of any other option's, unless it stands there already.</summary>
    internal BaseItem Create()
    {
        // Taking an option that is being previewed comes through here again; returning the
        // standing item keeps it from being destroyed and grown anew.
        if (selectedItem.Exists) return selectedItem;
        // Must run before the new item is stored, because it clears this option's item too.
        market.RemoveAll();
        selectedItem = Entry.MarketItem.Instantiate(place);
        selectedItem.OnAwake();
        selectedItem.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        selectedItem.Transform.LocalScale = Vector3.Zero;
        selectedItem.Transform.TweenScale(1, ScaleTime).Eased(Ease.OutBack).OnComplete(selectedItem.PlayParticle);
        return selectedItem;
    }

    internal void RemoveItem()
    {
        selectedItem.IfExists?.Object.Destroy();
        selectedItem = null;
    }

    /// <summary>Calls <see cref="ConfirmOutput"/> if and when the cost is met.</summary>
    protected abstract void Purchase();

    protected void ConfirmOutput()
    {
        IsPurchased = true;
        market.Take(this);
    }
}

/// <summary>An option that is free.</summary>
public sealed class DefaultInGameMarketButton : InGameMarketButtonBase
{
    protected override void Purchase() => ConfirmOutput();
}
