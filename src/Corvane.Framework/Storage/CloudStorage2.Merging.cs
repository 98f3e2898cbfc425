using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

// The rules that an owner's merge callback picks from, key by key. A value is always the other copy's.
public partial class CloudStorage2
{
    public static void mergeBool(Payload data, string key, object? value, bool acceptedState)
    {
        if (acceptedState.Equals(value))
            data[key] = acceptedState;
    }

    public static void mergeBiggerInt(Payload data, string key, object? value)
    {
        if (Conv.toInt(value) is int remote && remote > get(data, key, 0))
            data[key] = remote;
    }

    public static void mergeTimedValue(Payload currentData, string key, Payload newData)
    {
        if (isNewer(newData, key, get(currentData, stampKey(key), 0)))
            setTimedValue(currentData, key, newData[key]);
    }

    /// <summary>Fills a gap, and otherwise keeps ours.</summary>
    public void mergeOther(string key, object? value)
    {
        if (get(key, null) == null)
            set(key, value);
    }

    /// <summary>The accepted state wins whenever either side has it.</summary>
    public void mergeBool(string key, object? value, bool acceptedState)
    {
        if (acceptedState.Equals(value))
            set(key, acceptedState);
    }

    public void mergeBiggerInt(string key, object? value)
    {
        if (Conv.toInt(value) is int remote && remote > get(key, 0))
            set(key, remote);
    }

    public void mergeBiggerLong(string key, object? value)
    {
        if (Conv.toLong(value) is long remote && remote > get(key, 0L))
            set(key, remote);
    }

    /// <summary>The side that changed the value last wins.</summary>
    public void mergeTimedValue(string key, Payload newData)
    {
        if (isNewer(newData, key, get(stampKey(key), 0)))
            setTimedValue(key, newData[key]);
    }

    static bool isNewer(Payload newData, string key, int localStamp)
    {
        int remoteStamp = get(newData, stampKey(key), 0);
        return newData.ContainsKey(key) && (remoteStamp < 1 ? localStamp == 0 : localStamp < remoteStamp);
    }
}
