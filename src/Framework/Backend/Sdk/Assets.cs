/*
 * Lists the backend's assets, downloads them into the client's storage and finds the copies there.
 * Load is a chain of callbacks: Begin fills the list of names, Continue starts the first download
 * or reports the end, and Finish records the result and calls Continue again. The three share
 * Load's local collections, and one failed download does not stop the rest.
 */
namespace Strell;

/// <summary>Files that the backend serves, and their copies on the device.</summary>
public sealed class Assets(Session? session) : SessionService(session)
{
    public enum ErrorCode { ErrorAssetNotFound = -1, ErrorOther = -100 }

    public sealed record Info(string Name, string Hash, string CdnUrl, long Size, DateTime Modified);

    public delegate void SuccessCallback(Dictionary<string, string> paths);
    public delegate void ErrorCallback(List<string> requested, List<string> failed, ErrorCode code, string message);
    public delegate void ProgressCallback(Dictionary<string, string> downloaded, List<string> loading, double totalBytes, double loadedBytes);

    /// <summary>Names become file names, so none may be rooted, or hold a separator or "..".</summary>
    public static bool IsValidName(string name) => name.Length > 0 && !name.Contains("..") && DataFolder.SafeName(name) == name;

    /// <summary>The asset's file, if it has been downloaded.</summary>
    public static string? Get(string name) => IsValidName(name) && File.Exists(PathOf(name)) ? PathOf(name) : null;

    public void LoadMetadata(Action<Dictionary<string, Info>> onSuccess, ErrorCallback onError) =>
        Fetch(Server.ListAssets(), onSuccess, error => onError([], [], ErrorCode.ErrorOther, error.Message));

    /// <summary>Downloads the named assets one after the other, or all of them for an empty list.</summary>
    public void Load(List<string> names, SuccessCallback onSuccess, ErrorCallback onError, ProgressCallback onProgress)
    {
        List<string> requested = [.. names], loading = [], failed = [];
        Dictionary<string, string> downloaded = [];
        Dictionary<string, Info> offered = [];
        ServerException? lastError = null;
        // If the listing fails, nothing is downloaded and each requested name is reported as
        // failed.
        Fetch(Server.ListAssets(), Begin, error => onError(requested, requested, ErrorCode.ErrorOther, error.Message));

        void Begin(Dictionary<string, Info> listed)
        {
            offered = listed;
            // Requested names are not checked against the listing, so an unknown one is still
            // tried.
            loading.AddRange(requested.Count > 0 ? requested.Distinct() : listed.Keys);
            Continue();
        }

        void Continue()
        {
            // If a fails and b succeeds, onError gets failed = [a], though b is on the device.
            // After several failures, the last one gives the code and message.
            if (loading is [var name, ..])
                Send(Download(name), () => Finish(name, null), error => Finish(name, error));
            else if (lastError is null)
                onSuccess(downloaded);
            else
                onError(requested, failed, CodeOf(lastError), lastError.Message);
        }

        void Finish(string name, ServerException? error)
        {
            loading.Remove(name);
            lastError = error ?? lastError;
            if (error is null)
                downloaded[name] = PathOf(name);
            else
                failed.Add(name);
            // Failed names are in neither sum: if a of 10 bytes fails with b of 30 to come, the
            // total is 30 and the loaded part 0, then 30 and 30. The callback gets the working
            // collections, not copies.
            onProgress(downloaded, loading, SizeOf(downloaded.Keys) + SizeOf(loading), SizeOf(downloaded.Keys));
            Continue();
        }

        double SizeOf(IEnumerable<string> some) => some.Sum(name => offered.GetValueOrDefault(name)?.Size ?? 0);
    }

    async Task Download(string name)
    {
        // Thrown inside the task, this becomes the failure of this one asset, before a path is
        // built from the name.
        if (!IsValidName(name))
            throw new ServerException(Refusal.Invalid, $"\"{name}\" is no asset name.");
        var content = await Server.Download(name);
        // A file with the same content is left alone. A missing one gives null, which also differs
        // from true, so it is written.
        if (WholeFile.ReadOrNull(PathOf(name))?.SequenceEqual(content) != true)
            WholeFile.Write(PathOf(name), content);
    }

    static ErrorCode CodeOf(ServerException error) => error.Refusal == Refusal.NotFound ? ErrorCode.ErrorAssetNotFound : ErrorCode.ErrorOther;

    static string PathOf(string name) => Application.PathOf("assets", name);
}
