using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>What drawables draw with. Coordinates are those of the current space, y up.</summary>
public sealed partial class Painter
{
    /// <summary>Skia's y runs down, so every space is mirrored once to keep pictures and text upright.</summary>
    static readonly Matrix3x2 Upright = Matrix3x2.CreateScale(1, -1);

    readonly World world;
    readonly SpriteCache sprites;
    Matrix3x2 view;
    Matrix3x2 objectSpace;
    Matrix3x2 toScreen;
    Mask? mask;
    int frameDepth;

    /// <summary>Where each object's masks start from: the frame, or the part of the screen that the painter is confined to.</summary>
    int baseDepth;
    float opacity;
    bool waitForPictures;

    /// <summary>Whether this frame decodes what is missing on the spot, where a live frame goes on without it.</summary>
    public bool WaitsForPictures => waitForPictures;
    bool inFullDetail;
    bool drawsAside;
    readonly List<Sprite> leftOut = [];
    readonly List<Sprite> leftOutAside = [];

    /// <summary>The pictures of the parts that this live frame has left out so far, since they were not there yet.</summary>
    internal IReadOnlyList<Sprite> LeftOut => leftOut;

    /// <summary>The pictures of the parts left out of what has been drawn aside since it began.</summary>
    internal IReadOnlyList<Sprite> LeftOutAside => leftOutAside;

    /// <summary>Takes note that a part is left out of a live frame because its picture is not there yet, unless it never will be.</summary>
    public void LeaveOut(Sprite sprite)
    {
        if (waitForPictures || sprite.HasFailed)
            return;
        (drawsAside ? leftOutAside : leftOut).Add(sprite);
    }

    internal Painter(World world)
    {
        this.world = world;
        sprites = world.Get<SpriteCache>();
    }

    /// <summary>Masks clip as though nothing above them were shrunk: for drawing ahead what rests at no size.</summary>
    internal bool ClipsUnshrunk { get; set; }

    /// <summary>How many pixels one unit of the current space covers.</summary>
    public float PixelsPerUnit => PixelsPerUnitOf(toScreen);

    /// <summary>How many pixels one unit of a space covers that the matrix maps to the screen.</summary>
    internal static float PixelsPerUnitOf(Matrix3x2 toScreen) => MathF.Sqrt(toScreen.M11 * toScreen.M11 + toScreen.M12 * toScreen.M12);

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Draws from now on in the space that the matrix maps to the world.</summary>
    public void SetSpace(Matrix3x2 toWorld)
    {
        toScreen = Upright * toWorld * view;
        Canvas.SetMatrix(new SKMatrix44(
            toScreen.M11, toScreen.M12, 0, 0, toScreen.M21, toScreen.M22, 0, 0, 0, 0, 1, 0, toScreen.M31, toScreen.M32, 0, 1));
    }

    /// <summary>Whether anything of that colour in that place could be seen.</summary>
    public bool CanSee(Rect place, Colour colour) => colour.A * opacity > 0.002f && !Canvas.QuickReject(ToSkia(place));

    /// <summary>
    /// Whether the masks that it now draws in leave none of that place in the current object's space in sight, as they would in a
    /// kept picture too, where the screen's edges do not clip.
    /// </summary>
    internal bool MasksHide(Rect place)
    {
        var within = place.Transformed(objectSpace);
        for (var next = mask; next != null && next != unclipped; next = next.Outer)
        {
            var window = next.Object.WorldRect;
            if (within.Max.X <= window.Min.X || within.Min.X >= window.Max.X || within.Max.Y <= window.Min.Y || within.Min.Y >= window.Max.Y)
                return true;
        }
        return false;
    }

    internal static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <param name="fullDetail">Draws every picture from its whole file, however small it is shown.</param>
    internal void BeginFrame(SKCanvas canvas, bool wait, bool fullDetail = false)
    {
        (Canvas, waitForPictures, inFullDetail, view, mask, opacity) = (canvas, wait, fullDetail, world.Stage.View, null, 1);
        baseDepth = frameDepth = canvas.Save();
        leftOut.Clear();
        sprites.IsDrawn |= !wait;
        sprites.ForTextures |= canvas.Context != null;
        if (!wait)
            sprites.HandOverRow(canvas.Context as GRContext, world.Time.RealElapsed);
    }

    /// <summary>Draws from now on as though the world had moved by that much, with no mask.</summary>
    internal void Shift(Vector2 offset)
    {
        (view, mask) = (Matrix3x2.CreateTranslation(offset) * world.Stage.View, null);
        Canvas.RestoreToCount(baseDepth);
        Canvas.Save();
    }

    readonly SKPaint keptPaint = new();
    (SKCanvas Canvas, Matrix3x2 View, Mask? Mask, int FrameDepth, int BaseDepth) aside;

    /// <summary>
    /// Draws from now on on a cleared canvas of its own, whose top left corner lies at that pixel of the screen, and leaves out that
    /// mask and those around it.
    /// </summary>
    internal void BeginAside(SKCanvas canvas, Vector2 corner, Mask? unclipped)
    {
        aside = (Canvas, view, mask, frameDepth, baseDepth);
        drawsAside = true;
        leftOutAside.Clear();
        canvas.Clear(SKColors.Transparent);
        (Canvas, view, mask, this.unclipped) = (canvas, view * Matrix3x2.CreateTranslation(-corner), null, unclipped);
        baseDepth = frameDepth = canvas.Save();
    }

    /// <summary>Back to the canvas of the frame, as it was.</summary>
    internal void EndAside()
    {
        Canvas.RestoreToCount(frameDepth);
        (Canvas, view, mask, frameDepth, baseDepth) = aside;
        (unclipped, drawsAside) = (null, false);
    }

    /// <summary>The mask from which on masks do not clip while drawing aside.</summary>
    Mask? unclipped;

    /// <summary>Where a point of the world lies on the screen, in pixels.</summary>
    internal Vector2 PixelOf(Vector2 point) => Vector2.Transform(point, view);

    /// <summary>Draws from now on in the screen's pixels, inside that mask and those around it, faded, for <see cref="DrawKept"/>.</summary>
    internal void BeginKept(Mask? within, float fade)
    {
        InPixels();
        keptPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(fade, 0, 1) * 255));
        if (within == null)
            return;
        for (var next = mask = within; next != null; next = next.Outer)
            ClipTo(next);
        Canvas.ResetMatrix();
    }

    /// <summary>Puts down, pixel for pixel, what was drawn aside.</summary>
    internal void DrawKept(SKImage picture, SKPointI corner) => Canvas.DrawImage(picture, corner.X, corner.Y, Smooth, keptPaint);

    /// <summary>Draws from now on in the screen's pixels, without a mask.</summary>
    void InPixels()
    {
        Canvas.RestoreToCount(baseDepth);
        Canvas.Save();
        mask = null;
        Canvas.ResetMatrix();
    }

    /// <summary>Whether only a part of the screen is being drawn.</summary>
    internal bool IsConfined => baseDepth != frameDepth;

    /// <summary>Draws from now on only inside that area of the screen, in pixels, or again on all of it.</summary>
    internal void Confine(SKRectI? area)
    {
        Canvas.RestoreToCount(baseDepth = frameDepth);
        mask = null;
        if (area is not { } pixels)
            return;
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(pixels, antialias: false);
        baseDepth = Canvas.SaveCount;
    }

    /// <summary>Draws from now on as at the start of the frame: on all of the screen, with no mask, unfaded.</summary>
    internal void Unwind()
    {
        Confine(null);
        opacity = 1;
    }

    /// <param name="scale">Shrinks or grows the object about its own origin.</param>
    internal void MoveTo(in DrawList.Entry entry, float scale = 1) => MoveTo(entry, entry.Object.WorldMatrix, scale);

    /// <param name="space">In place of the object's own world matrix.</param>
    internal void MoveTo(in DrawList.Entry entry, Matrix3x2 space, float scale)
    {
        if (entry.Mask != mask)
        {
            Canvas.RestoreToCount(baseDepth);
            Canvas.Save();
            for (var next = mask = entry.Mask; next != null && next != unclipped; next = next.Outer)
                ClipTo(next);
        }
        (objectSpace, opacity) = (scale == 1 ? space : Matrix3x2.CreateScale(scale) * space, entry.Opacity);
    }

    internal void Draw(IDrawable drawable)
    {
        try
        {
            SetSpace(objectSpace);
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            world.Log.Error(exception);
        }
    }

    /// <summary>Draws inside a rounded clip in the current object's space, in place of its mask.</summary>
    internal void DrawClipped(IDrawable drawable, Rect clip, float cornerRadius)
    {
        SetSpace(objectSpace);
        BeginClip(clip, cornerRadius);
        Draw(drawable);
        EndClip();
    }

    internal void EndFrame()
    {
        Canvas.RestoreToCount(frameDepth);
        sprites.ReleaseIdle(world.Time.RealElapsed);
    }

    void ClipTo(Mask next)
    {
        SetSpace(ClipsUnshrunk ? next.Object.UnshrunkMatrix : next.Object.WorldMatrix);
        Clip(next.Object.Rect, next.CornerRadius);
    }

    void Clip(Rect place, float cornerRadius)
    {
        if (cornerRadius <= 0)
        {
            Canvas.ClipRect(ToSkia(place));
            return;
        }
        roundRect.SetRect(ToSkia(place), cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(roundRect, antialias: true);
    }

    SKColor Faded(Colour colour) => colour.WithAlpha(colour.A * opacity).ToSkia();
}
