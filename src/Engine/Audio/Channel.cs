namespace OrmitGames.Engine;

/// <summary>The controls that some voices share. The main thread sets them, and the device's thread reads them.</summary>
sealed class Channel
{
    public volatile float Volume = 1, Pitch = 1;
    public volatile bool IsMuted, IsPaused, Loops;
    public volatile MixerGroup? Group;

    public float Gain => IsMuted || IsPaused ? 0 : Maths.Clamp01(Volume) * (Group?.Volume ?? 1);
}
