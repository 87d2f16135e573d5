namespace OrmitGames.ExecutorSystem;

/// <summary>Repeats a haptic while something goes on.</summary>
public sealed class HapticPulse(Haptic haptic, float interval)
{
    float timer;

    /// <summary>Counts one tick of the activity.</summary>
    public void Tick()
    {
        timer += Clock.DeltaTime;
        if (timer <= interval) return;
        Haptics.Play(haptic);
        timer = 0;
    }

    /// <summary>The activity has stopped; the next one counts afresh.</summary>
    public void Reset() => timer = 0;
}
