namespace OrmitGames.MiniGames.Keyboard;

public enum KeyboardStatus { None, Pull, Preview, Place }

/// <summary>The way across the screen that a key is swiped.</summary>
public enum DragAxis { None, X, Y }

/// <summary>One key that gets a new cap: its own cap, its camera and the places that the puller and the caps go to.</summary>
public sealed class KeyboardKey
{
    public DragAxis DragAxis { get; init; }

    /// <summary>A swipe pulls once it has gone far enough; otherwise a finger pulls until it has.</summary>
    public bool PositiveDrag { get; init; } = true;

    /// <summary>The cap that is pulled off.</summary>
    public required KeyboardItem ReplacedItem { get; init; }

    public required VirtualCamera KeyCamera { get; init; }

    /// <summary>The puller waits over it.</summary>
    public bool IsReadyToPull { get; set; }

    /// <summary>Where the chosen cap lands.</summary>
    public required Transform PlaceHolder { get; init; }

    /// <summary>Where the puller leaves the pulled cap.</summary>
    public required Transform LeaveHolder { get; init; }

    /// <summary>The puller's pose as it grips the cap.</summary>
    public required Transform PullerPullTransform { get; init; }

    /// <summary>Where the puller waits above the key.</summary>
    public required Transform FollowEndTransform { get; init; }

    public void EnableKeyInteraction(bool isEnabled) => ReplacedItem.BoxCollider?.Enabled = isEnabled;

    public void EnableKeyCamera(bool isEnabled) => KeyCamera.Enabled = isEnabled;
}
