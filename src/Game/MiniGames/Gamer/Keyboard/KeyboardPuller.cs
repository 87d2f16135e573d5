namespace OrmitGames.MiniGames.Keyboard;

/// <summary>The cap puller: it waits over a key, grips its cap, lifts it and drops it in the tray.</summary>
public sealed class KeyboardPuller : Component
{
    const float FollowTime = 1, GripPause = 0.1f;

    public float ReachKeyDur { get; init; } = 0.3f;
    public float LeaveKeyDur { get; init; } = 0.45f;
    public float UpDur { get; init; } = 0.3f;

    /// <summary>How far up it lifts a cap, in the world.</summary>
    public float UpAmount { get; init; }

    public Vector3 DefaultPosition { get; private set; }
    public Quaternion DefaultRotation { get; private set; }

    /// <summary>A pulled cap has been put down.</summary>
    public event Action? ChangeStatus;

    public void Init() => (DefaultPosition, DefaultRotation) = (Transform.Position, Transform.Rotation);

    /// <summary>Goes back to where it stood at the start.</summary>
    public void GoHome() => this.NewSequence()
        .Append(Transform.TweenPosition(DefaultPosition, FollowTime).Eased(Ease.InOutSine))
        .Join(Transform.TweenRotation(DefaultRotation, ReachKeyDur).Eased(Ease.Linear));

    /// <summary>Goes to wait over the key, which can be pulled once it is there.</summary>
    public void Follow(KeyboardKey key, float delay)
    {
        key.EnableKeyInteraction(false);
        this.NewSequence()
            .AppendWait(delay)
            .Append(Transform.TweenPosition(key.FollowEndTransform.Position, FollowTime).Eased(Ease.InOutSine))
            .Join(Transform.TweenRotation(key.PullerPullTransform.Rotation, ReachKeyDur).Eased(Ease.Linear))
            .AppendCall(() =>
            {
                key.IsReadyToPull = true;
                key.EnableKeyInteraction(true);
            });
    }

    public void PullTheKey(KeyboardKey key)
    {
        var cap = key.ReplacedItem.Transform;
        this.NewSequence()
            .Append(Transform.TweenPosition(key.PullerPullTransform.Position, ReachKeyDur).Eased(Ease.Linear))
            .Join(Transform.TweenRotation(key.PullerPullTransform.Rotation, ReachKeyDur).Eased(Ease.Linear))
            .AppendCall(() => cap.SetParent(Transform))
            .AppendWait(GripPause)
            .Append(Transform.TweenPositionY(UpAmount, UpDur).Relative().Eased(Ease.Linear))
            .Append(Transform.TweenPosition(key.LeaveHolder.Position, LeaveKeyDur).Eased(Ease.Linear))
            .AppendCall(() =>
            {
                cap.SetParent(key.LeaveHolder);
                ChangeStatus?.Invoke();
            });
    }
}
