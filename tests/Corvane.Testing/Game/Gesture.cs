namespace Corvane.Testing;

/// <summary>What the tutorial's hand shows, by its fingertip in world units. A click begins and ends at the same place.</summary>
public readonly record struct Gesture(Vector2 From, Vector2 To)
{
    public bool IsClick => From == To;
}
