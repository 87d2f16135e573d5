namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>
/// The handle travels to the grinder, and while the finger is held the grinder shakes and the grounds rise in the basket. Once full,
/// the handle is set down where the tamper will meet it.
/// </summary>
public sealed class GetCoffeeFromGrindleStep() : MakeCoffeeBaseStep(nextStepDelay: 0, tutorialDelay: 1)
{
    const float ToTamper = 0.5f;

    Sequence? grindleSequence;
    bool isPlayed;

    /// <summary>The part of the grinder that shakes while it grinds.</summary>
    public required SceneObject Grindle { get; init; }
    public Vector3 PunchRot { get; init; }
    public int Vibrato { get; init; } = 10;
    public float Elasticity { get; init; } = 1;
    public float Duration { get; init; } = 0.3f;
    public required ParticleEmitter GrinderParticle { get; init; }

    /// <summary>The grounds in the basket. Its first blend shape is the basket empty; its height follows the fill.</summary>
    public required MeshView SkinnedMeshRenderer { get; init; }
    public required Transform GrinderCompleteTransform { get; init; }

    /// <summary>Carries the handle from the machine to under the grinder.</summary>
    public required Func<Tween> Path { get; init; }

    /// <summary>Value gained in a second of grinding; the basket is full at 100.</summary>
    public float FillMultiplier { get; init; } = 50;

    /// <summary>The grounds' local height when empty, and how far it falls as they fill (less than 0 to rise).</summary>
    public float StartY { get; init; }
    public float Diff { get; init; }

    /// <summary>The handle has arrived under the grinder.</summary>
    public bool CanGetCoffee { get; private set; }

    protected override void Begin() => GetCoffee();

    public void StartGrindleSeq()
    {
        KillGrindleSeq();
        grindleSequence = this.NewSequence().Append(Grindle.Transform.PunchRotation(PunchRot, Duration, Vibrato, Elasticity).Eased(Ease.Linear));
    }

    /// <summary>
    /// Ends the shake with the grinder at rest. One cut off where it stands would leave the hopper crooked, and each later shake, which
    /// shakes about where it starts, would lean it further.
    /// </summary>
    public void KillGrindleSeq() => grindleSequence?.Complete();

    public void IncrementBlendValue(float value, float posY)
    {
        SkinnedMeshRenderer.SetBlendWeight(0, 100 - value);
        var grounds = SkinnedMeshRenderer.Transform;
        grounds.LocalPosition = grounds.LocalPosition with { Y = posY };
    }

    public void PlayGrindleParticle(bool isPlaying)
    {
        if (!CanGetCoffee) return;
        if (isPlaying)
        {
            if (isPlayed) return;
            GrinderParticle.Play();
            isPlayed = true;
            return;
        }
        GrinderParticle.Stop();
        isPlayed = false;
    }

    public void GoToTamperPoint()
    {
        var handle = HandleController.Transform;
        handle.SetParent(GrinderCompleteTransform);
        handle.TweenLocalPosition(Vector3.Zero, ToTamper).Eased(Ease.Linear);
    }

    void GetCoffee() => Path().OnComplete(() => CanGetCoffee = true);
}
