/*
 * Yields a picture and a matching snow layer for each look, then the forecourt and the three clock
 * hands. Both pictures of a look run the same painting code through Build, which puts the origin
 * on the doorstep; the snow layer discards the paint and uses only the SnowCover that the look
 * worked out. The two share their width and doorstep, so the snow fits when both are laid at the
 * same top left corner.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Landmarks.Materials;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>The large station of the early game: its forecourt, its looks with their snow, and its clock's hands.</summary>
public sealed class GrandStationArt : IArtFamily
{
    const int Width = 620;
    const int Height = 350;
    /// <summary>
    /// Ends 346 - 240 = 106 above the doorstep, which is enough because the lowest roofs begin 124
    /// above it.
    /// </summary>
    const int SnowHeight = 240;
    const float Doorstep = 346;

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        foreach (var (name, draw) in GrandStation.Looks)
        {
            yield return new Drawing($"station/{name}", Width, Height, s => Build(s, draw));
            yield return new Drawing($"station/{name}_snow", Width, SnowHeight, s =>
            {
                Shape snow;
                // Clipping to an empty rectangle lets the look run for its bookkeeping without
                // leaving paint. The snow is measured from the doorstep and Build's shift has
                // ended by then, so it is moved into the picture separately.
                using (s.Inside(Rect(0, 0, 0, 0)))
                    snow = Build(s, draw).SnowCover.Moved(Width / 2f, Doorstep);
                s.Fill(snow, Snow);
                s.Stroke(snow, Slate, 2);
            });
        }
        yield return new Drawing("station/forecourt", 660, 130, Forecourt);
        yield return Hand("hours", 15, 5, Ink);
        yield return Hand("minutes", 23, 3.6f, Ink);
        yield return Hand("seconds", 25, 2, Red);
    }

    static GrandStation Build(Sketch s, Action<GrandStation> draw)
    {
        using var place = s.At(Width / 2f, Doorstep);
        var station = new GrandStation(s);
        draw(station);
        return station;
    }

    /// <summary>Points up and turns about the middle of its picture.</summary>
    static Drawing Hand(string name, float length, float width, Colour colour) => new($"station/hand_{name}", 12, 60, s =>
    {
        s.Stroke(Line(6, 34, 6, 30 - length), colour, width);
        s.Dots(colour, 3.5f, 6, 30);
    });

    static void Forecourt(Sketch s)
    {
        using var place = s.At(330, 30);
        var paving = Rect(-318, -24, 636, 108, 34);
        s.Body(paving.Moved(0, 9), Stone);
        s.Wall(paving, Sandstone with { Colour = Rgb(0xEADFCB), CourseHeight = 18, PieceLength = 36 });
        s.Fill(Rect(-284, -10, 580, 22, 8), Shadow);
        // The widest and lowest step goes first: 202, 176, then 150 wide. They are 9 apart but 11
        // high, so an upper step overlaps the next by 2.
        foreach (int step in new[] { 2, 1, 0 })
            s.Solid(Masonry.Block(0, 9 + 9 * step, 150 + 26 * step, 11, 3), Steel.Lighter(0.3f), 2.4f);
        s.Twice(() =>
        {
            s.Topiary(122, 44, 1.4f);
            s.LampPost(298, 62, 64, Pine);
            using (s.At(226, 56, 1.4f))
                s.Bench(0, 0, Pine);
        });
        using (s.At(-132, 76, 1.2f))
            s.Luggage(0, 0);
        foreach (var (x, y, coat, scale) in new[] { (-166, 72, Red, 1.5f), (52, 72, Blue, 1.5f), (78, 76, Gold, 1.1f), (172, 70, Royal, 1.5f) })
            s.Traveller(x, y, coat, scale);
    }
}
