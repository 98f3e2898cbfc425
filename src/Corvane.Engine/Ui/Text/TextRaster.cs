using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Engine.Ui.Text;

/// <summary>Turns laid-out text into pixels once, so that moving or scaling it costs no more than a sprite.</summary>
static class TextRaster
{
    const int MaxSide = 4096;

    /// <summary>
    /// An image of <see cref="TextLayout.Ink"/>, from its top left corner on, at <see cref="ScaleFor"/> pixels a unit; it may reach
    /// up to a pixel beyond the ink's right and bottom edges.
    /// </summary>
    public static SKImage Render(TextLayout layout, TextStyle style, Colour colour, int visible, float density, IReadOnlyList<Sprite> icons)
    {
        var ink = layout.Ink;
        float scale = ScaleFor(ink, density);
        var info = new SKImageInfo(Side(ink.Width * scale), Side(ink.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        // The same scale across and down, and the same for every text of one density: the letters' pixels are kept by the scale
        // that they are drawn at, so that a scale of each text's own would draw every letter of it anew.
        canvas.Scale(scale);
        canvas.Translate(-ink.Left, -ink.Top);

        using var font = Fonts.Create(style.Typeface, layout.FontSize);
        using var fill = new SKPaint { IsAntialias = true };
        using var outline = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = style.OutlineColour.ToSkia(),
            StrokeWidth = 2 * style.OutlineWidth * layout.FontSize / style.Size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var runs = Enumerable.Range(0, visible)
            .Where(i => layout.Characters[i] is { Icon: < 0, CodePoint: > ' ' })
            .GroupBy(i => (layout.Characters[i].Colour, layout.Characters[i].Scale))
            .Select(run => (run.Key.Colour, Blob: Blob(layout, font, run.Key.Scale, [.. run])))
            .ToList();
        foreach (var run in style.OutlineWidth > 0 ? runs : [])
        {
            canvas.DrawText(run.Blob, 0, 0, outline);
            canvas.DrawText(run.Blob, 0, style.Drop, outline);
        }
        foreach (var run in runs)
        {
            fill.Color = (run.Colour ?? colour).ToSkia();
            canvas.DrawText(run.Blob, 0, 0, fill);
            run.Blob.Dispose();
        }
        DrawIcons(canvas, layout, visible, icons);
        return surface.Snapshot();
    }

    /// <summary>The pixels for each unit of the text: its density, unless its image would be too large for that.</summary>
    public static float ScaleFor(SKRect ink, float density) =>
        Math.Min(density, MaxSide / Math.Max(1, Math.Max(ink.Width, ink.Height)));

    static int Side(float length) => Math.Clamp((int)MathF.Ceiling(length), 1, MaxSide);

    static SKTextBlob Blob(TextLayout layout, SKFont font, float scale, int[] indexes)
    {
        using var builder = new SKTextBlobBuilder();
        font.Size = layout.FontSize * scale;
        builder.AddPositionedRun([.. indexes.Select(i => layout.Glyphs[i])], font, [.. indexes.Select(i => layout.Origins[i])]);
        return builder.Build()!;
    }

    static void DrawIcons(SKCanvas canvas, TextLayout layout, int visible, IReadOnlyList<Sprite> icons)
    {
        for (int i = 0; i < visible; i++)
        {
            if (icons.ElementAtOrDefault(layout.Characters[i].Icon)?.Image is not { } image)
                continue;
            float fontSize = layout.FontSize * layout.Characters[i].Scale;
            float side = fontSize * TextLayout.IconSize;
            var place = SKRect.Create(layout.Origins[i].X, layout.Origins[i].Y - (fontSize * TextLayout.CapHeight + side) / 2, side, side);
            canvas.DrawImage(image, place.AspectFit(new SKSize(image.Width, image.Height)), Painter.Shrinkable);
        }
    }
}
