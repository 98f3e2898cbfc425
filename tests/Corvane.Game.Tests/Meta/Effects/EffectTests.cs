/*
 * Checks bursts, map layout and an image component inside a launched game. Each test launches its
 * own game, builds or resizes something in it, lets game time pass with Wait or Step where the
 * effect needs it, and then reads the resulting scene objects.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Meta.Effects;
using Corvane.Game.Railway.Pooling;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Tests.Meta.Effects;

public sealed class EffectTests
{
    [Fact]
    public void ABurstScalesItsAuthoredCountAndReturnsWithItsLastParticle()
    {
        using var game = Launch(Save.AtLevel(1));
        var brief = new ParticleSettings { Sprites = [GameContent.Sprite("fx/star")], Burst = (3, 3), Lifetime = 1.2f };
        var template = Bursts.Template("Test Burst", Layers.Effects, brief, brief with { Lifetime = (1, 2) });
        var burst = PoolManager.Spawn<PoolableBurstParticleSystem>(template);
        // Each call scales the authored 3, not the previous result: 3 × 0.5 = 1.5 ends as one
        // particle, whereas halving the earlier 6 would give 3.
        burst.UpdateBurstEmission(2);
        burst.UpdateBurstEmission(0.5f);
        game.Wait(1.9);
        Assert.True(burst.Object.IsActive);
        game.Wait(0.2);
        Assert.Same(burst.Object, PoolManager.Spawn(template));
        Assert.All(burst.Object.GetAll<ParticleEffect>(), effect => Assert.Equal(1, effect.ParticleCount));
    }

    [Fact]
    public void TheWholeMapStaysInAResizedWindowAndTheWorldStaysOnIt()
    {
        using var game = Launch(Save.AtLevel(1));
        // The camera keeps the world width of the 9:16 window, 2 × 7.5 × 540 / 960 = 8.4375 units.
        // At 450 by 960 that needs 8.4375 / (450 / 960) / 2 = 9; the wide 1280 by 720 window stays
        // at 7.5.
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

    [Fact]
    public void TheImageFixReachesHiddenImagesButSparesMasks()
    {
        using var game = Launch(Save.AtLevel(1));
        var root = game.Scene.AddChild("Pictures");
        var hidden = root.AddChild("Group").Hidden().AddPicture("fx/star");
        var masked = root.AddPicture("fx/star");
        masked.Object.Add(new Mask());

        root.Add(new ImageSpriteChangerFix());
        game.Step(2);

        Assert.Equal([true, false], new[] { hidden, masked }.Select(image => image.Type == ImageType.Filled));
    }
}
