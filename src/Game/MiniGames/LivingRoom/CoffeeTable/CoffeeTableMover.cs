namespace OrmitGames.MiniGames.CoffeeTable;

/// <summary>A thing that is let go near its place goes there; anywhere else, it goes back to where it lay.</summary>
public abstract class CoffeeTableMover<TItem> : TableTopMover<TItem> where TItem : SpotItem
{
    public required float AcceptableDistance { get; init; }

    protected override Haptic? Release(TItem item, Finger finger)
    {
        if (!item.CorrectPlaceControl(AcceptableDistance))
        {
            SendBack(item);
            return Haptic.LightImpact;
        }
        item.DisableCollider();
        ProgressBar.AddSingleValue();
        SetDown(item, item.InitialLocalPosition, item.Transform.TweenLocalRotation(item.InitialLocalRotation, Quick));
        item.AddSequenceCompletedAction();
        return Haptic.MediumImpact;
    }
}

public sealed class CoffeeTableMover : CoffeeTableMover<CoffeeTableItem>;

public sealed class CoffeeTableFlowerMover : CoffeeTableMover<CoffeeTableFlowerItem>;
