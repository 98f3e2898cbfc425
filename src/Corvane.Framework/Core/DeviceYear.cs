/*
 * Estimates a device's class from the figures in RuntimeInfo, and keeps the answer in Known after
 * the first call to get. Memory decides first, with cores and clock speed settling some bands.
 * Only when the memory is not known does the estimate fall back to the processor alone, as the
 * median of one year by cores and one by clock speed.
 */
using Corvane.Engine;

namespace Corvane.Framework.Core;

/// <summary>Sorts the device by the year in which its hardware would have been a good phone's.</summary>
public static class DeviceYear
{
    static readonly WorldLocal<Class?> Known = new();

    /// <summary>
    /// The order is part of the logic: the median sorts these values and does arithmetic on them,
    /// so the years must stay consecutive and Unknown must stay lowest.
    /// </summary>
    public enum Class { Unknown, Y_2008, Y_2009, Y_2010, Y_2011, Y_2012, Y_2013, Y_2014, Y_2015, Y_2016 }

    public static Class get() => Known.Value ??= categorizeByYear2016Method();

    public static Class categorizeByYear2016Method()
    {
        var device = RuntimeInfo.Current;
        int cores = device.ProcessorCount;
        int clock = device.ProcessorMegahertz;
        // The first matching arm wins. With 900 MB, 2 cores and 1500 MHz the result is Y_2011, but
        // with a clock of 0, meaning not known, it is Y_2012.
        return device.MemoryMegabytes switch
        {
            <= 0 => categorizeByYear2014Method(cores, clock),
            <= 768 => cores >= 2 ? Class.Y_2010 : Class.Y_2009,
            <= 1024 => clock is > 0 and < 1600 && cores < 3 ? Class.Y_2011 : Class.Y_2012,
            <= 1536 => clock is > 0 and < 1800 ? Class.Y_2012 : Class.Y_2013,
            <= 2048 => Class.Y_2013,
            <= 3072 => Class.Y_2014,
            <= 4096 when clock > 0 => Class.Y_2015,
            _ => Class.Y_2016,
        };
    }

    /// <summary>The median of the years that the processor's figures suggest, rounded down.</summary>
    public static Class categorizeByYear2014Method(int cores, int clockSpeedMHz)
    {
        List<Class> years = [];
        conditionallyAdd(years, getNumCoresYear(cores));
        conditionallyAdd(years, getClockSpeedYear(clockSpeedMHz));
        if (years.Count == 0)
            return Class.Unknown;
        years.Sort();
        var lower = years[(years.Count - 1) / 2];
        // Four cores give Y_2012 and 1000 MHz gives Y_2010, so the result is Y_2011. With a single
        // entry both indexes are 0 and that year is returned.
        return lower + (years[years.Count / 2] - lower) / 2;
    }

    public static Class getNumCoresYear(int cores) => cores switch
    {
        <= 0 => Class.Unknown,
        1 => Class.Y_2008,
        <= 3 => Class.Y_2011,
        _ => Class.Y_2012,
    };

    public static Class getClockSpeedYear(int clockSpeedMHz) => clockSpeedMHz switch
    {
        0 => Class.Unknown,
        <= 528 => Class.Y_2008,
        <= 620 => Class.Y_2009,
        <= 1020 => Class.Y_2010,
        <= 1220 => Class.Y_2011,
        <= 1520 => Class.Y_2012,
        <= 2020 => Class.Y_2013,
        _ => Class.Y_2014,
    };

    static void conditionallyAdd(List<Class> list, Class year)
    {
        // An unknown figure is left out, as its value of 0 would pull the median down.
        if (year != Class.Unknown)
            list.Add(year);
    }
}
