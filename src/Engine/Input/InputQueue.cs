namespace OrmitGames.Engine;

/// <summary>
/// What a window or a script feeds the game with; the ticks that follow play it back. Positions are screen units from the bottom left.
/// Pointer 0 is the mouse, and each touch has a number of its own.
/// </summary>
public sealed class InputQueue
{
    public const long Mouse = 0;

    readonly FingerTracker fingers = Host.Get<FingerTracker>();
    readonly KeyTracker keys = Host.Get<KeyTracker>();

    public void Press(Vector2 position, long pointer = Mouse) => fingers.PathOf(pointer).Press(position);

    /// <summary>Moves a held finger, or the mouse with its button up.</summary>
    public void Move(Vector2 position, long pointer = Mouse) => fingers.PathOf(pointer).Move(position);

    public void Release(Vector2 position, long pointer = Mouse) => fingers.PathOf(pointer).Release(position);

    /// <summary>Positive away from the player, which spreads the pinch.</summary>
    public void TurnWheel(float notches) => fingers.TurnWheel(notches);

    /// <summary>May repeat while the key is held.</summary>
    public void PressKey(Key key) => keys.Add(key, true);

    public void ReleaseKey(Key key) => keys.Add(key, false);

    public void Type(string text) => keys.Add(text);

    /// <summary>Lifts every finger and key, for when the window will not hear of it: it lost the focus.</summary>
    public void ReleaseAll()
    {
        fingers.ReleaseAll();
        keys.ReleaseAll();
    }

    /// <summary>Says how many ticks will run before more input comes, so that the movement queued so far is shared evenly among them.</summary>
    public void SpreadOver(int ticks) => fingers.TicksLeft = ticks;
}
