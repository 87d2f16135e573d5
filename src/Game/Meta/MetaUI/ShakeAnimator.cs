/*
 * Swings a target about its z axis and brings it back to level. PlayAnimation kills the last
 * sequence and straightens the target first, so a repeated call does not start from a tilt.
 */
namespace OrmitGames.MetaSystem;

/// <summary>Wobbles something, to say no.</summary>
public sealed class ShakeAnimator : Component
{
    Sequence? shakeSequence;

    public required Transform TargetTransform { get; init; }

    /// <summary>The seconds of one swing.</summary>
    public float Speed { get; init; } = 0.065f;

    public int LoopCount { get; init; } = 2;

    /// <summary>
    /// Drawn anew at each reading, so every swing gets its own angle.
    /// </summary>
    static float Tilt => Chance.Range(15f, 25f);

    public void PlayAnimation()
    {
        shakeSequence?.Kill();
        TargetTransform.LocalRotation = Quaternion.Identity;
        shakeSequence = this.NewSequence().Append(Swing(Tilt, Speed / 2, Ease.OutSine));
        // With the default values the whole wobble lasts 0.0325 + 4 * 0.065 + 0.0325 = 0.325
        // seconds.
        for (int i = 0; i < LoopCount; i++) shakeSequence.Append(Swing(-Tilt, Speed, Ease.InOutSine)).Append(Swing(Tilt, Speed, Ease.InOutSine));
        shakeSequence.Append(Swing(0, Speed / 2, Ease.InSine));
    }

    Tween Swing(float degrees, float duration, Ease ease) => TargetTransform.TweenLocalRotation(new Vector3(0, 0, degrees), duration).Eased(ease);
}
