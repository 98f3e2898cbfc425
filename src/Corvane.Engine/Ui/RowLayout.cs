using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Ui;

/// <summary>Lines up its object's shown children, left to right or top to bottom, at the end of every frame.</summary>
public sealed class RowLayout : Behaviour
{
    public bool Vertical { get; init; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the row sits in the room that is left: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Sets the object's own length to that of the row, as a scroll view's content needs.</summary>
    public bool FitsChildren { get; init; }

    /// <summary>Lines the children up now, for code that needs their places before the frame ends.</summary>
    public void Apply()
    {
        float length = MeasureChildren();
        if (FitsChildren)
            Object.Size = Vertical
                ? Object.Size with { Y = length + Padding.Top + Padding.Bottom }
                : Object.Size with { X = length + Padding.Left + Padding.Right };
        var rect = Object.Rect;
        var min = rect.Min + new Vector2(Padding.Left, Padding.Bottom);
        var room = rect.Max - new Vector2(Padding.Right, Padding.Top) - min;
        float next = Vertical ? min.Y + (room.Y - length) * Alignment.Y + length : min.X + (room.X - length) * Alignment.X;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { IsActive: true } child)
                continue;
            var size = child.Rect.Size;
            var aligned = min + (room - size) * Alignment;
            child.LocalPosition = (Vertical ? aligned with { Y = next - size.Y } : aligned with { X = next }) + size * child.Pivot;
            next += Vertical ? -size.Y - Spacing : size.X + Spacing;
        }
    }

    protected override void OnEnable() => Apply();

    protected override void OnEndOfFrame() => Apply();

    float MeasureChildren()
    {
        float length = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActive: true } child)
                length += (Vertical ? child.Rect.Height : child.Rect.Width) + Spacing;
        }
        return Math.Max(0, length - Spacing);
    }
}
