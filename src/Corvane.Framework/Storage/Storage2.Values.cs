using Corvane.Engine;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

// A typed getter gives its default for a value of another kind: a strange save must not stop the game.
public partial class Storage2
{
    /// <summary>Timed values count their seconds from here, on the device's own clock.</summary>
    static readonly DateTime StampEpoch = new(2017, 10, 1);

    /// <summary>The map, unless it is still to come or about to be replaced.</summary>
    Payload? usableData => inDataLoad ? null : data;

    public static object? get(Payload data, string key, object? def) => data.GetValueOrDefault(key, def);

    public static int get(Payload data, string key, int def) => asInt(data.GetValueOrDefault(key), def);

    public static long get(Payload data, string key, long def) => asLong(data.GetValueOrDefault(key), def);

    public static bool get(Payload data, string key, bool def) => data.GetValueOrDefault(key) as bool? ?? def;

    public static void setTimedValue(Payload data, string key, object? value)
    {
        data[key] = value;
        data[stampKey(key)] = (int)Math.Round((World.Current.Clock.Now - StampEpoch).TotalSeconds);
    }

    public object? get(string key, object? def)
    {
        checkInited(true);
        return usableData is { } map ? get(map, key, def) : def;
    }

    public int get(string key, int def) => asInt(get(key, null), def);

    public long get(string key, long def) => asLong(get(key, null), def);

    public bool get(string key, bool def) => get(key, null) as bool? ?? def;

    public bool containsKey(string key) => data != null && data.ContainsKey(key);

    public Payload? getData() => data;

    public bool hasData() => hasSetData;

    /// <param name="timed">Also notes when, so that a merge can tell which side changed the value last.</param>
    public Storage2 set(string key, object? value, bool timed = false)
    {
        checkInited(true);
        if (usableData is not { } map)
            return this;
        if (timed)
            setTimedValue(map, key, value);
        else
            map[key] = value;
        return this;
    }

    public Storage2 setTimedValue(string key, object? value) => set(key, value, true);

    protected static string stampKey(string key) => $"t+{key}-t";

    static int asInt(object? value, int def) => value is int or long or double or float ? Conv.toInt(value) : def;

    static long asLong(object? value, long def) => value as long? ?? value as int? ?? def;
}
