namespace OrmitGames.LevelSystem;

/// <summary>Shows a hand over a point of the room until the next touch. It is enabled exactly while it does.</summary>
public abstract class BaseTutorialHandler : Component
{
    BaseHandTutorial? baseHandTutorial;

    /// <summary>Read when the hand appears; the hand follows neither it nor the camera after that.</summary>
    public Transform? AppearTransform { get; set; }

    /// <summary>The seconds from <see cref="Terminate"/> to <see cref="OnTerminate"/>.</summary>
    public float EventDelay { get; init; }
    public ActionList OnTerminate { get; } = new();

    static TutorialService TutorialService => Ormit.GetService<TutorialService>();

    public virtual void Initialize() => Enabled = true;

    /// <summary>Raises <see cref="OnTerminate"/> every time, whether or not a hand is showing.</summary>
    public virtual void Terminate()
    {
        this.After(EventDelay, OnTerminate.Invoke);
        if (!Enabled) return;
        Dismiss();
        Enabled = false;
    }

    public static Vector3 GetUIPosition(Vector3 itemPosition) => new(TutorialService.GetUIPosition(itemPosition), 0);

    protected override void OnCreate() => Enabled = false;

    protected override void OnDestroy() => Terminate();

    /// <summary>Replaces a hand that is still showing, which nothing could end otherwise.</summary>
    protected void Show<T>(Action<T>? setUp = null) where T : BaseHandTutorial
    {
        Dismiss();
        Enabled = true;
        if (TutorialService.Create<T>() is { } hand)
        {
            baseHandTutorial = hand;
            hand.AppearPosition = GetUIPosition((AppearTransform ?? Transform).Position).XY;
            setUp?.Invoke(hand);
            hand.RepeatType = RepeatType.Restart;
            hand.Appear();
        }
        Fingers.Down += TerminateTutorial;
    }

    void Dismiss()
    {
        baseHandTutorial.IfExists?.Disappear(0.5f);
        baseHandTutorial = null;
        Fingers.Down -= TerminateTutorial;
    }

    void TerminateTutorial(Finger finger) => Terminate();
}
