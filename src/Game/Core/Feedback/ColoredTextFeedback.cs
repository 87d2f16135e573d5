/*
 * Adds a colour and a letter-spacing tween to the text feedback: the colour is set before the word
 * appears, the spacing is animated afterwards.
 */
using OrmitGames.FeedbackSystem;

namespace OrmitGames;

/// <summary>A coloured word whose letters spread out.</summary>
public sealed class ColoredTextFeedback : TextFeedback
{
    public float CharacterSpacing { get; set; }
    public Color Color { get; set; }

    public override void SetDefaults()
    {
        base.SetDefaults();
        (Color, CharacterSpacing) = (Color.White, 0);
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        TextMesh.Color = Color;
    }

    /// <summary>
    /// The tween starts from the label's present spacing, so PostDisappear has to put it back to 0
    /// for the same label to spread again.
    /// </summary>
    protected override void PostAppear() =>
        TextMesh.TweenValue(TextMesh.LetterSpacing, CharacterSpacing, Duration, spacing => TextMesh.LetterSpacing = spacing).WithId(Content);

    protected override void PostDisappear()
    {
        base.PostDisappear();
        TextMesh.LetterSpacing = 0;
    }
}
