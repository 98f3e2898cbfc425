using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>
/// The <see cref="Cover"/>s of a frame: where each stands in the frame's order, and the whole pixels of the screen that it hides.
/// What is drawn before a cover is drawn only around the largest that follows it, so that a panel over the board costs little more
/// than the panel.
/// </summary>
sealed class Covers
{
    readonly List<(int Place, SKRectI Hidden)> found = [];

    public int Count => found.Count;

    /// <summary>Where in the frame's order that cover stands.</summary>
    public int PlaceOf(int cover) => found[cover].Place;

    /// <summary>Notes the covers that are shown upright and at full opacity.</summary>
    public void Find(ReadOnlySpan<DrawList.Entry> entries, Matrix3x2 view)
    {
        found.Clear();
        for (int i = 0; i < entries.Length; i++)
        {
            var (node, opacity) = (entries[i].Object, entries[i].Opacity);
            if (opacity < 1 || node.Get<Cover>() is not { Enabled: true, Solid: { } solid })
                continue;
            var toScreen = node.WorldMatrix * view;
            if (toScreen.M12 != 0 || toScreen.M21 != 0)
                continue;
            var area = solid.Transformed(toScreen);
            var pixels = new SKRectI(
                (int)MathF.Ceiling(area.Min.X), (int)MathF.Ceiling(area.Min.Y), (int)MathF.Floor(area.Max.X), (int)MathF.Floor(area.Max.Y));
            if (!pixels.IsEmpty)
                found.Add((i, pixels));
        }
    }

    /// <summary>The largest of the covers from that one on, or nothing when there is none.</summary>
    public SKRectI? LargestFrom(int cover)
    {
        SKRectI? largest = null;
        for (int i = cover; i < found.Count; i++)
        {
            var hidden = found[i].Hidden;
            if (largest is not { } other || (long)hidden.Width * hidden.Height > (long)other.Width * other.Height)
                largest = hidden;
        }
        return largest;
    }

    /// <summary>The parts of a screen of that size that lie around the hidden area: above, below, left and right of it.</summary>
    public static int Around(SKRectI hidden, SKSizeI screen, Span<SKRectI> parts)
    {
        int count = 0;
        Add(new SKRectI(0, 0, screen.Width, hidden.Top), parts);
        Add(new SKRectI(0, hidden.Bottom, screen.Width, screen.Height), parts);
        Add(new SKRectI(0, hidden.Top, hidden.Left, hidden.Bottom), parts);
        Add(new SKRectI(hidden.Right, hidden.Top, screen.Width, hidden.Bottom), parts);
        return count;

        void Add(SKRectI part, Span<SKRectI> into)
        {
            if (part.Width > 0 && part.Height > 0)
                into[count++] = part;
        }
    }
}
