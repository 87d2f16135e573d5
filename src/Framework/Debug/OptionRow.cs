namespace OrmitGames.Framework.Debugging;

/// <summary>Ties the widgets of one line of the debug panel to its option.</summary>
public abstract class OptionRow : Widget
{
    /// <summary>The tester has pressed or edited it, which may have changed other options too.</summary>
    public event Action? Used;

    public required DebugOption Option { get; init; }

    /// <summary>Reads the value again.</summary>
    public virtual void Refresh() { }

    protected void Use(Action action)
    {
        Log.Guard(action);
        Used?.Invoke();
    }
}

public sealed class ButtonRow : OptionRow
{
    public required Button Button { get; init; }

    protected override void OnCreate() => Button.OnClick.Wire(() => Use(Option.Press!));
}

public sealed class ReadoutRow : OptionRow
{
    public required Label Label { get; init; }

    public override void Refresh() => Label.Text = Option.Text;
}

public sealed class ToggleRow : OptionRow
{
    public required Button Button { get; init; }
    public required Action<bool> Show { get; init; }

    bool IsOn => Option.Get!() is true;

    public override void Refresh() => Show(IsOn);

    protected override void OnCreate() => Button.OnClick.Wire(() => Use(() => Option.Set!(!IsOn)));
}

/// <summary>A button for each value of an enumeration, so that getting to one never sets the others.</summary>
public sealed class ChoiceRow : OptionRow
{
    public required IReadOnlyDictionary<object, Button> Choices { get; init; }

    /// <summary>Shows whether a button is the chosen one.</summary>
    public required Action<Button, bool> Mark { get; init; }

    public override void Refresh()
    {
        object? chosen = Option.Get!();
        foreach (var (value, button) in Choices) Mark(button, value.Equals(chosen));
    }

    protected override void OnCreate()
    {
        foreach (var (value, button) in Choices) button.OnClick.Wire(() => Use(() => Option.Set!(value)));
    }
}

public sealed class FieldRow : OptionRow
{
    bool isEdited;

    public required TextField Field { get; init; }

    public override void Refresh()
    {
        if (!Field.IsEditing) (Field.Text, isEdited) = (Option.Text, false);
    }

    protected override void OnCreate()
    {
        // Leaving a field untouched must not write back a value that the game has changed since it was shown.
        Field.Changed += _ => isEdited = Field.IsEditing;
        Field.Submitted += text => Use(() =>
        {
            if (isEdited) Option.Enter(text);
        });
    }
}
