namespace OrmitGames.MiniGames.CoffeeTable;

/// <summary>Carries things over the table, and sets them down from above so that they clear rims and vases.</summary>
public abstract class TableTopMover<TItem> : WorldDragMover<TItem> where TItem : BaseItem
{
    protected void SendBack(TItem item) => SetDown(item, item.InitialPosition, item.Transform.TweenRotation(item.InitialRotation, Quick));

    /// <summary>Across to a local place while it turns, and then down.</summary>
    protected void SetDown(TItem item, Vector3 place, Tween turn) => item.NewPositionSequence()
        .Append(item.Transform.TweenLocalPositionX(place.X, Quick))
        .Join(item.Transform.TweenLocalPositionZ(place.Z, Quick))
        .Join(turn)
        .Append(item.Transform.TweenLocalPositionY(place.Y, Quick));
}
