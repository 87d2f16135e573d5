namespace OrmitGames.Engine;

/// <summary>Something that makes sound. A host without one is silent, and renders no clips.</summary>
public interface IAudioDevice
{
    /// <summary>From now on the device calls <see cref="Mixer.Mix"/> whenever it needs more, on any thread.</summary>
    void Connect(Mixer mixer);
}
