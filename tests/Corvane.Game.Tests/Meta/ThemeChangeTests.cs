/*
 * Runs a launched game through changes of theme and checks what is then on screen: the ground
 * picture, the fade, the snow and the weather. The theme tests start from a save at a chosen
 * level, cause the change through an event or the stored choice, let game time pass and read the
 * scene. Ground reads the theme back, Resume plays a return on a given day and NextTheme a choice
 * by hand. Two further tests cover pooled particle bursts and the fit of map and canvases to the
 * window.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Core;
using Corvane.Game.Meta.Effects;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Railway.Pooling;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Tests.Meta;

public sealed class ThemeChangeTests
{
    /// <summary>
    /// Takes the theme out of the sprite's name: "map/autumn/ground" gives "autumn". It reads the
    /// picture in place, not the stored choice, so during a fade it still gives the old theme.
    /// </summary>
    static string Ground(TestGame game) => game.Find<SkinsController>().background.Front.Sprite!.Name.Split('/')[1];

    /// <summary>
    /// The clock is set before the event, so that whoever hears it finds the new day. The three
    /// seconds afterwards leave time for a fade to finish.
    /// </summary>
    static void Resume(TestGame game, int year, int month, int day)
    {
        game.Clock.UtcNow = new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc);
        SkinsController.OnApplicationFullResume.Invoke();
        game.FastForward(3);
    }

    /// <summary>
    /// Both steps are needed in this order: the first moves the stored choice on, the second tells
    /// the listeners to show it.
    /// </summary>
    static void NextTheme(TestGame game)
    {
        game.Stats.Skins.UpdateToNextUnlockedSkin();
        EventsController.TriggerOnManualSkinChange();
    }

    [Theory]
    [InlineData(12, "meadow", "autumn")]
    [InlineData(20, "autumn", "desert")]
    [InlineData(28, "desert", "winter")]
    [InlineData(40, "winter", "night")]
    public void ALevelUpFadesToItsThemeOnceAndForGood(int level, string before, string after)
    {
        // One level short of the threshold, so the game opens on the theme before it.
        using var game = Launch(Save.AtLevel(level - 1));
        var changes = game.Record(SkinsController.OnSkinChange);
        game.Core.unlockTrain(Save.TrainAt(level));
        EventsController.TriggerOnLateLevelUp(level);
        // The same level is announced twice, yet the list of changes below may hold only one
        // entry.
        EventsController.TriggerOnLateLevelUp(level);
        game.Wait(0.5);
        // Halfway through, the old ground is still in place under an overlay that is nearly
        // opaque; the ground itself has changed two seconds later.
        Assert.Equal(before, Ground(game));
        Assert.InRange(game.Find<SkinsController>().backgroundOverlay.Front.Alpha, 0.8f, 0.95f);
        game.Wait(2);
        Assert.Equal(after, Ground(game));
        Assert.Equal([$"skin_{after}"], changes);
        Assert.Equal(after, Ground(game.Relaunch()));
    }

    [Fact]
    public void ASeasonStopsOverridingThePlayersChoiceUntilTheNextYear()
    {
        using var game = Launch(Save.AtLevel(10));
        Resume(game, 2026, 4, 2);
        Resume(game, 2026, 4, 3);
        NextTheme(game);
        // The choice made on 3 April has to hold on the next day of the same season; a year later
        // the season wins again.
        Resume(game, 2026, 4, 4);
        Assert.Equal("meadow", Ground(game));
        Resume(game, 2027, 4, 4);
        Assert.Equal("easter", Ground(game));
        Assert.Equal("meadow", Ground(game.Relaunch(TimeSpan.FromDays(30))));
    }

    [Fact]
    public void TheChoiceGoesRoundTheUnlockedThemes()
    {
        using var game = Launch(Save.AtLevel(20));
        // Level 20 has three themes unlocked, so the fourth call reaches "auto", which closes the
        // round.
        Assert.Equal(
            ["skin_meadow", "skin_autumn", "skin_desert", "auto"], Enumerable.Range(0, 4).Select(_ => game.Stats.Skins.ChangeToNextSkin()));
    }

    [Theory]
    [InlineData("junk,,skin_easter", "junk")]
    [InlineData(7, 7)]
    public void ADamagedChoiceShowsTheFirstThemeAndCanBeChanged(object unlocked, object choice)
    {
        using var game = Launch(Save.AtLevel(5).WithPreference(Skins.SKINS_CONFIGURED_KEY, 1)
            .WithPreference(Skins.SKIN_UNLOCKED_STORAGE_KEY, unlocked).WithPreference(Skins.SKIN_STORAGE_KEY, choice));
        Assert.Equal("meadow", Ground(game));
        // Nothing is asserted after this; the test passes if the change throws no exception.
        NextTheme(game);
    }

    [Fact]
    public void SnowAndWeatherFollowTheTheme()
    {
        using var game = Launch(Save.AtLevel(28));
        var snow = game.Scene.AddChild("Snow").ShownInSnow();
        var snowfall = game.Find<WeatherParticleController>().currentParticleSystem!;
        Assert.True(snow.IsActive);
        // The snowfall is checked close to its turning points: still playing at 299 s, stopped at
        // 358 s and playing again at 362 s.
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
        Assert.False(snow.IsActive || snowfall.Object.IsActive);
        Assert.Null(game.Find<WeatherParticleController>().currentParticleSystem);
    }

    [Fact]
    public void ABurstScalesItsAuthoredCountAndReturnsWithItsLastParticle()
    {
        using var game = Launch(Save.AtLevel(1));
        var brief = new ParticleSettings { Sprites = [GameContent.Sprite("fx/star")], Burst = (3, 3), Lifetime = 1.2f };
        var template = Bursts.Template("Test Burst", Layers.Effects, brief, brief with { Lifetime = (1, 2) });
        var burst = PoolManager.Spawn<PoolableBurstParticleSystem>(template);
        burst.UpdateBurstEmission(2);
        // The factor applies to the authored count, not to the last result: 3 × 0.5 is 1.5, cut to
        // 1, whereas building on the earlier 2 would give 3.
        burst.UpdateBurstEmission(0.5f);
        game.Wait(1.9);
        Assert.True(burst.Object.IsActive);
        game.Wait(0.2);
        // Getting the same object back shows that the burst has returned to the pool, just after
        // the longest lifetime of 2 s.
        Assert.Same(burst.Object, PoolManager.Spawn(template));
        Assert.All(burst.Object.GetAll<ParticleEffect>(), effect => Assert.Equal(1, effect.ParticleCount));
    }

    [Fact]
    public void TheWholeMapStaysInAResizedWindowAndTheWorldStaysOnIt()
    {
        using var game = Launch(Save.AtLevel(1));
        // A window narrower than 540:960 enlarges the camera to keep the map's width in view: 7.5
        // × 540 / 450 = 9 and 7.5 × 540 / 300 = 13.5. A wider one keeps 7.5. The base size comes
        // last, so that the way back is tested too.
        foreach (var (width, height, camera) in new[] { (450, 960, 9f), (300, 960, 13.5f), (1280, 720, 7.5f), (540, 960, 7.5f) })
        {
            game.Resize(width, height);
            Assert.Equal(camera, game.World.Stage.OrthographicSize, 3);
            Assert.All(game.Scene.GetAll<CanvasScaler>().Select(scaler => scaler.Object).Where(canvas => canvas.IsActiveInScene), canvas =>
            {
                Assert.True(canvas.Rect.Width > 1079.9f && canvas.Rect.Height > 1919.9f);
                Assert.Equal(1, canvas.Scale.X * Stage.CanvasUnitsPerWorldUnit, 3);
            });
            Assert.Equal(width != 540, game.Named("Map/Surround").IsActive);
        }
    }
}
