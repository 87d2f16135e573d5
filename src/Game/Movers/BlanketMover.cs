namespace OrmitGames.MoverSystem;

/// <summary>Smooths a blanket by swipes along one axis. A swipe the other way crumples it again.</summary>
public sealed class BlanketMover : ItemMover<BaseBlanketItem>
{
    /// <summary>The way on the screen that smooths: up or to the right.</summary>
    public required Vector2 InputDirection { get; init; }

    /// <summary>The weight that one unit of scaled finger movement takes off.</summary>
    public required float BlendValueMultiplier { get; init; }

    protected override Haptic? PickHaptic => null;

    /// <summary>The bar starts again for the blanket.</summary>
    public override void Initialize()
    {
        base.Initialize();
        ProgressBar.SetValue(0);
    }

    protected override void Pick(BaseBlanketItem blanket, Finger finger) { }

    protected override void Drag(BaseBlanketItem blanket, Finger finger)
    {
        blanket.SetBlendShape(-BlendValueMultiplier * Vector2.Dot(finger.ScaledDelta, InputDirection));
        ProgressBar.SetValue(1 - blanket.ShapeKeyValue / BlendShapeItem.Untidiest);
    }

    protected override Haptic? Release(BaseBlanketItem blanket, Finger finger) => null;

    /// <summary>A smooth blanket ends the hold, with the finger still down.</summary>
    protected override void OnFingerDrag(Finger finger)
    {
        base.OnFingerDrag(finger);
        if (!IsActive || Held is not { IsCorrect: true } blanket) return;
        Haptics.Play(Haptic.MediumImpact);
        blanket.PlayParticle();
        OnFingerUp(finger);
    }
}
