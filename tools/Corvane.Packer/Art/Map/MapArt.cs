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
            string Field(string name) => skin.GetProperty(name).GetString()!;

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

    /// <summary>A siding seen from the side.</summary>
    static void SlotPad(Sketch s, MapTheme theme)
    {
        s.Fill(Rect(2, 10, 204, 64, 30), Ink.WithAlpha(0.14f));
        s.Fill(Rect(5, 9, 198, 61, 28), Lerp(theme.Paving, Ink, 0.26f));
        s.Shade(Rect(5, 4, 198, 60, 28), theme.Paving.Lighter(0.25f), theme.Paving, theme.Paving.Darker(0.05f));
        s.Stroke(Rect(5, 4, 198, 66, 28), Ink.WithAlpha(0.22f), 2);
        foreach (var (x, y) in new[] { (36, 24), (84, 17), (122, 31), (168, 21) })
            s.Put(Plants.Pebbles(theme.Paving.Darker(0.08f)), x, y, 0.7f);
        for (int x = 30; x <= 170; x += 14)
            s.Fill(Rect(x, 51, 9, 10, 2), theme.Sleeper);
        Track.Rails(s, [Line(25, 51, 183, 51)]);
    }
}
