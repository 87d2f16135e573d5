namespace OrmitGames.Engine;

/// <summary>Carries signals, told apart by their type, between parts that don't know each other.</summary>
public static class SignalBus
{
    public static void Subscribe<T>(Action<T> listener) => Host.Get<Channel<T>>().Listeners += listener;

    public static void Unsubscribe<T>(Action<T> listener) => Host.Get<Channel<T>>().Listeners -= listener;

    public static void Fire<T>(T signal) => Host.Get<Channel<T>>().Listeners?.Invoke(signal);

    sealed class Channel<T>
    {
        public Action<T>? Listeners;
    }
}
