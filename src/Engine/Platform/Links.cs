namespace OrmitGames.Engine;

/// <summary>Shows a web page outside the game.</summary>
public interface IBrowser
{
    bool Open(Uri address);
}

public static class Links
{
    /// <summary>Opens an http or https address, and no other kind, since addresses come from outside. Says whether it did.</summary>
    public static bool Open(string? address)
    {
        bool opened = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && Host.Find<IBrowser>()?.Open(uri) == true;
        if (!opened) Log.Warning($"Could not open the link \"{address}\".");
        return opened;
    }
}
