namespace OrmitGames.Engine;

/// <summary>One volume for many sources.</summary>
public sealed class MixerGroup
{
    public float Volume { get; set; } = 1;
}

/// <summary>A volume for each of some groups.</summary>
public sealed class MixerSnapshot(params (MixerGroup Group, float Volume)[] levels)
{
    public void TransitionTo(SceneElement owner, float duration)
    {
        foreach (var (group, volume) in levels)
        {
            Tweens.Kill(group);
            owner.TweenValue(() => group.Volume, level => group.Volume = level, volume, duration).Eased(Ease.Linear).WithId(group);
        }
    }
}
