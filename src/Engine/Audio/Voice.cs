namespace OrmitGames.Engine;

/// <summary>One playing of a clip. Its gain glides, so that no stop, pause or change of volume clicks.</summary>
sealed class Voice(SoundClip clip, Channel channel, bool mayLoop, float pitch = 1)
{
    const float GlidePerFrame = 1 / (0.01f * SoundClip.FramesPerSecond);

    float gain = channel.Gain;

    public SoundClip Clip => clip;
    public Channel Channel => channel;
    public double Frame { get; private set; }
    public bool IsStopped { get; set; }
    public bool IsOver => Frame >= clip.FrameCount || IsStopped && gain == 0;

    bool Loops => mayLoop && channel.Loops;
    float Speed => MathF.Max(channel.Pitch * pitch, 0);

    /// <summary>A clip that is still being rendered waits at its start.</summary>
    public void AddTo(Span<Vector2> output)
    {
        if (!clip.IsReady)
        {
            gain = 0;
            return;
        }

        float goal = IsStopped ? 0 : channel.Gain, speed = Speed;
        bool halts = IsStopped || channel.IsPaused, loops = Loops;
        for (int i = 0; i < output.Length && Frame < clip.FrameCount && !(halts && gain == 0); i++)
        {
            int frame = (int)Frame;
            var next = frame + 1 < clip.FrameCount ? clip[frame + 1] : loops ? clip[0] : default;
            gain = Maths.MoveTowards(gain, goal, GlidePerFrame);
            output[i] += Vector2.Lerp(clip[frame], next, (float)(Frame - frame)) * gain;
            Advance(speed, loops);
        }
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(int frames)
    {
        gain = 0;
        if (!channel.IsPaused) Advance(frames * Speed, Loops);
    }

    void Advance(float frames, bool loops)
    {
        Frame += frames;
        if (loops && Frame >= clip.FrameCount) Frame %= clip.FrameCount;
    }
}
