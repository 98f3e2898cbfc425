using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui;

/// <summary>The pictures that rich text shows for <c>&lt;sprite=n&gt;</c>; one set for each world.</summary>
public sealed class InlineIcons
{
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];
}
