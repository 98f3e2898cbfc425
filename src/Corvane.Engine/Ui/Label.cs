using Corvane.Engine.Graphics;
using Corvane.Engine.Ui.Text;
using SkiaSharp;

namespace Corvane.Engine.Ui;

/// <summary>Text in its object's rectangle. It is laid out and rasterised again only when something about it changes.</summary>
public sealed class Label : Graphic
{
    (string Text, TextStyle Style, Vector2 Box) laidOut;
    TextLayout? layout;
    (TextLayout Layout, Colour Colour, int Visible, float Density) rasterised;
    SKImage? image;

    /// <summary>The last drawing found nothing of it that a mask, or its own colour, would let be seen, where it stood as it stands.</summary>
    bool unseen;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>When false, tags are shown as they are written. Turn it off for any text that comes from outside.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>How many characters show; the hidden ones keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without tags; an icon counts as one.</summary>
    public int CharacterCount => Layout.Characters.Count;

    /// <summary>The room that the text takes up.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>False when the text spills over its rectangle even at its smallest.</summary>
    public bool Fits => Layout.Fits;

    TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Object.Rect.Size);
            if (layout == null || wanted != laidOut)
                (layout, laidOut) = (new TextLayout(RichText.Parse(Text, IsRich), Style, wanted.Size), wanted);
            return layout;
        }
    }

    /// <summary>
    /// Whether what was last drawn is its text as it stands, and not one that waits for its icons, or what it draws where it stood
    /// then, which was nothing where a mask or its colour hid all of it. Text that nothing shows is not rasterised, and need not be;
    /// text beyond the screen's edge is, where a kept picture is made, which reaches beyond them.
    /// </summary>
    internal bool IsUpToDate => Text.Length == 0 || (unseen && laidOut.Text == Text) || (image != null && rasterised.Layout == Layout
        && rasterised.Visible == Math.Clamp(VisibleCharacters, 0, CharacterCount));

    public override void Draw(Painter painter)
    {
        var rect = Object.Rect;
        var ink = Text.Length == 0 ? default : InkPlace(rect, Layout.Ink);
        bool seen = Text.Length > 0 && painter.CanSee(ink, Colour);
        unseen = Text.Length > 0 && !seen && (Colour.A <= 0.002f || painter.MasksHide(ink));
        if (!seen)
            return;
        Rasterise(painter.PixelsPerUnit, painter);
        if (image == null)
        {
            // Only text whose icons are not decoded yet has no pixels by now.
            if (IconOnItsWay() is { } icon)
                painter.LeaveOut(icon);
            return;
        }
        painter.DrawImage(image, ImagePlace(rect, rasterised.Layout.Ink, TextRaster.ScaleFor(rasterised.Layout.Ink, rasterised.Density)), Alpha);
    }

    /// <summary>
    /// Lays out and rasterises the text ahead, for the size at which its object now stands on the screen, so that its first
    /// showing there need do neither. Text with icons that are not decoded yet is left for then.
    /// </summary>
    public void Prepare()
    {
        if (Text.Length == 0)
            return;
        Rasterise(Painter.PixelsPerUnitOf(Object.WorldMatrix * Object.World.Stage.View), painter: null);
    }

    void Rasterise(float pixelsPerUnit, Painter? painter)
    {
        var wanted = (Layout, Colour: Colour.WithAlpha(1), Visible: Math.Clamp(VisibleCharacters, 0, CharacterCount), Density: Density(pixelsPerUnit));
        if (wanted != rasterised && PrepareIcons(painter) is { } icons)
        {
            image?.Dispose();
            image = TextRaster.Render(wanted.Layout, Style, wanted.Colour, wanted.Visible, wanted.Density, icons);
            rasterised = wanted;
        }
    }

    /// <summary>Where the text's ink lies, which may spill over the rectangle.</summary>
    static Rect InkPlace(Rect rect, SKRect ink) => new(new Vector2(rect.Min.X + ink.Left, rect.Max.Y - ink.Bottom), new Vector2(ink.Width, ink.Height));

    /// <summary>Where the image of the text lies: from the top left corner of its ink on, at that many pixels a unit.</summary>
    Rect ImagePlace(Rect rect, SKRect ink, float scale)
    {
        var size = new Vector2(image!.Width, image.Height) / scale;
        return new Rect(new Vector2(rect.Min.X + ink.Left, rect.Max.Y - ink.Top - size.Y), size);
    }

    internal override void Destroyed() => image?.Dispose();

    /// <summary>Pixels for each unit: oversampled on a small screen, and in coarse steps, so that a scaling label is not redrawn.</summary>
    float Density(float pixelsPerUnit)
    {
        float onScreen = Object.World.Stage.PixelsPerWorldUnit / Stage.CanvasUnitsPerWorldUnit;
        float density = Math.Max(Math.Min(2 * onScreen, 1.25f), onScreen);
        return pixelsPerUnit > density * 1.55f ? density * 2 : density;
    }

    /// <summary>The world's icons, once those in this text are decoded.</summary>
    IReadOnlyList<Sprite>? PrepareIcons(Painter? painter)
    {
        var icons = Object.World.Get<InlineIcons>().Sprites;
        bool ready = true;
        foreach (var character in Layout.Characters)
        {
            // An icon whose file cannot be decoded is left out of the text, which shows without it.
            if (character.Icon >= 0 && character.Icon < icons.Count && icons[character.Icon] is { } icon)
                ready &= (painter?.Prepare(icon) ?? IsDecoded(icon)) || icon.HasFailed;
        }
        return ready ? icons : null;
    }

    Sprite? IconOnItsWay()
    {
        var icons = Object.World.Get<InlineIcons>().Sprites;
        foreach (var character in Layout.Characters)
        {
            if (character.Icon >= 0 && character.Icon < icons.Count && icons[character.Icon] is { IsReady: false, HasFailed: false })
                return icons[character.Icon];
        }
        return null;
    }

    static bool IsDecoded(Sprite icon)
    {
        icon.Preload();
        return icon.IsReady;
    }
}
