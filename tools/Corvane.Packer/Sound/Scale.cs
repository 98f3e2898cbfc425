namespace Corvane.Packer.Sound;

/// <summary>C major. No other note can be written, so whatever sounds together is in one key.</summary>
static class Scale
{
    const string Letters = "CDEFGAB";
    const double MiddleC = 261.6256;
    static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>The pitch in hertz of a note such as "G5", moved by steps of the scale.</summary>
    public static double Pitch(string note, int steps)
    {
        if (note is not [var letter, >= '1' and <= '8' and var octave] || !Letters.Contains(letter))
            throw new FormatException($"\"{note}\" is not a note of C major");
        var (octaves, degree) = Math.DivRem((octave - '0') * Letters.Length + Letters.IndexOf(letter) + steps, Letters.Length);
        return MiddleC * Math.Pow(2, octaves - 4 + Semitones[degree] / 12.0);
    }
}
