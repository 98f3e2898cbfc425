namespace Corvane.Engine.Animation;

/// <summary>A value over time that glides from key to key and rests at each.</summary>
/// <param name="keys">In order of time.</param>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve One = new((0, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }
}
