/*
 * Paints a theme's map from the ground up: colour patches and ground cover, lanes, water, fields,
 * the track, then the standing props, and last a fade to plain ground at the rim. One seeded
 * generator feeds these steps in turn, so their order is part of the picture. Random values are
 * drawn whether or not a spot is in view; visibility only skips the drawing, which lets
 * differently clipped views agree. The generator and the standing list keep their state, so an
 * instance is good for one call of Paint.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using SkiaSharp;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map;

/// <summary>
/// The whole countryside of a theme, with the origin in the middle of the canvas and y down. It comes out the same every time,
/// so the canvas and its surround, which are cut from it, meet without a seam.
/// </summary>
sealed partial class Landscape(MapTheme theme, Colour ground, Track track)
{
    public const int Width = 3600;
    public const int Height = 2800;

    const float RimWidth = 90;
    const float RiverWidth = 100;
    const float LaneWidth = 46;

    static readonly SKRect Extent = SKRect.Create(-Width / 2f, -Height / 2f, Width, Height);

    /// <summary>Where the game is played; only <see cref="DressCanvas"/> puts anything tall here.</summary>
    static readonly SKRect Stage = new(-596, -980, 596, 1070);

    static readonly SKRect[] Fields =
    [
        SKRect.Create(-1060, 330, 380, 230), SKRect.Create(-1500, 430, 380, 280), SKRect.Create(720, -800, 340, 230),
        SKRect.Create(1130, -880, 380, 230), SKRect.Create(-1130, -850, 340, 190),
    ];

    readonly Random random = new(11);
    /// <summary>
    /// Starts inside the first pool, runs through the second, and ends at x 1860, beyond the map's
    /// edge at 1800, so that its end stays out of sight.
    /// </summary>
    readonly Shape river = Shape.Path(
        "M0 640 V790 C0 900 -50 1000 50 1090 C200 1220 600 1220 760 1020 C870 880 830 700 1040 560 " +
        "C1300 400 1500 380 1600 240 S1760 90 1860 90");
    readonly Shape pools = Shape.Path(
        "M-108 590 C-124 540 -70 522 -30 540 C10 560 50 552 84 572 C126 600 100 636 60 640 Q28 644 26 680 H-26 C-24 620 -96 636 -108 590Z" +
        "M900 440 C860 300 980 220 1100 260 C1180 290 1230 340 1330 345 C1470 360 1480 520 1370 580 C1220 660 940 640 900 440Z");
    /// <summary>
    /// The second lane starts at (-1130, -84), a point on the first, which makes the fork; moving
    /// one means moving the other.
    /// </summary>
    readonly Shape[] lanes =
    [
        Shape.Path("M-480 -40 C-700 -20 -760 -110 -980 -110 S-1300 60 -1500 40 S-1740 -60 -1850 -50"),
        Shape.Path("M-1130 -84 C-1130 -260 -1280 -400 -1280 -620 S-1180 -1060 -900 -1120 " +
            "S-200 -1090 100 -1140 S560 -1100 630 -820 S700 -340 980 -280 S1500 -380 1850 -300"),
    ];

    public void Paint(Sketch s)
    {
        s.Canvas.Clear(ground.ToSkia());
        Patches(s);
        Cover(s);
        Lanes(s);
        Water(s);
        foreach (var field in Fields)
            Soil(s, field);
        track.Paint(s, theme, ground);
        Populate();
        // Sorting by the foot's y puts props lower on the map in front. The sort is stable, so
        // equal feet keep the order they were placed in.
        foreach (var (prop, at, scale, mirrored) in standing.OrderBy(item => item.At.Y))
        {
            if (InView(s, at, 240))
                s.Put(prop, at.X, at.Y, scale, mirrored);
        }
        FadeRim(s);
    }

    /// <summary>
    /// QuickReject answers true only when the box surely misses the clip, so a doubtful prop is
    /// still drawn. The reach has to cover the whole prop, or it would vanish while partly in view.
    /// </summary>
    static bool InView(Sketch s, Vector2 at, float reach) =>
        !s.Canvas.QuickReject(new SKRect(at.X - reach, at.Y - reach, at.X + reach, at.Y + reach));

    void Patches(Sketch s)
    {
        foreach (var at in random.Scatter(Extent, 420))
            s.Glow(at.X, at.Y, random.Between(240, 380), (random.Next(2) == 0 ? theme.Hollow : theme.Rise).WithAlpha(0.42f));
        foreach (var at in random.Scatter(Extent, 210))
        {
            float radius = random.Between(40, 95);
            var lobe = Ellipse(radius * random.Between(-0.8f, 0.8f), radius * 0.35f, radius * 0.7f, radius * 0.3f);
            var patch = (Ellipse(0, 0, radius, radius * 0.4f) + lobe).Moved(at.X, at.Y);
            s.Fill(patch, (random.Next(2) == 0 ? theme.Hollow : theme.Rise).WithAlpha(0.24f));
        }
    }

    void Cover(Sketch s)
    {
        var board = new SKRect(-340, -670, 340, 450);
        foreach (var at in random.Scatter(Extent, 66))
        {
            var mark = random.Pick(theme.Cover);
            float scale = random.Between(0.8f, 1.2f), degrees = random.Between(-14, 14);
            // Drawn before the view test, like the scale and angle above, to keep the sequence
            // independent of the clip. Marks are half as frequent on the board, 0.4 against 0.8.
            bool wanted = random.NextSingle() < (board.Contains(at.X, at.Y) ? 0.4f : 0.8f);
            if (wanted && InView(s, at, 40))
                s.Put(mark, at.X, at.Y, scale, degrees < 0, degrees);
        }
    }

    void Lanes(Sketch s)
    {
        // The edge colour goes down for both lanes before any paving, so no edge line cuts across
        // the fork. The extra 9 shows as 4.5 on either side.
        foreach (var (colour, width) in new[] { (Lerp(ground, Ink, 0.14f), LaneWidth + 9), (Lerp(theme.Paving, ground, 0.15f), LaneWidth) })
        {
            foreach (var lane in lanes)
                s.Stroke(lane, colour, width);
        }
        foreach (var (at, across) in lanes.SelectMany(lane => lane.Steps(34)))
        {
            var stone = at + across * random.Between(-14, 14);
            s.Put(Plants.Pebbles(theme.Paving.Darker(0.11f)), stone.X, stone.Y, random.Between(0.5f, 0.9f));
        }
    }

    void Water(Sketch s)
    {
        (Colour Colour, float Margin)[] depths =
        [
            (Lerp(ground, Ink, 0.13f), 32), (theme.Bank, 24), (Lerp(theme.Water, Ink, 0.3f), 0), (theme.Water.Lighter(0.4f), -6),
            (theme.Water.Lighter(0.14f), -16), (theme.Water, -44),
        ];
        const float Shelf = 44;
        foreach (var (colour, margin) in depths)
        {
            s.Stroke(river, colour, RiverWidth + margin);
            s.Fill(pools, colour);
            s.Stroke(pools, colour, Shelf + margin);
        }
        // This query is lazy: its random draws happen as the loop below reads it, river first and
        // then pools, so it should be read just once.
        var ripples = river.Steps(52).Select(step => step.At + step.Across * random.Between(-20, 20))
            .Concat(random.Scatter(pools.Bounds, 70).Where(at => pools.Outline.Contains(at.X, at.Y)));
        foreach (var at in ripples)
            s.Put(Plants.Ripple(theme.Water.Lighter(0.55f)), at.X, at.Y, 0.75f);
    }

    void Soil(Sketch s, SKRect field)
    {
        s.Fill(Rect(field.Left - 5, field.Top - 4, field.Width + 10, field.Height + 12, 30), Lerp(theme.Soil, Ink, 0.22f));
        s.Fill(Rect(field.Left, field.Top, field.Width, field.Height, 26), theme.Soil);
        foreach (float y in Furrows(field))
            s.Stroke(Line(field.Left + 22, y, field.Right - 22, y), theme.Soil.Darker(0.14f), 14);
    }

    /// <summary>
    /// Farms uses these same rows to plant the crops on the furrows. A field 230 high gives 5 rows,
    /// at 34, 77, 120, 163 and 206 below its top.
    /// </summary>
    static IEnumerable<float> Furrows(SKRect field) =>
        Enumerable.Range(0, (int)(field.Height / 45)).Select(row => field.Top + 34 + row * 43);

    void FadeRim(Sketch s)
    {
        // One strip for the right-hand side is turned in quarter steps, with reach as the distance
        // to the side it lands on: 1800 or 1400. It is solid ground colour 6 before the edge.
        foreach (var (degrees, reach) in new[] { (0, Extent.Right), (90, Extent.Bottom), (180, Extent.Right), (270, Extent.Bottom) })
        {
            using (s.At(0, 0, 1, degrees))
                s.Gradient(Rect(reach - RimWidth, -Width, RimWidth, 2 * Width), new(reach - RimWidth, 0), new(reach - 6, 0),
                    ground.WithAlpha(0), ground);
        }
    }
}
