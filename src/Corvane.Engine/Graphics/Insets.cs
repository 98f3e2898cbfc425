namespace Corvane.Engine.Graphics;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }
}
