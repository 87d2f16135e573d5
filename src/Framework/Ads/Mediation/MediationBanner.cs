/*
 * Drives the mediation's banner channel and mirrors its state in the base class. InitializeAd
 * creates the banner, hidden, and starts its load; Show and the load may then come in either
 * order, and whichever is second paints the background. Channel events are held from construction
 * until Destroy.
 */
namespace OrmitGames.Framework.Ads;

/// <summary>The mediation's banner. Its background is white only while there is an advert on it.</summary>
public sealed class MediationBanner : BannerAd
{
    readonly IBannerChannel channel;

    public MediationBanner(IMediationSdk sdk, string adUnit) : base(adUnit)
    {
        channel = sdk.Banner;
        // Has to follow the channel's assignment, because registering subscribes to it.
        RegisterEvents();
    }

    public override string Mediation => MediationHandler.Label;

    public override void InitializeAd() => channel.Create(AdUnit);

    public override void Show()
    {
        if (IsShowing)
            return;
        base.Show();
        channel.SetVisible(AdUnit, true);
        // If the load is still under way, OnLoaded paints the background when it ends.
        if (IsLoaded)
            channel.SetBackground(AdUnit, Color.White);
    }

    public override void Hide()
    {
        channel.SetBackground(AdUnit, Color.Clear);
        // IsShowing must be read before base.Hide clears it, or the channel would never be told to
        // hide.
        if (IsShowing)
            channel.SetVisible(AdUnit, false);
        base.Hide();
    }

    public override void Destroy()
    {
        // Hiding comes first because base.Destroy clears IsShowing, and the channel's banner goes
        // last because Hide still addresses it.
        if (IsShowing)
            Hide();
        base.Destroy();
        channel.Destroy(AdUnit);
    }

    public override void StopAutoRefresh()
    {
        base.StopAutoRefresh();
        channel.SetAutoRefresh(AdUnit, false);
    }

    public override void StartAutoRefresh()
    {
        base.StartAutoRefresh();
        channel.SetAutoRefresh(AdUnit, true);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        channel.Loaded += OnLoaded;
        channel.LoadFailed += OnLoadFailed;
        channel.Clicked += OnAdClickedCallback;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        channel.Loaded -= OnLoaded;
        channel.LoadFailed -= OnLoadFailed;
        channel.Clicked -= OnAdClickedCallback;
    }

    void OnLoaded()
    {
        // Marks the banner loaded even while it is hidden, so that a later Show knows to paint the
        // background.
        OnAdLoadedCallback(channel.Height);
        if (IsShowing)
            channel.SetBackground(AdUnit, Color.White);
    }

    void OnLoadFailed()
    {
        channel.SetBackground(AdUnit, Color.Clear);
        // The channel gives no error text for a banner, so the ad unit is logged in its place.
        OnAdFailedCallback(AdUnit);
    }
}
