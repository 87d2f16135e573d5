namespace OrmitGames.MiniGames.CleanMirror;

/// <summary>The mirror as the room shows it: it loses its coat of dirt once the mini-game is done. It must wake after its executor.</summary>
public sealed class Glass : Component
{
    public required CleanMirrorMiniGameExecutor Executor { get; init; }

    protected override void OnEnable() => Refresh();

    protected override void OnFirstFrame() => Executor.CompleteCleanMirrorMiniGameAction += Refresh;

    protected override void OnDisable() => Executor.CompleteCleanMirrorMiniGameAction -= Refresh;

    void Refresh()
    {
        if (Executor.IsCompleted && Get<MeshView>() is { SharedMaterials: [var clean, _] } view) view.SharedMaterials = [clean];
    }
}
