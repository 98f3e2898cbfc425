using Corvane.Engine.Effects;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;

namespace Corvane.Engine.Graphics;

/// <summary>
/// A graphics driver prepares each new way of drawing when it first meets it, which can cost several frames. What the game shows
/// only later (panels, popups, effects) is drawn once ahead, in the ways that it will be shown in, on a canvas that the frame then
/// clears, so that it is never seen. One object is drawn at a time, with a rest after it in which the driver lets go of what was
/// handed to it only for that, so that the pictures of them all are never in memory twice at once.
/// </summary>
sealed class Rehearsal
{
    /// <summary>
    /// Between two objects; a little longer than <see cref="Stage.RehearsedPictureSeconds"/>, so that the driver has let go of the
    /// last one's pictures before the next one hands it its own.
    /// </summary>
    const double RestSeconds = 0.2;

    readonly Queue<(SceneObject Root, bool Grows, bool Centred)> objects = [];
    readonly HashSet<Sprite> sprites = [];
    bool keptPictureShown;
    double restsUntil;

    /// <summary>Whether anything is left to draw ahead, now or after a rest.</summary>
    public bool IsGoingOn => objects.Count > 0 || sprites.Count > 0;

    /// <param name="now">The real time.</param>
    public bool IsDue(double now) => sprites.Count > 0 || (objects.Count > 0 && now >= restsUntil);

    public void Add(SceneObject root, bool grows, bool centred) => objects.Enqueue((root, grows, centred));

    public void Add(Sprite sprite) => sprites.Add(sprite);

    /// <param name="sight">What the screen shows of the world.</param>
    /// <param name="now">The real time.</param>
    public void Draw(Painter painter, DrawList drawList, Rect sight, double now)
    {
        painter.ClipsUnshrunk = true;
        while (now >= restsUntil && objects.TryDequeue(out var next))
        {
            if (next.Root.IsDestroyed)
                continue;
            restsUntil = now + RestSeconds;
            painter.Shift(next.Centred ? -next.Root.WorldMatrix.Translation : default);
            DrawObjects(painter, drawList, next.Root, next.Grows, next.Centred ? null : sight);
            break;
        }
        painter.ClipsUnshrunk = false;
        painter.Shift(default);
        foreach (var sprite in sprites)
            DrawSprite(painter, sprite);
        sprites.Clear();
        if (!keptPictureShown)
            RenderCache.ShowAhead(painter);
        keptPictureShown = true;
    }

    /// <summary>
    /// Hidden or not, and at the size at which it will stand, though it rests at none. A particle effect is drawn with a burst of
    /// its own, and the pictures of effects, and those that rest at no size or unseen, also as effects draw them.
    /// </summary>
    /// <param name="sight">What lies outside it, waiting to come in, is drawn in the middle of it.</param>
    void DrawObjects(Painter painter, DrawList drawList, SceneObject root, bool grows, Rect? sight)
    {
        foreach (var entry in drawList.CollectAll(root))
        {
            foreach (var component in entry.Object.Components)
            {
                if (component is ParticleEffect effect)
                {
                    sprites.UnionWith(effect.Settings.Sprites);
                    painter.MoveTo(entry);
                    effect.DrawBurst(painter, entry.Object.UnshrunkMatrix);
                    continue;
                }
                if (component is Image { Sprite: { } picture } image && (image.Colour.A == 0 || entry.Object.WorldMatrix.GetDeterminant() == 0))
                    sprites.Add(picture);
                if (component is IDrawable drawable and Component { Enabled: true })
                    DrawInWays(painter, entry, InSight(entry.Object, sight), drawable, grows ? WaysOfDrawing.Shrinks : WaysOfDrawing.Shrinks.AsSpan(0, 1));
            }
            // A panel kept as a picture that slides in a mask is shown in it.
            if (entry.Mask != null && entry.Object.Get<RenderCache>() is { Enabled: true })
                RenderCache.ShowAhead(painter, entry.Mask);
        }
    }

    static Matrix3x2 InSight(SceneObject node, Rect? sight)
    {
        var space = node.UnshrunkMatrix;
        var place = node.Rect.Transformed(space);
        if (sight is { } screen && (place.Max.X < screen.Min.X || place.Min.X > screen.Max.X || place.Max.Y < screen.Min.Y || place.Min.Y > screen.Max.Y))
            space.Translation += screen.Centre - place.Centre;
        return space;
    }

    static void DrawInWays(Painter painter, in DrawList.Entry entry, Matrix3x2 space, IDrawable drawable, ReadOnlySpan<float> scales)
    {
        foreach (float scale in scales)
        {
            foreach (float fade in WaysOfDrawing.Fades)
            {
                painter.MoveTo(entry with { Opacity = fade }, space, scale);
                painter.Draw(drawable);
            }
        }
        if (entry.Mask is { } mask)
            DrawAcrossCorner(painter, entry, space, drawable, mask.CornerRadius);
    }

    /// <summary>
    /// What lies wholly inside a mask is drawn as if there were none, and what crosses its edge in another way: the mask's corner is
    /// put in the middle of it. What waits outside its mask until it slides in is so drawn too.
    /// </summary>
    static void DrawAcrossCorner(Painter painter, in DrawList.Entry entry, Matrix3x2 space, IDrawable drawable, float cornerRadius)
    {
        var rect = entry.Object.Rect;
        painter.MoveTo(entry with { Mask = null }, space, 1);
        painter.DrawClipped(drawable, new Rect(rect.Centre, rect.Size), cornerRadius);
    }

    /// <summary>Shrunk or not, tinted or not, faded or not, turned or not; in the middle of the screen, at the canvas's scale.</summary>
    static void DrawSprite(Painter painter, Sprite sprite)
    {
        var canvasSpace = Matrix3x2.CreateScale(1 / Stage.CanvasUnitsPerWorldUnit);
        foreach (float turn in WaysOfDrawing.Turns)
        {
            painter.SetSpace(Matrix3x2.CreateRotation(turn) * canvasSpace);
            foreach (float scale in WaysOfDrawing.Shrinks)
            {
                var place = Rect.Around(default, sprite.Size * scale);
                foreach (var colour in WaysOfDrawing.Tints)
                {
                    foreach (float fade in WaysOfDrawing.Fades)
                    {
                        painter.DrawSprite(sprite, place, colour.WithAlpha(fade));
                        if (sprite.Border != default)
                            painter.DrawSliced(sprite, place, colour.WithAlpha(fade));
                    }
                }
            }
        }
    }
}
