/*
 * Opens a player's session, either by registering or with the refresh token stored on the device,
 * and holds the player and the profile fields in memory. Both ways run through Open, which stores
 * the player and the new token on success and maps the server's refusal to an ErrorCode on
 * failure. Callers ask HasRestorableSession first, which looks only at the token file, and then
 * choose Restore or RegisterPlayer.
 */
using System.Text;

namespace Strell;

public sealed class IdentitySessionParameters
{
    public string ServerUrl { get; init; } = "";
    public string ClientId { get; init; } = "";
    public string ClientVersion { get; init; } = "";
    public string ClientSecret { get; init; } = "";
    public string Locale { get; init; } = "";
    public string DistributionChannel { get; init; } = "";
    public string Definition { get; init; } = "";
    public string BuildId { get; init; } = "";
}

public sealed record Player(string AccountId);

/// <summary>A player's session. Its refresh token stays on the device, where only its owner can read it.</summary>
public sealed class Session : AsyncService
{
    public enum ErrorCode
    {
        ErrorInvalidParameters, ErrorPlayerNotFound, ErrorPlayerDeleted, ErrorNotAvailable,
        ErrorNetworkFailure, ErrorSessionAlreadyInitialized, ErrorBanned, ErrorOtherReason,
    }

    readonly IdentitySessionParameters parameters;
    Dictionary<string, object?> profileFields = [];
    Player? player;

    public Session(IdentitySessionParameters parameters)
    {
        this.parameters = parameters;
        Application.Initialize();
    }

    static string TokenPath => Application.PathOf("session-token");
    /// <summary>
    /// Read from the file at each use. Null from ReadOrNull counts as an empty token, which
    /// HasRestorableSession reports as nothing to restore.
    /// </summary>
    static string StoredToken => Encoding.UTF8.GetString(WholeFile.ReadOrNull(TokenPath) ?? []);

    public static bool HasRestorableSession() => StoredToken.Length > 0;

    public void Restore(Action onSuccess, Action<ErrorCode> onFailure) => Open(Server.Restore(parameters, StoredToken), onSuccess, onFailure);

    public void RegisterPlayer(Action onSuccess, Action<ErrorCode> onFailure)
    {
        // A successful Restore sets the player as well, so registering after either way of opening
        // is refused without a request.
        if (player is null)
            Open(Server.Register(parameters), onSuccess, onFailure);
        else
            Application.Enqueue(Task.CompletedTask, () => onFailure(ErrorCode.ErrorSessionAlreadyInitialized));
    }

    public string GetAccountId() => player?.AccountId ?? "";

    public Player? GetCurrentPlayer() => player;

    public void SetProfileField(string field, object value) => profileFields[field] = value;

    /// <summary>
    /// Takes a copy, so later changes to the caller's dictionary don't reach the session.
    /// </summary>
    public void SetProfileFields(Dictionary<string, object?> data) => profileFields = new(data);

    public string GetProfileFieldsAsJsonString() => JsonConvert.SerializeObject(profileFields);

    void Open(Task<Login> request, Action onSuccess, Action<ErrorCode> onFailure) => Fetch(request,
        login =>
        {
            // Player and token are in place before onSuccess runs, so the handler can already call
            // GetAccountId.
            player = login.Player;
            StoreToken(login.RefreshToken);
            onSuccess();
        },
        error =>
        {
            // A token that the server has forgotten will never work again: without it, the next attempt registers anew.
            if (error.Refusal == Refusal.NotFound)
                StoreToken("");
            onFailure(error.Refusal switch
            {
                Refusal.NotFound => ErrorCode.ErrorPlayerNotFound,
                Refusal.Unreachable => ErrorCode.ErrorNetworkFailure,
                _ => ErrorCode.ErrorOtherReason,
            });
        });

    static void StoreToken(string token)
    {
        // An unchanged token costs no write.
        if (token == StoredToken)
            return;
        // UnixCreateMode takes effect only when a file is created, and setting it on Windows
        // throws. CreateNew therefore makes sure that the file is new, which is why the old one is
        // deleted first; opening an existing file would keep its old permissions.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            Directory.CreateDirectory(Application.PathOf());
            File.Delete(TokenPath);
            using var file = new FileStream(TokenPath, options);
            file.Write(Encoding.UTF8.GetBytes(token));
        }
        catch (Exception error) when (error.IsFileError)
        {
            // The open session goes on without the file; only the restore at the next start is
            // affected.
            Log.Warning($"The backend session could not be kept for the next start: {error.Message}");
        }
    }
}
