using Corvane.Engine.Effects;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>
/// A graphics driver prepares each new way of drawing when it first meets it, which can cost several frames. What the game shows
/// only later (panels, popups, effects) is drawn once ahead, in the ways that it will be shown in, on a canvas that the frame then
/// clears, so that it is never seen.
/// </summary>
sealed class Rehearsal
{
    /// <summary>As at rest, and as an entrance or an effect grows from nothing.</summary>
    static readonly float[] Shrinks = [1, 0.4f, 0.03f];
    static readonly float[] Fades = [1, 0.5f];
    static readonly float[] Turns = [0, 0.5f];
    static readonly Colour Tint = Colour.Rgb(0x80C0FF);

    readonly List<(SceneObject Root, bool Grows, bool Centred)> objects = [];
    readonly HashSet<Sprite> sprites = [];

    public bool IsDue => objects.Count > 0 || sprites.Count > 0;

    public void Add(SceneObject root, bool grows, bool centred) => objects.Add((root, grows, centred));

    public void Add(Sprite sprite) => sprites.Add(sprite);

    public void Draw(Painter painter, DrawList drawList)
    {
        foreach (var (root, grows, centred) in objects)
        {
            if (root.IsDestroyed)
                continue;
            painter.Shift(centred ? -root.WorldMatrix.Translation : default);
            DrawObjects(painter, drawList, root, grows);
        }
        painter.Shift(default);
        foreach (var sprite in sprites)
            DrawSprite(painter, sprite);
        DrawKeptPicture(painter);
        objects.Clear();
        sprites.Clear();
    }

    /// <summary>
    /// Hidden or not, and at the size at which it will stand, though it rests at none. A particle effect is drawn with a burst of
    /// its own, and the pictures of effects, and those that rest at no size, also as effects draw them.
    /// </summary>
    void DrawObjects(Painter painter, DrawList drawList, SceneObject root, bool grows)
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
                if (component is Image { Sprite: { } picture } && entry.Object.WorldMatrix.GetDeterminant() == 0)
                    sprites.Add(picture);
                if (component is IDrawable drawable and Component { Enabled: true })
                    DrawInWays(painter, entry, drawable, grows ? Shrinks : Shrinks.AsSpan(0, 1));
            }
        }
    }

    static void DrawInWays(Painter painter, in DrawList.Entry entry, IDrawable drawable, ReadOnlySpan<float> scales)
    {
        var space = entry.Object.UnshrunkMatrix;
        foreach (float scale in scales)
        {
            foreach (float fade in Fades)
            {
                painter.MoveTo(entry with { Opacity = fade }, space, scale);
                painter.Draw(drawable);
            }
        }
        if (entry.Mask is { CornerRadius: > 0 } mask)
            DrawAcrossCorner(painter, entry, drawable, mask.CornerRadius);
    }

    /// <summary>
    /// What lies wholly inside a rounded mask is drawn as if there were none, and what crosses its rounded edge in another way: the
    /// mask's corner is put in the middle of it.
    /// </summary>
    static void DrawAcrossCorner(Painter painter, in DrawList.Entry entry, IDrawable drawable, float cornerRadius)
    {
        var rect = entry.Object.Rect;
        painter.MoveTo(entry with { Mask = null }, entry.Object.UnshrunkMatrix, 1);
        painter.DrawClipped(drawable, new Rect(rect.Centre, rect.Size), cornerRadius);
    }

    /// <summary>As a <see cref="RenderCache"/> puts down its picture: pixel for pixel.</summary>
    static void DrawKeptPicture(Painter painter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 30, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White);
        using var inMemory = surface.Snapshot();
        using var picture = painter.Canvas.Context is GRContext gpu ? inMemory.ToTextureImage(gpu) : null;
        painter.DrawKept(picture ?? inMemory, new SKPointI(0, 0));
    }

    /// <summary>Shrunk or not, tinted or not, faded or not, turned or not; in the middle of the screen, at the canvas's scale.</summary>
    static void DrawSprite(Painter painter, Sprite sprite)
    {
        var canvasSpace = Matrix3x2.CreateScale(1 / Stage.CanvasUnitsPerWorldUnit);
        foreach (float turn in Turns)
        {
            painter.SetSpace(Matrix3x2.CreateRotation(turn) * canvasSpace);
            foreach (float scale in Shrinks)
            {
                var place = Rect.Around(default, sprite.Size * scale);
                foreach (var colour in (ReadOnlySpan<Colour>)[Colour.White, Tint])
                {
                    foreach (float fade in Fades)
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
