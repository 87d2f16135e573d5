namespace OrmitGames.Framework.Local;

/// <summary>Stands in for a full-screen advert, and holds the game until it is closed. Closing it early earns nothing.</summary>
public sealed class AdvertPlaceholder : Component, IPointerListener
{
    public const string InterstitialAsset = "Adverts/Interstitial", RewardedAsset = "Adverts/Rewarded";

    /// <summary>Shared, so that the game is let go only when the last of two adverts closes.</summary>
    sealed class Hold
    {
        public int Count;
        public float TimeScale;
    }

    public event Action? Rewarded, Clicked, Closed;

    /// <summary>0 for an advert without a reward.</summary>
    public int CountdownSeconds { get; init; }
    public Label? Countdown { get; init; }
    public Image? CountdownBar { get; init; }
    public SceneObject? WhileCounting { get; init; }
    public SceneObject? OnceEarned { get; init; }

    /// <summary>Always there to be pressed.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>Closes it too. On a rewarded advert it appears with the reward.</summary>
    public required Button ContinueButton { get; init; }

    public void PointerClick(Finger finger) => Clicked?.Invoke();

    public void Close()
    {
        if (IsDestroyed)
            return;
        Object.DestroyNow();
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        var hold = Host.Get<Hold>();
        if (hold.Count++ == 0)
            (hold.TimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        CloseButton.OnClick.AddListener(Close);
        ContinueButton.OnClick.AddListener(Close);
        if (CountdownSeconds > 0)
            StartRoutine(CountDown());
    }

    protected override void OnDestroy()
    {
        var hold = Host.Get<Hold>();
        if (--hold.Count == 0)
            Clock.TimeScale = hold.TimeScale;
    }

    IEnumerable<Wait> CountDown()
    {
        OnceEarned?.SetActive(false);
        for (int total = CountdownSeconds * Clock.TicksPerSecond, left = total; left > 0; left--)
        {
            Countdown?.Text = $"{MathF.Ceiling((float)left / Clock.TicksPerSecond)}";
            CountdownBar?.Fill = 1 - (float)left / total;
            yield return Wait.NextFrame;
        }
        WhileCounting?.SetActive(false);
        OnceEarned?.SetActive(true);
        Rewarded?.Invoke();
    }
}
