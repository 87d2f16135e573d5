namespace OrmitGames.MiniGames.BuildSnowman;

/// <summary>
/// Sideways swipes rock the snow globe from side to side and tilt it, and whirl its snow faster and thicker. Only the ticks in which the
/// finger moves far enough count towards the shaking. Let go, the globe springs back and the snow settles.
/// </summary>
public sealed class ShakeSnowmanStepMover : BaseMover
{
    const float SpringBack = 0.1f, Settle = 1;

    /// <summary>The physics step, which the rate and the smoothing count in whatever the frame time.</summary>
    const float FixedStep = Clock.UnscaledDeltaTime;

    static readonly Vector3 Upright = new(0, -90, 0);

    float rotZ, posX, currentEmissionRate, t, currentLerpTime;
    bool setFirstPosition;
    Vector3 firstPos;
    Quaternion firstRot = Quaternion.Identity;

    /// <summary>The globe, whose parent stands square to the world.</summary>
    public required Transform Glass { get; init; }
    public required ParticleEmitter SnowParticle { get; init; }

    /// <summary>Bounds: of the snow's simulation speed, of its rate, of the sideways target and of the tilt in degrees.</summary>
    public required Vector2 SnowParticleSpeedClamp { get; init; }
    public required Vector2 EmissionClamp { get; init; }
    public required Vector2 PosXClamp { get; init; }
    public required Vector2 RotZClamp { get; init; }

    /// <summary>How fast the snow speeds up for each unit of swipe, and how fast its rate grows while the globe is shaken.</summary>
    public required float SpeedMultiplier { get; init; }
    public required float EmissionSpeed { get; init; }

    /// <summary>The snow's rate once the globe is done.</summary>
    public required float LatestRate { get; init; }

    /// <summary>The least sideways movement in a tick, in scaled units, that shakes the globe.</summary>
    public required float DragDeltaThreshold { get; init; }

    /// <summary>The gains of the sideways move and of the tilt.</summary>
    public required float PosXMultiplier { get; init; }
    public required float RotZMultiplier { get; init; }

    /// <summary>The seconds of counted shaking, kept between touches.</summary>
    public float ShakeTimer { get; private set; }

    protected override void OnFingerDown(Finger finger)
    {
        if (setFirstPosition) return;
        (firstPos, firstRot, setFirstPosition) = (Glass.LocalPosition, Glass.LocalRotation, true);
    }

    protected override void OnFingerDrag(Finger finger)
    {
        float x = finger.ScaledDelta.X;
        if (MathF.Abs(x) < DragDeltaThreshold) return;
        t = x;

        currentEmissionRate = Maths.Clamp(currentEmissionRate + FixedStep * EmissionSpeed, EmissionClamp.X, EmissionClamp.Y);
        SnowParticle.Rate = currentEmissionRate;
        SnowParticle.SimulationSpeed = Maths.Clamp(
            SnowParticle.SimulationSpeed + SpeedMultiplier * Clock.DeltaTime * MathF.Abs(t), SnowParticleSpeedClamp.X, SnowParticleSpeedClamp.Y);

        currentLerpTime = Maths.Clamp01(currentLerpTime + Clock.DeltaTime);
        rotZ = Glass.LocalRotation.X;
        if (rotZ < RotZClamp.Y || rotZ > RotZClamp.X) rotZ += SmootherStep(currentLerpTime) * (t * RotZMultiplier - rotZ);
        rotZ = Maths.Clamp(rotZ, RotZClamp.X, RotZClamp.Y);
        Glass.LocalRotation = Glass.LocalRotation.LerpTo(Quaternion.Euler(Upright with { Z = rotZ }), FixedStep * RotZMultiplier);

        posX = Maths.Clamp(Glass.LocalPosition.Z + t * PosXMultiplier, PosXClamp.X, PosXClamp.Y);
        Glass.LocalPosition = Vector3.Lerp(Glass.LocalPosition, Glass.LocalPosition with { Z = -posX }, Maths.Clamp01(FixedStep * PosXMultiplier));

        ShakeTimer += Clock.DeltaTime;
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        (rotZ, posX, currentLerpTime) = (0, 0, 0);
        HandleCompleteCondition(false);
    }

    /// <summary>
    /// Springs the globe back to where it was first touched. Done, the parts go back under their own parents with the poses that they
    /// have now, and the snow thins to its last rate; otherwise it slows back to its normal speed.
    /// </summary>
    public void HandleCompleteCondition(bool isCompleted)
    {
        this.NewSequence()
            .Append(Glass.TweenPositionZ(firstPos.Z, SpringBack).Eased(Ease.Linear))
            .Join(Glass.TweenRotation(firstRot, SpringBack).Eased(Ease.Linear));
        if (!isCompleted)
        {
            this.TweenValue(() => SnowParticle.SimulationSpeed, speed => SnowParticle.SimulationSpeed = speed, 1f, Settle);
            return;
        }

        // At once rather than once the globe has sprung back: the parts are saved as they lie under their parents at the moment of the
        // win, and they stand still meanwhile.
        foreach (var item in Executor.LiveItems) item.Transform.SetParent(item.DefaultParent);
        this.TweenValue(() => currentEmissionRate, rate => SnowParticle.Rate = currentEmissionRate = rate, LatestRate, Settle);
    }

    /// <summary>Starts and ends at rest: 6u⁵ − 15u⁴ + 10u³ on [0, 1].</summary>
    static float SmootherStep(float u) => Maths.Clamp01(u * u * u * (u * (6 * u - 15) + 10));
}
