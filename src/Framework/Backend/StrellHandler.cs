using Strell;

namespace OrmitGames.Framework.Backend;

/// <summary>Drives the backend client: without its tick, no request is ever answered.</summary>
public sealed class StrellHandler : ITickable
{
    public StrellHandler(IServer server) => Application.Server = server;

    public void Init() => Application.Initialize();

    public void Tick() => Application.Update();

    public void OnApplicationPaused(bool paused)
    {
        if (paused)
            Application.Suspend();
        else
            Application.Activate();
    }
}
