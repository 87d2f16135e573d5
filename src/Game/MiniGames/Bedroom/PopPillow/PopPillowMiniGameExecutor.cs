namespace OrmitGames.MiniGames.PopPillow;

/// <summary>Zooms out to the whole room on the way back.</summary>
public sealed class PopPillowMiniGameExecutor : PhasedMiniGameExecutor
{
    const float WholeRoom = 28;

    protected override void Terminate()
    {
        base.Terminate();
        CameraHandler.SetOrthoSize(WholeRoom, isTween: true);
    }
}
