/*
 * Checks pointer input, scrolling, text and drawing on a canvas. Tests give positions in canvas
 * units, which Pixel turns into screen pixels for the input state or for reading a picture.
 * Presses and moves take effect in a step, so Click queues both its halves before running one.
 * Buttons and pieces note what reaches them in a shared list, and drawing is judged from the
 * rendered pixels or a count of draws.
 */
using Corvane.Engine.Tests.Graphics;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Ui;

public sealed class InterfaceTests : CanvasScene
{
    readonly List<string> heard = [];

    InputState Input => run.World.Input;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1000)]
    public void AClickWithinOneFrameReachesTheNearestButtonOnly(int width, int height)
    {
        run.World.Stage.SortingLayers = ["back", "front"];
        run.World.Stage.Resize(width, height);
        // The front button is added first, so it can win only through its sorting layer and not by
        // coming later in the canvas.
        AddButton(Canvas, "front", new Vector2(500, 900)).SortingLayer = "front";
        AddButton(Canvas, "back", new Vector2(500, 900)).SortingLayer = "back";

        Click(new Vector2(500, 900));
        // With the canvas off, the second click must add nothing to the one heard.
        Canvas.Interactable = false;
        Click(new Vector2(500, 900));

        Assert.Equal(["front"], heard);
    }

    [Theory]
    [InlineData("drop", "down drag up")]
    [InlineData("outside", "down drag cancelled")]
    [InlineData("focus", "down drag cancelled")]
    [InlineData("minimise", "down drag cancelled")]
    public void APressIsCapturedUntilItEnds(string ending, string expected)
    {
        Canvas.AddChild("piece", default, new Vector2(100)).Add(new Piece(heard));
        Input.PressPointer(Pixel(default));
        // The piece reaches only 50 from the centre, so at 400 the pointer is well off it, yet the
        // drag still belongs to it.
        Input.MovePointer(Pixel(new Vector2(400, 0)));
        run.Step();

        run.SetFocus(ending != "focus");
        if (ending == "minimise")
            run.StayAway(TimeSpan.FromSeconds(1));
        // A release at a negative position lies outside the screen and cancels the press. Where
        // focus was lost or the window was away, the press has been cancelled already and this
        // release must add no "up".
        Input.ReleasePointer(ending == "outside" ? new Vector2(-5, 10) : Pixel(new Vector2(400, 0)));
        run.Step();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingOrLeavingItsBounds()
    {
        var view = Canvas.AddChild("view", default, new Vector2(400));
        var content = view.AddChild("content", default, new Vector2(400, 0));
        view.Add(new Mask());
        var list = view.Add(new ScrollView { Content = content });
        for (int row = 0; row < 20; row++)
            AddButton(content, $"row {row}", default);
        // Twenty rows of 100 make the content 2000 high, so in a view of 400 the offset can reach
        // 1600.
        content.Add(new RowLayout { Vertical = true, FitsChildren = true });
        run.Step();
        // The view ends at -200, so this click falls on a row that the mask hides and must not be
        // heard.
        Click(new Vector2(0, -250));

        Input.PressPointer(Pixel(new Vector2(0, -150)));
        Input.ReleasePointer(Pixel(new Vector2(0, -110)));
        run.Step();
        // Dragging up by 40 scrolls by 40, and although the press began and ended over rows it is
        // not a click.
        Assert.Equal(40, list.Offset, 0.1);
        // Turns far past the end to show that the offset stops at its bound.
        Input.TurnWheel(-100);
        run.Wait(1);
        Click(new Vector2(0, -150));

        // At the end of the list, row 19 fills -200 to -100, which is where the click at -150
        // lands.
        Assert.Equal((1600, "row 19"), (list.Offset, Assert.Single(heard)));
    }

    [Fact]
    public void AListDrawsOnlyTheRowsThatCanShowInItsView()
    {
        var view = Canvas.AddChild("view", default, new Vector2(400));
        var content = view.AddChild("content", default, new Vector2(400, 0));
        view.Add(new Mask());
        view.Add(new ScrollView { Content = content });
        var rows = Enumerable.Range(0, 20).Select(row => content.AddChild($"row {row}", default, new Vector2(400, 100)).Add(new Tally())).ToList();
        content.Add(new RowLayout { Vertical = true, FitsChildren = true });
        // The rows are all created at one place, so the layout needs a step to spread them before
        // the drawing.
        run.Step();

        run.World.Stage.DrawToPng();

        // Rows 0 to 3 fill the view. Row 4 only touches its lower edge and is still drawn.
        Assert.Equal([0, 1, 2, 3, 4], rows.Select((row, index) => (row, index)).Where(seen => seen.row.Draws > 0).Select(seen => seen.index));
    }

    /// <summary>
    /// A sprite counts as one character and colour tags as none: 1 + 1 space + 2 digits = 4.
    /// Without rich text the ten characters of the tag count as they are, and a tag that is never
    /// closed is plain text.
    /// </summary>
    [Theory]
    [InlineData("<sprite=0> <color=#ff0000>12</color>", true, 4)]
    [InlineData("<sprite=0>", false, 10)]
    [InlineData("a <b c", true, 6)]
    public void OnlyRichTextReadsTags(string text, bool rich, int characters) =>
        Assert.Equal(characters, Canvas.AddChild("label").Add(new Label { Text = text, IsRich = rich }).CharacterCount);

    [Fact]
    public void TextWrapsAndShrinksIntoItsRectangle()
    {
        var label = Canvas.AddChild("label", default, new Vector2(300, 100)).Add(new Label
        {
            Text = "Merge two equal trains to make a better one",
            Style = new TextStyle { Size = 50, Wraps = true },
        });
        Assert.True(label.Fits);
        // A height of at least 50 in a box of 100 shows that the text was not simply shrunk to a
        // tiny line.
        Assert.InRange(label.TextSize.Y, 50, 100);

        // On a single line the same text cannot be made to fit the width.
        label.Style = label.Style with { Wraps = false };
        Assert.False(label.Fits);
    }

    [Fact]
    public void ALetterIsDrawnAlikeInEveryTextOfItsStyle()
    {
        // Each text's image was stretched to whole pixels by a scale of its own, so the same letter came out otherwise in each.
        var style = new TextStyle { Size = 60, Horizontal = TextAlignment.Start, Vertical = TextAlignment.Start, OutlineWidth = 4 };
        foreach (var (text, y) in new[] { ("W", 300f), ("Wide words", 100f), ("Wx", -100f) })
            Canvas.AddChild(text, new Vector2(0, y), new Vector2(900, 150)).Add(new Label { Text = text, Style = style });
        using var picture = SKBitmap.Decode(run.World.Stage.DrawToPng());

        // The top left corner of each label: half of 900 to the left and half of 150 up from its
        // position.
        var corners = new[] { 300f, 100f, -100f }.Select(y => Pixel(new Vector2(-450, y + 75))).ToArray();
        // An area of 50 by 50 canvas units, measured in pixels. Screen rows grow downwards, so the
        // lower point comes first in the subtraction.
        var (across, down) = ((int)(Pixel(new Vector2(-400, 0)).X - corners[0].X), (int)(Pixel(new Vector2(0, 0)).Y - Pixel(new Vector2(0, 50)).Y));
        for (int other = 1; other < corners.Length; other++)
        {
            // Compares the start of each other text with that of the lone "W", pixel by pixel.
            for (int x = 0; x < across; x++)
            {
                for (int y = 0; y < down; y++)
                    Assert.Equal(picture.GetPixel((int)corners[0].X + x, (int)corners[0].Y + y), picture.GetPixel((int)corners[other].X + x, (int)corners[other].Y + y));
            }
        }
    }

    [Fact]
    public void MasksOpacityAndCutOutsShapeThePicture()
    {
        var window = Canvas.AddChild("window", default, new Vector2(400));
        window.Add(new Mask());
        window.Opacity = 0.5f;
        window.AddChild("cover", default, new Vector2(800)).Add(new CutOutOverlay { Hole = window.AddChild("hole", default, new Vector2(100)) });
        run.World.Stage.Background = Colour.Black;

        using var picture = SKBitmap.Decode(run.World.Stage.DrawToPng());

        // At 0 the hole shows the black background, at 150 the cover at half opacity gives 128 of
        // 255, and at 300 the mask, which ends at 200, cuts the cover off.
        Assert.Equal([0, 128, 0], new[] { 0f, 150, 300 }.Select(x => (int)picture.GetPixel((int)Pixel(new Vector2(x, 0)).X, 480).Red));
    }

    SceneObject AddButton(SceneObject parent, string name, Vector2 position)
    {
        var button = parent.AddChild(name, position, new Vector2(100)).Add(new Button());
        button.Clicked.AddListener(() => heard.Add(name));
        // Returns the object rather than the button, so that a caller can set its sorting layer.
        return button.Object;
    }

    Vector2 Pixel(Vector2 onCanvas) => run.World.Stage.WorldToScreen(Canvas.ToWorld(onCanvas));

    void Click(Vector2 onCanvas)
    {
        // Both halves come before the step, so the press and the release must be handled within
        // one frame.
        Input.PressPointer(Pixel(onCanvas));
        Input.ReleasePointer(Pixel(onCanvas));
        run.Step();
    }

    sealed class Tally : Component, IDrawable
    {
        public int Draws { get; private set; }

        public void Draw(Painter painter) => Draws++;
    }

    sealed class Piece(List<string> heard) : Behaviour, IPointerHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnPointerUp(PointerEvent pointer) => heard.Add(pointer.Cancelled ? "cancelled" : "up");
    }
}
