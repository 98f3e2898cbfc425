namespace Corvane.DevTools.Bench;

/// <summary>The frames of one measurement; times are milliseconds.</summary>
/// <param name="SteadyBytes">What the median frame allocates.</param>
sealed record Reading(string Name, double Median, double Percentile99, double Worst, long SteadyBytes, double MeanBytes)
{
    public static string Heading => $"{"",-40}{"median",8}{"99th",8}{"worst",8}{"bytes",8}{"mean",8}";

    public static string RatioHeading => $"{"",-40}{"worst",8}{"median",8}";

    public override string ToString() => $"{Name,-40}{Median,8:0.00}{Percentile99,8:0.00}{Worst,8:0.00}{SteadyBytes,8}{MeanBytes,8:0}";

    /// <summary>Its worst and median frames as multiples of another median.</summary>
    public string Against(double median) => $"{Name,-40}{Worst / median,8:0.00}{Median / median,8:0.00}";
}
