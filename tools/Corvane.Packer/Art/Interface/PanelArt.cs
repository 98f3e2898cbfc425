/*
 * Lists the parts the interface is built from, most with a border that marks off the corners when
 * the picture is stretched. Whatever a painter draws must agree with the border given in Draw:
 * rounded corners, rivets and folds belong inside it, and only what can be stretched may cross the
 * middle. Most bodies are painted as a dark base, a slightly shorter face that leaves a lip below,
 * and an ink outline last.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>Panels, cards, rows, bubbles and bars. Nearly all are sliced, so their ornaments keep to the corners.</summary>
public sealed class PanelArt : IArtFamily
{
    static readonly Colour Parchment = Colour.Rgb(0xEFDCB2);

    /// <summary>
    /// The borders leave a middle that stretches: a panel of 128 with 40 on each side keeps 48, and
    /// a bar of 56 by 28 with 14 and 13 keeps 28 by 2. The ribbons have a border of 0 from top to
    /// bottom, so they are sliced across their width only.
    /// </summary>
    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        new("ui/panel", 128, 128, s => Panel(s, Palette.Purple)) { Border = new(40) },
        new("ui/panel_gold", 128, 128, s => Panel(s, Palette.Orange)) { Border = new(40) },
        new("ui/card", 200, 200, Card) { Border = new(76) },
        new("ui/ribbon", 300, 140, s => Ribbon(s, Palette.Red)) { Border = new(120, 0) },
        new("ui/ribbon_blue", 300, 140, s => Ribbon(s, Palette.Blue)) { Border = new(120, 0) },
        new("ui/ribbon_gold", 300, 140, s => Ribbon(s, Palette.Gold)) { Border = new(120, 0) },
        new("ui/well", 80, 80, s => Well(s, Parchment)) { Border = new(30) },
        new("ui/well_dark", 80, 80, s => Well(s, Trim.Night)) { Border = new(30) },
        new("ui/row", 96, 96, s => Row(s, Colour.Rgb(0xFFFDF5), Colour.Rgb(0xD9BE8C))) { Border = new(36) },
        new("ui/row_highlight", 96, 96, s => Row(s, Colour.Rgb(0xFFEB9E), Colour.Rgb(0xE5A330))) { Border = new(36) },
        new("ui/row_header", 96, 96, s => Row(s, Palette.Purple.Lighter(0.1f), Palette.Purple.Deep(0.4f))) { Border = new(36) },
        new("ui/bubble", 128, 128, Bubble) { Border = new(50) },
        new("ui/bubble_tail", 64, 52, BubbleTail),
        new("ui/toast", 96, 96, Toast) { Border = new(40) },
        new("ui/bar_track", 64, 40, BarTrack) { Border = new(20, 19) },
        new("ui/bar_green", 56, 28, s => BarFill(s, Colour.Rgb(0x5FD868))) { Border = new(14, 13) },
        new("ui/bar_gold", 56, 28, s => BarFill(s, Palette.Gold)) { Border = new(14, 13) },
        new("ui/rounded", 64, 64, s => s.Fill(Shape.Rect(1, 1, 62, 62, 24), Colour.White)) { Border = new(26) },
        new("ui/circle", 256, 256, s => s.Fill(Shape.Circle(128, 128, 127), Colour.White)),
        new("ui/halo", 128, 128, s => s.Fill(Shape.Rect(22, 22, 84, 84, 30), Colour.White, 8)) { Border = new(56) },
    ];

    static void Panel(Sketch s, Colour colour)
    {
        var body = Shape.Rect(3, 3, 122, 122, 26);
        // The face is 8 shorter than the body, and the dark base shows below it as a lip.
        var top = Shape.Rect(3, 3, 122, 114, 26);
        s.Fill(body, colour.Deep(0.5f));
        s.Shade(top, colour.Lighter(0.16f), colour, colour.Deep(0.2f));
        // Set in by 5, with a corner radius 5 smaller than the body's, so the line runs parallel
        // to the edge round the corners.
        s.Stroke(Shape.Rect(8, 8, 112, 106, 21), Trim.White(0.2f), 3);
        s.Stroke(body, Palette.Ink, 4.5f);
        // The lower rivets stand at 104 rather than 110, because the face ends at 117, above the
        // lip.
        CornerRivets(s, 18, 110, 104, 4);
    }

    static void Card(Sketch s)
    {
        var frame = Shape.Rect(3, 3, 194, 194, 52);
        s.Fill(frame, Palette.Purple.Deep(0.5f));
        s.Shade(Shape.Rect(3, 3, 194, 184, 52), Palette.Purple.Lighter(0.25f), Palette.Purple, Palette.Purple);
        s.Stroke(Shape.Rect(9, 9, 182, 175, 46), Trim.White(0.22f), 3);
        s.Stroke(frame, Palette.Ink, 5);
        var paper = Shape.Rect(25, 25, 150, 144, 32);
        // The gold frame straddles the edge of the paper; the cream face painted next starts 4
        // further in and covers its inner side.
        s.Rod(paper, Palette.Gold, 7, 2.5f);
        s.Shade(Shape.Rect(29, 29, 142, 136, 28), Colour.Rgb(0xFFF9E8), Palette.Cream, Colour.Rgb(0xFBE9C2));
        s.Stroke(Shape.Rect(29, 29, 142, 136, 28), Trim.Amber, 2.5f);
        // The rivets extend to 41 from the left and top edges, well inside the border of 76, so
        // stretching leaves them round.
        CornerRivets(s, 32, 168, 162, 9);
    }

    static void CornerRivets(Sketch s, float near, float right, float bottom, float radius)
    {
        foreach (var (x, y) in new[] { (near, near), (right, near), (near, bottom), (right, bottom) })
            s.Rivet(x, y, radius);
    }

    static void Ribbon(Sketch s, Colour colour)
    {
        var tail = Shape.Polygon(4, 38, 96, 38, 96, 134, 4, 134, 30, 86);
        var fold = Shape.Polygon(58, 106, 96, 106, 96, 134);
        // Mirroring about 150, the middle of the canvas, makes the right-hand end. Both ends come
        // before the band, which covers their inner edges.
        foreach (var (end, crease) in new[] { (tail, fold), (tail.Mirrored(150), fold.Mirrored(150)) })
        {
            s.Solid(end, colour.Deep(0.22f), 4.5f);
            s.Flat(crease, colour.Deep(0.6f), 4.5f);
        }
        var band = Shape.Rect(56, 4, 188, 106, 12);
        s.Shade(band, colour.Lighter(0.22f), colour, colour.Deep(0.15f));
        // These lines stay straight across the stretched middle from 120 to 180, and the outline
        // painted after them covers their tips.
        s.Stroke(Shape.Line(58, 16, 242, 16), Trim.Sunshine, 3.5f);
        s.Stroke(Shape.Line(58, 98, 242, 98), Palette.Gold, 3.5f);
        s.Stroke(band, Palette.Ink, 4.5f);
    }

    static void Well(Sketch s, Colour colour)
    {
        var hollow = Shape.Rect(2, 2, 76, 76, 22);
        s.Fill(hollow, colour.Deep(0.2f));
        // The overlap of the hollow with a copy 6 lower leaves a dark strip under the top edge,
        // which reads as a shadow and makes the well look sunken.
        s.Fill(hollow & hollow.Moved(0, 6), colour);
        s.Stroke(hollow, colour.Deep(0.3f), 2.5f);
    }

    static void Row(Sketch s, Colour face, Colour lip)
    {
        var body = Shape.Rect(3, 3, 90, 90, 24);
        s.Fill(body, lip);
        // The face stops 8 above the foot of the body and leaves the lip colour showing there; the
        // same colour, darkened, gives the outline.
        s.Shade(Shape.Rect(3, 3, 90, 82, 24), face, Colour.Lerp(face, lip, 0.2f));
        s.Stroke(body, lip.Deep(0.6f), 3.5f);
    }

    static void Bubble(Sketch s)
    {
        var body = Shape.Rect(3, 3, 122, 122, 42);
        s.Fill(body, Colour.White);
        s.Stroke(body, Palette.Ink, 5);
    }

    /// <summary>Its top 12 units overlap the bubble and hide that stretch of the outline.</summary>
    static void BubbleTail(Sketch s)
    {
        s.Fill(Shape.Path("M14 0 H60 V9 Q44 40 6 48 Q20 30 16 9Z"), Colour.White);
        // This path is left open at the top, unlike the filled one, so no ink separates the tail
        // from the bubble.
        s.Stroke(Shape.Path("M60 9 Q44 40 6 48 Q20 30 16 9"), Palette.Ink, 5);
    }

    static void Toast(Sketch s)
    {
        s.Flat(Shape.Rect(3, 3, 90, 90, 34), Trim.Night.WithAlpha(0.95f), 4);
        s.Stroke(Shape.Rect(8, 8, 80, 80, 29), Palette.Gold, 3);
    }

    static void BarTrack(Sketch s)
    {
        // The ends are half circles of 18 that finish at x 20, exactly where the border does, so a
        // longer bar keeps them round.
        var track = Shape.Rect(2, 2, 60, 36, 18);
        s.Shade(track, Palette.Ink, Trim.Night, Palette.Iron);
        s.Stroke(track, Palette.Ink, 3.5f);
    }

    static void BarFill(Sketch s, Colour colour)
    {
        s.Shade(Shape.Rect(0, 0, 56, 28, 14), colour.Lighter(0.3f), colour, colour.Deep(0.22f));
        // The shine lies between y 4 and 11, within the upper border of 13, so it grows longer
        // with the bar but not thicker.
        s.Fill(Shape.Rect(8, 4, 40, 7, 3.5f), Trim.White(0.5f));
    }
}
