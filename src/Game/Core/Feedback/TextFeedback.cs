/*
 * Keeps a word in Text and copies it to the label only in PreAppear, so later changes wait for the
 * next appearance.
 */
namespace OrmitGames.FeedbackSystem;

public class TextFeedback : BaseFeedback
{
    public required Label TextMesh { get; init; }
    public string Text { get; set; } = "";

    public void SetText(string text) => Text = text;

    public override void SetDefaults()
    {
        base.SetDefaults();
        Text = "Feedback";
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        TextMesh.Text = Text;
    }
}
