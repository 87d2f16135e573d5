using OrmitGames.Framework.Debugging;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The testers' panel and the corner button that opens it.</summary>
public static class DebugScreen
{
    const float Width = 940, RowWidth = Width - 36, RowHeight = 96, Inset = 28, ValueWidth = 320, ChipHeight = 72, ChipGap = 14;
    const int ChipColumns = 4;

    public static void AddDebugPanel(this SceneElement parent)
    {
        var screen = parent.AddScreen("Debug Panel", CanvasOrder.Debug);
        var open = screen.AddIconButton(Icons.Hammer, Plum, 76, round: true).At(Anchor.BottomLeft, 48, 52);
        var window = screen.AddPanel("Window");
        window.AddDim(0.6f);
        var card = window.AddCard(Width + 70, 1690).At(0, 10);
        card.AddRibbon("Debug options", 720, Plum).At(Anchor.Top, 0, -10);
        var tabs = card.AddRect("Tabs").At(Anchor.Top, 0, -150);
        var well = card.AddWell(Width, 1000).At(Anchor.Bottom, 0, 120);
        well.Rect.Pivot = Anchor.Bottom;
        var list = well.AddScrollView(Width, 0, 12).Stretched(4);
        window.Object.SetActive(false);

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

        // The list takes the room that the tabs leave. The editor's tab comes last, and its long name gets the rest of its row.
        Button AddTab(string category, int place, bool isChosen)
        {
            int columns = category == RemoteConfigEditor.OptionCategory ? ChipColumns - place % ChipColumns : 1;
            var tab = tabs.AddChip(category, place, Width, columns);
            well.Sized(Width, 1360 + tab.Rect.Position.Y);
            return Mark(tab, isChosen);
        }
    }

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
        bool losesTheSave = option.Name.StartsWith("Delete") || option.Name.StartsWith("Clear");
        var button = list.AddRect(option.Name, RowWidth, RowHeight).AddButton(option.Name, losesTheSave ? Coral : Teal, RowWidth, 88).At(0, 3);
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
                toggle.Ball.LocalPosition = (isOn ? toggle.OnPosition : toggle.OffPosition).LocalPosition;
                (toggle.Background.Color, toggle.OnText.Alpha, toggle.OffText.Alpha) = isOn ? (Fern, 1, 0) : (Cloud, 0, 1);
            },
        });
    }

    static ChoiceRow AddChoice(this SceneElement list, DebugOption option)
    {
        var values = Enum.GetValues(option.ValueType!).Cast<object>().ToList();
        var strip = list.AddStrip(option, (values.Count + ChipColumns - 1) / ChipColumns * (ChipHeight + ChipGap));
        var chips = strip.AddRect("Choices").At(Anchor.Top, 0, -RowHeight - 24);
        var choices = values.Index().ToDictionary(value => value.Item, value => chips.AddChip($"{value.Item}", value.Index, RowWidth - 2 * Inset));
        return strip.Add(new ChoiceRow { Option = option, Choices = choices, Mark = (chip, isChosen) => Mark(chip, isChosen) });
    }

    /// <summary>Text may be a long piece of JSON, so it gets a line to itself.</summary>
    static FieldRow AddField(this SceneElement list, DebugOption option)
    {
        bool isText = option.ValueType == typeof(string);
        var strip = list.AddStrip(option, isText ? ChipHeight : 0);
        var field = isText
            ? strip.AddTextField("", RowWidth - 2 * Inset, ChipHeight).At(Anchor.Bottom, 0, 52)
            : strip.AddTextField("", ValueWidth, ChipHeight).AtRight(ValueWidth);
        (field.MaxLength, field.Need<Image>().Sprite) = (int.MaxValue, Plates.Well(Ice, 24));
        return strip.Add(new FieldRow { Option = option, Field = field });
    }

    /// <summary>A white strip with the option's name at its top left.</summary>
    static Image AddStrip(this SceneElement list, DebugOption option, float extraHeight = 0)
    {
        const float nameWidth = RowWidth - ValueWidth - 3 * Inset;
        var strip = list.AddImage(Plates.Flat(28), RowWidth, RowHeight + extraHeight, White).Called(option.Name);
        string name = option.Range is var (min, max) ? $"{option.Name} ({min} to {max})" : option.Name;
        strip.AddText(name, 38, nameWidth).At(Anchor.TopLeft, Inset + nameWidth / 2, -RowHeight / 2).Align = Anchor.Left;
        return strip;
    }

    static T AtRight<T>(this T widget, float width) where T : Widget => widget.At(Anchor.Right, -Inset - width / 2, 0);

    /// <summary>One of a grid of small buttons, whose first row is level with the parent.</summary>
    static Button AddChip(this SceneElement parent, string text, int place, float gridWidth, int columns = 1)
    {
        float step = (gridWidth + ChipGap) / ChipColumns;
        var (row, column) = Math.DivRem(place, ChipColumns);
        var chip = parent.AddButton(Lavender, columns * step - ChipGap, ChipHeight).Called(text);
        chip.Face!.AddText(text, 32, columns * step - 36);
        return chip.At((column + (columns - ChipColumns) / 2f) * step, -row * (ChipHeight + ChipGap));
    }

    static Button Mark(Button chip, bool isChosen)
    {
        (chip.Image!.Sprite, chip.Label.Color) = (Plates.Candy(isChosen ? Plum : Lavender, ChipHeight, 26), isChosen ? White : Ink);
        return chip;
    }
}
