using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui;

/// <summary>A picture that fills its object's rectangle. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    /// <summary>Stands in while a new sprite is still being decoded, so that a change never blinks.</summary>
    Sprite? lastDrawn;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Sliced;

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of a <see cref="ImageType.Filled"/> image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fits the picture inside the rectangle in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public void SetNativeSize()
    {
        if (Sprite != null)
            Object.Size = Sprite.Size;
    }

    public override void Draw(Painter painter)
    {
        var place = Object.Rect;
        if (Sprite == null || !painter.CanSee(place, Colour))
        {
            // While only a part of the screen is drawn, it may still be seen in another.
            if (!painter.IsConfined)
                lastDrawn = null;
            return;
        }
        if (painter.Prepare(Sprite, place))
            lastDrawn = Sprite;
        if (lastDrawn is not { } sprite)
        {
            painter.LeaveOut(Sprite);
            return;
        }
        if (KeepsAspect)
            place = Rect.Around(place.Centre, sprite.Size * Math.Min(place.Width / sprite.Size.X, place.Height / sprite.Size.Y));
        bool partial = Type == ImageType.Filled && FillAmount < 1;
        if (partial)
            ClipToFill(painter, place);
        if (Type != ImageType.Plain && sprite.Border != default)
            painter.DrawSliced(sprite, place, Colour);
        else
            painter.DrawSprite(sprite, place, Colour);
        if (partial)
            painter.EndClip();
    }

    void ClipToFill(Painter painter, Rect place)
    {
        if (FillDirection == FillDirection.Clockwise)
            painter.BeginSectorClip(place, FillAmount);
        else
            painter.BeginClip(place with { Size = place.Size * (FillDirection == FillDirection.Up ? new(1, FillAmount) : new Vector2(FillAmount, 1)) });
    }
}
