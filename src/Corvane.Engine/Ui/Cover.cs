using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Ui;

/// <summary>
/// Tells the stage that its object's drawing hides all behind its rectangle, less the insets, while it is upright and seen at full
/// opacity, so that what lies wholly behind it is not drawn. Only for a picture or a fill that has no holes in that area.
/// </summary>
public sealed class Cover : Component
{
    /// <summary>Kept clear of rounded corners and of a frame that is not solid.</summary>
    public Insets Insets { get; set; }

    /// <summary>The area it hides, in its own space, or nothing where the insets leave none.</summary>
    internal Rect? Solid
    {
        get
        {
            var rect = Object.Rect;
            var size = rect.Size - new Vector2(Insets.Left + Insets.Right, Insets.Top + Insets.Bottom);
            return size.X > 0 && size.Y > 0 ? new Rect(rect.Min + new Vector2(Insets.Left, Insets.Bottom), size) : null;
        }
    }
}
