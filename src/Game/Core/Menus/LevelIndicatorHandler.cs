/*
 * Writes the current level's number once, on the first frame, counted from one.
 */
namespace OrmitGames.UISystem;

public sealed class LevelIndicatorHandler : Component
{
    public required Label LevelText { get; init; }

    protected override void OnFirstFrame() => LevelText.Text = $"Level {Ormit.GetService<LevelService>().CurrentLevelNumber + 1}";
}
