using System.Globalization;

namespace OrmitGames.Engine;

/// <summary>A line of text, typed at its end. A press begins an edit; Enter or a press elsewhere ends it, and Escape undoes it.</summary>
public sealed class TextField : Control, IPointerListener
{
    const float BlinkTime = 1;

    string before = "";
    float blink;

    public event Action<string>? Changed, Submitted;

    public required Label Label { get; init; }

    /// <summary>A child of the label, which follows its left-aligned text.</summary>
    public Graphic? Caret { get; init; }

    public int MaxLength { get; set; } = 500;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Some field is taking the keys, so letters are no shortcuts.</summary>
    public static bool IsAnyEditing => Host.Get<Interface>().Presses.Focus?.Get<TextField>() is { IsEditing: true };

    public bool IsEditing { get; private set; }

    public void PointerDown(Finger finger)
    {
        if (IsEditing || !IsUsable) return;
        (IsEditing, before, blink) = (true, Text, 0);
    }

    protected override void OnDisable() => IsEditing = false;

    protected internal override void OnUpdate()
    {
        if (IsEditing) Edit();
        Caret?.Enabled = IsEditing && blink % BlinkTime < BlinkTime / 2;
        if (IsEditing) Caret?.Transform.LocalPosition = new(Label.TextEnd.X + Caret.Rect.Area.Width, Label.TextEnd.Y, 0);
    }

    void Edit()
    {
        blink += Clock.UnscaledDeltaTime;
        if (Keys.Struck(Key.Backspace) && Text != "") Change(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        if (Keys.Typed != "" && Text.Length + Keys.Typed.Length <= MaxLength) Change(Text + Keys.Typed);
        if (Keys.WentDown(Key.Escape))
        {
            IsEditing = false;
            Change(before);
        }
        else if (Keys.WentDown(Key.Enter) || Host.Get<Interface>().Presses.Focus != Object)
        {
            IsEditing = false;
            Submitted?.Invoke(Text);
        }
    }

    void Change(string text)
    {
        (Text, blink) = (text, 0);
        Changed?.Invoke(text);
    }
}
