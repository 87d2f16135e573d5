using OrmitGames.FeedbackSystem;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The words and emojis that can pop up over the game.</summary>
public static class FeedbackPopups
{
    public static FeedbackService AddFeedback(this SceneElement parent)
    {
        var (word, coloured, emoji) = (Content("Word"), Content("Coloured Word"), Content("Emoji"));
        return parent.AddScreen("Feedback", CanvasOrder.Feedback).Add(new FeedbackService
        {
            FeedbackTemplates =
            [
                word.Transform.Root.Add(new TextFeedback { Content = word, TextMesh = word.AddLabel("", 104) }),
                coloured.Transform.Root.Add(new ColoredTextFeedback { Content = coloured, TextMesh = coloured.AddCaption("", 104, Plum) }),
                emoji.Transform.Root.Add(new EmojiFeedback { Content = emoji, Image = emoji.AddIcon(null, 260), EmojiSprites = [.. Emojis.All] }),
            ],
        });
    }

    /// <summary>
    /// Over everything, the loading cover too, since saving can fail at any moment. It stands above the buttons at the
    /// bottom, clear of the titles at the top, and lets touches through to the game.
    /// </summary>
    public static SaveTroubleNotice AddSaveTroubleNotice(this SceneElement parent)
    {
        var card = parent.AddScreen("Save Trouble", CanvasOrder.Notice).AddCard(920, 220, radius: 56).At(Anchor.Bottom, 0, 380);
        card.BlocksTouches = false;
        card.AddImage(Plates.Candy(Tangerine, 120, 60), 120, 120).At(Anchor.Left, 110, 2).AddIcon(Icons.Info, 74);
        card.AddParagraph("Your progress can't be saved.\nThe game keeps trying.", 710, 170, 44).At(65, 0);
        return card.Object.Transform.Root.Add(new SaveTroubleNotice { Notice = card.Add(new UiGroup { Alpha = 0 }) });
    }

    static UiRect Content(string name) => new SceneObject(name).Add<UiGroup>().Rect.AddRect("Content");
}
