/*
 * Lists the small drawings that dress the interface, each with a name, a size and a delegate that
 * paints it. The hats and animals are ready-made props stood on a common canvas by Perched, while
 * Lights and SnowCap build their pictures from shapes. The two light strings differ only in which
 * bulbs are lit, so alternating them makes the bulbs blink.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map;

/// <summary>What the themes add to the panels and buttons: snow, fairy lights and hats.</summary>
public sealed class DecorationArt : IArtFamily
{
    const int LightsWidth = 620;

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        new("decor/lights_1", LightsWidth, 56, s => Lights(s, 0)),
        new("decor/lights_2", LightsWidth, 56, s => Lights(s, 1)),
        SnowCap("decor/snow_wide", 280, 52),
        Perched("decor/hat_christmas", Hats.Christmas()),
        Perched("decor/hat_saintpatrick", Hats.Leprechaun()),
        Perched("decor/hat_fourth_of_july", Hats.StarsAndStripes()),
        Perched("decor/hat_mexico", Hats.Sombrero()),
        Perched("decor/ladybug", Hats.Ladybird()),
        Perched("decor/crocodile", Animals.Crocodile()),
    ];

    /// <summary>
    /// The prop's foot goes to the middle of the 120-wide canvas, 6 above its lower edge.
    /// </summary>
    static Drawing Perched(string name, Prop prop) => new(name, 120, 100, s => s.Put(prop, 60, 94));

    /// <summary>A whole string, with every other bulb lit.</summary>
    static void Lights(Sketch s, int litParity)
    {
        const int Bulbs = 15;
        const float Spacing = 40;
        Colour[] colours = [Rgb(0xFF5A52), Rgb(0xFFD84A), Rgb(0x5CE86E), Rgb(0x5AB8FF), Rgb(0xFF8AD8)];
        for (int bulb = 0; bulb < Bulbs; bulb++)
        {
            // Bulbs / 2 is a whole-number division giving 7, so the offsets run from -280 to 280
            // and the middle bulb hangs at the centre. Each piece of cord is as wide as the
            // spacing and meets the next.
            using var place = s.At(LightsWidth / 2f + (bulb - Bulbs / 2) * Spacing, 12);
            bool lit = bulb % 2 == litParity;
            var colour = colours[bulb % colours.Length];
            s.Limb("M-20 -6 Q0 6 20 -6", Rgb(0x2F8A5E), 2);
            if (lit)
                s.Glow(0, 19, 24, colour.WithAlpha(0.85f));
            s.Detail("M0 6 C14 8 7 26 0 30 C-7 26 -14 8 0 6Z", lit ? colour.Lighter(0.3f) : colour.Darker(0.35f));
            s.Detail(Rect(-4, 1, 8, 7, 2), Iron);
            s.Dots(White.WithAlpha(lit ? 0.9f : 0.25f), 2.5f, -1, 15);
        }
    }

    static Drawing SnowCap(string name, int width, int height) => new(name, width, height, s =>
    {
        // A fixed seed, made anew on each painting, keeps the cap the same every time.
        var random = new Random(5);
        var snow = Rect(4, 8, width - 8, 20, 10);
        for (float x = 26; x < width - 20; x += 33)
        {
            snow += Ellipse(x, 15, 20, random.Between(8, 12));
            snow += Ellipse(x, 24, random.Between(10, 17), random.Between(7, 12));
            // Icicles are painted during the loop and the snow after it, so the finished snow
            // hides their roots.
            s.Detail(Polygon(x + 9, 24, x + 21, 24, x + 15, height - random.Between(3, 12)), Glass);
        }
        s.Shade(snow, White, White, Rgb(0xC9DFF5));
        s.Stroke(snow, Ink, 2.8f);
    });
}
