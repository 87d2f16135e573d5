namespace OrmitGames.MoverSystem;

/// <summary>Spaces out the haptics of something that goes on for many ticks.</summary>
public static class HapticPace
{
    /// <summary>Adds this tick to the timer. Once that is past the interval, the haptic plays and the timer starts again.</summary>
    public static void Tick(ref float timer, float interval, Haptic haptic)
    {
        timer += Clock.DeltaTime;
        if (timer <= interval) return;
        Haptics.Play(haptic);
        timer = 0;
    }
}
