using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

static class Pixels
{
    /// <summary>Whether no pixel differs by more steps than that in any channel: pixels drawn in parts or apart may round differently.</summary>
    public static bool LookAlike(SKBitmap a, SKBitmap b, int steps)
    {
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (Math.Abs(p.Red - q.Red) > steps || Math.Abs(p.Green - q.Green) > steps || Math.Abs(p.Blue - q.Blue) > steps)
                    return false;
            }
        }
        return true;
    }
}
