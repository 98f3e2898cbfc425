/*
 * Checks which theme a save leads to, given its level, the day and the state of its preferences,
 * and that a level-up changes it once. The date test builds its TestGame by hand because the clock
 * has to be set before Play; the others use Launch and act on the running game.
 */
using System.Globalization;
using Corvane.Game.Core;
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Tests.Meta;

public class ThemeTests
{
    /// <summary>
    /// The rows sit on the edges: autumn starts at level 12, and seasons need level 10, so level 9
    /// keeps meadow on 24 December. Christmas still shows on 6 January and is gone on the 7th.
    /// </summary>
    [Theory]
    [InlineData(11, "2025-09-10", "meadow")]
    [InlineData(12, "2025-09-10", "autumn")]
    [InlineData(20, "2025-09-10", "desert")]
    [InlineData(28, "2025-09-10", "winter")]
    [InlineData(40, "2025-09-10", "night")]
    [InlineData(9, "2025-12-24", "meadow")]
    [InlineData(10, "2025-12-20", "christmas")]
    [InlineData(10, "2026-01-06", "christmas")]
    [InlineData(10, "2026-01-07", "meadow")]
    [InlineData(10, "2026-01-26", "australia")]
    [InlineData(10, "2026-03-17", "saintpatrick")]
    [InlineData(10, "2026-04-05", "easter")]
    [InlineData(10, "2026-05-05", "mexico")]
    [InlineData(10, "2026-07-04", "fourth_of_july")]
    public void TheNewestThemeOfTheLevelAndTheDayIsShown(int level, string day, string theme)
    {
        using var game = new TestGame(Save.AtLevel(level));
        // The Z and UtcDateTime keep the day the same whatever the time zone of the machine.
        game.Clock.UtcNow = DateTimeOffset.Parse($"{day}T12:00Z", CultureInfo.InvariantCulture).UtcDateTime;

        game.Play().Wait(2);

        Assert.Equal($"skin_{theme}", game.Stats.Skins.GetCurrentSkin().SkinID);
        Assert.Contains(game.Scene.GetAll<Engine.Ui.Image>(), image => image is { Object.IsActiveInScene: true } && image.Sprite?.Name == $"map/{theme}/ground");
    }

    [Fact]
    public void ALevelUpCrossFadesToItsThemeOnce()
    {
        using var game = Launch(Save.AtLevel(11).WithoutAdverts().WithSlots(Save.TrainAt(11), Save.TrainAt(11)));
        var changes = game.Record(SkinsController.OnSkinChange);

        // Level 11 brings no theme of its own, so of the two events only the one for level 12 may
        // add to the recorded changes.
        EventsController.OnLateLevelUp.Invoke(11);
        game.Core.unlockTrain(Save.TrainAt(12));
        EventsController.OnLateLevelUp.Invoke(12);
        game.Wait(3);

        Assert.Equal(["skin_autumn"], changes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("skin_christmas,nonsense")]
    public void DamagedPreferencesFallBackOnTheFirstTheme(string unlocked)
    {
        // Neither list names skin_meadow, so the first theme has to come from the game itself and
        // not from the save.
        using var game = Launch(Save.AtLevel(3).WithPreference(Skins.SKINS_CONFIGURED_KEY, 1).WithPreference(Skins.SKIN_UNLOCKED_STORAGE_KEY, unlocked));

        Assert.Equal("skin_meadow", game.Stats.Skins.GetCurrentSkin().SkinID);
    }
}
