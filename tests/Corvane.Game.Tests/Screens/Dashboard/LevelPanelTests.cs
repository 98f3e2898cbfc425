/*
 * Checks the level bar and the track's signal lamps against saves with chosen trains and cars. The
 * expected numbers come from the save alone, or from merges and track moves made after launch,
 * with waits for the panels to catch up.
 */
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Tests.Screens.Dashboard;

public sealed class LevelPanelTests
{
    /// <summary>
    /// The bar moves in steps of 1/36. The cases agree with leaving out one top train and halving
    /// the worth of the others per level below it: for 8 down to 2 that is 1/2 + 1/4 + ... + 1/64 =
    /// 63/64, or 35.4 steps, shown as 35. More than a full bar stops at 36.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3 }, 0)]
    [InlineData(3, new[] { 3, 2 }, 18)]
    [InlineData(8, new[] { 8, 7, 6, 5, 4, 3, 2 }, 35)]
    [InlineData(60, new[] { 60, 60, 60, 60, 60, 60, 60, 60, 60 }, 36)]
    public void TheBarShowsHowNearTheBoardIsToTheNextLevel(int level, int[] trains, int steps)
    {
        using var game = Launch(Save.AtLevel(level).WithLevels(trains));
        var panel = game.Find<LevelPanelController>();
        Assert.Equal(($"{level}", steps / 36f), (panel.level.Text, panel.fillImage.FillAmount));
    }

    [Fact]
    public void ANewLevelIsShownAndAnnouncedOnceThoughTheBarStaysFull()
    {
        using var game = Launch(Save.AtLevel(7).WithLevels(7, 7, 7, 7, 2, 2));
        int announced = 0;
        LevelPanelController.OnLevelChange.AddListener(() => announced++);
        // Merging the two 2s changes no level; merging two 7s then makes the first 8. Only that
        // one may be announced.
        game.MoveTrain(4, 5);
        game.MoveTrain(0, 1);
        game.Wait(2);
        var panel = game.Find<LevelPanelController>();
        Assert.Equal(("8", 1f, 1), (panel.level.Text, panel.fillImage.FillAmount, announced));
    }

    /// <summary>
    /// Green lamps stand for cars on the track and red ones for closed places. At level 5, seven
    /// are red and three places are open, hence 0/3 CARS, and three cars bring the bonus line.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 9, "ALL ABOARD!")]
    [InlineData(5, 0, 7, "0/3 CARS")]
    [InlineData(5, 3, 7, "BONUS +10% <sprite=0>")]
    [InlineData(12, 0, 0, "ALL ABOARD!")]
    [InlineData(12, 4, 0, "4/10 CARS")]
    public void TheLampsAndTheirLineTellHowFullTheTrackIs(int level, int cars, int closed, string line)
    {
        using var game = Launch(Save.AtLevel(level).WithLevels(1, 1, 1, 1).OnTrack([.. Enumerable.Range(0, cars)]));
        game.Wait(1);
        var panel = SignalLightController.Instance;
        Assert.Equal(
            (cars, closed, line),
            (panel.greenLights.Count(lamp => lamp.IsActive), panel.redLights.Count(lamp => lamp.IsActive), panel.panelText.Text));
    }

    [Fact]
    public void TheBonusSoundsWhenTheTrackFillsButNotAtLaunch()
    {
        using var game = Launch(Save.AtLevel(5).WithLevels(1, 2, 3).OnTrack(0, 1, 2));
        var heard = game.RecordSounds();
        game.Wait(2);
        // The track is full at launch, so one car is called back to make room; only filling it
        // again may sound the bonus.
        game.CallBack(0);
        game.Wait(2);
        Assert.DoesNotContain("full_track_bonus", heard);
        game.SendToTrack(0);
        game.Wait(2);
        Assert.Single(heard, "full_track_bonus");
    }
}
