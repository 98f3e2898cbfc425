namespace Corvane.Game.Meta.Tutorial.Guide;

/// <summary>Where the speech bubble stands, and how its tail is set on it to point at the guide.</summary>
/// <param name="Tail">From the bubble's middle.</param>
public sealed record BubblePlace(Vector2 Centre, Vector2 Size, Vector2 Tail, float TailAngle = 0);
