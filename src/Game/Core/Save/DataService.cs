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
            OnHapticStatusChanged?.Invoke(value);
        }
    }

    public bool IsNewUser
    {
        get => SaveService.Get(SaveKeyPrefix + ".IsNewUser", true);
        set => SaveService.Set(SaveKeyPrefix + ".IsNewUser", value);
    }
}
