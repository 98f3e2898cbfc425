/*
 * Decides from the level and today's date whether a seasonal theme can be unlocked. The level is
 * tested first, so below it the dates are not looked at. IsActiveInPeriod tests the dates alone.
 */
namespace Corvane.Game.Meta.Themes;

/// <summary>A season that comes round every year, both end days included. Month 0 is the month of the run's first check.</summary>
public sealed class DateUnlockRule : UnlockRule
{
    public int startFromLevel { get; init; } = 10;

    public int lowDay { get; init; }

    public int lowMonth { get; set; }

    public int highDay { get; init; }

    public int highMonth { get; set; }

    public override bool SholdUnlockSkin() => GCore.get().getLevel() >= startFromLevel && IsInPeriod();

    public override bool IsYearlySkin() => true;

    public override bool IsActiveInPeriod() => IsInPeriod();

    public bool IsInPeriod()
    {
        var today = ThisWorld.Now.Date;
        if (lowMonth == 0)
            lowMonth = today.Month;
        if (highMonth == 0)
            highMonth = today.Month;
        // Both days must exist in their month this year, or DateTime throws; an unset day of 0
        // does not.
        bool hasBegun = today >= new DateTime(today.Year, lowMonth, lowDay);
        bool hasNotEnded = today <= new DateTime(today.Year, highMonth, highDay);
        bool spansNewYear = highMonth < lowMonth;
        // From 20 December to 6 January, 3 January has not begun by this year's dates but has not
        // ended, so either test is enough.
        return spansNewYear ? hasBegun || hasNotEnded : hasBegun && hasNotEnded;
    }
}
