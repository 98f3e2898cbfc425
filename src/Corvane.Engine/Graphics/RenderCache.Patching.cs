using Corvane.Engine.Scenes;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

// Where a RenderCache's picture no longer holds what its entries would draw, and how it stands in around that part.
public sealed partial class RenderCache
{
    /// <summary>Where on the screen the picture is out of date, in pixels, for <see cref="Use.Patched"/>.</summary>
    internal SKRectI Patch { get; private set; }

    /// <summary>Whether the entry of that place among those considered may draw in the <see cref="Patch"/>.</summary>
    internal bool Touches(int entry) => entryPlaces[entry].IntersectsWith(Patch);

    /// <summary>Numbers the searches of <see cref="PatchAt"/>, for each recorded entry to tell whether this one has met it.</summary>
    int patchMark;

    /// <summary>
    /// Finds where the picture shown no longer holds what the entries would draw; tells whether it is small enough for the picture
    /// to stand in around it.
    /// </summary>
    bool PatchAt(ReadOnlySpan<DrawList.Entry> own, Vector2 anchor, SKRectI place, SKSizeI screen)
    {
        if (!bounded || shown is not { Parts: { } parts } picture || parts.FrameLook != frameLook || !(picture.HoldsAll || picture.Anchor == anchor))
            return false;
        var moved = Kept.ToWholePixels(anchor - picture.Anchor);
        var (dx, dy) = ((int)moved.X, (int)moved.Y);
        var patch = SKRectI.Empty;
        int mark = ++patchMark;
        for (int i = 0; i < own.Length; i++)
        {
            if (parts.Index.TryGetValue(own[i].Object, out int was))
            {
                parts.Seen[was] = mark;
                if (parts.Looks[was] == entryLooks[i] && entryLooks[i] != 0)
                    continue;
                Unite(ref patch, Moved(parts.Places[was], dx, dy));
            }
            Unite(ref patch, entryPlaces[i]);
        }
        for (int was = 0; was < parts.Seen.Length; was++)
        {
            if (parts.Seen[was] != mark)
                Unite(ref patch, Moved(parts.Places[was], dx, dy));
        }
        patch.Intersect(new SKRectI(0, 0, screen.Width, screen.Height));
        var seen = place;
        seen.Intersect(new SKRectI(0, 0, screen.Width, screen.Height));
        Patch = patch;
        return (long)patch.Width * patch.Height * 2 < (long)seen.Width * seen.Height;

        static SKRectI Moved(SKRectI rect, int dx, int dy) => new(rect.Left + dx, rect.Top + dy, rect.Right + dx, rect.Bottom + dy);

        static void Unite(ref SKRectI into, SKRectI rect)
        {
            if (rect.IsEmpty)
                return;
            into = into.IsEmpty ? rect : SKRectI.Union(into, rect);
        }
    }

    /// <summary>Shows the picture around the <see cref="Patch"/>, and leaves the painter confined to the patch.</summary>
    internal void ShowAround(Painter painter, SKSizeI screen)
    {
        Span<SKRectI> around = stackalloc SKRectI[4];
        int parts = Covers.Around(Patch, screen, around);
        for (int part = 0; part < parts; part++)
        {
            painter.Confine(around[part]);
            Show(painter);
        }
        painter.Confine(Patch);
    }

    /// <summary>Each entry's look and the pixels it may touch when a picture was recorded, found by its object.</summary>
    sealed class Parts
    {
        public Parts(ReadOnlySpan<DrawList.Entry> own, ulong[] looks, SKRectI[] places, ulong frameLook)
        {
            Index = new Dictionary<SceneObject, int>(own.Length, ReferenceEqualityComparer.Instance);
            for (int i = 0; i < own.Length; i++)
                Index.TryAdd(own[i].Object, i);
            (Looks, Places, Seen, FrameLook) = (looks[..own.Length], places[..own.Length], new int[own.Length], frameLook);
        }

        public Dictionary<SceneObject, int> Index { get; }

        public ulong[] Looks { get; }

        public SKRectI[] Places { get; }

        /// <summary>The last search that met each entry.</summary>
        public int[] Seen { get; }

        /// <summary>How the view and the object's turn stood.</summary>
        public ulong FrameLook { get; }
    }
}
