/*
 * Loops a button press and a puff while touched: Init builds the sequence paused, and finger
 * updates then only play or pause it.
 */
namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>Puffs foam for as long as a finger is down. On a wall it leans with where it heads; flat, it keeps its pose.</summary>
public sealed class Spray : SurfaceTool
{
    const float Stroke = 0.15f, Rest = 0.1f;

    Sequence? sprayOnTween;

    public required Transform SprayButton { get; init; }
    public ParticleEmitter? SprayParticle { get; init; }

    protected override float TravelTime => 0.75f;

    public override void Init(SurfaceStepBase owner)
    {
        // One loop lasts 0.15 + 0.15 + 0.1 = 0.4 seconds, with the puff at the end of the press.
        sprayOnTween = this.NewSequence()
            .Append(SprayButton.TweenLocalRotation(new Vector3(0, 0, -30), Stroke))
            .AppendCall(PlaySprayParticle)
            .Append(SprayButton.TweenLocalRotation(Vector3.Zero, Stroke).Eased(Ease.OutSine))
            .AppendWait(Rest)
            .Looped()
            .Pause();
        base.Init(owner);
    }

    public override void Disappear(Action? isComplete)
    {
        // The base stops listening to fingers, so a later lift could not pause the loop.
        sprayOnTween?.Pause();
        base.Disappear(isComplete);
    }

    protected override void Rotate()
    {
        // A share of 0.5 gives 0 on both axes; the bounds give ±5 degrees about y and ±15 about z.
        if (Frame == SurfaceFrame.Wall) Skin.LocalEulerAngles = new(0, -5 + 10 * Share.X, -15 + 30 * Share.Y);
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        if (finger.IsLifted) sprayOnTween?.Pause();
        else sprayOnTween?.Play();
        base.OnFingerUpdate(finger);
    }

    void PlaySprayParticle()
    {
        if (SprayParticle is null) return;
        SprayParticle.Play();
        Haptics.Play(Haptic.SoftImpact);
    }
}
