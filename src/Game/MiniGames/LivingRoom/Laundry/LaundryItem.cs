namespace OrmitGames.MiniGames.Laundry;

/// <summary>Stretches while it is carried, and has a pose of its own for lying in the basket.</summary>
public sealed class LaundryItem : FloppyItem
{
    public const string BasketTrigger = "BasketIdle";

    Tween? stretch;

    public required Transform Rig { get; init; }
    public float ScaleAmount { get; init; } = 1.3f;
    public float ScaleDuration { get; init; } = 0.25f;

    protected override string DefaultTrigger => "DefaultIdle";

    public void ActivateBasketIdle() => Animator.SetTrigger(BasketTrigger);

    public void ScaleRigOut() => ScaleRig(ScaleAmount);

    public void ScaleRigIn() => ScaleRig(1);

    void ScaleRig(float height)
    {
        stretch?.Kill();
        stretch = Rig.TweenScaleY(height, ScaleDuration);
    }
}
