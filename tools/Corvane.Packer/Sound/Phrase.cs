namespace Corvane.Packer.Sound;

/// <summary>A run of evenly spaced notes on one instrument. Times are in seconds.</summary>
public sealed record Phrase
{
    /// <summary>A name from <see cref="Instruments"/>.</summary>
    public required string Play { get; init; }

    /// <summary>Beats, apart by spaces: a note "C5", a chord "C5+E5", a glide "C5>G5>E5", a rest "." or "-" to hold the beat before.</summary>
    public required string Notes { get; init; }

    public double At { get; init; }

    /// <summary>From one beat to the next. A blown note lasts this long.</summary>
    public double Step { get; init; } = 0.1;

    /// <summary>Scales how long a struck note rings.</summary>
    public double Ring { get; init; } = 1;

    public double Gain { get; init; } = 1;

    /// <summary>The gain of the last beat against that of the first.</summary>
    public double Swell { get; init; } = 1;

    public int Repeat { get; init; } = 1;
}
