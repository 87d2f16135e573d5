namespace OrmitGames.MiniGames.CatHairRoll;

/// <summary>A tuft that sticks to the roller as soon as that touches it.</summary>
public sealed class HairItem : GlintingItem, ITriggerListener
{
    public void TriggerEntered(Collider other)
    {
        if (IsCorrect || other.Object.Layer != Layers.Roll) return;
        IsCorrect = true;
        Report();
        Transform.SetParent(other.Transform);
        Haptics.Play(Haptic.LightImpact);
        PlayShiningParticle();
    }

    public override void SetCurrentStatus(bool isCompleted) => Object.SetActive(!isCompleted);
}
