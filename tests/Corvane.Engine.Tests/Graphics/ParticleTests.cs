/*
 * Draws one burst of sixty particles, replaces the effect's tints, and draws the burst again,
 * expecting the same pixels. Count reduces each frame to two totals and disposes of it, so the
 * frames are compared by number and not by place. The sprites are white, which leaves the colours
 * counted to the tints.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

public sealed class ParticleTests : CanvasScene
{
    /// <summary>They are drawn by picture and tint, not as they flew; none may be left out, nor drawn twice for a tint named twice.</summary>
    [Fact]
    public void EveryParticleIsDrawnOnceWhateverItsTint()
    {
        run.World.Stage.Background = Colour.White;
        var faded = new Colour(1, 0, 0, 0.5f);
        var sparks = Canvas.AddChild("sparks").Add(new ParticleEffect
        {
            Settings = new ParticleSettings
            {
                Sprites = [White(), White()],
                Colours = [faded, Colour.Black, faded],
                Burst = (60, 60),
                Size = (8, 8),
                Lifetime = (9, 9),
                Area = new Vector2(900, 1600),
            },
        });
        sparks.Play();
        run.Step();
        var before = Count(Frame(waitForPictures: true));

        // The living particles must keep the tints they were born with, though the settings no
        // longer name them; the empty burst adds no new ones.
        sparks.Settings = sparks.Settings with { Colours = [Colour.White], Burst = (0, 0) };
        var after = Count(Frame(waitForPictures: true));

        // Were either tint out of view, its equal counts could be two zeros and prove nothing.
        Assert.True(before.Faded > 0 && before.Black > 0, $"{before}");
        Assert.Equal(before, after);
        Assert.Equal(60, sparks.ParticleCount);
    }

    /// <summary>Pixels of a half-faded red drawn once on white, and of black.</summary>
    static (int Faded, int Black) Count(SKBitmap frame)
    {
        using (frame)
        {
            var (faded, black) = (0, 0);
            for (int y = 0; y < frame.Height; y++)
            {
                for (int x = 0; x < frame.Width; x++)
                {
                    var pixel = frame.GetPixel(x, y);
                    // Half of pure red over white leaves green at about 255 / 2 = 127; drawn twice
                    // it would fall to about 64 and not be counted.
                    faded += pixel is { Red: > 250, Green: > 120 and < 135 } ? 1 : 0;
                    black += pixel == SKColors.Black ? 1 : 0;
                }
            }
            return (faded, black);
        }
    }

    static Sprite White() => new("white", new Vector2(8), () =>
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.White);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });
}
