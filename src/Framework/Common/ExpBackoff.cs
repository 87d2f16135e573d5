namespace OrmitGames.Framework.Common;

/// <summary>Retries something after a delay that grows with every failure.</summary>
public sealed class ExpBackoff
{
    static readonly float[] DefaultDelays = [1, 2, 5, 10, 25, 45, 60];

    float[] delays = DefaultDelays;
    Action? callback;
    int attemptCount;

    public void Init(Action retry, float[]? delayTable = null) => (callback, delays) = (retry, delayTable ?? DefaultDelays);

    /// <summary>Waits out the current delay in game time, then retries.</summary>
    public async Task Restart()
    {
        DebugLog("CallBack Started.");
        await MainLoop.Delay(delays[attemptCount]);
        try
        {
            DebugLog($"CallBack Invoked After {delays[attemptCount]} Seconds.");
            callback?.Invoke();
        }
        catch (Exception)
        {
            DebugLog("CallBack Failed.");
        }
        attemptCount = Math.Min(attemptCount + 1, delays.Length - 1);
    }

    /// <summary>Goes back to the first delay. A wait that has begun still ends in its retry.</summary>
    public void Stop()
    {
        DebugLog("CallBack Stopped.");
        attemptCount = 0;
    }

    void DebugLog(string message) => OrmitLog.Log("ExponentialBackoff", $"{message} :: Name= {callback?.Method.Name} Attempt= {attemptCount}");
}
