namespace OrmitGames.MetaSystem;

/// <summary>Swings open for a tenant, and shuts again. Its object is the hinge.</summary>
public sealed class DoorAnimate : AnimateOnPath
{
    const float OpenAngle = -80, SwingTime = 0.4f, OpenTime = 2;

    Sequence? seq;

    public override void Animate()
    {
        seq?.Kill();
        seq = this.NewSequence()
            .Append(Transform.TweenLocalRotation(new Vector3(0, OpenAngle, 0), SwingTime).Eased(Ease.InSine))
            .AppendWait(OpenTime)
            .Append(Transform.TweenLocalRotation(Vector3.Zero, SwingTime).Eased(Ease.OutSine));
    }
}
