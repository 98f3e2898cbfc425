using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>Words what a booster, or a run of the golden train, gives.</summary>
static class BoosterText
{
    public static string For(int multiplier, float seconds) => QBKLoc.LocString("booster_gives")
        .Replace("{XM}", $"{multiplier}")
        .Replace("{MINUTES}", $"{(int)Math.Round(TimeSpan.FromSeconds(seconds).TotalMinutes)}");
}
