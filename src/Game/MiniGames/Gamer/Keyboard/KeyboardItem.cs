namespace OrmitGames.MiniGames.Keyboard;

/// <summary>A keycap: one of the keyboard's own, which the puller lifts off, or one chosen in the market, which flies onto its key.</summary>
public sealed class KeyboardItem : BaseItem
{
    const float PlaceTime = 0.25f;

    /// <summary>Off until the puller waits over its key, so that a cap can be tapped only then.</summary>
    public BoxCollider? BoxCollider => Get<BoxCollider>();

    public override void Initialize()
    {
        base.Initialize();
        BoxCollider?.Enabled = false;
    }

    /// <summary>Flies onto the target without turning, and stays with it.</summary>
    public Tween Place(Transform target) => Transform.TweenPosition(target.Position, PlaceTime).Eased(Ease.Linear).OnComplete(() =>
    {
        Transform.SetParent(target);
        Haptics.Play(Haptic.LightImpact);
        PlayParticle();
    });
}
