namespace OrmitGames.Engine;

/// <summary>Sets a tween or a sequence up, in a chain. Set the delay and the loops before putting it in a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease) => With(tween, tween.Ease = ease);

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds) => With(tween, tween.Delay = seconds);

        /// <summary>Plays that many times in all, each from the start; without end when no count, or a negative one, is given.</summary>
        public T Looped(int count = Tween.Endless) => With(tween, tween.Loops = count < 0 ? Tween.Endless : Math.Max(count, 1));

        /// <summary>Loops with every second pass backwards: 2 is there and back.</summary>
        public T BackAndForth(int count = Tween.Endless) => With(tween.Looped(count), tween.GoesBackAndForth = true);

        /// <summary>The end value is an amount to add to the start value.</summary>
        public T Relative() => With(tween, tween.IsRelative = true);

        /// <summary>Ignores the time scale.</summary>
        public T Unscaled(bool unscaled = true) => With(tween, tween.IsUnscaled = unscaled);

        /// <summary>Names it for <see cref="Tweens.Kill"/> and the like. Many may share an id.</summary>
        public T WithId(object id) => With(tween, tween.Id = id);

        public T Pause() => With(tween, tween.IsPaused = true);

        public T Play() => With(tween, tween.IsPaused = false);

        /// <summary>After the delay, just before the start value is taken. Like every callback, it replaces one given before.</summary>
        public T OnStart(Action? action) => With(tween, tween.Started = action);

        public T OnUpdate(Action? action) => With(tween, tween.Updated = action);

        public T OnLoop(Action? action) => With(tween, tween.LoopEnded = action);

        public T OnComplete(Action? action) => With(tween, tween.Completed = action);
    }

    static T With<T, TOption>(T tween, TOption _) => tween;
}
