using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace OrmitGames.Desktop;

/// <summary>The system's default audio device. It draws on the mixer from a thread of its own, so a slow picture never breaks the sound.</summary>
sealed unsafe class AudioOutput : IAudioDevice, IDisposable
{
    const int FramesPerBlock = 512;

    readonly GCHandle<AudioOutput> self;
    readonly SDL_AudioStream* stream;
    readonly Vector2[] block = new Vector2[FramesPerBlock];
    volatile Mixer? mixer;

    AudioOutput()
    {
        self = new(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.FramesPerSecond };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<AudioOutput>.ToIntPtr(self));
    }

    public bool IsPaused
    {
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>None when there is no device.</summary>
    public static AudioOutput? Open()
    {
        // Without a sound card, asking ALSA only fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var output = new AudioOutput();
        if (output.stream != null) return output;
        output.Dispose();
        return null;
    }

    public void Connect(Mixer source) => mixer = source;

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(handle).Target;
        int blockBytes = FramesPerBlock * sizeof(Vector2);
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            output.mixer?.Mix(output.block);
            fixed (Vector2* frames = output.block) SDL_PutAudioStreamData(stream, (nint)frames, blockBytes);
        }
    }
}
