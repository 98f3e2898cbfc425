/*
 * Views sample bytes as 16-bit numbers in place, and makes such bytes from floats through From.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine.Audio;

/// <summary>Recorded sound: one channel of 16-bit little-endian samples at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(ReadOnlyMemory<byte> data)
{
    public const int SampleRate = 44100;

    public ReadOnlyMemory<byte> Data => data;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>
    /// 44100 bytes are 22050 samples, so 0.5 seconds.
    /// </summary>
    public double Seconds => Samples.Length / (double)SampleRate;

    /// <param name="samples">From -1 to 1.</param>
    public static SoundClip From(ReadOnlySpan<float> samples)
    {
        byte[] data = new byte[samples.Length * sizeof(short)];
        var target = MemoryMarshal.Cast<byte, short>(data.AsSpan());
        // Clamping first keeps the cast in range: 1.5 becomes 32767 and -1 becomes -32767.
        for (int i = 0; i < samples.Length; i++)
            target[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return new SoundClip(data);
    }
}
