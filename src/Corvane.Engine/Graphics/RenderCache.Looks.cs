using System.Runtime.CompilerServices;
using Corvane.Engine.Effects;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

// What decides how the entries of a RenderCache look, frame to frame, and the pixels each of them may touch.
public sealed partial class RenderCache
{
    /// <summary>Room around the rectangles for text and strokes that spill over them, in pixels.</summary>
    const int Spill = 32;

    /// <summary>This frame's look of each entry, and the pixels it may touch; a look of 0 cannot be kept.</summary>
    ulong[] entryLooks = [];
    SKRectI[] entryPlaces = [];
    ulong frameLook;
    bool bounded;

    const ulong Unbounded = ulong.MaxValue;

    /// <summary>
    /// All that decides how the entries look, wherever the object stands, folded into one number; 0 when one of them cannot be kept
    /// still. Each entry's own look, and the pixels it may touch, are kept for <see cref="PatchAt"/>.
    /// </summary>
    ulong Look(ReadOnlySpan<DrawList.Entry> own, Matrix3x2 view)
    {
        if (entryLooks.Length < own.Length)
        {
            entryLooks = new ulong[own.Length * 2];
            entryPlaces = new SKRectI[own.Length * 2];
        }
        var frame = new Fold();
        frame.Add(view);
        var turn = Object.WorldMatrix;
        turn.Translation = default;
        frame.Add(turn);
        frameLook = frame.Value;
        var look = frame;
        bool kept = true;
        bounded = true;
        double now = Object.World.Time.RealElapsed;
        SceneObject? before = null;
        for (int i = 0; i < own.Length; i++)
        {
            ulong entryLook = EntryLook(own[i], before, now);
            entryLooks[i] = entryLook;
            entryPlaces[i] = PlaceOf(own[i], view);
            kept &= entryLook is not (0 or Unbounded);
            bounded &= entryLook != Unbounded;
            look.Add(entryLook);
            before = own[i].Object;
        }
        return kept ? look.Value : 0;
    }

    /// <summary>
    /// All that decides how one entry looks, and where it lies among the others; 0 when it cannot be kept still, and
    /// <see cref="Unbounded"/> when it may also draw beyond its place.
    /// </summary>
    ulong EntryLook(in DrawList.Entry entry, SceneObject? before, double now)
    {
        var look = new Fold();
        var node = entry.Object;
        look.Add(RuntimeHelpers.GetHashCode(node));
        look.Add(before is null ? 0 : RuntimeHelpers.GetHashCode(before));
        look.Add(node.MatrixWithin(Object));
        look.Add(node.Rect.Min);
        look.Add(node.Rect.Size);
        look.Add(node.OpacityWithin(Object));
        look.Add(entry.Mask is { } mask ? RuntimeHelpers.GetHashCode(mask) : 0);
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is not IDrawable || !component.Enabled)
                continue;
            switch (component)
            {
                case Image image:
                    // Its pixels, once they are there: a picture decoded again in more detail than it was recorded in is taken, and
                    // changes the look, where nothing else would ask for it while the kept picture stands in.
                    if (image.Sprite is { } sprite)
                    {
                        sprite.LastUse = now;
                        sprite.TakeSharper();
                    }
                    look.Add(image.Sprite is { } shownSprite ? RuntimeHelpers.GetHashCode(shownSprite) : 0);
                    look.Add(image.Sprite is { IsReady: true } ready ? ready.PixelWidth : 0);
                    look.Add(image.Colour);
                    look.Add((int)image.Type | (int)image.FillDirection << 8 | (image.KeepsAspect ? 1 << 16 : 0));
                    look.Add(image.FillAmount);
                    break;
                case Label label:
                    if (!label.IsUpToDate && !MaskHides(entry))
                        return 0;
                    look.Add(label.IsUpToDate ? 1 : 0);
                    look.Add(label.Text.GetHashCode());
                    look.Add(label.Style.GetHashCode());
                    look.Add(label.Colour);
                    look.Add(label.VisibleCharacters);
                    break;
                case Box box:
                    look.Add(box.Colour);
                    look.Add(box.OutlineColour);
                    look.Add(new Vector2(box.CornerRadius, box.OutlineWidth));
                    break;
                case ParticleEffect { ParticleCount: 0 }:
                    break;
                default:
                    return Unbounded;
            }
        }
        return look.Value is 0 or Unbounded ? 1 : look.Value;
    }

    /// <summary>The pixels that an entry may touch, with room for what spills over its rectangle, inside its masks under the object.</summary>
    SKRectI PlaceOf(in DrawList.Entry entry, Matrix3x2 view)
    {
        var rect = entry.Object.Rect.Transformed(entry.Object.WorldMatrix * view);
        var (from, to) = (rect.Min - new Vector2(Spill), rect.Max + new Vector2(Spill));
        for (var mask = entry.Mask; mask != null && mask != within; mask = mask.Outer)
        {
            var window = mask.Object.Rect.Transformed(mask.Object.WorldMatrix * view);
            (from, to) = (Vector2.Max(from, window.Min), Vector2.Min(to, window.Max));
        }
        if (from.X >= to.X || from.Y >= to.Y)
            return SKRectI.Empty;
        return new SKRectI((int)MathF.Floor(from.X), (int)MathF.Floor(from.Y), (int)MathF.Ceiling(to.X), (int)MathF.Ceiling(to.Y));
    }

    /// <summary>
    /// Whether a mask leaves none of the entry's rectangle in sight. A label that waits to be laid out anew there is kept as it was;
    /// one in sight is drawn as usual until it is.
    /// </summary>
    static bool MaskHides(in DrawList.Entry entry)
    {
        var place = entry.Object.WorldRect;
        for (var mask = entry.Mask; mask != null; mask = mask.Outer)
        {
            var window = mask.Object.WorldRect;
            if (place.Max.X <= window.Min.X || place.Min.X >= window.Max.X || place.Max.Y <= window.Min.Y || place.Min.Y >= window.Max.Y)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The pixels that the entries may touch this frame, their places together. It reaches a screen beyond each edge, for what slides
    /// in to find its picture whole; a picture of less than all of them can stand in only where it was made.
    /// </summary>
    (SKRectI Place, bool HoldsAll) Area(int count, SKSizeI screen)
    {
        var area = SKRectI.Empty;
        foreach (var place in entryPlaces.AsSpan(0, count))
        {
            if (!place.IsEmpty)
                area = area.IsEmpty ? place : SKRectI.Union(area, place);
        }
        if (area.IsEmpty)
            return (SKRectI.Empty, false);
        var reach = new SKRectI(-screen.Width, -screen.Height, 2 * screen.Width, 2 * screen.Height);
        bool holdsAll = reach.Contains(area);
        area.Intersect(reach);
        return (area, holdsAll);
    }

    /// <summary>Folds values one by one into a 64-bit number.</summary>
    struct Fold()
    {
        public ulong Value { get; private set; } = 14695981039346656037;

        public void Add(int value) => Value = (Value ^ (uint)value) * 1099511628211;

        public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

        public void Add(ulong value)
        {
            Add((int)value);
            Add((int)(value >> 32));
        }

        public void Add(Vector2 value)
        {
            Add(value.X);
            Add(value.Y);
        }

        public void Add(Colour value)
        {
            Add(new Vector2(value.R, value.G));
            Add(new Vector2(value.B, value.A));
        }

        public void Add(Matrix3x2 value)
        {
            Add(new Vector2(value.M11, value.M12));
            Add(new Vector2(value.M21, value.M22));
            Add(value.Translation);
        }
    }
}
