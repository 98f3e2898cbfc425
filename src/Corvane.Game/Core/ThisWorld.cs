using Corvane.Engine.Platform;

namespace Corvane.Game.Core;

/// <summary>Shorthand for rules that are not behaviours, and so have no world at hand. Meant for <c>using static</c>.</summary>
static class ThisWorld
{
    /// <summary>Local wall-clock time.</summary>
    public static DateTime Now => World.Current.Clock.Now;

    public static Preferences Preferences => World.Current.Preferences;

    public static string Translate(string key) => World.Current.Localisation.Translate(key);
}
