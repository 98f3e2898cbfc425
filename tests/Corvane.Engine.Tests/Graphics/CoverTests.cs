/*
 * Tests that a cover spares the drawing of what lies wholly behind it without changing the
 * picture. Counting components note whether the painter could see their rectangles when drawn,
 * while the frames come from the shared canvas scene. One test draws the same scene with the cover
 * on and off and compares the two; the other makes the cover unfit to hide anything.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

public sealed class CoverTests : CanvasScene
{
    [Fact]
    public void WhatACoverHidesIsNotDrawnAndTheScreenLooksAsWithoutIt()
    {
        Canvas.AddChild("ground", default, new Vector2(1080, 1920)).Add(new Box { Colour = Colour.Rgb(0x40A040) });
        var hidden = Canvas.AddChild("hidden", new Vector2(100, 100), new Vector2(200)).Add(new Counter());
        // Spans -550 to -250 across, while the sheet begins at -400, so part of it shows and it
        // must still be drawn.
        var across = Canvas.AddChild("across", new Vector2(-400, 0), new Vector2(300)).Add(new Counter());
        Canvas.AddChild("edge", new Vector2(400, -300), new Vector2(200, 120)).Add(new Box { Colour = Colour.Rgb(0xC02020), CornerRadius = 30 });
        // The label's box is only 10 high and lies behind the cover, but its letters are far
        // larger and can reach past the sheet's edge. Judging by the box alone would lose them.
        Canvas.AddChild("text", new Vector2(0, 500), new Vector2(300, 10)).Add(new Label { Text = "Spills over", Style = new TextStyle { Size = 130, MinScale = 1 } });
        var sheet = Canvas.AddChild("sheet", default, new Vector2(800, 1100));
        sheet.Add(new Box { Colour = Colour.Rgb(0xFFF4E0) });
        var cover = sheet.Add(new Cover { Insets = new Insets(20) });
        sheet.AddChild("on the sheet", new Vector2(0, 300), new Vector2(300)).Add(new Box { Colour = Colour.Rgb(0x2040C0) });

        using var covered = Frame(waitForPictures: true);
        // The counters add up over frames, so they are read before the second frame is drawn.
        var seen = (hidden.Seen, across.Seen);
        cover.Enabled = false;
        using var plain = Frame(waitForPictures: true);

        Assert.Equal((0, 1), seen);
        Assert.True(LooksAlike(covered, plain));
    }

    [Theory]
    [InlineData("faded")]
    [InlineData("turned")]
    [InlineData("all inset")]
    public void ACoverThatIsNotWhollySolidOnTheScreenHidesNothing(string how)
    {
        var hidden = Canvas.AddChild("hidden", default, new Vector2(100)).Add(new Counter());
        var sheet = Canvas.AddChild("sheet", default, new Vector2(800));
        sheet.Add(new Box { Colour = Colour.White });
        // Insets of 400 from each side of a sheet 800 wide leave nothing to cover: 800 - 400 - 400
        // = 0.
        var cover = sheet.Add(new Cover { Insets = new Insets(how == "all inset" ? 400 : 20) });
        if (how == "faded")
            sheet.Opacity = 0.99f;
        if (how == "turned")
            sheet.Rotation = 10;

        Frame(waitForPictures: true).Dispose();

        Assert.Equal(1, hidden.Seen);
    }

    static bool LooksAlike(SKBitmap a, SKBitmap b) => Pixels.LookAlike(a, b, steps: 1);

    /// <summary>Counts the parts of the screen in which its rectangle could be seen.</summary>
    sealed class Counter : Component, IDrawable
    {
        public int Seen { get; private set; }

        /// <summary>
        /// Asks the painter instead of drawing, so the counters leave no mark on the compared
        /// pictures.
        /// </summary>
        public void Draw(Painter painter) => Seen += painter.CanSee(Object.Rect, Colour.White) ? 1 : 0;
    }
}
