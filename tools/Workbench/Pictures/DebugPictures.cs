/*
 * Opens the testers' panel from the map and goes through its tabs, yielding a name whenever the
 * screen is ready. The caller takes its picture at each yield, so the taps for a picture must come
 * before its name.
 */
using OrmitGames.Framework.Debugging;

namespace OrmitGames.Workbench;

/// <summary>The testers' panel: its corner button, and a tab with each kind of option.</summary>
sealed class DebugPictures : ScreenPictures
{
    public override bool IsDebugRun => true;

    public override IEnumerable<string> Stage(GameDriver game)
    {
        game.EnterMap();
        yield return "DebugClosed";
        var panel = Scenes.Find<DebugPanel>()!;
        game.Player.Tap(panel.OpenButton);
        game.Run(0.5f);
        yield return "DebugGame";
        Tap(RemoteConfigEditor.ButtonCategory);
        Tap(nameof(GameDebugOptions.AddRemoteConfigSettings));
        yield return "DebugButtons";
        Tap(RemoteConfigEditor.OptionCategory);
        yield return "DebugRemoteValues";

        void Tap(string name)
        {
            // First throws if the panel has no button of that name, so the stage fails instead of
            // showing the wrong tab.
            game.Player.Tap(panel.GetAllInChildren<Button>().First(button => button.Name == name));
            game.Run(0.5f);
        }
    }
}
