namespace Corvane.Packer.Sound;

/// <summary>How one sound group is made, as written under <c>content/sound</c>.</summary>
public sealed record SoundRecipe
{
    public required IReadOnlyList<Phrase> Phrases { get; init; }

    /// <summary>Decibels above or below the common loudness. Sounds that are heard all the time sit a little lower.</summary>
    public double Level { get; init; }

    /// <summary>How much of the station hall is heard, from 0 to 1.</summary>
    public double Room { get; init; } = 0.12;

    /// <summary>One clip for each entry, moved by so many steps of the scale.</summary>
    public IReadOnlyList<int> Variations { get; init; } = [0];

    /// <summary>The length in seconds of a sound that loops.</summary>
    public double? Loop { get; init; }

    public int MaxVoices { get; init; } = 3;
}
