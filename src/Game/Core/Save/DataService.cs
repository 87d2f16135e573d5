/*
 * Keeps two flags in the save store, both true until set otherwise, and passes the haptic one on
 * to the device layer at start and at each change.
 */
namespace OrmitGames.SaveSystem;

/// <summary>The player's saved flags.</summary>
public sealed class DataService : BaseService<DataService>
{
    public event Action<bool>? OnHapticStatusChanged;

    public override string SaveKeyPrefix => "Ormit.DataService";

    public bool IsHapticEnabled
    {
        get => SaveService.Get(SaveKeyPrefix + ".IsHapticEnabled", true);
        set
        {
            SaveService.Set(SaveKeyPrefix + ".IsHapticEnabled", value);
            Haptics.Enabled = value;
            // Listeners run after the flag is stored and applied, so they can read the new state.
            OnHapticStatusChanged?.Invoke(value);
            if (!value) Haptics.Stop();
        }
    }

    public bool IsNewUser
    {
        get => SaveService.Get(SaveKeyPrefix + ".IsNewUser", true);
        set => SaveService.Set(SaveKeyPrefix + ".IsNewUser", value);
    }

    public override void Initialize() => Haptics.Enabled = IsHapticEnabled;
}
