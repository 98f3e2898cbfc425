/*
 * Places drawings from left to right in rows, and writes every full page as a numbered PNG. Write
 * only works out the rectangles and gathers them; when the next drawing has no room below,
 * WritePage draws the page gathered so far, at the height it needs. The drawing that did not fit
 * then opens the next page.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art;
using SkiaSharp;

namespace Corvane.DevTools.Sheets;

/// <summary>Lays pictures out in captioned rows on grass, over as many pages as they need.</summary>
sealed class ContactSheet(float scale, bool grey)
{
    const int PageSize = 1800;
    const int Gap = 12;
    const int CaptionHeight = 18;

    /// <summary>
    /// Four rows of five factors: red, green and blue each become .3 R + .59 G + .11 B, and alpha
    /// stays. Full green, 255, turns into a grey of about 150.
    /// </summary>
    static readonly float[] Greyscale = [.3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, 0, 0, 0, 1, 0];

    public void Write(IEnumerable<Drawing> drawings, string pathStem)
    {
        using var font = Fonts.Create(Typeface.Body, 12);
        var page = new List<(Drawing Drawing, SKRect Place)>();
        int pageNumber = 1;
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var drawing in drawings)
        {
            // The longer side may take at most 1800 - 48 = 1752 pixels: at scale 1, a drawing 3504
            // wide is shrunk by 0.5. Smaller ones keep the scale asked for.
            float fit = Math.Min(scale, (PageSize - 4f * Gap) / Math.Max(drawing.Width, drawing.Height));
            var size = new SKSize(drawing.Width * fit, drawing.Height * fit);
            // A caption wider than its picture widens the cell, so that it doesn't run into the
            // next one.
            float cellWidth = Math.Max(size.Width, font.MeasureText(Caption(drawing)));
            // A row 100 high at y = 12 puts the next at 12 + 100 + 18 + 12 = 142.
            if (x + cellWidth > PageSize)
                (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            // Comes after the row break, which may have moved y. A fresh page has room for even
            // the tallest picture, so no empty page is written here.
            if (y + size.Height > PageSize)
            {
                WritePage(page, font, $"{pathStem}-{pageNumber++}.png");
                page.Clear();
                (x, y, rowHeight) = (Gap, Gap, 0);
            }
            page.Add((drawing, SKRect.Create(new SKPoint(MathF.Round(x), MathF.Round(y)), size)));
            x += cellWidth + Gap;
            rowHeight = Math.Max(rowHeight, size.Height);
        }
        // Writes what is left, so there must be at least one drawing: the page's height is a
        // maximum over its cells.
        WritePage(page, font, $"{pathStem}-{pageNumber}.png");
    }

    void WritePage(List<(Drawing Drawing, SKRect Place)> page, SKFont font, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PageSize, (int)page.Max(cell => cell.Place.Bottom) + CaptionHeight + Gap));
        using var filter = grey ? SKColorFilter.CreateColorMatrix(Greyscale) : null;
        using var paint = new SKPaint { ColorFilter = filter, IsAntialias = true };
        surface.Canvas.Clear(grey ? new SKColor(0xFFB0B0B0) : new SKColor(0xFF8FCB62));
        foreach (var (drawing, place) in page)
        {
            // The ratio gives back the drawing's fit, so it is rasterised at the size it is shown.
            using var image = drawing.Rasterise(place.Width / drawing.Width);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
            surface.Canvas.DrawText(Caption(drawing), place.Left, place.Bottom + 14, SKTextAlign.Left, font, paint);
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    /// <summary>
    /// Drops the part up to the first slash. Without one, IndexOf gives -1 and the whole name
    /// stays.
    /// </summary>
    static string Caption(Drawing drawing) => drawing.Name[(drawing.Name.IndexOf('/') + 1)..];
}
