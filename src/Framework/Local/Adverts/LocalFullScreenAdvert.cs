/*
 * Takes one full-screen advert through loading, display and closing, and reports each step through
 * Callbacks. LocalFaults settles whether a load or a display succeeds. A display copies the
 * template, ties its events to the callbacks and puts it in the lasting scene.
 */
using OrmitGames.Framework.Ads;

namespace OrmitGames.Framework.Local;

/// <summary>One full-screen format, shown from the template of this asset name.</summary>
sealed class LocalFullScreenAdvert(string asset, Action<string, string?> pay) : IFullScreenChannel
{
    public FullScreenCallbacks? Callbacks { get; set; }
    public bool IsLoaded { get; private set; }

    public void Load(string adUnit) => LocalFaults.Answer(LocalCall.AdvertLoad, FinishLoading, () => Callbacks?.LoadFailed("No fill"));

    public bool IsReady(string adUnit) => IsLoaded;

    public void Show(string adUnit, string placement)
    {
        // Used up before the outcome is known, so a refused display needs a new Load too.
        IsLoaded = false;
        LocalFaults.Answer(LocalCall.AdvertDisplay, () => Display(adUnit, placement), () => Callbacks?.DisplayFailed("Refused"));
    }

    void FinishLoading()
    {
        IsLoaded = true;
        Callbacks?.Loaded();
    }

    void Display(string adUnit, string placement)
    {
        if (Assets.Load<AdvertPlaceholder>(asset)?.Copy() is not { } placeholder)
        {
            Callbacks?.DisplayFailed($"There is no asset \"{asset}\".");
            return;
        }

        // Wired before the object enters the scene, so that no event raised from then on is
        // missed.
        placeholder.Rewarded += () => Callbacks?.RewardReceived?.Invoke();
        placeholder.Clicked += () => Callbacks?.Clicked?.Invoke();
        placeholder.Closed += () => Callbacks?.Hidden();
        Scenes.Lasting.Add(placeholder.Object);
        Callbacks?.Displayed();
        pay(adUnit, placement);
    }
}
