namespace OrmitGames.MiniGames.Controllers;

/// <summary>The two kinds of gamepad: sticks side by side, or one stick high and one low.</summary>
public enum PadKind { Twin, Offset }

/// <summary>One cell of a pad box. It takes pads of one kind.</summary>
public sealed class PadCell : Component
{
    public PadKind Kind { get; init; }
    public bool IsEmpty { get; private set; } = true;

    public event Action? ConditionChanged;

    public void SetCondition(bool isEmpty)
    {
        IsEmpty = isEmpty;
        ConditionChanged?.Invoke();
    }
}

/// <summary>A lidded box of cells for one kind of pad. Its lid is shut at 116.5 degrees about its x; open, it has turned as far again.</summary>
public sealed class PadBoxItem : BaseItem
{
    public const float ShutAngle = 116.5f;
    const float StoreTime = 0.5f;

    /// <summary>Where it is put away once the pads are in.</summary>
    public required Transform Target { get; init; }
    public PadKind Kind { get; init; }
    public required List<PadCell> Cells { get; init; }
    public required Transform Cover { get; init; }

    public bool IsComplete { get; private set; }
    public float BarValue { get; private set; }
    public int CompletedCount { get; private set; }

    public event Action? ConditionChanged;

    public void OpenCover(float duration, float delay) => Cover.TweenTurn(new(ShutAngle, 0, 0), duration).Delayed(delay);

    public Tween CloseCover(float duration, float delay) => Cover.TweenLocalRotation(new Vector3(ShutAngle, 0, 0), duration).Delayed(delay);

    public void MoveToTarget(bool isInstant)
    {
        if (isInstant)
        {
            Transform.SetPose(Target.Position, Target.Rotation);
            Cover.LocalEulerAngles = new(ShutAngle, 0, 0);
            return;
        }
        Tweens.Kill(this);
        this.NewSequence()
            .Append(Transform.TweenPositionY(Target.Position.Y, StoreTime))
            .Join(Transform.TweenRotation(Target.Rotation, StoreTime))
            .Append(Transform.TweenPosition(Target.Position, StoreTime))
            .WithId(this);
    }

    protected override void OnEnable()
    {
        foreach (var cell in Cells) cell.ConditionChanged += OnConditionChange;
    }

    protected override void OnDisable()
    {
        foreach (var cell in Cells) cell.ConditionChanged -= OnConditionChange;
    }

    void OnConditionChange()
    {
        CompletedCount = Cells.Count(cell => !cell.IsEmpty);
        BarValue = (float)CompletedCount / Cells.Count;
        IsComplete = CompletedCount >= Cells.Count;
        ConditionChanged?.Invoke();
    }
}
