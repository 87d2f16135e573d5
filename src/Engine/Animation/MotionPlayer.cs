namespace OrmitGames.Engine;

/// <summary>An authored movement: it poses its objects for any share of its length, from 0 to 1.</summary>
public sealed record AuthoredMotion(float Duration, Action<float> Pose, bool Loops = false);

/// <summary>Plays one of its motions at a time. Rules trigger them by name, and content says what they look like.</summary>
public sealed class MotionPlayer : Component
{
    AuthoredMotion? playing;
    float time;

    public Dictionary<string, AuthoredMotion> Motions { get; init; } = [];
    public float Speed { get; set; } = 1;

    /// <summary>Starts that motion from its beginning. An unknown name changes nothing.</summary>
    public void Trigger(string name)
    {
        if (Motions.TryGetValue(name, out var motion)) (playing, time) = (motion, 0);
    }

    protected internal override void OnUpdate()
    {
        if (playing is not { } motion) return;
        time += Speed * Clock.DeltaTime;
        if (motion.Loops) time = Maths.Repeat(time, motion.Duration);
        else if (time >= motion.Duration) playing = null;
        motion.Pose(Maths.Clamp01(time / motion.Duration));
    }
}
