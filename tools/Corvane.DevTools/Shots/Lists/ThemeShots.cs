/*
 * Makes one shot for each theme name by storing that theme as the chosen skin in a level 11 save.
 */
using Corvane.Game.Meta.Themes;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>Every theme of the map, in its weather.</summary>
sealed class ThemeShots : IShotList
{
    static readonly string[] Themes =
        ["meadow", "autumn", "desert", "winter", "night", "christmas", "australia", "saintpatrick", "easter", "mexico", "fourth_of_july"];

    /// <summary>
    /// For "night" the shot is themes/night and the stored value skin_night, so a name in the list
    /// must match the game's own skin id.
    /// </summary>
    public IEnumerable<Shot> Shots => Themes.Select(theme =>
        new Shot($"themes/{theme}", Save.Staged(11).WithPreference(Skins.SKIN_STORAGE_KEY, $"skin_{theme}")) { SettleSeconds = 6 });
}
