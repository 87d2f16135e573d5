using OrmitGames.Framework.Ads;

namespace OrmitGames.Framework.Local;

/// <summary>One full-screen format, shown from the template of this asset name.</summary>
sealed class LocalFullScreenAdvert(string asset, Action<string, string?> pay) : IFullScreenChannel
{
    public event Action? Loaded, Displayed, Hidden, Clicked, RewardReceived;
    public event Action<string?>? LoadFailed, DisplayFailed;

    public bool IsLoaded { get; private set; }

    public void Load(string adUnit) => LocalFaults.Answer(LocalCall.AdvertLoad, (() => IsLoaded = true) + Loaded, () => LoadFailed?.Invoke("No fill"));

    public bool IsReady(string adUnit) => IsLoaded;

    public void Show(string adUnit, string placement)
    {
        IsLoaded = false;
        LocalFaults.Answer(LocalCall.AdvertDisplay, () => Display(adUnit, placement), () => DisplayFailed?.Invoke("The advert could not be displayed."));
    }

    void Display(string adUnit, string placement)
    {
        if (Assets.Load<AdvertPlaceholder>(asset)?.Copy() is not { } placeholder)
        {
            DisplayFailed?.Invoke($"There is no asset \"{asset}\".");
            return;
        }

        placeholder.Rewarded += () => RewardReceived?.Invoke();
        placeholder.Clicked += () => Clicked?.Invoke();
        placeholder.Closed += () => Hidden?.Invoke();
        Scenes.Lasting.Add(placeholder.Object);
        Displayed?.Invoke();
        pay(adUnit, placement);
    }
}
