/*
 * Draws closed bodies and the things set into them on the side and above sheets. Shell comes
 * first: it has ShellAbove work out plan, the body's outline from above, and then paints the side
 * view around the caller's decorate action. Windows, Portholes and Windscreen add glass to both
 * views and cut the part seen from above to plan, so they follow whichever Shell ran last, or the
 * plain starting box before that. Paint, fluting, doors, louvres, railings and bolts touch only
 * the side, while hoops and spots touch only the view from above.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>Closed bodies, their paint, windows and doors.</summary>
sealed partial class Workshop
{
    static readonly Colour Tinted = Colour.Rgb(0x2C4A7C);

    /// <summary>The latest body as seen from above; windscreens are cut to it.</summary>
    Shape plan = Box(0, Width, -40, 40);

    /// <summary>A body of any outline. Whatever <paramref name="decorate"/> draws is cut to the outline and shaded with it.</summary>
    public void Shell(string path, Action decorate, Colour? colour = null, float halfWidth = 40)
    {
        var shape = Shape.Path(path);
        var paint = colour ?? Body;
        // Runs before decorate, because windows drawn there are cut to plan and must land on top
        // of this body's roof.
        ShellAbove(shape, paint, halfWidth);
        side.Fill(shape, paint);
        using (side.Inside(shape))
        {
            // Decoration goes over the paint but under the shading, so stripes and panels take the
            // same light as the body.
            decorate();
            var clear = Colour.White.WithAlpha(0);
            side.Shade(shape, Colour.White.WithAlpha(0.22f), clear, clear, clear);
            side.Shade(shape, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.06f), Palette.Ink.WithAlpha(0.3f));
            // Subtracting the outline moved down 5.5 from the outline moved down 3 leaves a bright
            // strip 2.5 high just under the upper edge.
            side.Fill(shape.Moved(0, 3) - shape.Moved(0, 5.5f), Colour.White.WithAlpha(0.4f));
        }
        // Drawn once the clip has ended, since inside it the outer half of the line would be cut
        // away.
        side.Stroke(shape, Palette.Ink, Bold);
    }

    /// <summary>A stripe along the whole body.</summary>
    public void Band(float top, float height, Colour colour) => Paint(Shape.Rect(-5, top, Width + 10, height), colour);

    public void Paint(string path, Colour colour) => Paint(Shape.Path(path), colour);

    /// <summary>
    /// Each groove is a dark line with a light one 1.4 below it. The lines cross the whole picture,
    /// so they stop at the body only when called from Shell's decorate action.
    /// </summary>
    public void Fluting(float top, float bottom) => Repeat(top, bottom, 4.5f, y =>
    {
        side.Stroke(Shape.Line(0, y, Width, y), Palette.Ink.WithAlpha(0.3f), 1.3f);
        side.Stroke(Shape.Line(0, y + 1.4f, Width, y + 1.4f), Shine, 1);
    });

    /// <summary>Slanting warning stripes over a rectangle.</summary>
    public void Hazard(float left, float right, float top, float bottom)
    {
        var patch = Box(left, right, top, bottom);
        // Using the height as the slant sets the stripes at 45 degrees. Starting that far left of
        // the patch fills its upper left corner too: at height 10 the first stripe starts at left
        // - 10 and meets the top edge at left + 3. The clip trims the overshoot.
        float slant = bottom - top;
        side.Fill(patch, Colour.Rgb(0xFFD23E));
        using (side.Inside(patch))
            Repeat(left - slant, right, 14, x => side.Stroke(Shape.Line(x, bottom + 3, x + slant + 6, top - 3), Palette.Ink, 4.4f));
        side.Stroke(patch, Palette.Ink, Fine);
    }

    public void Windows(float left, float top, float width, float height, int count = 1, bool tinted = false, float radius = 3.5f)
    {
        for (int i = 0; i < count; i++)
        {
            // Panes stand 5 apart: three of width 20 start at left, left + 25 and left + 50.
            float x = left + i * (width + 5);
            Pane(Shape.Rect(x, top, width, height, radius), tinted: tinted);
            PanesAbove(x, width);
        }
    }

    public void Portholes(float y, float radius, params float[] centres)
    {
        foreach (float x in centres)
        {
            Pane(Shape.Circle(x, y, radius), framed: true);
            PanesAbove(x - radius, 2 * radius);
        }
    }

    public void Glass(string path, bool tinted = false) => Pane(Shape.Path(path), tinted: tinted);

    /// <summary>Glass that also shows from above, across the body.</summary>
    public void Windscreen(string path, bool tinted = false)
    {
        var pane = Shape.Path(path);
        Pane(pane, tinted: tinted);
        // Keeps the glass at least 6 behind the foremost point of the body, however far forward
        // the side pane reaches.
        float front = Math.Min(pane.Bounds.Right, plan.Bounds.Right - 6);
        // A pane 40 wide gives a depth of 22; very narrow or wide ones are held to 12 and 28.
        float depth = Math.Clamp(pane.Bounds.Width * 0.55f, 12, 28);
        // Both ellipses are 26 long each way, and the one cut away sits depth further back. That
        // leaves glass from front - depth to front on the centre line, thinning towards the sides
        // because the cutting ellipse is wider across the body.
        var crescent = Shape.Ellipse(front - 26, 0, 26, 34) - Shape.Ellipse(front - 26 - depth, 0, 26, 52);
        crescent &= Box(front - depth - 10, front, -28, 28) & plan;
        above.Shade(crescent, Palette.Glass, tinted ? Tinted : Palette.Blue.Lighter(0.35f), Tinted);
        above.Stroke(crescent, Palette.Ink, AboveFine);
    }

    public void Door(float left, float top, float bottom, Colour? colour = null)
    {
        var door = Box(left, left + 15, top, bottom, 3);
        // Without a colour the body paint shows through and only the door's outline is drawn.
        if (colour is { } paint)
            side.Fill(door, paint);
        side.Stroke(door, Palette.Ink.WithAlpha(0.7f), Fine * 0.85f);
        Pane(Shape.Rect(left + 3.5f, top + 4, 8, 13, 2.5f));
        side.Stroke(Shape.Line(left + 11.5f, top + 22, left + 11.5f, top + 26), Palette.Ink, 1.5f);
    }

    public void Louvres(float left, float top, float width, float height, int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float x = left + i * (width + 4);
            side.Flat(Shape.Rect(x, top, width, height, 2), Palette.Ink.WithAlpha(0.42f), Fine * 0.8f);
            // Slats start 3 below the top edge and stop 2.5 short of the lower one, so none
            // touches the frame.
            Repeat(top + 3, top + height - 2.5f, 3.8f, y => side.Stroke(Shape.Line(x + 2.5f, y, x + width - 2.5f, y), Shine, 1.3f));
        }
    }

    public void Railing(float left, float right, float top, float floor, Colour? colour = null)
    {
        // Rounds to a whole number of gaps near 18 so that the last post lands on right: a length
        // of 100 gives 6 gaps of 16.7 and 7 posts. Max keeps a short railing, which would round to
        // 0 gaps, from dividing by zero.
        float pitch = (right - left) / Math.Max(1, MathF.Round((right - left) / 18));
        Repeat(left, right, pitch, x => side.Rod(Shape.Line(x, top, x, floor), colour ?? Trim, 1.6f, Fine * 0.6f));
        side.Rod(Shape.Line(left, top, right, top), colour ?? Trim, 2, Fine * 0.6f);
    }

    public void Bolt(float x, float y, float scale = 1, Colour? colour = null)
    {
        // The sheet is scaled here, so the outline is divided by scale to keep its thickness at
        // any size.
        using (side.At(x, y, scale))
            side.Solid(Shape.Polygon(4, -12, -7, 2, -1, 2, -4, 12, 7, -3, 1, -3), colour ?? Trim, Fine * 0.8f / scale);
    }

    /// <summary>Carries stripes that run round the body over its roof.</summary>
    public void HoopsAbove(float left, float right, float pitch) =>
        Repeat(left, right, pitch, x => above.Fill(Shape.Rect(x - 7, -38, 14, 76), Accent));

    /// <summary>Carries a spotted livery over the top.</summary>
    public void SpotsAbove(float left, float right) => Repeat(left, right, (right - left) / 2, x =>
        above.Fill(Shape.Circle(x, -21, 7) + Shape.Circle(x - 6, 21, 7), Palette.Ink));

    void PanesAbove(float left, float width)
    {
        // The pitch of 62 yields just two strips, at -35 to -27 and 27 to 35, mirrored about the
        // centre line. The clip stops them at the body's edge.
        using (above.Inside(plan))
            Repeat(-35, 27, 62, y => above.Flat(Shape.Rect(left, y, width, 8, 3), Palette.Glass, 2));
    }

    void Paint(Shape shape, Colour colour)
    {
        side.Fill(shape, colour);
        side.Stroke(shape, Palette.Ink.WithAlpha(0.4f), 1);
    }

    void Pane(Shape pane, bool framed = false, bool tinted = false)
    {
        var bounds = pane.Bounds;
        // The frame goes down first, so the glass covers its inner half and the rest stands out
        // around the pane.
        if (framed)
            side.Rod(pane, Trim, 3.6f, Fine * 0.55f);
        side.Shade(pane, tinted ? Tinted.Darker(0.3f) : Palette.Glass.Lighter(0.4f), tinted ? Tinted.Lighter(0.25f) : Colour.Rgb(0x7FC2EE));
        using (side.Inside(pane))
        {
            float x = bounds.Left + bounds.Width * 0.3f;
            // The streak leans with the pane's height: for a pane 20 wide and 30 high it runs from
            // -1.5 at the bottom to 16.5 at the top, measured from the left edge. The clip cuts
            // what falls outside.
            var glint = Shape.Line(x - bounds.Height * 0.25f, bounds.Bottom, x + bounds.Height * 0.35f, bounds.Top);
            var light = Colour.White.WithAlpha(tinted ? 0.3f : 0.75f);
            side.Stroke(glint, light, 3);
            side.Stroke(glint.Moved(5, 0), light, 1.2f);
        }
        side.Stroke(pane, Palette.Ink, framed ? Fine * 0.6f : Fine);
    }

    /// <summary>A body tapers from above as far as its ends slope from the side.</summary>
    void ShellAbove(Shape profile, Colour paint, float half)
    {
        var whole = profile.Bounds;
        // The topmost 12 units of the profile stand for the roof. How far the whole body reaches
        // beyond them, front and back, tells how much its ends slope.
        var crest = (profile & Box(0, Width, whole.Top, whole.Top + 12)).Bounds;
        // A roof centred on the body to within 1 means two like ends, which limits the nose to 20
        // and so keeps it blunt.
        bool doubleEnded = Math.Abs(crest.MidX - whole.MidX) < 1;
        float nose = Math.Clamp(whole.Right - crest.Right, 8, doubleEnded ? 20 : 80);
        float tail = Math.Clamp(crest.Left - whole.Left, 7, 30);
        // A nose over 45 is drawn pointed, a shorter one blunt. For a body ending at 200 with half
        // at 40, a nose of 60 gives pull 170 and tip 16; a nose of 20 gives 199 and 37.6.
        float pull = whole.Right - nose * (nose > 45 ? 0.5f : 0.05f);
        float tip = half * (nose > 45 ? 0.4f : 0.94f);
        // Runs from the rear along one side, round the nose through the centre line, back along
        // the other side and round the tail. Invariant formatting keeps a decimal point in the
        // path whatever the machine's culture.
        plan = Shape.Path(FormattableString.Invariant($"""
            M{whole.Left + tail} {-half} H{whole.Right - nose} C{pull} {-half} {whole.Right} {-tip} {whole.Right} 0
            C{whole.Right} {tip} {pull} {half} {whole.Right - nose} {half} H{whole.Left + tail}
            Q{whole.Left} {half} {whole.Left} {half - tail} V{tail - half} Q{whole.Left} {-half} {whole.Left + tail} {-half}Z
            """));
        // The heavy outline waits until the end of the method, as the stripes and roof would cover
        // its inner half.
        Lying(above, plan, paint, 0);
        using (above.Inside(plan))
        {
            above.Stroke(Shape.Line(0, 9 - half, Width, 9 - half), Accent, 6);
            above.Stroke(Shape.Line(0, half - 9, Width, half - 9), Accent, 6);
            if (nose > 20)
                above.Fill(Shape.Polygon(whole.Right - nose, 0, whole.Right, -11, whole.Right, 11), Accent);
        }
        // The roof panel takes 18 off the straight part, so this leaves it more than 32 long,
        // enough for at least one rib.
        if (whole.Width - nose - tail > 50)
        {
            float rear = whole.Left + tail + 6, front = whole.Right - nose - 12;
            Lying(above, Box(rear, front, 23 - half, half - 23, 6), Roof, AboveFine * 0.6f);
            Repeat(rear + 16, front - 10, 16, x => above.Stroke(Shape.Line(x, 26 - half, x, half - 26), Trim.WithAlpha(0.6f), 2));
        }
        above.Stroke(plan, Palette.Ink, AboveBold);
    }
}
