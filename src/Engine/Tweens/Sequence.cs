namespace OrmitGames.Engine;

/// <summary>
/// Tweens, waits and calls on one timeline, which dies with its owner: <c>this.NewSequence().Append(lift).Join(turn).AppendCall(Land)</c>.
/// A tween put in it belongs to it: the sequence's id, owner, pause and time scale count, not its own, and an endless one plays once.
/// </summary>
public sealed class Sequence(SceneElement owner) : Tween(owner, 0, Ease.Linear)
{
    /// <summary>In order of start, so that within one tick each finds what the earlier ones have left.</summary>
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastAppended;
    double shown;

    /// <summary>Starts when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Starts with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    /// <summary>A sequence that is over takes nothing more: the tween then runs by itself.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (IsComplete || IsKilled) return this;
        tween.Parent = this;
        if (tween.Loops == Endless) tween.Loops = 1;
        float start = time + tween.Delay;
        parts.Insert(parts.FindLastIndex(part => part.Start <= start + Slack) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + (float)tween.Length);
        return this;
    }

    public Sequence AppendWait(float seconds)
    {
        lastAppended = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCall(Action action) => Append(Call(action));

    public Sequence JoinCall(Action action) => Join(Call(action));

    public Sequence InsertCall(float time, Action action) => Insert(time, Call(action));

    internal override void ReleaseWaiters()
    {
        for (int i = 0; i < parts.Count; i++) parts[i].Tween.ReleaseWaiters();
        base.ReleaseWaiters();
    }

    internal override void ListEndings(double seconds, bool undone, List<TweenEnding> endings)
    {
        if (undone || FinalProgress == 0)
        {
            for (int i = parts.Count - 1; i >= 0; i--) parts[i].Tween.ListEndings(seconds, undone: true, endings);
            return;
        }

        foreach (var (start, tween) in parts)
            if (tween.IsAlive) tween.ListEndings(seconds - Duration + start + tween.Length, undone: false, endings);
    }

    private protected override void Show(float progress)
    {
        double time = (double)progress * Duration;
        bool forwards = time >= shown;
        shown = time;
        if (forwards) Advance(time);
        else Retreat(time);
    }

    private protected override void ShowStart()
    {
        shown = 0;
        Retreat(0);
    }

    Sequence Call(Action action) => new Sequence(Target).OnComplete(action);

    /// <summary>Stops short when a callback kills or rewinds the sequence.</summary>
    void Advance(double time)
    {
        for (int i = 0; i < parts.Count && HasBegun && parts[i].Start <= time + Slack; i++)
            if (parts[i].Tween.IsAlive) parts[i].Tween.MoveTo(Math.Max(time - parts[i].Start, 0));
    }

    void Retreat(double time)
    {
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = parts[i];
            if (time <= start + Slack) tween.Undo();
            else if (!tween.IsDead && time - start < tween.Length - Slack) tween.MoveTo(time - start);
        }
    }
}
