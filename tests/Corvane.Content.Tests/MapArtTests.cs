/*
 * Draws the meadow's ground and surround and compares their pixels, to show that the ground is
 * opaque and that its left and right edges blend into the surround.
 */
using Corvane.Packer;
using Corvane.Packer.Art.Map;
using SkiaSharp;

namespace Corvane.Content.Tests;

public sealed class MapArtTests
{
    [Fact]
    public void TheGroundIsOpaqueAndMeetsItsSurroundWithoutASeam()
    {
        var pictures = new MapArt().Draw(new ContentFolder(Repository.Content)).ToDictionary(drawing => drawing.Name);
        // The comparison goes pixel for pixel with the ground centred on the surround, so the two
        // scales must give both pictures pixels of equal size.
        using var groundImage = pictures["map/meadow/ground"].Rasterise(0.25f);
        using var surroundImage = pictures["map/meadow/surround"].Rasterise(0.5f);
        using var ground = SKBitmap.FromImage(groundImage);
        using var surround = SKBitmap.FromImage(surroundImage);
        int left = (surround.Width - ground.Width) / 2, top = (surround.Height - ground.Height) / 2;

        var edge = Enumerable.Range(0, ground.Height).SelectMany(y => new[] { (X: 0, Y: y), (X: ground.Width - 1, Y: y) });
        // This is an average over both edges, so single pixels may differ by more than 1.
        double difference = edge.Average(at => Math.Abs(ground.GetPixel(at.X, at.Y).Green - surround.GetPixel(left + at.X, top + at.Y).Green));

        Assert.InRange(difference, 0, 1);
        Assert.DoesNotContain(ground.Pixels, pixel => pixel.Alpha < byte.MaxValue);
    }
}
