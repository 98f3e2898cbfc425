/*
 * Checks the station picture: its looks, changed by a click, the snow on them, the clock, and the
 * forecourt that gives way to the ninth slot. Looks and snow change by way of animations, so the
 * waits choose whether a test sees the middle of a change or its end.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Meta.StationView;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Tests.Meta.StationView;

public sealed class StationViewTests
{
    /// <summary>
    /// With 0 seconds apart, each click lands while the last change is still running; 0.4 seconds
    /// let it finish.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4)]
    public void SevenClicksPassEveryLookAndLeaveTheFirstStanding(double secondsApart)
    {
        using var game = Launch(Save.AtLevel(4));
        var seen = new HashSet<GareType>();
        for (int i = 0; i < 7; i++)
        {
            game.Click("Large Station");
            game.Wait(secondsApart);
            seen.Add(game.Find<GareContainer>().currentGareType);
        }
        game.Wait(0.4);

        Assert.Equal(7, seen.Count);
        // The seventh click comes back to the original look. The others must be gone, and this one
        // must be at full size and opacity.
        var look = Assert.Single(game.Scene.GetAll<StationViewController>(), look => look.IsLive).Object;
        Assert.Equal(("GARE_ORIGINAL", Vector2.One, 1), (look.Name, look.Scale, look.Opacity));
    }

    [Fact]
    public void SnowSettlesOnEachLookShownInWinterAndMeltsAfterIt()
    {
        using var game = Launch(Save.AtLevel(4));
        void ChangeTheme(string id)
        {
            game.Stats.Skins.OnUnlockSkin(id, shouldSave: false);
            game.Stats.Skins.SetCurrentSkinChoice(id);
            EventsController.TriggerOnManualSkinChange();
            game.Wait(1.1);
        }

        ChangeTheme("skin_winter");
        Assert.Equal(1, game.Named("GARE_ORIGINAL/Snow").Get<Image>()!.Alpha);
        game.Click("Large Station");
        // A look first shown during winter has its snow at once, without another theme change.
        Assert.True(game.Named("GARE_NO_ROOF/Snow").IsActiveInScene);
        ChangeTheme("skin_meadow");
        Assert.False(game.Named("GARE_NO_ROOF/Snow").IsActive);
    }

    [Fact]
    public void TheClockShowsTheLocalTime()
    {
        using var game = Launch(Save.AtLevel(4));
        game.Clock.SetZone(3);
        game.Clock.UtcNow = new DateTime(2025, 9, 10, 12, 30, 15, DateTimeKind.Utc);
        game.Step();
        // Zone 3 makes the time 15:30:15. Clockwise is negative: the hour hand stands at 15.504 *
        // 30 - 360 = 105.1 degrees, the minute hand at 30.25 * 6 = 181.5 and the second hand at 15
        // * 6 = 90.
        Assert.Equal(-105.1, game.Named("hand_hours").Rotation, 0.2);
        Assert.Equal(-181.5, game.Named("hand_minutes").Rotation, 0.2);
        Assert.Equal(-90, game.Named("hand_seconds").Rotation, 0.2);
    }

    [Fact]
    public void TheStationMakesWayForTheNinthSlot()
    {
        using var game = Launch(Save.AtLevel(7));
        game.Core.unlockTrain(Save.TrainAt(8));
        GareArtContainer.Instance.ChangeGare();
        game.Wait(0.5);
        // Half a second in, the forecourt is partly faded; by 1.1 s it is inactive. After a
        // restart it must be away from the start, with no fade.
        Assert.InRange(game.Named("Forecourt").Opacity, 0.05, 0.5);
        game.Wait(0.6);
        Assert.False(game.Named("Forecourt").IsActive);
        Assert.False(game.Relaunch().Named("Forecourt").IsActive);
    }
}
