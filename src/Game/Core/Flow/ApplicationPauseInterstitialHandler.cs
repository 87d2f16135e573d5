namespace OrmitGames;

/// <summary>Asks for an interstitial when the player comes back after a long absence.</summary>
public sealed class ApplicationPauseInterstitialHandler : Component
{
    DateTime applicationPauseTime = Clock.UtcNow;

    public int InterstitialThresholdInSeconds => OrmitFramework.Settings.ApplicationPauseAdWaitDuration;

    protected override void OnEnable() => OrmitFramework.OnApplicationPaused += OnApplicationPause;

    protected override void OnDisable() => OrmitFramework.OnApplicationPaused -= OnApplicationPause;

    /// <summary>A real pause arrives twice, from the engine and from the framework; the adverts' pacing refuses the second request.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            applicationPauseTime = Clock.UtcNow;
            Log.Info(applicationPauseTime.ToString());
            return;
        }
        double absence = (Clock.UtcNow - applicationPauseTime).TotalSeconds;
        if (!OrmitFramework.Settings.HasAdOnApplicationPause || absence <= InterstitialThresholdInSeconds) return;
        Log.Info($"Total duration passed outside game is: {absence} / {InterstitialThresholdInSeconds}. Will try show interstitial!");
        Ormit.FindService<GameService>()?.ShowInterstitial("game_paused");
    }
}
