namespace OrmitGames.ObjectSystem;

/// <summary>A crumpled blanket, smoothed by swipes.</summary>
public class BaseBlanketItem : BlendShapeItem
{
    protected override string FallbackKey => Name;

    /// <summary>Adds to its weight.</summary>
    public virtual void SetBlendShape(float change) => ReshapeBy(change, Ease.Default);
}

/// <summary>A blanket with a second blend shape, which follows the finger without lag and has no say in whether it is correct.</summary>
public sealed class BlanketItem : BaseBlanketItem
{
    public override void SetBlendShape(float change)
    {
        base.SetBlendShape(change);
        View.SetBlendWeight(1, Maths.Clamp(View.GetBlendWeight(1) + change, 0, Untidiest));
    }

    public override void LoadCompletedStatusAndSet()
    {
        base.LoadCompletedStatusAndSet();
        View.SetBlendWeight(1, View.GetBlendWeight(0));
    }
}
