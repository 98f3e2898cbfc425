namespace Corvane.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress in time, 0 to 1, to progress in value; both ends are exact.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        float left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.OutSine => float.SinPi(t / 2),
            Ease.OutQuad => 1 - left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutQuart => 1 - left * left * left * left,
            Ease.OutCirc => MathF.Sqrt(1 - left * left),
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };
    }

    /// <summary>A fall and three ever lower hops, each a parabola about its apex.</summary>
    static float Bounce(float x)
    {
        var (apex, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + height;
    }
}
