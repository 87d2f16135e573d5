using OrmitGames.Framework.Debugging;
using OrmitGames.Framework.Local;

namespace OrmitGames.Tests;

/// <summary>The whole game in a debug run, with the panel worked by clicks and keys.</summary>
public abstract class DebugPanelTest : GameTest, IClipboard
{
    string IClipboard.Text { get => Copied; set => Copied = value; }

    protected static DebugPanel Panel => Scenes.Find<DebugPanel>()!;

    protected string Copied { get; set; } = "";

    protected static void Strike(Key key)
    {
        Host.Get<InputQueue>().PressKey(key);
        Host.Get<InputQueue>().ReleaseKey(key);
        Tick(2);
    }

    protected static void Click(Widget widget)
    {
        var middle = widget.Rect.OnScreen!.Value.Center;
        Host.Get<InputQueue>().Press(middle);
        Host.Get<InputQueue>().Release(middle);
        Tick(3);
    }

    /// <summary>Opens the option's tab and scrolls to it.</summary>
    /// <param name="path">"Category/Name", with "/1" after it for the second of that name.</param>
    protected static OptionRow Reach(string path)
    {
        string[] parts = path.Split('/');
        Click(Panel.Tabs.GetAllInChildren<Button>().Single(tab => tab.Name == parts[0]));
        var row = Panel.List.GetAllInChildren<OptionRow>().Where(row => row.Option.Name == parts[1]).ElementAt(parts is [_, _, "1"] ? 1 : 0);
        Panel.List.VerticalPosition = 1 + row.Transform.LocalPosition.Y / Panel.List.Content!.Size.Y;
        Tick();
        return row;
    }

    /// <summary>Does each step in turn: "Category/Name" presses a button or a switch, and "Category/Name=value" types or chooses.</summary>
    protected static void Use(string steps)
    {
        foreach (string[] step in steps.Split("; ").Select(step => step.Split('=')))
        {
            var row = Reach(step[0]);
            if (row is FieldRow { Field: var field }) Type(field, step[1]);
            else Click(row.GetAllInChildren<Button>().Single(button => step is [_] || button.Name == step[1]));
        }
    }

    protected static string Shown(string path) => Reach(path) switch
    {
        FieldRow row => row.Field.Text,
        ReadoutRow row => row.Label.Text,
        var row => row.Option.Text,
    };

    /// <summary>Stands in the first room of the first house, with the panel open.</summary>
    protected void Open(object? remote = null)
    {
        Boot(remote, debug: true);
        Host.Current.Provide<IClipboard>(this);
        Enter(RoomOf(0));
        RunUntil(() => OrmitFramework.HasRewardedVideo);
        Strike(Key.F1);
        Logged.RemoveAll(line => line.Level < LogLevel.Error);
    }

    protected bool Said(string text) => Logged.Exists(line => line.Text.Contains(text));

    protected static bool ShowsAdvert => Scenes.Find<AdvertPlaceholder>() is not null;

    static void Type(TextField field, string text)
    {
        Click(field);
        Assert.True(field.IsEditing);
        while (field.Text != "") Strike(Key.Backspace);
        Host.Get<InputQueue>().Type(text);
        Strike(Key.Enter);
    }
}
