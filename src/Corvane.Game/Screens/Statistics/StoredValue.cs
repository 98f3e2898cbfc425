/*
 * Pairs two delegates for each statistic, one that hands a preference's value to a setter and one
 * that writes the getter's value back, so statistics of different types can be loaded and stored
 * alike.
 */
using System.Globalization;
using Corvane.Engine.Platform;

namespace Corvane.Game.Screens.Statistics;

/// <summary>Ties one statistic to its preference. What is absent or unreadable loads as 0.</summary>
sealed record StoredValue(Action<Preferences> Load, Action<Preferences> Store)
{
    public static StoredValue Count(string key, Func<int> get, Action<int> set) =>
        new(preferences => set(preferences.GetInt(key)), preferences => preferences.SetInt(key, get()));

    public static StoredValue Seconds(string key, Func<double> get, Action<double> set) =>
        new(preferences => set(preferences.GetFloat(key)), preferences => preferences.SetFloat(key, (float)get()));

    /// <summary>
    /// Kept as text, since gold can outgrow an int or a float; the invariant culture on both sides
    /// keeps it readable under another locale.
    /// </summary>
    public static StoredValue Gold(string key, Func<BigInteger> get, Action<BigInteger> set) => new(
        preferences => set(BigInteger.TryParse(preferences.GetString(key), CultureInfo.InvariantCulture, out var gold) ? gold : 0),
        preferences => preferences.SetString(key, get().ToString(CultureInfo.InvariantCulture)));
}
