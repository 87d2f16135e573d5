/*
 * Logs the set-up, start and completion of a mini-game; its start override doesn't call the
 * base's, so the duration isn't reset and the executor's Initialize isn't run from here.
 */
namespace OrmitGames.LevelSystem;

/// <summary>A handler that plays nothing and only logs.</summary>
public sealed class DefaultMiniGameHandler : MiniGameHandlerBase<DefaultMiniGame>
{
    protected override void Init() => Say($"Init: {MiniGameID}");

    protected override void MiniGameStarted() => Say($"MiniGameStarted: {MiniGameID}");

    protected override void MiniGameCompleted(bool isFail) => Say($"MiniGameCompleted(isFail): {MiniGameID} - isFail: {isFail}");

    static void Say(string text) => Log.Info($"{nameof(DefaultMiniGameHandler)} {text}".ToColor(FlatUIColors.PeterRiver));
}
