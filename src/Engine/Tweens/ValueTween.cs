namespace OrmitGames.Engine;

/// <summary>Given the start value, returns the value for each progress from 0 to 1 (and a little beyond, for eases that overshoot).</summary>
public delegate Func<float, T> Course<T>(T start, bool isRelative);

/// <summary>Takes one property along a course, from the value that it has when the tween starts.</summary>
public sealed class ValueTween<T>(SceneElement target, Func<T> read, Action<T> write, float duration, Course<T> course)
    : Tween(target, duration, Ease.Default) where T : struct
{
    T? givenStart;
    Func<float, T>? valueAt;

    /// <summary>Starts from this value instead. The property takes it at once, so that nothing else shows during a delay.</summary>
    public ValueTween<T> From(T start)
    {
        givenStart = start;
        if (!IsDead) write(start);
        return this;
    }

    internal override void ListEndings(double seconds, bool undone, List<TweenEnding> endings)
    {
        if (IsDead || Target is not Transform transform) return;
        endings.Add(new(seconds, transform, () => write((valueAt ?? Plan())(undone ? 0 : FinalProgress))));
    }

    private protected override void Begin() => valueAt ??= Plan();

    private protected override void Show(float progress) => write(valueAt!(progress));

    private protected override void ShowStart()
    {
        if (valueAt is not null) Show(0);
    }

    Func<float, T> Plan() => course(givenStart ?? read(), IsRelative);
}
