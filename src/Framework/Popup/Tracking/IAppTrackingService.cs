namespace OrmitGames.Framework.AppTracking;

public enum AppTrackingResult { NotDetermined, Restricted, Denied, Authorized }

/// <summary>Whether the player lets the app track them.</summary>
public interface IAppTrackingService
{
    /// <summary>1 when the player has answered before.</summary>
    int DidShowAppTracking { get; }
    AppTrackingResult TrackingResult { get; }

    Task<AppTrackingResult> Init();
}

/// <summary>The system's own tracking prompt. It answers with an <see cref="AppTrackingResult"/> as a decimal number.</summary>
public interface ITrackingPrompt
{
    void Request(Action<string> onAnswer);
}
