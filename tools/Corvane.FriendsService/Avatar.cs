/*
 * Draws a 128-pixel portrait from the SHA-256 hash of an id, so the same id gives the same picture
 * without anything being stored. The first five bytes choose the background hue, uniform, skin,
 * glasses and smile. Shapes are painted back to front, so the order of the calls decides what
 * covers what.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Corvane.FriendsService;

/// <summary>A little railway worker whose colours and looks follow from a player's id.</summary>
static class Avatar
{
    const int Side = 128;

    static readonly SKColor Ink = new(0xFF2B2233);
    static readonly SKColor[] Skins = [new(0xFFFFDDB8), new(0xFFF2BE8E), new(0xFFCE9260), new(0xFF94613C)];

    /// <summary>A PNG file.</summary>
    public static byte[] Draw(string id)
    {
        byte[] genes = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        // Scales a byte to below 360: 128 gives 180 and 255 gives about 358.6.
        float hue = genes[0] * 360f / 256;
        // Keeps the uniform 120 to 239 degrees from the background so that the two stand apart.
        // With a hue of 180 and a second byte of 130, it is (180 + 120 + 10) % 360 = 310.
        var uniform = SKColor.FromHsl((hue + 120 + genes[1] % 120) % 360, 60, 45);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        var canvas = surface.Canvas;
        using var fill = new SKPaint { IsAntialias = true, Color = Ink };
        using var line = new SKPaint { IsAntialias = true, Color = Ink, IsStroke = true, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round };

        canvas.Clear(SKColor.FromHsl(hue, 75, 80));
        // Reaches down to 160 on a canvas of 128, so the edge cuts the body off and hides its
        // lower corners.
        Solid(new SKRect(18, 102, 110, 160), 30, uniform);
        Solid(new SKRect(29, 34, 99, 110), 34, Skins[genes[2] % Skins.Length]);
        Solid(new SKRect(30, 14, 98, 48), 16, uniform);
        Solid(new SKRect(22, 42, 106, 53), 6, uniform);
        Solid(new SKRect(57, 23, 71, 36), 7, new SKColor(0xFFF5B83D));
        // Solid leaves its last colour in the shared paint, so without this the eyes would come
        // out in the badge's yellow.
        fill.Color = Ink;
        foreach (float x in (float[])[50, 78])
        {
            canvas.DrawCircle(x, 70, 4.5f, fill);
            // True for about one id in three, and decided by the same byte for both eyes, so the
            // rings come as a pair.
            if (genes[3] % 3 == 0)
                canvas.DrawCircle(x, 70, 12, line);
        }
        // Half the width of the smile, from 8 to 15, measured to both sides of the middle at 64.
        float grin = 8 + genes[4] % 8;
        canvas.DrawArc(new SKRect(64 - grin, 78, 64 + grin, 97), 20, 140, useCenter: false, line);
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        return png.ToArray();

        void Solid(SKRect place, float radius, SKColor colour)
        {
            fill.Color = colour;
            canvas.DrawRoundRect(place, radius, radius, fill);
            canvas.DrawRoundRect(place, radius, radius, line);
        }
    }
}
