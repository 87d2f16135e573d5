using static OrmitGames.Framework.OrmitFrameworkSettingsRemoteConfigExtension;

namespace OrmitGames.Framework.Debugging;

/// <summary>Puts every remote key on the debug panel. Edits go into the running settings, and are never saved.</summary>
/// <param name="owner">The name of the container whose buttons drive it.</param>
/// <param name="paint">Wraps a log line in a colour. Without it the lines are plain.</param>
public sealed class RemoteConfigEditor(string owner, Func<string, string, string>? paint = null)
{
    public const string ButtonCategory = "RemoteConfig", OptionCategory = "RemoteConfigOptions";

    const string Red = "#E74C3C", Green = "#1ABC9C";

    static readonly Type[] EditableTypes = [typeof(string), typeof(char), typeof(int), typeof(double), typeof(float), typeof(decimal), typeof(bool)];

    OptionList? remoteConfigContainer;

    static OrmitFrameworkSettings Settings => OrmitFramework.Settings;

    public void Enable()
    {
        if (remoteConfigContainer is { Options.Count: > 0 })
        {
            Say("Remote config options already enabled!", Red);
            return;
        }
        if (remoteConfigContainer is not null) OptionBoard.Instance.Remove(remoteConfigContainer);
        OptionBoard.Instance.Add(remoteConfigContainer = new(owner));
        foreach (var (key, value) in Settings.GetConfigValues())
        {
            if (value?.GetType() is { } type && EditableTypes.Contains(type)) remoteConfigContainer.Add(CreateOptionForType(key, type));
            else Log.Info($"Creating option for {key} has failed!");
        }
        Say("Remote config options enabled!", Green);
    }

    /// <summary>Takes the options away and undoes every edit, those made through another editor too.</summary>
    public void Disable()
    {
        if (remoteConfigContainer is null) return;
        Settings.DebugOverrideValues.Clear();
        OptionBoard.Instance.Remove(remoteConfigContainer);

        // Before the values are applied: a malformed one throws, and the editor must not stay enabled with its options gone.
        remoteConfigContainer = null;
        OrmitFramework.FrameworkHandler!.RemoteService.ApplyValues();
        Say("Remote config options disabled!", Green);
    }

    static DebugOption CreateOptionForType(string key, Type type) => new(key, OptionCategory)
    {
        ValueType = type,
        Get = () => Settings.GetConfigValue(key),
        Set = value => Settings.SetConfigValueOrmit(key, new(TextOf(value))),
    };

    void Say(string line, string colour) => Log.Info(paint?.Invoke(line, colour) ?? line);
}
