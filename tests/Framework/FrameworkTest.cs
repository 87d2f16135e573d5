using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;
using OrmitGames.Content;
using OrmitGames.Framework.Local;

namespace OrmitGames.Tests.Framework;

/// <summary>Starts the shipped framework, with its loading scene and local counterparts, in front of an empty main scene.</summary>
public abstract class FrameworkTest : HostTest
{
    protected static OrmitFrameworkHandler Handler => OrmitFramework.FrameworkHandler!;
    protected static OrmitFrameworkSettings Settings => OrmitFramework.Settings;
    protected static LocalBackend.Records Backend => ((LocalBackend)Service<Strell.IServer>()).State;

    protected IEnumerable<string> Warnings => Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text);

    /// <summary>Every progress marker so far, as "name status".</summary>
    protected static List<string> Markers => [.. Events("log_progress").Select(sent => $"{sent["progress_name"]} {sent["progress_status"]}")];
    protected static List<string> Crashes => [.. Journal(LocalCrashReports.Sink, "exception").Select(line => (string)line["name"]!)];

    protected static T Service<T>() where T : notnull => Handler.Container.GetRequiredService<T>();

    /// <summary>Creates the framework. Its start-up begins with the next tick.</summary>
    protected static void Create(Action<OrmitFrameworkSettings>? change = null)
    {
        Scenes.Register(OrmitFrameworkHandler.MainSceneName, _ => { });
        LoadingScene.Open();
        change?.Invoke(Settings);
    }

    protected static void Start(Action<OrmitFrameworkSettings>? change = null)
    {
        Create(change);
        WaitUntilReady();
    }

    protected static void WaitUntilReady() => RunUntil(OrmitFramework.IsReady, limit: 45);

    /// <summary>Also waits for the loading screen to go and for the adverts to load.</summary>
    protected static void StartFully(Action<OrmitFrameworkSettings>? change = null)
    {
        Start(change);
        Run(2);
    }

    /// <summary>Quits, and forgets the analytics of the run that has ended.</summary>
    protected void Quit(TimeSpan later = default)
    {
        Restart(settings => settings with { VirtualStart = settings.VirtualStart + later });
        File.Delete(Path.Join(DataFolder, AnalyticsJournal.FileName));
    }

    protected void WriteRemoteConfig(string json) => File.WriteAllText(Path.Join(DataFolder, LocalRemoteConfig.FileName), json);

    protected static List<JObject> Journal(string sink, string kind)
    {
        Host.Get<AnalyticsJournal>().Flush();
        var lines = File.ReadLines(Engine.DataFolder.PathOf(AnalyticsJournal.FileName)).Select(JObject.Parse);
        return [.. lines.Where(line => (string?)line["sink"] == sink && (string?)line["kind"] == kind)];
    }

    /// <summary>The parameters of each event of this name that reached a sink.</summary>
    protected static List<JToken> Events(string name, string sink = LocalGameAnalytics.Sink) =>
        [.. Journal(sink, "event").Where(line => (string?)line["name"] == name).Select(line => line["data"]!["parameters"] ?? new JObject())];

    protected static string? UserProperty(string name) =>
        (string?)Journal(LocalPrimaryAnalytics.Sink, "property").LastOrDefault(line => (string?)line["name"] == name)?["data"];

    /// <summary>Lets the widget settle, then taps its middle with a finger.</summary>
    protected static void Tap(SceneElement widget)
    {
        Run(0.3f);
        var point = widget.Need<UiRect>().OnScreen!.Value.Center;
        Host.Get<InputQueue>().Press(point);
        Tick(2);
        Host.Get<InputQueue>().Release(point);
        Tick(2);
    }

    protected static void AnswerDialog(int button) => Tap(Scenes.Find<DialogPopup>()!.Buttons[button]);

    protected static T Await<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.Result;
    }
}
