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

    static UiRect Content(string name) => new SceneObject(name).Add<UiGroup>().Rect.AddRect("Content");
}
