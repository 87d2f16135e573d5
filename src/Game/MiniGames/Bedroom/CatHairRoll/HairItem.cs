namespace OrmitGames.MiniGames.CatHairRoll;

/// <summary>A tuft that sticks to the roller as soon as that touches it.</summary>
public sealed class HairItem : ReportingItem, ITriggerListener
{
    BaseParticle? shiningParticle;

    /// <summary>Without one, it leaves no glint behind.</summary>
    public BaseParticle? ShiningParticlePrefab { get; init; }

    public void TriggerEntered(Collider other)
    {
        if (IsCorrect || other.Object.Layer != Layers.Roll) return;
        IsCorrect = true;
        Report();
        Transform.SetParent(other.Transform);
        Haptics.Play(Haptic.LightImpact);
        shiningParticle = ShiningParticlePrefab?.Instantiate(Transform.Position, Quaternion.Identity);
        shiningParticle?.Play();
    }

    public override void SetCurrentStatus(bool isCompleted) => Object.SetActive(!isCompleted);

    public override void Terminate() => shiningParticle.IfExists?.Object.Destroy();
}
