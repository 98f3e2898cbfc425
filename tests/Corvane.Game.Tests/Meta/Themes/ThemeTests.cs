/*
 * Covers the choice of a theme and its appearance on screen: by level, by day, by hand and from
 * damaged preferences, along with the snow and weather that go with it. Tests launch a TestGame
 * from a save, raise the event that a player's action or return would raise, and let game time run
 * before reading the scene. The ground picture serves as the visible result, while the stored skin
 * tells what was chosen. Where the clock or the device matters from the start, the game is built
 * first and played afterwards.
 */
using System.Globalization;
using Corvane.Game.Core;
using Corvane.Game.Meta.Effects;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Scenes.Kit;
using Corvane.Host;
using SkiaSharp;

namespace Corvane.Game.Tests.Meta.Themes;

public sealed class ThemeTests
{
    /// <summary>
    /// The theme is the middle part of the sprite's name, as in "map/winter/ground". The front
    /// background layer must have a sprite by the time this is called.
    /// </summary>
    static string Ground(TestGame game) => game.Find<SkinsController>().layers.backgroundFront.Sprite!.Name.Split('/')[1];

    /// <summary>
    /// Noon UTC keeps the day clear of midnight. The event comes after the clock, since the season
    /// depends on the date found at that moment.
    /// </summary>
    static void Resume(TestGame game, int year, int month, int day)
    {
        game.Clock.UtcNow = new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc);
        SkinsController.OnApplicationFullResume.Invoke();
        game.FastForward(3);
    }

    /// <summary>
    /// Changing the stored choice alone does not announce it; the event that follows does, so the
    /// two calls belong together.
    /// </summary>
    static void NextTheme(TestGame game)
    {
        game.Stats.Skins.UpdateToNextUnlockedSkin();
        EventsController.TriggerOnManualSkinChange();
    }

    /// <summary>
    /// Thresholds are tested from both sides: 11 and 12 for autumn, 9 and 10 for seasons, 6 and 7
    /// January for the end of Christmas.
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
        // Set before Play, so that the opening theme is already picked for this day.
        game.Clock.UtcNow = DateTimeOffset.Parse($"{day}T12:00Z", CultureInfo.InvariantCulture).UtcDateTime;

        game.Play().Wait(2);

        Assert.Equal($"skin_{theme}", game.Stats.Skins.GetCurrentSkin().SkinID);
        Assert.Equal(theme, Ground(game));
    }

    [Theory]
    [InlineData(12, "meadow", "autumn")]
    [InlineData(20, "autumn", "desert")]
    [InlineData(28, "desert", "winter")]
    [InlineData(40, "winter", "night")]
    public void ALevelUpFadesToItsThemeOnceAndForGood(int level, string before, string after)
    {
        using var game = Launch(Save.AtLevel(level - 1));
        var changes = game.Record(SkinsController.OnSkinChange);
        game.Core.unlockTrain(Save.TrainAt(level));
        EventsController.TriggerOnLateLevelUp(level);
        // Repeats the event for the same level; the recorded changes must still hold a single
        // skin.
        EventsController.TriggerOnLateLevelUp(level);
        game.Wait(0.5);
        Assert.Equal(before, Ground(game));
        // The new picture fades in on the overlay first. At 0.5 s that is almost opaque while the
        // layer beneath keeps the old ground.
        Assert.InRange(game.Find<SkinsController>().overlays.backgroundFront.Alpha, 0.8f, 0.95f);
        game.Wait(2);
        Assert.Equal(after, Ground(game));
        Assert.Equal([$"skin_{after}"], changes);
        // The relaunched game starts from what was saved, so the new theme must have been stored
        // and not just shown.
        Assert.Equal(after, Ground(game.Relaunch()));
    }

    [Fact]
    public void ASeasonStopsOverridingThePlayersChoiceUntilTheNextYear()
    {
        using var game = Launch(Save.AtLevel(10));
        Resume(game, 2026, 4, 2);
        Resume(game, 2026, 4, 3);
        NextTheme(game);
        Resume(game, 2026, 4, 4);
        Assert.Equal("meadow", Ground(game));
        Resume(game, 2027, 4, 4);
        Assert.Equal("easter", Ground(game));
        // Thirty days after 4 April the season is over, and the player's own choice shows again.
        Assert.Equal("meadow", Ground(game.Relaunch(TimeSpan.FromDays(30))));
    }

    /// <summary>The surround is large, and a window that does not reach past the ground never shows it.</summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    public void AFadeFetchesOnlyThePicturesThatTheWindowShows(int width, int height, bool fetchesSurround)
    {
        using var game = Launch(Save.AtLevel(20));
        game.Resize(width, height);
        // A precondition for the check below: 540 × 960 has the map's own shape and hides the
        // surround, 1280 × 720 reveals it.
        Assert.Equal(fetchesSurround, game.Named("Map/Surround").IsActive);
        // Pictures are fetched only for a world that is drawn, as in a window.
        using (var window = SKSurface.Create(new SKImageInfo(width, height)))
            game.World.Stage.Draw(window.Canvas);
        NextTheme(game);
        var next = game.Stats.Skins.GetCurrentSkin();
        game.Step();
        // One step after the change, the gradient may be loaded or loading only where the surround
        // shows. Both states count, as loading can be done by then.
        Assert.Equal(fetchesSurround, next.GradientSprite.IsReady || next.GradientSprite.IsOnItsWay);
        game.Wait(2);
        // The ground is visible at either size, so its picture has to arrive in both cases.
        Assert.Equal(next.BackgroundSprite.Name, game.Find<SkinsController>().layers.backgroundFront.Sprite!.Name);
    }

    [Fact]
    public void TheChoiceGoesRoundTheUnlockedThemes()
    {
        using var game = Launch(Save.AtLevel(20));
        // The themes come in the order of their levels, and "auto" follows the last one that level
        // 20 unlocks.
        Assert.Equal(
            ["skin_meadow", "skin_autumn", "skin_desert", "auto"], Enumerable.Range(0, 4).Select(_ => game.Stats.Skins.ChangeToNextSkin()));
    }

    [Theory]
    [InlineData("junk,,skin_easter", "junk")]
    [InlineData("skin_christmas,nonsense", "auto")]
    [InlineData("", "auto")]
    [InlineData(7, 7)]
    public void ADamagedChoiceShowsTheFirstThemeAndCanBeChanged(object unlocked, object choice)
    {
        // The rows cover unknown names, an empty entry, an empty list and a number where text is
        // expected. Level 5 is too low for a season or a second theme, which leaves meadow.
        using var game = Launch(Save.AtLevel(5).WithPreference(Skins.SKINS_CONFIGURED_KEY, 1)
            .WithPreference(Skins.SKIN_UNLOCKED_STORAGE_KEY, unlocked).WithPreference(Skins.SKIN_STORAGE_KEY, choice));
        Assert.Equal("meadow", Ground(game));
        NextTheme(game);
    }

    [Fact]
    public void SnowAndWeatherFollowTheTheme()
    {
        using var game = Launch(Save.AtLevel(28));
        var snow = game.Scene.AddChild("Snow").ShownInSnow();
        var snowfall = game.Find<WeatherParticleController>().currentParticleSystem!;
        Assert.True(snow.IsActive);
        // Snow falls for about 300 s and rests until about 360 s; the checks at 299, 358 and 362 s
        // lie on either side of those times.
        game.FastForward(299);
        Assert.True(snowfall.IsPlaying);
        game.FastForward(59);
        Assert.True(snowfall.IsStopped);
        game.FastForward(4);
        Assert.True(snowfall.IsPlaying);

        NextTheme(game);
        game.Wait(0.2);
        Assert.InRange(snow.Opacity, 0.1f, 0.9f);
        game.Wait(1);
        // Both must be gone: the scene object tied to snow and the particles, which the controller
        // has also let go of.
        Assert.False(snow.IsActive || snowfall.Object.IsActive);
        Assert.Null(game.Find<WeatherParticleController>().currentParticleSystem);
    }

    [Theory]
    [InlineData(DeviceQuality.Base, true)]
    [InlineData(DeviceQuality.Mid, false)]
    [InlineData(DeviceQuality.Low, false)]
    public void AWeakDeviceHasWeatherOnlyUntilTheThemeChanges(DeviceQuality quality, bool keepsWeather)
    {
        // Desert is chosen at level 28, so the next theme in the round is winter, which has
        // weather as well. Losing the weather is then due to the device alone.
        var save = Save.AtLevel(28).WithPreference(Skins.SKIN_STORAGE_KEY, "skin_desert");
        using var game = new TestGame(save) { Host = new HostOptions { Quality = quality } }.Play();
        var weather = game.Find<WeatherParticleController>();
        Assert.NotNull(weather.currentParticleSystem);

        NextTheme(game);
        game.Wait(0.2);
        // The pattern is false for null as well as for a stopped system, so it covers both ways of
        // having no weather.
        Assert.Equal(keepsWeather, weather.currentParticleSystem is { IsPlaying: true });
    }
}
