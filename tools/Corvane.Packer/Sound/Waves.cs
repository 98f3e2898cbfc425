using Corvane.Engine.Audio;

namespace Corvane.Packer.Sound;

/// <summary>Small pieces of signal arithmetic.</summary>
static class Waves
{
    public const double Rate = SoundClip.SampleRate;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order.</summary>
    public static float[] Sample(double seconds, Func<double, double> wave)
    {
        float[] samples = new float[SamplesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)wave(i / Rate);
        return samples;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Rises smoothly from 0 to 1, and stays there.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);

    /// <summary>Fades in from time 0, and out towards <paramref name="end"/>.</summary>
    public static double Envelope(double time, double attack, double release, double end) => Ease(time / attack) * Ease((end - time) / release);
}
