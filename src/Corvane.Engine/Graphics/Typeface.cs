namespace Corvane.Engine.Graphics;

/// <summary>The weights of the built-in font.</summary>
public enum Typeface
{
    /// <summary>Titles, numbers and buttons.</summary>
    Heavy,

    /// <summary>Sentences.</summary>
    Body,
}
