namespace Corvane.DevTools.Bench;

/// <summary>
/// Prints what the runs found. A ratio is worked out within each run, against that run's own busiest scene, and then its median
/// over the runs is taken, so that a slower machine in one run does not move the others' ratios.
/// </summary>
static class Summary
{
    /// <summary>The busiest scene's 99th percentile over its median may be this many times the floor's.</summary>
    const double SteadinessBar = 1.1;

    /// <summary>The readings' table, with each figure the median over the runs; one run prints its lines as it goes.</summary>
    public static void PrintReadings(IReadOnlyList<RunFigures> runs)
    {
        Console.WriteLine(Reading.Heading);
        foreach (var name in runs[0].Readings.Select(reading => reading.Name))
            Console.WriteLine(Reading.MedianOf(runs.Select(run => run[name])));
    }

    public static void Print(IReadOnlyList<RunFigures> runs)
    {
        double busiest = Median(runs, run => run[RunFigures.Busiest].Median);
        double spread = Median(runs, run => Spread(run[RunFigures.Busiest]));
        double floorSpread = Median(runs, run => Spread(run[RunFigures.Floor]));
        if (runs.Count > 1)
            Console.WriteLine($"From process start to the board: {Median(runs, run => run.StartUpSeconds):0.00} s");
        Console.WriteLine($"The busiest scene costs {Median(runs, run => run[RunFigures.Busiest].Median / run[RunFigures.Floor].Median):0.00} times the floor.");
        Console.WriteLine($"Its 99th percentile is {spread:0.00} times its median; the floor's is {floorSpread:0.00} times its own.");
        Console.WriteLine($"The busiest scene's ratio is {Median(runs, run => Spread(run[RunFigures.Busiest]) / Spread(run[RunFigures.Floor])):0.00} times the floor's (at most {SteadinessBar}).");
        Console.WriteLine($"A steady frame of the busiest scene allocates {Median(runs, run => run[RunFigures.Busiest].SteadyBytes):0} bytes in the median.");
        Console.WriteLine($"Peak memory of the game: {Median(runs, run => run.PeakMegabytes):0} MB");
        Console.WriteLine($"First actions and openings, in multiples of the busiest scene's median of {busiest:0.00} ms:");
        Console.WriteLine(Reading.RatioHeading);
        foreach (var name in runs[0].Firsts.Select(first => first.Name))
        {
            double worst = Median(runs, run => run[name].Worst / run[RunFigures.Busiest].Median);
            double median = Median(runs, run => run[name].Median / run[RunFigures.Busiest].Median);
            Console.WriteLine(Reading.RatioLine(name, worst, median));
        }
        foreach (var gap in runs.SelectMany(run => run.NotOpened).Distinct())
            Console.WriteLine($"not opened: {gap}");
    }

    static double Spread(Reading reading) => reading.Percentile99 / reading.Median;

    static double Median(IReadOnlyList<RunFigures> runs, Func<RunFigures, double> figure) => Reading.MiddleOf(runs.Select(figure));
}
