namespace Corvane.Game.Core;

/// <summary>The economy's two roundings. Both take halves to the even neighbour.</summary>
public static class Rounding
{
    public static int WholeSeconds(this TimeSpan span) => (int)Math.Round(span.TotalSeconds);

    /// <summary>A fraction of an amount, in whole percents of whole hundredths: 0.1 of 1234 is 120.</summary>
    public static BigInteger Share(this BigInteger amount, float fraction) => amount / 100 * (int)MathF.Round(fraction * 100);
}
