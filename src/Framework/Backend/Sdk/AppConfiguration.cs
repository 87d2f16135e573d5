namespace Strell;

/// <summary>The settings that the backend holds for this player.</summary>
public sealed class AppConfiguration(Session? session) : SessionService(session)
{
    public enum ErrorCode { ErrorSignatureMismatch, ErrorOther, ErrorInvalidParameters, ErrorNetwork }

    public sealed record ManageRule(string Id);

    /// <summary>A JSON object of remote keys and values, and the rules that matched the player.</summary>
    public sealed record ConfigurationDetails(string Configuration, List<ManageRule> ManageRules, string Signature);

    public void FetchDetailed(Action<ConfigurationDetails> onSuccess, Action<ErrorCode, string> onError) => Fetch(
        Server.FetchConfiguration(),
        onSuccess,
        error => onError(error.Refusal == Refusal.Unreachable ? ErrorCode.ErrorNetwork : ErrorCode.ErrorOther, error.Message));
}
