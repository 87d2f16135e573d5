namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>A step that twists the handle in the machine, as far as the finger has dragged the right way.</summary>
public abstract class HandleTwistStep(float nextStepDelay, float tutorialDelay) : MakeCoffeeBaseStep(nextStepDelay, tutorialDelay)
{
    /// <summary>The ghost of where the handle goes.</summary>
    public required SceneObject Reflection { get; init; }
    public Color CompleteColor { get; init; } = Color.White;

    /// <summary>Value gained in a second of dragging. The twist is full at a value of 100.</summary>
    public float FillMultiplier { get; init; } = 100;

    /// <summary>The most that the value can reach; less than 100 would never finish the twist.</summary>
    public float DragCompleteThreshold { get; init; } = 100;

    public float CurrentValue { get; private set; }
    public float CurrentProportion { get; private set; }
    public float RotY { get; private set; }

    /// <summary>Whether the handle may be twisted yet.</summary>
    public virtual bool CanDrag => true;

    /// <summary>The handle's yaw in its mount, for how far the twist has come.</summary>
    protected abstract float Yaw(float proportion);

    /// <summary>One tick of twisting.</summary>
    protected void Twist()
    {
        CurrentValue = Maths.Clamp(CurrentValue + Clock.DeltaTime * FillMultiplier, 0, DragCompleteThreshold);
        CurrentProportion = Maths.Clamp01(CurrentValue / 100);
        RotY = Yaw(CurrentProportion);
        var handle = HandleController.Transform;
        handle.LocalEulerAngles = handle.LocalEulerAngles with { Y = RotY };
    }
}

/// <summary>Twists the handle out of the machine, by dragging to the left.</summary>
public sealed class TakeOutHandleStep() : HandleTwistStep(nextStepDelay: 0.5f, tutorialDelay: 0.5f)
{
    public float MaxRotYValue { get; init; } = 30;

    public void TakeOut() => Twist();

    protected override float Yaw(float proportion) => Maths.Clamp(MaxRotYValue * proportion, 0, MaxRotYValue);
}

/// <summary>Brings the handle back under the machine, and then twists it home, by dragging to the right.</summary>
public sealed class PlaceHandleToMachineStep() : HandleTwistStep(nextStepDelay: 0, tutorialDelay: 1.5f)
{
    /// <summary>The yaw at which the handle comes back, and from which it is twisted home.</summary>
    public const float LooseYaw = 30;

    const float Pause = 0.45f, Travel = 1, Turn = 0.25f;

    bool canDrag;

    /// <summary>The handle's mount in the machine.</summary>
    public required Transform Parent { get; init; }

    public override bool CanDrag => canDrag;

    public void TakeIn() => Twist();

    protected override void Begin() => ReturnToMachine();

    protected override float Yaw(float proportion) => Maths.Clamp(LooseYaw - LooseYaw * proportion, 0, LooseYaw);

    void ReturnToMachine()
    {
        var handle = HandleController.Transform;
        handle.SetParent(Parent);
        this.NewSequence()
            .AppendWait(Pause)
            .Append(handle.TweenLocalPosition(Vector3.Zero, Travel))
            .Join(handle.TweenLocalRotation(Quaternion.Euler(0, LooseYaw, 0), Turn))
            .OnComplete(() => canDrag = true);
    }
}
