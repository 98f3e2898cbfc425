using Corvane.Engine.Tweening;

namespace Corvane.Engine.Animation;

/// <summary>A value at a time in seconds, and the curve by which it is reached from the key before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease);
