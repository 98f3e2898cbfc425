/*
 * Checks the settings: which buttons appear for a platform and level, that the platform buttons
 * reach the host, and that the theme and sound choices take effect. Tests that depend on the
 * platform start through LaunchOn, the others through the common Launch. All of them open the
 * settings first, since the buttons are clicked there.
 */
using Corvane.Game.Meta.Settings;
using Corvane.Host;
using Corvane.Host.Cards;

namespace Corvane.Game.Tests.Meta.Settings;

public sealed class SettingsTests
{
    static TestGame LaunchOn(HostPlatform platform, Save save) =>
        new TestGame(save) { Host = new HostOptions { Platform = platform, Quality = DeviceQuality.Base } }.Play();

    /// <summary>
    /// Theme is missing at level 1 and present at level 12, while Android adds Leaderboards to the
    /// row and Privacy and Consent to the column.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Desktop, 1, "Sound RemoveAdverts Restore", "StatisticsButton MoreGames")]
    [InlineData(HostPlatform.Desktop, 12, "Sound RemoveAdverts Restore", "Theme StatisticsButton MoreGames")]
    [InlineData(HostPlatform.Android, 1, "Sound RemoveAdverts Restore Leaderboards", "StatisticsButton Privacy Consent MoreGames")]
    public void EachStripHasTheButtonsThatApplyAndIsAsLongAsTheyNeed(HostPlatform platform, int level, string row, string column)
    {
        using var game = LaunchOn(platform, Save.AtLevel(level));
        game.OpenSettings();

        foreach (var (strip, expected, ends) in new[]
        {
            (game.Hud.settingsStrip.Panel, row, SettingsController.HorizontalEnds),
            (game.Hud.settingsConsentStrip.Panel, column, SettingsController.VerticalEnds),
        })
        {
            string[] shown = [.. strip.Children.Where(cell => cell.IsActive).Select(cell => cell.Name)];
            Assert.Equal(expected.Split(' '), shown);
            // Hidden cells take no room. Three buttons need 3 * 172 = 516 plus the strip's ends,
            // four need 688 plus the ends. The column's length is also read from Size.X.
            Assert.Equal(172 * shown.Length + ends, strip.Size.X);
        }
    }

    [Fact]
    public void ThePlatformButtonsReachTheHost()
    {
        using var game = LaunchOn(HostPlatform.Android, Save.AtLevel(8));
        game.OpenSettings();
        game.ClickSetting("Privacy");
        Assert.Single(game.Window.OpenedLinks);
        foreach (var (button, card) in new[] { ("Leaderboards", CardKind.ScoreBoard), ("Consent", CardKind.Consent) })
        {
            game.ClickSetting(button);
            game.WaitUntil(() => game.OpenCard == card);
            // The card has to be closed with the back key before the next settings button can be
            // clicked.
            game.PressBack();
            game.Wait(0.5);
        }
    }

    [Fact]
    public void TheThemeButtonNamesTheChoice()
    {
        using var game = Launch(Save.AtLevel(12));
        game.OpenSettings();
        Assert.Contains("THEME\nAuto", game.Texts);
        game.ClickSetting("Theme");
        // One click moves the choice from Auto to Meadow, and the label follows without a wait.
        Assert.Contains("THEME\nMeadow", game.Texts);
    }

    [Fact]
    public void SoundOffStaysOffOverARestartAndAnAdvert()
    {
        using var game = Launch(Save.AtLevel(8).WithSlots(Save.TrainAt(8)).OnTrack(0));
        game.OpenSettings();
        game.ClickSetting("Sound");

        // Five minutes away bring the offline offer, whose Multiply plays an advert. The end of
        // that advert must not turn the sound back on.
        game.Relaunch(TimeSpan.FromMinutes(5));
        game.AnswerPopup("Multiply");
        game.FinishAdvert();
        game.WaitUntil(() => game.OpenPopup == null);
        game.OpenSettings();

        Assert.Equal(0, game.World.Mixer.MasterVolume);
        Assert.Contains("Sound\nis off", game.Texts);
    }
}
