namespace Corvane.Packer.Sound;

/// <summary>What an instrument is asked to play.</summary>
/// <param name="Pitches">In hertz; it glides through them, if there are several.</param>
sealed record Note(double[] Pitches, double Seconds, double Ring, Random Noise)
{
    public double PitchAt(double time)
    {
        double place = Math.Min(time / Seconds, 1) * (Pitches.Length - 1);
        int from = (int)place;
        double to = Pitches[Math.Min(from + 1, Pitches.Length - 1)];
        return double.Lerp(Pitches[from], to, Waves.Ease(place - from));
    }

    public double Hiss() => Noise.NextDouble() * 2 - 1;
}
