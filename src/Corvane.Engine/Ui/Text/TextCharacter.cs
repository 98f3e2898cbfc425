using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui.Text;

/// <summary>One character of a text, or one inline icon, with the markup that applies to it.</summary>
/// <param name="Icon">The icon's number, or -1 for a letter.</param>
/// <param name="Scale">Its size against the label's font size.</param>
readonly record struct TextCharacter(int CodePoint, int Icon = -1, Colour? Colour = null, float Scale = 1)
{
    public bool IsSpace => CodePoint == ' ';

    public bool IsLineBreak => CodePoint == '\n';
}
