namespace Corvane.DevTools.Bench;

/// <summary>What one run of the bench found. A run in a process of its own hands it to the first as JSON.</summary>
/// <param name="Readings">All of them, in the order that they were taken.</param>
/// <param name="Firsts">Those of the first actions and openings, which are held against the busiest scene.</param>
/// <param name="NotOpened">What the scene holds that no opening reached, or that did not open when asked.</param>
sealed record RunFigures(
    double StartUpSeconds, long PeakMegabytes, IReadOnlyList<Reading> Readings, IReadOnlyList<Reading> Firsts, IReadOnlyList<string> NotOpened)
{
    public const string Busiest = "busiest scene";
    public const string Floor = "floor: 300 sprites";

    public Reading this[string name] => Readings.Single(reading => reading.Name == name);
}
