/*
 * Offers testers the time scale, a garbage collection and a wipe of the preferences. The time
 * scale is passed straight through to the clock, and the collection is started without waiting for
 * its end.
 */
using System.ComponentModel;
using OrmitGames.Framework.Debugging;

namespace OrmitGames;

/// <summary>The testers' options for memory, the speed of time and the preference store.</summary>
public sealed class GameDebugOptions
{
    const ulong CollectionNanoSeconds = 1000;

    readonly RemoteConfigEditor editor = new(nameof(GameDebugOptions));

    public static GameDebugOptions Instance => Host.Get<GameDebugOptions>();

    [Category(DebugOptionsStandardSetup.Game)] public float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }

    [Category("Memory")]
    public void CollectGarbage() => Ormit.FindService<ApplicationService>()?.CollectGarbage(false, false, CollectionNanoSeconds).Forget();

    [Category(DebugOptionsStandardSetup.Save)]
    public void ClearPreferences()
    {
        Preferences.DeleteAll();
        // Saving straight after the deletion writes the emptied store out.
        Preferences.Save();
        // The ratings live in memory as well, so clearing the store alone would leave them in
        // force.
        DebugOptionsStandardSetup.StopRent();
        Log.Info("Preferences cleared successfully.");
    }

    [Category(RemoteConfigEditor.ButtonCategory)] public void AddRemoteConfigSettings() => editor.Enable();
    [Category(RemoteConfigEditor.ButtonCategory)] public void RemoveRemoteConfigSettings() => editor.Disable();
}
