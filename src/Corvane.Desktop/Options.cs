using Corvane.Host;

namespace Corvane.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record Options
{
    /// <summary>None fits the window to the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public required string DataFolder { get; init; }

    public HostOptions Host { get; init; } = new();

    /// <summary>The level at which to start a new game, for development.</summary>
    public int? Stage { get; init; }
}
