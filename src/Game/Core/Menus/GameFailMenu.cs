/*
 * Picks a random emoji and consolation text whenever the menu is about to appear, and shows the
 * zero-based level index counted from one. The emoji bobs by a tween, which ends once the menu has
 * disappeared.
 */
namespace OrmitGames.UISystem;

public sealed class GameFailMenu : BaseMenu
{
    public required Label LevelText { get; init; }
    public required Label ConsolationText { get; init; }
    public required IReadOnlyList<Sprite> Emojis { get; init; }
    public required Image EmojiImage { get; init; }
    public required IReadOnlyList<string> ConsolationTexts { get; init; }

    public void SpawnEmoji()
    {
        // An earlier bob would go on moving the same transform, so it must end before the position
        // is reset below.
        KillTweens();
        var emoji = EmojiImage.Transform;
        EmojiImage.Sprite = Emojis.GetRandom();
        (emoji.LocalPosition, emoji.LocalScale) = (Vector3.Zero, Vector3.One);
        emoji.TweenLocalPositionY(25, 1).Eased(Ease.InOutSine).BackAndForth();
        ConsolationText.Text = ConsolationTexts.GetRandom() ?? "";
    }

    public void KillTweens() => EmojiImage.Transform.KillTweens();

    protected override void PreAppear()
    {
        SpawnEmoji();
        LevelText.Text = $"LEVEL {Ormit.GetService<LevelService>().CurrentLevelNumber + 1}";
    }

    protected override void PostDisappear() => KillTweens();
}
