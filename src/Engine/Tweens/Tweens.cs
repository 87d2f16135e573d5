namespace OrmitGames.Engine;

/// <summary>The last thing that a tween will write to a transform, and in how many seconds.</summary>
readonly record struct TweenEnding(double Seconds, Transform Transform, Action Write);

/// <summary>Reaches tweens by id or target. One that is in a sequence is reached only through the sequence.</summary>
public static class Tweens
{
    static TweenRunner Runner => Host.Get<TweenRunner>();

    public static void Kill(object id) => WithId(id).ForEach(tween => tween.Kill());

    public static void Play(object id) => WithId(id).ForEach(tween => tween.Play());

    public static void Pause(object id) => WithId(id).ForEach(tween => tween.Pause());

    /// <summary>Runs an action while every transform stands where its running, finite tweens will leave it. The tweens notice nothing.</summary>
    public static void AsIfFinished(Action action)
    {
        List<TweenEnding> endings = [];
        foreach (var tween in Runner.Matching(tween => tween.IsRunning && tween.Loops != Tween.Endless))
            tween.ListEndings(tween.Delay + tween.Length - tween.Elapsed, undone: false, endings);

        var poses = endings.Select(ending => ending.Transform).Distinct()
            .Select(transform => (transform, transform.LocalPosition, transform.LocalRotation, transform.LocalScale)).ToList();
        try
        {
            foreach (var ending in endings.OrderBy(ending => Math.Round(ending.Seconds, 3))) ending.Write();
            action();
        }
        finally
        {
            foreach (var (transform, position, rotation, scale) in poses)
                (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (position, rotation, scale);
        }
    }

    extension(SceneElement target)
    {
        public bool IsTweening => Runner.Matching(tween => tween.Target == target && tween.IsRunning).Count > 0;

        /// <summary>Kills the tweens on this very element, and the sequences and value tweens that it owns.</summary>
        public void KillTweens() => Runner.Matching(tween => tween.Target == target).ForEach(tween => tween.Kill());

        public void CompleteTweens() => Runner.Matching(tween => tween.Target == target).ForEach(tween => tween.Complete());

        /// <summary>An empty sequence that dies with this element.</summary>
        public Sequence NewSequence() => new(target);
    }

    static List<Tween> WithId(object id) => Runner.Matching(tween => id.Equals(tween.Id));
}
