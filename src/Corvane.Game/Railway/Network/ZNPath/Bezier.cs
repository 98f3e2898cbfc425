namespace Corvane.Game.Railway.Network.ZNPath;

/// <summary>Points on Bezier curves, by repeated linear interpolation; t is clamped to 0..1.</summary>
public static class Bezier
{
    public static Vector2 EvaluateQuadratic(Vector2 a, Vector2 b, Vector2 c, float t) => Between(Between(a, b, t), Between(b, c, t), t);

    public static Vector2 EvaluateCubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Between(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    static Vector2 Between(Vector2 from, Vector2 to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);
}
