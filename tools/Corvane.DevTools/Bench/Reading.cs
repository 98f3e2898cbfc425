namespace Corvane.DevTools.Bench;

/// <summary>The frames of one measurement; times are milliseconds.</summary>
/// <param name="SteadyBytes">What the median frame allocates.</param>
sealed record Reading(string Name, double Median, double Percentile99, double Worst, long SteadyBytes, double MeanBytes)
{
    public static string Heading => $"{"",-40}{"median",8}{"99th",8}{"worst",8}{"bytes",8}{"mean",8}";

    public static string RatioHeading => $"{"",-40}{"worst",8}{"median",8}";

    public override string ToString() => $"{Name,-40}{Median,8:0.00}{Percentile99,8:0.00}{Worst,8:0.00}{SteadyBytes,8}{MeanBytes,8:0}";

    public static string RatioLine(string name, double worst, double median) => $"{name,-40}{worst,8:0.00}{median,8:0.00}";

    /// <summary>Each figure is the median of that figure over the readings, which may come from different frames.</summary>
    public static Reading MedianOf(IEnumerable<Reading> readings)
    {
        var all = readings.ToList();
        return new Reading(
            all[0].Name, MiddleOf(all.Select(reading => reading.Median)), MiddleOf(all.Select(reading => reading.Percentile99)),
            MiddleOf(all.Select(reading => reading.Worst)), (long)MiddleOf(all.Select(reading => (double)reading.SteadyBytes)),
            MiddleOf(all.Select(reading => reading.MeanBytes)));
    }

    /// <summary>Of an even count, the mean of the middle two.</summary>
    public static double MiddleOf(IEnumerable<double> figures)
    {
        double[] sorted = [.. figures.Order()];
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
