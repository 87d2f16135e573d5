/*
 * AddDebugPanel builds a hidden window with tabs above a scrolling list, and hands DebugPanel the
 * callbacks that fill them: AddTab for categories, AddHeading and AddRow for the list. AddOption
 * picks a kind of row by the option's type, and each row builder puts its widgets and the option
 * into a row component. Most of these rows stand on the strip from AddStrip. Tabs and the choices
 * of an enum share one grid, laid out by AddChip and coloured by Mark.
 */
using OrmitGames.Framework.Debugging;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The testers' panel and the corner button that opens it.</summary>
public static class DebugScreen
{
    const float Width = 940, RowWidth = Width - 36, RowHeight = 96, Inset = 28, ValueWidth = 260, ChipHeight = 72, ChipGap = 14;
    /// <summary>
    /// RowWidth is 904, which leaves 848 for text between the insets. A line of long text counts as
    /// 30 * 1.22 = 36.6 high.
    /// </summary>
    const float TextWidth = RowWidth - 2 * Inset, LongTextSize = 30, LongTextLine = LongTextSize * 1.22f;
    const int ChipColumns = 4, MostTextLines = 60;

    public static void AddDebugPanel(this SceneElement parent)
    {
        var screen = parent.AddScreen("Debug Panel", CanvasOrder.Debug);
        // Tucked into the corner, clear of the map's rooms button, whose rounded corner leaves it room.
        var open = screen.AddIconButton(Icons.Hammer, Plum, 64, round: true).At(Anchor.BottomLeft, 36, 36);
        var window = screen.AddPanel("Window");
        window.AddDim(0.6f);
        var card = window.AddCard(Width + 70, 1690).At(0, 10);
        card.AddRibbon("Debug options", 720, Plum).At(Anchor.Top, 0, -10);
        var tabs = card.AddRect("Tabs").At(Anchor.Top, 0, -150);
        var well = card.AddWell(Width, 1000).At(Anchor.Bottom, 0, 120);
        // Pivoting at the bottom keeps the lower edge still when AddTab changes the height, so
        // only the upper edge moves to meet the tabs.
        well.Rect.Pivot = Anchor.Bottom;
        var list = well.AddScrollView(Width, 0, 12).Stretched(4);
        window.Object.SetActive(false);
        int cell = 0;

        screen.Add(new DebugPanel
        {
            Window = window.Object,
            OpenButton = open,
            CloseButton = card.AddIconButton(Icons.Close, Coral, 104, round: true).At(Anchor.TopRight, -44, -30),
            Tabs = tabs,
            List = list,
            Status = card.AddParagraph("", Width - 40, 84, 32).At(Anchor.Bottom, 0, 66),
            AddTab = AddTab,
            AddRow = option => list.Content!.AddOption(option),
            AddHeading = name => list.Content!.AddText(name, 30, RowWidth, Slate),
        });
        screen.Add<DebugPanelInitializer>();

        // Tabs flow through the grid, and the list takes the room that they leave. A name too long for one cell takes two, rather than
        // shrinking out of reach of the eye; the editor's tab comes last, and gets the rest of its row.
        Button AddTab(string category, int place, bool isChosen)
        {
            // The cell carries over from call to call, because a wide tab uses more than one. Tabs
            // must therefore be added in order, and place 0 starts the grid again.
            if (place == 0) cell = 0;
            int left = ChipColumns - cell % ChipColumns, columns = category == RemoteConfigEditor.OptionCategory ? left : 1;
            var tab = tabs.AddChip(category, cell, Width, columns);
            // The width can only be judged on a finished chip, so one that is too narrow is
            // destroyed and built again wider.
            if (!IsWholeIn(tab.Label))
            {
                tab.Object.DestroyNow();
                // Two columns don't fit in a row's last cell, so that cell stays empty. From cell
                // 3 the tab moves to cell 4, takes two columns, and the next tab starts at cell 6.
                if (left == 1) (cell, left) = (cell + 1, ChipColumns);
                columns = category == RemoteConfigEditor.OptionCategory ? left : 2;
                tab = tabs.AddChip(category, cell, Width, columns);
            }
            cell += columns;
            // Position.Y is 0 in the first row and 86 lower in each further one, so two rows of
            // tabs leave the well 1360 - 86 = 1274 high.
            well.Sized(Width, 1360 + tab.Rect.Position.Y);
            return Mark(tab, isChosen);
        }
    }

    static bool IsWholeIn(Label label)
    {
        // A shrinking label would fit itself to its area and hide the overflow, so shrinking is
        // off while the text is measured, and on again afterwards.
        label.Shrinks = false;
        bool fits = label.TextSize.X <= label.Rect.Area.Width;
        label.Shrinks = true;
        return fits;
    }

    /// <summary>
    /// The order of the cases matters. An option without a type is an action, and one without a
    /// setter is a readout even if it is a bool or an enum. Whatever is left, numbers and strings
    /// alike, gets a text field.
    /// </summary>
    static OptionRow AddOption(this SceneElement list, DebugOption option) => option switch
    {
        { ValueType: null } => list.AddAction(option),
        { Set: null } => list.AddReadout(option),
        { ValueType.IsEnum: true } => list.AddChoice(option),
        _ when option.ValueType == typeof(bool) => list.AddToggle(option),
        _ => list.AddField(option),
    };

    static ButtonRow AddAction(this SceneElement list, DebugOption option)
    {
        // Only the start of the name decides the warning colour, so an option that erases
        // something under another verb looks like any other action.
        bool losesTheSave = option.Name.StartsWith("Delete") || option.Name.StartsWith("Clear");
        var button = list.AddRect(option.Name, RowWidth, RowHeight).AddButton(option.Name, losesTheSave ? Coral : Teal, RowWidth, 88).At(0, 3);
        // The component goes on the row's rect, which is the button's parent, not on the button.
        return button.Transform.Parent!.Add(new ButtonRow { Option = option, Button = button });
    }

    static ReadoutRow AddReadout(this SceneElement list, DebugOption option)
    {
        var strip = list.AddStrip(option);
        var label = strip.AddText("", 38, ValueWidth - 56, Slate).AtRight(ValueWidth);
        label.Align = Anchor.Left;
        return strip.Add(new ReadoutRow { Option = option, Label = label });
    }

    static ToggleRow AddToggle(this SceneElement list, DebugOption option)
    {
        var strip = list.AddStrip(option);
        var toggle = strip.AddSwitch().Scaled(0.8f).AtRight(168);
        return strip.Add(new ToggleRow
        {
            Option = option,
            Button = toggle.Button,
            Show = isOn =>
            {
                // Only the position is copied from the two markers, so the ball keeps its own
                // size.
                toggle.Ball.LocalPosition = (isOn ? toggle.OnPosition : toggle.OffPosition).LocalPosition;
                (toggle.Background.Color, toggle.OnText.Alpha, toggle.OffText.Alpha) = isOn ? (Fern, 1, 0) : (Cloud, 0, 1);
            },
        });
    }

    static ChoiceRow AddChoice(this SceneElement list, DebugOption option)
    {
        var values = Enum.GetValues(option.ValueType!).Cast<object>().ToList();
        // The division rounds up to whole rows: 5 values need (5 + 3) / 4 = 2 rows, which adds 172
        // to the strip's height.
        var strip = list.AddStrip(option, (values.Count + ChipColumns - 1) / ChipColumns * (ChipHeight + ChipGap), nameTakesRow: true);
        var chips = strip.AddRect("Choices").At(Anchor.Top, 0, -RowHeight - 24);
        // The values are the keys, so an enum with two names for one value would throw here, as
        // GetValues lists that value twice.
        var choices = values.Index().ToDictionary(value => value.Item, value => chips.AddChip($"{value.Item}", value.Index, RowWidth - 2 * Inset));
        return strip.Add(new ChoiceRow { Option = option, Choices = choices, Mark = (chip, isChosen) => Mark(chip, isChosen) });
    }

    /// <summary>Text may be a long piece of JSON, so it gets lines of its own, as many as it takes to read it, up to a limit.</summary>
    static FieldRow AddField(this SceneElement list, DebugOption option)
    {
        bool isText = option.ValueType == typeof(string);
        var strip = list.AddStrip(option, nameTakesRow: isText);
        var field = isText ? strip.AddTextField("", TextWidth, ChipHeight) : strip.AddTextField("", ValueWidth, ChipHeight).AtRight(ValueWidth);
        (field.MaxLength, field.Need<Image>().Sprite) = (int.MaxValue, Plates.Well(Ice, 24));
        if (isText) strip.FitText(field, option.Text);
        return strip.Add(new FieldRow { Option = option, Field = field });
    }

    /// <summary>Makes the field and its strip as tall as the text needs. Text that changes later shrinks to fit.</summary>
    static void FitText(this Image strip, TextField field, string text)
    {
        const float margin = 28, most = MostTextLines * LongTextLine + margin;
        var label = field.Label;
        (label.FontSize, label.Wraps, label.Shrinks, label.Text) = (LongTextSize, true, false, text);
        // The width must be set before measuring, since it decides where the lines wrap. The
        // height is still unknown and stays 0 until then.
        label.Rect.Size = new(TextWidth - 56, 0);
        // Short or empty text still gets a field of a chip's height, 72. The limit is 60 * 36.6 +
        // 28 = 2224, and longer text shrinks once shrinking is back on.
        float height = Math.Clamp(label.TextSize.Y + margin, ChipHeight, most);
        (label.Shrinks, label.Rect.Size, field.Caret!.Rect.Size) = (true, new(TextWidth - 56, height - 16), new(4, LongTextSize * 1.1f));
        // The field ends 16 above the strip's bottom. As the strip is 96 taller than the field, 80
        // remain above it for the name.
        field.Sized(TextWidth, height).At(Anchor.Bottom, 0, height / 2 + 16);
        strip.Rect.Size = new(RowWidth, RowHeight + height);
    }

    /// <summary>A white strip with the option's name at its top left.</summary>
    /// <param name="nameTakesRow">The value has a line of its own below, and leaves the name the whole width.</param>
    static Image AddStrip(this SceneElement list, DebugOption option, float extraHeight = 0, bool nameTakesRow = false)
    {
        // Beside a value the name gets 904 - 260 - 3 * 28 = 560, and on a line of its own 848.
        float nameWidth = nameTakesRow ? RowWidth - 2 * Inset : RowWidth - ValueWidth - 3 * Inset;
        var strip = list.AddImage(Plates.Flat(28), RowWidth, RowHeight + extraHeight, White).Called(option.Name);
        string name = option.Range is var (min, max) ? $"{option.Name} ({min} to {max})" : option.Name;
        // Placed from the top, the name stays in the first 96 units however tall the strip grows.
        strip.AddText(name, 38, nameWidth).At(Anchor.TopLeft, Inset + nameWidth / 2, -RowHeight / 2).Align = Anchor.Left;
        return strip;
    }

    /// <summary>
    /// Centres the widget in a slot of the given width that ends one inset from the right edge. A
    /// narrower widget keeps that centre.
    /// </summary>
    static T AtRight<T>(this T widget, float width) where T : Widget => widget.At(Anchor.Right, -Inset - width / 2, 0);

    /// <summary>One of a grid of small buttons, whose first row is level with the parent.</summary>
    static Button AddChip(this SceneElement parent, string text, int place, float gridWidth, int columns = 1)
    {
        // A row has one gap fewer than it has chips, so one is added before dividing: 940 gives a
        // step of (940 + 14) / 4 = 238.5 and a chip of 224.5.
        float step = (gridWidth + ChipGap) / ChipColumns;
        var (row, column) = Math.DivRem(place, ChipColumns);
        var chip = parent.AddButton(Lavender, columns * step - ChipGap, ChipHeight).Called(text);
        chip.Face!.AddText(text, 32, columns * step - 36);
        // Positions count from the grid's middle. A single chip in column 0 is centred at -1.5
        // steps, and one two columns wide at -1 step.
        return chip.At((column + (columns - ChipColumns) / 2f) * step, -row * (ChipHeight + ChipGap));
    }

    /// <summary>
    /// Sets both looks in full, so it can mark a new chip or change one that is already showing.
    /// </summary>
    static Button Mark(Button chip, bool isChosen)
    {
        (chip.Image!.Sprite, chip.Label.Color) = (Plates.Candy(isChosen ? Plum : Lavender, ChipHeight, 26), isChosen ? White : Ink);
        return chip;
    }
}
