/*
 * Builds the holiday props as delegates that paint on a sketch when run. Most stand on y 0 and
 * rise to negative y, while Pennants hangs down from its origin. Larger props reuse smaller ones
 * through Put, as the sleigh does with a present and the basket with eggs. Within a prop the order
 * of the calls is the layering, so parts that should be partly hidden come first.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>The trappings of the holidays.</summary>
static class Festive
{
    public static Prop ChristmasTree() => s =>
    {
        s.Put(Trees.Fir(Rgb(0x2C9457)), 0, 0);
        s.Mark("M-26 -32 Q2 -20 24 -40 M-18 -58 Q2 -50 15 -66 M-10 -80 Q0 -76 8 -85", Gold, 3);
        foreach (var (x, y, colour) in
            new[] { (-24, -22, Red), (3, -19, Glass), (25, -24, Red), (-14, -47, Gold), (14, -46, Red), (-3, -71, Red) })
            s.Flat(Circle(x, y, 4.4f), colour, 1.5f);
        // The glow has to precede the star, or it would wash over it.
        s.Glow(0, -108, 28, PropBrushes.Lamplight.WithAlpha(0.8f));
        s.Detail(Star(0, -108, 12, 5.5f), Gold);
    };

    public static Prop Present(Colour paper, Colour ribbon) => s =>
    {
        s.Footing(19);
        s.Detail("M0 -29 C-20 -46 -18 -24 0 -29 C20 -46 18 -24 0 -29Z", ribbon);
        // Box and lid are joined so that they share one outline. The ribbon runs from y -30 to 2,
        // just past the box at -29 and 1, so it meets both edges.
        s.Patterned(Rect(-15, -24, 30, 25, 2) + Rect(-17, -29, 34, 9, 2), paper, () => s.Mark("M0 -30 V2", ribbon, 7));
    };

    public static Prop CandyCane() => s =>
    {
        s.Footing(12);
        s.Limb("M-4 -2 V-52 a11 11 0 0 1 22 0", White, 8);
        s.Mark("M-6.5 -7 l5 -3 M-6.5 -20 l5 -3 M-6.5 -33 l5 -3 M-6.5 -46 l5 -3 M-2 -62 l3 4 M12 -64 l-1 5 M16 -53 h4", Red, 4.5f);
    };

    public static Prop Sleigh() => s =>
    {
        s.Footing(48);
        // Painted before the hull, which then hides the foot of the present.
        s.Put(Present(Green, Gold), 10, -34, 0.9f);
        s.Rounded(Shape.Path("M-34 -40 C-44 -70 -22 -70 -22 -72 L-28 -82 H-8 L-13 -72 C6 -66 4 -50 0 -36Z"), Rgb(0xC99A62), 5);
        s.Limb("M-44 -2 H34 Q54 -4 47 -22 M-24 -3 v-10 M18 -3 v-10", Gold, 3);
        s.Body("M-46 -56 Q-30 -56 -24 -40 Q0 -28 22 -38 Q28 -50 40 -46 Q38 -14 18 -13 H-26 Q-44 -18 -46 -56Z", Red);
        s.Mark("M-36 -40 Q-30 -21 -18 -21 H14 Q26 -22 30 -34", Gold, 3);
    };

    public static Prop Egg(Colour shell, Colour band, float outline = 2.6f) => s =>
    {
        var egg = Shape.Path("M0 -40 C14 -40 26 1 0 1 C-26 1 -14 -40 0 -40Z");
        s.Footing(14);
        s.Shade(egg, shell.Lighter(0.4f), shell, shell.Darker(0.1f));
        // The zigzag spans x -20 to 20 but the egg is only about 15 wide to either side, so band
        // and dots are clipped. The outline is stroked after the clip ends, or its outer half
        // would be cut away.
        using (s.Inside(egg))
        {
            s.Mark("M-20 -18 l5 -4 l5 4 l5 -4 l5 4 l5 -4 l5 4 l5 -4 l5 4", band, 4);
            s.Dots(White, 2.2f, -9, -9, 0, -7, 9, -9, -6, -30, 6, -30);
        }
        s.Stroke(egg, Ink, outline);
    };

    public static Prop EggBasket() => s =>
    {
        var wicker = Rgb(0xD69E5A);
        s.Footing(46);
        s.Limb("M-38 -38 C-40 -118 40 -118 38 -38", wicker, 6);
        s.Put(Egg(Rgb(0x8FD0F7), White), -21, -26, 1.05f, degrees: -12);
        s.Put(Egg(Rgb(0xFFE070), Orange), 21, -26, 1.05f, degrees: 12);
        // The middle egg comes last to overlap the two tilted ones. All three stand at y -26, and
        // the weave painted next starts at -36, so their lowest 10 units sink into the basket.
        s.Put(Egg(Rgb(0xF79AC8), Purple), 0, -26, 1.2f);
        s.Patterned(Shape.Path("M-43 -36 H43 Q40 2 24 2 H-24 Q-40 2 -43 -36Z"), wicker,
            () => s.Mark("M-44 -22 H44 M-44 -10 H44 M-26 -36 l4 40 M-9 -36 l1 40 M9 -36 l-1 40 M26 -36 l-4 40", wicker.Darker(0.25f)));
        s.Body(Rect(-46, -41, 92, 10, 5), wicker);
        s.Body("M0 -97 L-20 -109 V-85Z M0 -97 L20 -109 V-85Z", Pink);
        s.Body(Circle(0, -97, 5), Pink);
    };

    public static Prop PotOfGold() => s =>
    {
        s.Footing(26);
        s.Body(PropBrushes.Puffs(-12, -38, 9, 0, -44, 10, 12, -38, 9), Rgb(0xFFD23E));
        s.Rounded(Ellipse(0, -18, 25, 19), Iron, 5);
        s.Body(Rect(-24, -38, 48, 8, 4), Iron);
        s.Put(Plants.Clover(Rgb(0x7FE07A)), 0, -6, 0.8f);
        s.Put(Plants.Twinkle(White), 12, -50);
    };

    public static Prop Pinata() => s =>
    {
        Colour[] stripes = [Pink, Gold, Rgb(0x2FB3A6), Orange, Rgb(0x9A6AD8)];
        s.Footing(28);
        s.Mark("M-24 -38 l-9 10 M-24 -38 l-4 16", Pink, 4);
        s.Patterned(Shape.Path("M-24 0 V-40 H6 V-62 L8 -78 L16 -64 H24 L36 -56 V-46 H22 V0 H9 V-16 H-11 V0Z"), White, () =>
        {
            // Rows are 9 apart and 10 high, so they overlap by 1 and leave no gap. Nine of them
            // cover y -80 to 2, past the figure at both ends. The five colours repeat: row 5 is
            // Pink again and row 8 is Orange.
            for (int row = 0; row < 9; row++)
                s.Fill(Rect(-30, -80 + row * 9, 70, 10), stripes[row % stripes.Length]);
        });
        s.Dots(White, 4, 20, -56);
        s.Eye(21, -56);
    };

    /// <summary>A string of little flags, hanging from the origin.</summary>
    public static Prop Pennants(params Colour[] colours) => s =>
    {
        // Colours repeat when there are fewer than five, and a sixth is never used. At least one
        // is needed, since the remainder by a length of zero throws.
        for (int flag = 0; flag < 5; flag++)
        {
            // Places the flags at x -38, -19, 0, 19 and 38 and follows the sag of the cord drawn
            // below: y is 7 in the middle and about 2.6 at the ends. If the curve of the cord
            // changes, 7 and 330 must change with it.
            float x = (flag - 2) * 19, y = 7 - x * x / 330;
            s.Flat(Polygon(x - 8, y, x + 8, y, x, y + 18), colours[flag % colours.Length], 1.8f);
        }
        s.Mark("M-48 0 Q0 14 48 0", Ink, 2.2f);
    };

    /// <summary>
    /// The posts stand at -48 and 48, where the cord of Pennants ends.
    /// </summary>
    public static Prop Bunting(params Colour[] colours) => s =>
    {
        s.Limb("M-48 0 V-56 M48 0 V-56", Wood, 3);
        s.Put(Pennants(colours), 0, -54);
    };

    public static Prop Flag() => s =>
    {
        s.Limb("M0 0 V-88", Steel, 2.6f);
        s.Detail(Circle(0, -91, 4), Gold);
        s.Patterned(Shape.Path("M2 -85 q12 -6 24 0 t24 0 v35 q-12 6 -24 0 t-24 0Z"), White, () =>
        {
            // The cloth is white, so four red waves 10 apart and 5 thick leave white stripes
            // between them. The blue corner follows and covers their left ends.
            for (int stripe = 0; stripe < 4; stripe++)
                s.Stroke(Shape.Path("M2 -82 q12 -6 24 0 t24 0").Moved(0, stripe * 10), Red, 5);
            s.Fill(Rect(0, -92, 24, 24), Rgb(0x2B4FA8));
            s.Dots(White, 1.7f, 8, -81, 14, -82, 20, -81, 8, -74, 14, -75, 20, -74);
        });
    };

    public static Prop Rocket(Colour colour) => s =>
    {
        s.Limb("M0 0 V-24", Wood, 1.6f);
        s.Patterned(Rect(-8, -50, 16, 30, 2), White, () => s.Mark("M-10 -24 l20 -8 M-10 -37 l20 -8", colour, 6));
        s.Body("M-12 -49 L0 -68 L12 -49Z", colour);
    };

    public static Prop Balloons(params Colour[] colours) => s =>
    {
        s.Footing(10);
        s.Mark("M0 0 L-15 -44 M0 0 V-60 M0 0 L16 -42", Ink, 1.8f);
        // Zip stops at the shorter list: a fourth colour is ignored, and with two colours the
        // third string stays without a balloon.
        foreach (var ((x, y), colour) in new[] { (0, -72), (-16, -54), (17, -52) }.Zip(colours))
        {
            s.Body(Ellipse(x, y, 13, 16), colour);
            s.Dots(White.WithAlpha(0.7f), 3, x - 4, y - 7);
        }
    };

    public static Prop HotAirBalloon() => s =>
    {
        s.Footing(26);
        s.Mark("M-11 -26 L-17 -50 M11 -26 L17 -50", Ink);
        s.Body(Rect(-14, -30, 28, 20, 4), Rgb(0xC98F4E));
        s.Patterned(Shape.Path("M-17 -48 C-92 -120 -30 -160 0 -158 C30 -160 92 -120 17 -48Z"), White, () =>
        {
            s.Patch("M-4 -44 L-12 -120 H12 L4 -44Z M-10 -44 L-34 -120 H-60 L-18 -44Z M10 -44 L34 -120 H60 L18 -44Z", Red);
            // Painted after the red wedges so that the blue crown covers their flat tops, and
            // before the stars that lie on it.
            s.Fill(Ellipse(0, -146, 80, 38), Blue);
            foreach (var (x, y) in new[] { (-32, -124), (0, -121), (32, -124), (-16, -142), (16, -142) })
                s.Fill(Star(x, y, 8, 3.5f), White);
        });
    };
}
