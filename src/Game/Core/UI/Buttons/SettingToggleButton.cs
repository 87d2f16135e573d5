namespace OrmitGames;

/// <summary>A toggle whose state is a saved setting. That is written first, so the click's own sound and haptic already obey it.</summary>
public abstract class SettingToggleButton : BaseToggleButton
{
    public override bool ToggleState => Setting;

    protected abstract bool Setting { get; set; }

    public override void Click()
    {
        Setting = !Setting;
        base.Click();
    }

    protected override void OnFirstFrame() => Initialize(Setting);
}

public sealed class ToggleSoundButton : SettingToggleButton
{
    protected override bool Setting
    {
        get => Ormit.GetService<SoundService>().IsSoundEnabled;
        set => Ormit.GetService<SoundService>().IsSoundEnabled = value;
    }
}

public sealed class ToggleMusicButton : SettingToggleButton
{
    protected override bool Setting
    {
        get => Ormit.GetService<MusicService>().IsMusicEnabled;
        set => Ormit.GetService<MusicService>().IsMusicEnabled = value;
    }
}

public sealed class ToggleHapticButton : SettingToggleButton
{
    protected override bool Setting
    {
        get => Ormit.GetService<DataService>().IsHapticEnabled;
        set => Ormit.GetService<DataService>().IsHapticEnabled = value;
    }
}
