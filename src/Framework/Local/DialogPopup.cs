/*
 * Puts a question and hands the index of the pressed button to the callback given to Ask: 0 for
 * the granted text, 1 for the denied one.
 */
using OrmitGames.Framework.Popup;

namespace OrmitGames.Framework.Local;

/// <summary>A question with one or two answers.</summary>
public sealed class DialogPopup : OrmitPopup
{
    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required IReadOnlyList<Button> Buttons { get; init; }

    Action<int>? onAnswer;

    public void Ask(DialogTexts texts, Action<int> answered)
    {
        (Title.Text, Message.Text, onAnswer) = (texts.Title, texts.Message, answered);
        foreach (var (button, text) in Buttons.Zip([texts.Granted, texts.Denied]))
        {
            button.GetInChildren<Label>()?.Text = text;
            // An empty text hides its button, which leaves a notice with a single answer.
            button.Object.SetActive(text.Length > 0);
        }
    }

    protected override void Init()
    {
        foreach (var (index, button) in Buttons.Index())
            button.OnClick.AddListener(() => Answer(index));
    }

    void Answer(int button)
    {
        // Closed before the callback runs, so whatever the callback opens comes after this popup
        // has gone.
        Close();
        onAnswer?.Invoke(button);
    }
}
