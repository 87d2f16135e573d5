namespace OrmitGames.Engine;

/// <summary>Steps a host's tweens in the order they were built, so that the later of two on one property wins.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public TweenRunner() => Host.Current.On(Phase.Tweens, Step);

    /// <summary>A copy, which callbacks cannot disturb, of the live tweens that are in no sequence.</summary>
    public List<Tween> Matching(Func<Tween, bool> test) => tweens.FindAll(tween => tween is { IsAlive: true, Parent: null } && test(tween));

    public void Add(Tween tween)
    {
        if (!tween.IsListed) tweens.Add(tween);
        tween.IsListed = true;
    }

    void Step()
    {
        // Those built by a callback wait for the next tween phase.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Parent is not null) continue;
            try
            {
                if (tween.IsRunning) tween.Step(tween.IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        DropFinished();
    }

    void DropFinished()
    {
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            tween.IsListed = tween is { Parent: null, IsAlive: true };
            if (tween.IsListed) tweens[kept++] = tween;
            else if (tween.Parent is null) tween.ReleaseWaiters();
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
