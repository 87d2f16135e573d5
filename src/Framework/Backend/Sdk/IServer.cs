namespace Strell;

public enum Refusal { Unreachable, NotFound, Invalid }

/// <summary>How a request to the server fails.</summary>
public sealed class ServerException(Refusal refusal, string message) : Exception(message)
{
    public Refusal Refusal => refusal;
}

/// <summary>A player's account, and the token that opens it again at a later start.</summary>
public sealed class Login(Player player, string refreshToken)
{
    public Player Player => player;
    public string RefreshToken => refreshToken;
}

/// <summary>The publisher's backend, as the client sees it.</summary>
public interface IServer
{
    void Connect();

    Task<Login> Register(IdentitySessionParameters parameters);
    Task<Login> Restore(IdentitySessionParameters parameters, string refreshToken);

    void OpenEventLog();
    void LogEvent(string name, Dictionary<string, object?> parameters);

    Task<AppConfiguration.ConfigurationDetails> FetchConfiguration();

    Task<Dictionary<string, Assets.Info>> ListAssets();
    Task<byte[]> Download(string name);

    Task<List<PlayerComm.Feed>> FetchFeeds();
    Task<List<PlayerComm.DirectMessage>> FetchDirectMessages();
    Task MarkRead(PlayerComm.Message message);
    Task ClaimReward(PlayerComm.Message message);
    Task ReportView(PlayerComm.Message message);

    Task<TosDialog.TosState> FetchTerms();
    Task AcceptTerms();

    Task<Eraser.Erasure> FetchErasure();
    Task<Eraser.Erasure> SetErasure(bool isScheduled);
}
