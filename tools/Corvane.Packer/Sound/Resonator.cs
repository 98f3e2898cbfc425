namespace Corvane.Packer.Sound;

/// <summary>A band-pass filter that stays stable while its centre moves.</summary>
/// <param name="sharpness">The centre frequency over the width of the band.</param>
sealed class Resonator(double sharpness)
{
    double band;
    double low;

    public double Pass(double input, double centre)
    {
        double gain = Math.Tan(Math.PI * centre / Waves.Rate);
        double output = (band + gain * (input - low)) / (1 + gain * (gain + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * gain * output;
        return output / sharpness;
    }
}
