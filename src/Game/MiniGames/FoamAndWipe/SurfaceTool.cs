namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>How a tool's frame lies: it fixes which local axes a drag moves, and along which one the tool comes and goes.</summary>
public enum SurfaceFrame
{
    /// <summary>Upright, as a mirror: the player's right is -z and up is +y. It comes down from above.</summary>
    Wall,

    /// <summary>Flat, as a table top: the player's right is -x and up is -z. It comes in from +x and leaves the same way.</summary>
    Table,

    /// <summary>Flat, as a floor: the player's right is -z and up is +x. It comes in from +x and leaves towards -x.</summary>
    Floor,
}

/// <summary>Comes in from off the surface, and follows a finger that drags anywhere.</summary>
public abstract class SurfaceTool : Component
{
    SurfaceStepBase? step;
    Vector3 newPosition;

    public required Transform Skin { get; init; }

    public SurfaceFrame Frame { get; init; } = SurfaceFrame.Wall;

    /// <summary>The bounds of the local axes that the drag moves: across first, then up.</summary>
    public required Vector2 MinPos { get; init; }
    public required Vector2 MaxPos { get; init; }

    /// <summary>Local units to a unit of a finger's scaled movement.</summary>
    public float DragSpeed { get; init; } = 0.2f;
    public float LerpSpeed { get; init; } = 10;

    public bool MovementActive { get; private set; }

    /// <summary>The seconds that it takes to come, and to go.</summary>
    protected abstract float TravelTime { get; }

    /// <summary>
    /// Where it is heading, from 0 to 1 across its bounds: on a wall along z and then y, on a table or a floor along x and then z, each
    /// over the bounds that hold it.
    /// </summary>
    protected Vector2 Share => Frame switch
    {
        SurfaceFrame.Wall => new(Maths.InverseLerp(MinPos.X, MaxPos.X, newPosition.Z), Maths.InverseLerp(MinPos.Y, MaxPos.Y, newPosition.Y)),
        _ => new(Maths.InverseLerp(MinPos.X, MaxPos.X, newPosition.X), Maths.InverseLerp(MinPos.Y, MaxPos.Y, newPosition.Z)),
    };

    /// <summary>Where it comes from, along its local y on a wall and its local x on a table or a floor, and where it goes.</summary>
    (float From, float To) Travel => Frame switch
    {
        SurfaceFrame.Wall => (3, 3),
        SurfaceFrame.Table => (5, 5),
        _ => (5, -5),
    };

    public virtual void Init(SurfaceStepBase owner)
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
        TravelTo(Travel.To).Eased(Ease.InBack).OnComplete(() =>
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
        var (dx, dy) = (finger.ScaledDelta.X * DragSpeed, finger.ScaledDelta.Y * DragSpeed);
        switch (Frame)
        {
            case SurfaceFrame.Wall:
                newPosition.Z = Maths.Clamp(newPosition.Z - dx, MinPos.X, MaxPos.X);
                newPosition.Y = Maths.Clamp(newPosition.Y + dy, MinPos.Y, MaxPos.Y);
                break;
            case SurfaceFrame.Table:
                newPosition.X = Maths.Clamp(newPosition.X - dx, MinPos.X, MaxPos.X);
                newPosition.Z = Maths.Clamp(newPosition.Z - dy, MinPos.Y, MaxPos.Y);
                break;
            default:
                newPosition.Z = Maths.Clamp(newPosition.Z - dx, MinPos.Y, MaxPos.Y);
                newPosition.X = Maths.Clamp(newPosition.X + dy, MinPos.X, MaxPos.X);
                break;
        }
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
        var rest = Transform.LocalPosition;
        float from = Travel.From;
        Transform.LocalPosition = Frame == SurfaceFrame.Wall ? rest with { Y = from } : rest with { X = from };
        TravelTo(Frame == SurfaceFrame.Wall ? rest.Y : rest.X).Eased(Ease.OutBack).OnComplete(isComplete).OnUpdate(() =>
            {
                newPosition = Transform.LocalPosition;
                Rotate();
            });
    }

    ValueTween<float> TravelTo(float end) =>
        Frame == SurfaceFrame.Wall ? Transform.TweenLocalPositionY(end, TravelTime) : Transform.TweenLocalPositionX(end, TravelTime);
}
