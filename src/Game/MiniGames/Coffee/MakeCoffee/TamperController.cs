namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>The tamper, which jumps onto the handle for the press and back to its stand after it.</summary>
public sealed class TamperController : Component
{
    public required TamperData TamperData { get; init; }

    public void JumpToHandle(Transform target) => TamperData.UseTamperData.JumpToPlacePosition(Transform, target);
}

public sealed class TamperData
{
    public required UseTamperData UseTamperData { get; init; }
}

/// <summary>
/// How the tamper jumps, and how a press lowers its two parts: the handle that the palm pushes and the foot that packs the coffee.
/// Nothing lifts the press again, so a finger let go keeps what it has pressed.
/// </summary>
public sealed class UseTamperData
{
    /// <summary>Neither part sinks further than this, however far it stands above its pressed height.</summary>
    const float MostLowering = 1;

    public required Transform TargetTransform { get; init; }
    public required Transform ReturnTransform { get; init; }
    public required Transform TamperUp { get; init; }
    public required Transform TamperDown { get; init; }

    /// <summary>The tamper's height above its new parent after a jump.</summary>
    public float EndY { get; init; }
    public float JumpPower { get; init; } = 1;
    public float Duration { get; init; } = 0.5f;
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>The local height that both parts come down to at a full press.</summary>
    public float ReachY { get; init; }

    /// <summary>Press gained in a second of pressing.</summary>
    public float Multiplier { get; init; } = 100;
    public float DragCompleteThreshold { get; init; } = 100;

    public float CurrentTamperUpY { get; private set; }
    public float CurrentTamperDownY { get; private set; }
    public float CurrentValue { get; private set; }
    public float CurrentUpProportion { get; private set; }
    public float CurrentDownProportion { get; private set; }
    public float TamperUpDiff { get; private set; }
    public float TamperDownDiff { get; private set; }

    Sequence? jump;

    public void JumpToPlacePosition(Transform tamper, Transform target)
    {
        tamper.SetParent(target, keepWorldPose: true);
        jump?.Kill();
        jump = tamper.NewSequence()
            .AppendWait(Delay)
            .Append(tamper.TweenLocalJump(new(0, EndY, 0), JumpPower, 1, Duration).Eased(Ease))
            .AppendCall(GetData);
    }

    /// <summary>Measures how far each part can travel, from where it stands now.</summary>
    public void GetData() => (TamperUpDiff, TamperDownDiff) = (TamperUp.LocalPosition.Y - ReachY, TamperDown.LocalPosition.Y - ReachY);

    /// <summary>One tick of pressing.</summary>
    public void PressTamper()
    {
        CurrentValue = Maths.Clamp(CurrentValue + Clock.DeltaTime * Multiplier, 0, DragCompleteThreshold);
        float proportion = DragCompleteThreshold == 0 ? 0 : Maths.Clamp01(CurrentValue / DragCompleteThreshold);
        CurrentUpProportion = CurrentDownProportion = proportion;
        CurrentTamperUpY = Maths.Clamp(proportion * TamperUpDiff, 0, MostLowering);
        CurrentTamperDownY = Maths.Clamp(proportion * TamperDownDiff, 0, MostLowering);
        TamperUp.LocalPosition = new(0, TamperUpDiff - CurrentTamperUpY, 0);
        TamperDown.LocalPosition = new(0, TamperDownDiff - CurrentTamperDownY, 0);
    }
}
