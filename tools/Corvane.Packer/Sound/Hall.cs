namespace Corvane.Packer.Sound;

/// <summary>The reverberation of a small station hall, which makes separate sounds belong to one place.</summary>
static class Hall
{
    /// <summary>Seconds in which an echo falls by 60 dB.</summary>
    public const double RingSeconds = 0.8;

    const float Damping = 0.35f;
    const float Diffusion = 0.6f;

    // In samples; no two share a factor, so that their echoes never pile up on one pitch.
    static readonly int[] Walls = [1117, 1277, 1423, 1559, 1693, 1831];
    static readonly int[] Scatterers = [223, 557];

    public static void Reverberate(float[] samples, double amount)
    {
        float[] wet = new float[samples.Length];
        foreach (int delay in Walls)
            Echo(samples, wet, delay);
        foreach (int delay in Scatterers)
            Scatter(wet, delay);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += (float)(wet[i] * amount / Math.Sqrt(Walls.Length));
    }

    static void Echo(float[] dry, float[] wet, int delay)
    {
        float[] line = new float[delay];
        float feedback = (float)Math.Pow(0.001, delay / Waves.Rate / RingSeconds);
        float damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            damped = float.Lerp(line[i % delay], damped, Damping);
            line[i % delay] = dry[i] + damped * feedback;
            wet[i] += damped;
        }
    }

    static void Scatter(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[i % delay] * Diffusion;
        }
    }
}
