namespace OrmitGames.Framework.Local;

/// <summary>The calls on the local counterparts that can be made to go wrong.</summary>
public enum LocalCall
{
    Network,
    AttributionStart, GameAnalyticsPrepare, SocialStart, Dependencies,
    ConfigFetch, ConfigActivate, ConfigList,
    BackendStart, Session, BackendAnalytics, AssetList, AssetDownload, Terms, AppConfiguration, Messages,
    AdvertInstall, AdvertStart, AdvertLoad, AdvertDisplay,
    Rating, Notifications,
}

public enum Fault
{
    None,

    /// <summary>The service answers with an error of its own.</summary>
    Refuse,

    /// <summary>The call itself throws.</summary>
    Throw,

    /// <summary>The service never answers.</summary>
    Hang,
}

/// <summary>Lets a test give the local counterparts the bad days that outside services have.</summary>
public static class LocalFaults
{
    sealed class Table : Dictionary<LocalCall, Fault>;

    public static void Set(LocalCall call, Fault fault) => Host.Get<Table>()[call] = fault;

    /// <summary>Throws if the call is set to, and otherwise says how it is to be answered.</summary>
    internal static Fault Check(LocalCall call) => Host.Get<Table>().GetValueOrDefault(call) is var fault and not Fault.Throw
        ? fault
        : throw new InvalidOperationException($"{call} was made to fail.");

    /// <summary>Answers on the next tick, unless the call hangs.</summary>
    internal static void Answer(LocalCall call, Action onSuccess, Action? onRefusal)
    {
        var answer = Check(call) switch { Fault.None => onSuccess, Fault.Refuse => onRefusal, _ => null };
        if (answer is not null)
            Waits.Unowned(Wait.NextFrame, answer);
    }

    /// <summary>Whether the call succeeds, on the next tick or never.</summary>
    internal static Task<bool> Answer(LocalCall call)
    {
        var answer = new TaskCompletionSource<bool>();
        Answer(call, () => answer.SetResult(true), () => answer.SetResult(false));
        return answer.Task;
    }
}
