namespace OrmitGames.MiniGames.CleanMirror;

/// <summary>Comes down from above and follows a finger that drags anywhere. In its parent's frame, the player's right is -z.</summary>
public abstract class MirrorTool : Component
{
    const float AwayY = 3;

    CleanMirrorStepBase? step;
    Vector3 newPosition;

    public required Transform Skin { get; init; }

    /// <summary>The bounds of its local z and y.</summary>
    public required Vector2 MinPos { get; init; }
    public required Vector2 MaxPos { get; init; }

    /// <summary>Local units to a unit of a finger's scaled movement.</summary>
    public float DragSpeed { get; init; } = 0.2f;
    public float LerpSpeed { get; init; } = 10;

    public bool MovementActive { get; private set; }

    /// <summary>The seconds that it takes to come, and to go.</summary>
    protected abstract float TravelTime { get; }

    /// <summary>Where it is heading, from 0 to 1 across its bounds.</summary>
    protected Vector2 Share => new(Maths.InverseLerp(MinPos.X, MaxPos.X, newPosition.Z), Maths.InverseLerp(MinPos.Y, MaxPos.Y, newPosition.Y));

    public virtual void Init(CleanMirrorStepBase owner)
    {
        step = owner;
        Appear(() =>
        {
            ToggleTouchEvents(true);
            owner.ActiveTutorial();
        });
    }

    public virtual void Disappear(Action? isComplete)
    {
        ToggleTouchEvents(false);
        Transform.TweenLocalPositionY(AwayY, TravelTime).Eased(Ease.InBack).OnComplete(() =>
        {
            isComplete?.Invoke();
            Object.SetActive(false);
        });
    }

    protected abstract void Rotate();

    protected virtual void ToggleTouchEvents(bool isActive)
    {
        MovementActive = isActive;
        Fingers.Updated -= OnFingerUpdate;
        if (!isActive) return;
        newPosition = Transform.LocalPosition;
        Fingers.Updated += OnFingerUpdate;
    }

    protected virtual void OnFingerUpdate(Finger finger)
    {
        newPosition.Z = Maths.Clamp(newPosition.Z - finger.ScaledDelta.X * DragSpeed, MinPos.X, MaxPos.X);
        newPosition.Y = Maths.Clamp(newPosition.Y + finger.ScaledDelta.Y * DragSpeed, MinPos.Y, MaxPos.Y);
        step?.DisableTutorial();
    }

    protected override void OnUpdate()
    {
        if (!MovementActive) return;
        Transform.LocalPosition = Transform.LocalPosition.LerpTo(newPosition, LerpSpeed * Clock.DeltaTime);
        Rotate();
    }

    protected override void OnDisable() => ToggleTouchEvents(false);

    void Appear(Action isComplete)
    {
        float restY = Transform.LocalPosition.Y;
        Transform.LocalPosition = Transform.LocalPosition with { Y = AwayY };
        Transform.TweenLocalPositionY(restY, TravelTime).Eased(Ease.OutBack).OnComplete(isComplete).OnUpdate(() =>
        {
            newPosition = Transform.LocalPosition;
            Rotate();
        });
    }
}
