using Corvane.Host;
using Corvane.Testing;

namespace Corvane.DevTools.Shots;

/// <summary>A picture of the game: launched from a save, then played up to the moment to be shown.</summary>
/// <param name="Name">"feature/moment".</param>
sealed record Shot(string Name, Save Save, Action<TestGame>? Play = null)
{
    /// <summary>How long things get to come to rest after the play. 0 catches an animation where the play left it.</summary>
    public double SettleSeconds { get; init; } = 1;

    public HostPlatform Platform { get; init; } = HostPlatform.Desktop;

    /// <summary>When false, the play begins in the loader scene.</summary>
    public bool WaitsForLoad { get; init; } = true;
}
