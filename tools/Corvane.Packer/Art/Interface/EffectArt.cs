/*
 * Lists the effect sprites by name, canvas size and painter. Draw paints nothing itself: each
 * Drawing carries a delegate that does the work once it is handed a Sketch. Simple sprites are
 * painted by a lambda in the list, the others by a private method. The numbered create sprites
 * share Create, which derives its measures from the step alone, so no frame depends on another.
 * Within a painter, later calls cover earlier ones, so the order of the lines matters.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>Particles and glows. The white ones are meant to be tinted.</summary>
public sealed class EffectArt : IArtFamily
{
    /// <summary>
    /// Steps run from 0 to 6. Create shrinks its puffs by 0.175 a step, to 0.2 at step 6, so a
    /// count above 8 would take their size below zero.
    /// </summary>
    const int CreateSteps = 7;

    static readonly Colour Electric = Colour.Rgb(0x58D6FF);

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        new("fx/coin", 56, 56, s => s.Coin(28, 28, 25)),
        new("fx/spark", 64, 64, Spark),
        new("fx/star", 56, 56, s => s.Brass(Shape.Star(28, 30, 26, 13), 3)),
        new("fx/star_white", 56, 56, s => s.Fill(Shape.Star(28, 30, 27, 13), Colour.White)),
        new("fx/smoke", 84, 72, s => s.Puff(42, 36, 0.8f, Colour.White)),
        new("fx/snowflake", 40, 40, Snowflake),
        new("fx/raindrop", 10, 52, s => s.Shade(Shape.Path("M5 1 L9 46 A4 4 0 0 1 1 46Z"), Palette.Glass.WithAlpha(0), Palette.Glass)),
        new("fx/leaf", 44, 44, Leaf),
        new("fx/confetti", 20, 28, s => s.Shade(Shape.Path("M2 2 H15 Q20 14 18 26 H5 Q7 14 2 2Z"), Colour.White, Palette.Steel)),
        new("fx/dot", 24, 24, s => s.Fill(Shape.Circle(12, 12, 9), Colour.White, 1)),
        new("fx/glow", 256, 256, s => Light(s, Shape.Circle(128, 128, 128), 128)) { Density = 0.5f },
        new("fx/sunburst", 512, 512, s => Light(s, Trim.Rays(14, 256).Moved(256, 256), 256)),
        new("fx/ring", 160, 160, Ring),
        new("fx/merge_ring", 220, 220, MergeRing),
        new("fx/energy_ball", 128, 128, EnergyBall),
        .. Enumerable.Range(0, CreateSteps).Select(step => new Drawing($"fx/create_{step}", 260, 220, s => Create(s, step))),
    ];

    /// <summary>
    /// The gradient is centred on (radius, radius), so the canvas must be a square of twice the
    /// radius, and a shape built round the origin has to be moved there first, as the sunburst is.
    /// The white reaches zero alpha at the radius, which leaves no hard rim.
    /// </summary>
    static void Light(Sketch s, Shape shape, float radius) =>
        s.Radial(shape, radius, radius, radius, Colour.White, Trim.White(0.8f), Trim.White(0.3f), Trim.White(0));

    static void Spark(Sketch s)
    {
        s.Glow(32, 32, 22, Trim.White(0.7f));
        s.Fill(Trim.Glint(32, 32, 31), Colour.White);
    }

    static void Snowflake(Sketch s)
    {
        // The wide blue pass finishes all six arms before the white one starts. With the loops
        // swapped, the blue of one arm would cover the white of the previous one near the centre.
        foreach (var (colour, width) in new[] { (Palette.Blue.WithAlpha(0.55f), 6.5f), (Colour.White, 3f) })
        {
            for (int arm = 0; arm < 6; arm++)
                s.Stroke(Shape.Path("M20 20 V4 M15 7 L20 12 L25 7").Rotated(arm * 60, 20, 20), colour, width);
        }
    }

    static void Leaf(Sketch s)
    {
        s.Solid(Shape.Path("M8 36 Q0 6 40 4 Q40 42 8 36Z"), Palette.Orange, 2.5f);
        s.Stroke(Shape.Path("M4 40 L30 14 M16 28 V18 M16 28 H26"), Palette.Wood, 2.5f);
    }

    static void Ring(Sketch s)
    {
        s.Stroke(Shape.Circle(80, 80, 70), Trim.White(0.3f), 17);
        s.Stroke(Shape.Circle(80, 80, 70), Colour.White, 8);
    }

    static void MergeRing(Sketch s)
    {
        s.Fill(Shape.Circle(110, 110, 100), Trim.Sunshine.WithAlpha(0.3f));
        // Ten dashes 36 degrees apart close the circle. Each curve peaks at y 10, which is 100
        // from the centre, right on the edge of the disc.
        for (int dash = 0; dash < 10; dash++)
            s.Rod(Shape.Path("M91 12 Q110 8 129 12").Rotated(dash * 36, 110, 110), Trim.Sunshine, 10);
    }

    static void EnergyBall(Sketch s)
    {
        s.Radial(Shape.Circle(64, 64, 64), 64, 64, 64, Colour.White, Colour.White, Electric, Palette.Blue.WithAlpha(0.5f), Palette.Blue.WithAlpha(0));
        // Even bolts end at y 12 and odd ones at y 21, so long and short bolts alternate round the
        // ball.
        for (int bolt = 0; bolt < 6; bolt++)
            s.Stroke(Shape.Line(64, 46, 57, 35, 69, 28, 62, 12 + bolt % 2 * 9).Rotated(bolt * 60 + 10, 64, 64), Colour.White, 3.5f);
    }

    /// <summary>A crate that bursts in a cloud of steam, which covers a train at step 2 and then clears.</summary>
    static void Create(Sketch s, int step)
    {
        const int puffs = 7;
        // The origin stays in the middle of the canvas until the method returns, so the crate and
        // the puffs are both measured from there.
        using var centre = s.At(130, 110);
        if (step < 2)
        {
            using (s.At(0, 0, 1 + step * 0.12f, step * 7))
                Crate(s);
        }
        if (step == 0)
            return;
        // Step 1 has a small ring of its own; from step 2 to step 6 the reach grows from 68 to 108
        // while the size falls from 0.9 to 0.2.
        float reach = step == 1 ? 70 : 48 + step * 10;
        float size = step == 1 ? 0.4f : 1.25f - step * 0.175f;
        for (int i = 0; i < puffs; i++)
        {
            // The ring is wider than it is high, like the canvas: at step 6 it reaches about 113
            // sideways and 86 down. The glints take the opposite signs, and because the number of
            // puffs is odd, each glint points between two puffs.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / puffs);
            s.Puff(sin * reach * 1.05f, cos * reach * 0.8f, size, Colour.White, 3);
            if (step > 2)
                s.Brass(Trim.Glint(-sin * reach * 0.85f, -cos * reach * 0.7f, 24 - step * 2), 2);
        }
        if (step is 2 or 3)
            s.Puff(0, 0, step == 2 ? 1.5f : 0.7f, Colour.White);
    }

    static void Crate(Sketch s)
    {
        var plank = Colour.Rgb(0xDDA564);
        s.Solid(Shape.Rect(-70, -56, 140, 116, 6), plank.Deep(0.12f), 4);
        s.Stroke(Shape.Path("M-35 -50 V56 M0 -50 V56 M35 -50 V56"), Palette.Wood, 3);
        // Both ends of the brace lie under the rails painted next, which hide them.
        s.Rod(Shape.Path("M-58 46 L58 -42"), plank, 16);
        s.Solid(Shape.Rect(-76, -62, 152, 22, 5), plank);
        s.Solid(Shape.Rect(-76, 44, 152, 22, 5), plank);
        foreach (var (x, y) in new[] { (-64, -51), (64, -51), (-64, 55), (64, 55) })
            s.Rivet(x, y, 4);
        s.Brass(Shape.Star(0, 4, 30, 15));
    }
}
