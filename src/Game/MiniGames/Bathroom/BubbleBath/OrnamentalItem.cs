namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Dips where it lands, and then floats for good.</summary>
public abstract class OrnamentalItem : ThrownAdditive
{
    const float SinkTime = 0.25f, TiltTime = 0.5f, RockTime = 1.5f, BobDepth = 0.1f;

    static readonly Vector3 Tilt = new(10, 0, 0);

    Sequence? collisionSequence;

    public event Action? CollisionWaterAction;

    /// <summary>Lands again in the room, where nothing may bump into it.</summary>
    public void SpawnForSaveData()
    {
        CollisionEffect();
        Get<Collider>()?.Enabled = false;
    }

    protected abstract void CollisionEffect();

    protected override void OnLanded()
    {
        Haptics.Play(Haptic.RigidImpact);
        CollisionEffect();
        CollisionWaterAction?.Invoke();
        Body.IsKinematic = true;
    }

    protected void DipAndFloat(float depth, float riseTime, float bobTime)
    {
        collisionSequence?.Kill();
        // The bobbing after an earlier landing would pull it back to its height in play.
        Transform.KillTweens();
        collisionSequence = this.NewSequence()
            .Append(Skin.TweenLocalPositionY(-depth, SinkTime).Relative())
            .Append(Skin.TweenLocalPositionY(0, riseTime).Eased(Ease.OutSine))
            .Join(Transform.TweenLocalRotation(Tilt, TiltTime).Eased(Ease.OutSine))
            .OnComplete(() =>
            {
                Transform.TweenLocalPositionY(-BobDepth, bobTime).Relative().Eased(Ease.InOutSine).BackAndForth();
                Transform.TweenLocalRotation(-Tilt, RockTime).Eased(Ease.InOutSine).BackAndForth();
            });
    }
}
