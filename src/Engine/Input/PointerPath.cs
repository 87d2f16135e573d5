namespace OrmitGames.Engine;

/// <summary>What one pointer has yet to do. A tick takes at most one press or release from it, so that no click is too quick to be seen.</summary>
sealed class PointerPath(long id)
{
    readonly Queue<(Vector2 Position, bool IsDown)> steps = [];
    (Vector2 Position, bool IsDown) last;

    public long Id => id;
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsIdle => !IsDown && steps.Count == 0;

    /// <summary>Null while it is up, and for the rest of a press that does not count.</summary>
    public Finger? Finger { get; set; }

    public void Press(Vector2 position) => steps.Enqueue(last = (position, true));

    public void Move(Vector2 position) => steps.Enqueue(last = (position, last.IsDown));

    public void Release(Vector2? position = null) => steps.Enqueue(last = (position ?? last.Position, false));

    /// <summary>Plays one tick's share of the path.</summary>
    public void Advance(int ticksLeft)
    {
        float allowance = IsDown && ticksLeft > 1 ? LengthUntilRelease() / ticksLeft : float.PositiveInfinity;
        while (steps.TryPeek(out var step))
        {
            float length = Vector2.Distance(Position, step.Position);
            if (length > allowance)
            {
                Position = Position.LerpTo(step.Position, allowance / length);
                return;
            }
            allowance -= length;
            bool wasDown = IsDown;
            (Position, IsDown) = steps.Dequeue();
            if (IsDown != wasDown) return;
        }
    }

    float LengthUntilRelease()
    {
        var (length, from) = (0f, Position);
        foreach (var step in steps)
        {
            length += Vector2.Distance(from, step.Position);
            from = step.Position;
            if (!step.IsDown) break;
        }
        return length;
    }
}
