namespace Corvane.Engine.Audio;

/// <summary>What the mixer sounds like: the device's thread draws samples from here while the main thread starts and stops sounds.</summary>
public sealed class SoundOutput
{
    const int ChannelCount = 32;

    /// <summary>Volume never jumps, which would click: it takes 30 ms from full to nothing.</summary>
    const float RampPerSample = 1 / (0.03f * SoundClip.SampleRate);

    /// <summary>Above this level a pile of sounds is bent softly towards full scale instead of being cut off.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly Channel[] channels = new Channel[ChannelCount];
    float master;
    volatile bool isHushed;
    volatile int quietRenders;

    internal float MasterVolume { get; set; }

    /// <summary>
    /// Fades the whole output out, as muting does, so that a device can be paused or closed without a click; unhushed, it fades in
    /// again. The sounds go on meanwhile.
    /// </summary>
    public bool IsHushed
    {
        get => isHushed;
        set
        {
            isHushed = value;
            quietRenders = 0;
        }
    }

    /// <summary>
    /// How many renders since the hush began gave nothing but silence. Once one has, every sample of the fade has been handed over.
    /// </summary>
    public int QuietRenders => quietRenders;

    /// <summary>Fills the buffer with the next samples: one channel at <see cref="SoundClip.SampleRate"/>, from -1 to 1.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (ref var channel in channels.AsSpan())
                channel.MixInto(buffer);
        }
        bool hushed = isHushed;
        bool quiet = hushed && master == 0;
        float target = hushed ? 0 : MasterVolume;
        foreach (ref float sample in buffer)
        {
            master += Math.Clamp(target - master, -RampPerSample, RampPerSample);
            sample = Limit(sample * master);
        }
        if (quiet && isHushed)
            quietRenders++;
    }

    internal void Start(PlayingSound sound)
    {
        lock (gate)
        {
            int free = Array.FindIndex(channels, static channel => channel.Sound == null);
            if (free >= 0)
                channels[free] = new Channel { Sound = sound, Fade = 1 };
        }
    }

    internal void FadeOut(PlayingSound sound)
    {
        lock (gate)
        {
            foreach (ref var channel in channels.AsSpan())
                channel.IsFading |= channel.Sound == sound;
        }
    }

    static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    struct Channel
    {
        public PlayingSound? Sound;
        public float Fade;
        public bool IsFading;
        int position;

        public void MixInto(Span<float> buffer)
        {
            if (Sound is not { } sound)
                return;
            var samples = sound.Clip.Samples;
            float gain = sound.Volume / short.MaxValue;
            foreach (ref float sample in buffer)
            {
                if (position == samples.Length && sound.Group.Loops)
                    position = 0;
                if (position == samples.Length || (IsFading && (Fade -= RampPerSample) <= 0))
                {
                    this = default;
                    return;
                }
                sample += samples[position++] * gain * Fade;
            }
        }
    }
}
