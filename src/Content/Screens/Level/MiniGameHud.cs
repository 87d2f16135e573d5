/*
 * Assembles a mini-game's header, progress bar, retry and complete buttons, and the won panel,
 * then gives the parts to a MiniGameHudCanvasHandler on the same screen. The canvas starts
 * disabled and the complete button inactive, so both wait for other code to show them.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The screen of a mini-game.</summary>
public static class MiniGameHud
{
    /// <summary>How much of the screen's top it takes up, and of its bottom while the complete button shows.</summary>
    public const float TopMargin = 420, BottomMargin = 250;

    /// <summary>Hidden until it appears. The mini-game's progress bar component goes under it.</summary>
    public static MiniGameHudCanvasHandler AddMiniGameHud(this SceneElement miniGame)
    {
        var screen = miniGame.AddScreen("HUD", CanvasOrder.MiniGameHud);
        screen.Need<Canvas>().Enabled = false;

        var header = screen.AddPanel("Header", 0, 0).At(Anchor.Top, 0, -232);
        var sign = header.AddImage(Plates.Card(White, 50), 740, 100);
        var instruction = sign.AddParagraph("", 670, 92, 56).At(0, 1);

        var progress = screen.AddPanel("Progress", 0, 0).At(Anchor.Top, 0, -348);
        var bar = progress.AddBar(540, 52).At(-40, 0);
        // The bar ends at x = 230 and the medal begins at 208, so it overlaps the bar's end. It
        // reaches down to 348 + 62 = 410, which has to stay within TopMargin.
        var medal = progress.AddMedal(Coral, 124).At(270, 0);
        var icon = medal.AddRect("Icon Holder").Scaled(0.7f).AddIcon(Icons.GoldStar, 120);

        var retry = screen.AddIconButton(Icons.Retry, Denim).At(Anchor.TopLeft, 104, -106).Called("Retry")
            .Add(new DefaultButton { Description = "Retry" });
        // The handler is added to the button itself, and the click is wired to that instance.
        retry.OnPointerClickEvent.Wire(retry.Add<RetryButtonHandler>().OnRetryButtonClick);

        // Its top is at 160 + 75 = 235, within BottomMargin; a taller or higher button needs a
        // larger margin.
        var complete = screen.AddButton("Done", Leaf, 420, 150, Icons.Tick).At(Anchor.Bottom, 0, 160).Called("Complete");
        complete.Add(new DefaultButton { Description = "Complete" }).SetActive(false);

        screen.AddMiniGameWonPanel();
        screen.Add<FadePanelExtension>();
        return screen.Add(new MiniGameHudCanvasHandler
        {
            HeaderCanvasGroup = header.Need<UiGroup>(),
            HeaderBackgroundImage = sign,
            HeaderText = instruction,
            ProgressBarCanvasGroup = progress.Need<UiGroup>(),
            FillImage = bar.Fill,
            MiniGameIconImage = icon,
            RetryButton = retry,
            CompleteButton = complete.Add<CompleteButtonHandler>(),
        });
    }
}
