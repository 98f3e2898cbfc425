using System.Text.Json.Serialization;
using Corvane.Engine.Graphics;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Meta.Themes;

/// <summary>One theme of the map.</summary>
public sealed class SkinData
{
    public const string Christmas = "skin_christmas";
    public const string Easter = "skin_easter";
    public const string SaintPatrick = "skin_saintpatrick";
    public const string Mexico = "skin_mexico";
    public const string FourthOfJuly = "skin_fourth_of_july";
    public const string Australia = "skin_australia";

    /// <summary>Also the key of the theme's name among the texts.</summary>
    [JsonPropertyName("skinID")]
    public required string SkinID { get; init; }

    public required string SkinName { get; init; }

    public Colour TopColor { get; init; }

    public Colour BottomColor { get; init; }

    /// <summary>The scenery around the canvas.</summary>
    public required Sprite GradientSprite { get; init; }

    /// <summary>The ground, with the track.</summary>
    public required Sprite BackgroundSprite { get; init; }

    public required Sprite SlotSprite { get; init; }

    public bool HasSnow { get; init; }

    public required UnlockRule UnlockRule { get; init; }

    /// <summary>Whether the automatic choice may fall on it today.</summary>
    public bool ShouldForceSkin() => !UnlockRule.IsYearlySkin() || UnlockRule.IsActiveInPeriod();

    /// <summary>A seasonal theme answers true once in each calendar year.</summary>
    public bool isFirstForYear()
    {
        if (!UnlockRule.IsYearlySkin())
            return true;
        string key = FormattableString.Invariant($"{SkinID}_{Now.Year}_unlock");
        if (Preferences.HasKey(key))
            return false;
        Preferences.SetFlag(key, true);
        Preferences.Save();
        return true;
    }
}
