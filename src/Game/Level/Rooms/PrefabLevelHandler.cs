namespace OrmitGames.LevelSystem;

/// <summary>The handler of a room that is a template. It only logs.</summary>
public sealed class PrefabLevelHandler : LevelHandlerBase<PrefabLevel>
{
    protected override void Init() => Say($"Init: {Level.ID}");

    protected override void LevelStarted() => Say($"LevelStarted: {Level.ID}");

    protected override void LevelCompleted(bool isFail) => Say($"LevelCompleted(isFail): {Level.ID} - isFail: {isFail}");

    static void Say(string text) => Log.Info($"{nameof(PrefabLevelHandler)} {text}".ToColor(FlatUIColors.Turquoise));
}
