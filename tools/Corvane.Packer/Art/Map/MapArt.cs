/*
 * Draw turns each skin in data/themes.json into three drawings: a background, the same Landscape
 * on a second canvas at half density, and a slot pad. The skin ID selects the MapTheme and
 * bottomColor gives the ground colour. Drawings are yielded lazily, so a bad skin throws only when
 * the enumeration reaches it.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map;

/// <summary>For each theme: the canvas with its track, the country around it, and the pad of a slot.</summary>
public sealed class MapArt : IArtFamily
{
    const string IdPrefix = "skin_";

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        foreach (var skin in content.ReadJson("data/themes.json").GetProperty("skins").EnumerateArray())
        {
            // The property must exist, since GetProperty throws when it is missing; the
            // null-forgiving mark checks nothing at run time.
            string Field(string name) => skin.GetProperty(name).GetString()!;

            // skin_night becomes night, which must match a case in MapThemes.Named.
            var theme = MapThemes.Named(Field("skinID")[IdPrefix.Length..]);
            var ground = Colour.Parse(Field("bottomColor"));

            Drawing View(string name, int width, int height) => new(name, width, height, s =>
            {
                using (s.At(width / 2f, height / 2f))
                    new Landscape(theme, ground, new Track(content)).Paint(s);
            });

            yield return View(Field("backgroundSprite"), 1080, 1920);
            yield return View(Field("gradientSprite"), Landscape.Width, Landscape.Height) with { Density = 0.5f };
            yield return new Drawing(Field("slotSprite"), 208, 76, s => SlotPad(s, theme));
        }
    }

    /// <summary>A short siding; the parked train stands on its nearer rail.</summary>
    static void SlotPad(Sketch s, MapTheme theme)
    {
        s.Fill(Rect(2, 10, 204, 64, 30), Ink.WithAlpha(0.14f));
        s.Fill(Rect(5, 9, 198, 61, 28), Lerp(theme.Paving, Ink, 0.26f));
        s.Shade(Rect(5, 4, 198, 60, 28), theme.Paving.Lighter(0.25f), theme.Paving, theme.Paving.Darker(0.05f));
        s.Stroke(Rect(5, 4, 198, 66, 28), Ink.WithAlpha(0.22f), 2);
        foreach (var (x, y) in new[] { (52, 15), (104, 13), (150, 16) })
            s.Put(Plants.Pebbles(theme.Paving.Darker(0.09f)), x, y, 0.6f);
        for (int x = 34; x <= 174; x += 20)
        {
            // Leans the sleepers outwards from the pad's middle at x 104: at x 34 the lean is
            // -2.45, so the top sits at 36.45 and the foot at 31.55, matching the longer near
            // rail.
            float lean = (x - 104) * 0.035f;
            var sleeper = Line(x - lean, 27, x + lean, 56);
            s.Stroke(sleeper.Moved(0, 1.5f), Lerp(theme.Sleeper, theme.Paving, 0.2f), 8);
            s.Stroke(sleeper, Lerp(theme.Sleeper, theme.Paving, 0.4f), 7);
        }
        Track.Rails(s, [Line(27, 34, 181, 34), Line(23, 51, 185, 51)]);
    }
}
