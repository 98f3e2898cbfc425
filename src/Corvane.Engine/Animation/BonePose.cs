/*
 * Blends two offsets part by part; angles go linearly without wrapping, so halfway from 350 to 10
 * is 180.
 */
namespace Corvane.Engine.Animation;

/// <summary>How far a bone is from rest.</summary>
public readonly record struct BonePose(Vector2 Shift, float Angle, Vector2 Scale)
{
    public static readonly BonePose Rest = new(Vector2.Zero, 0, Vector2.One);

    public static BonePose Lerp(BonePose from, BonePose to, float t) =>
        new(Vector2.Lerp(from.Shift, to.Shift, t), float.Lerp(from.Angle, to.Angle, t), Vector2.Lerp(from.Scale, to.Scale, t));
}
