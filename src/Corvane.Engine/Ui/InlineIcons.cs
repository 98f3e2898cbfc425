using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui;

/// <summary>The pictures that rich text shows for <c>&lt;sprite=n&gt;</c>; one set for each world.</summary>
public sealed class InlineIcons
{
    /// <summary>Decoded whole, since text is drawn in more detail than the screen shows.</summary>
    public IReadOnlyList<Sprite> Sprites
    {
        get;
        set
        {
            foreach (var sprite in value)
                sprite.KeepEveryPixel();
            field = value;
        }
    } = [];
}
