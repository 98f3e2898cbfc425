/*
 * Keeps integer counters as lists of timed changes on top of the cloud storage, and stores each
 * list as a Base64 text under a prefixed key of the data map. Loading rebuilds the logs from those
 * texts, addTransaction appends to one, a conflict merges the other copy's logs into ours, and the
 * pre-commit step writes the changed logs back. Loading, adding and merging all go through setLog,
 * which keeps the logs, their cached sums and the set of unsaved items in step. Nothing here
 * starts a save, so a new transaction reaches the data map only with the next commit.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Corvane.Engine;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

/// <summary>
/// A cloud storage that also keeps counters as logs of their changes, so that two devices' changes add up in a merge.
/// A log's first record is its base: the sum of everything too old to be worth telling apart.
/// </summary>
public sealed class CloudLogStorage2 : CloudStorage2
{
    const string KEY = "i|d";
    const int SEVEN_DAYS = 604800;
    /// <summary>
    /// A time and then a value, so three records make 24 bytes.
    /// </summary>
    const int RecordBytes = 2 * sizeof(int);
    /// <summary>
    /// Stored times count seconds from here, so moving this date would shift existing logs against
    /// new records.
    /// </summary>
    static readonly DateTime REF_DATE = new(2016, 10, 25, 16, 24, 32, DateTimeKind.Utc);

    readonly Dictionary<int, int> finalValues = [];
    readonly Dictionary<int, List<TransactionData>> tItems = [];
    /// <summary>
    /// Items set since the last load or commit; a commit shortens and writes only their logs.
    /// </summary>
    readonly Dictionary<int, bool> changes = [];
    Action<bool>? dataChangedCB;
    Action<CloudLogStorage2, Payload>? dataConflictCB;

    public CloudLogStorage2(
        string name, string? password, bool isLegacyRW, BaseCore core, Action<CloudStorage2>? onInitialDataLoad,
        IReadOnlyList<BaseStorageProvider>? providers) : base(name, password, isLegacyRW, core, null, null, onInitialDataLoad, providers)
    {
        // A constructor initializer cannot use this object, so the base is given null for both
        // callbacks and they are set here.
        onDataUpdated = (_, userChanged) => onStorageDataUpdated(userChanged);
        onHasConflictCB = (_, newData) => onStorageHasConflict(newData);
    }

    public static int readInt(byte[] a, int index) => BinaryPrimitives.ReadInt32LittleEndian(a.AsSpan(index));

    /// <summary>
    /// Fails on null, on broken Base64, on no bytes and on a length that is no multiple of eight. A
    /// log that gets through has at least one record, which merge and addTransaction rely on when
    /// they index it.
    /// </summary>
    public static bool readEncodedData(string? encodedData, [NotNullWhen(true)] out List<TransactionData>? td, out int finalValue)
    {
        (td, finalValue) = (null, 0);
        // Base64 never decodes to more bytes than it has characters, so the buffer suffices;
        // length tells how much of it is filled.
        byte[] bytes = new byte[encodedData?.Length ?? 0];
        if (!Convert.TryFromBase64String(encodedData ?? "", bytes, out int length) || length == 0 || length % RecordBytes != 0)
            return false;
        td = [];
        for (int offset = 0; offset < length; offset += RecordBytes)
            td.Add(new TransactionData(readInt(bytes, offset), readInt(bytes, offset + sizeof(int))));
        finalValue = sumOf(td);
        return true;
    }

    /// <param name="dataChangedCB">Told of new data, and whether it is another user's.</param>
    /// <param name="dataConflictCB">Merges the keys of another copy; the logs are already merged and taken out.</param>
    public CloudLogStorage2 setOnDataUpdatedConflictCallback(
        Action<bool>? dataChangedCB, Action<CloudLogStorage2, Payload>? dataConflictCB)
    {
        this.dataChangedCB = dataChangedCB;
        this.dataConflictCB = dataConflictCB;
        return this;
    }

    public int getCurrentTime() => (int)Math.Floor((World.Current.Clock.UtcNow - REF_DATE).TotalSeconds);

    public int getItemValue(int item, int def) => finalValues.GetValueOrDefault(item, def);

    /// <summary>Sets the counter to the value, by logging the difference.</summary>
    public CloudLogStorage2 addTransaction(int item, int value)
    {
        int time = getCurrentTime();
        // A clock that stands still or has gone back must not repeat a time, as merge would take
        // the two records for one. With a last record at 500 and the clock at 480, the new one
        // gets 501.
        if (tItems.TryGetValue(item, out var log))
            time = Math.Max(time, log[^1].getTime() + 1);
        else
            log = [new TransactionData(time, 0)];
        // Going from 7 to 10 logs +3; an unknown counter starts from 0.
        log.Add(new TransactionData(time, value - getItemValue(item, 0)));
        setLog(item, log);
        return this;
    }

    public void onStorageDataUpdated(bool userChanged) => dataChangedCB?.Invoke(userChanged);

    public void onStorageHasConflict(Payload newData)
    {
        foreach (var (item, remote) in logsIn(newData))
            setLog(item, tItems.TryGetValue(item, out var local) ? merge(local, remote) : remote);
        if (dataConflictCB == null)
            return;
        // This goes by the prefix alone, so a text that logsIn skipped as malformed is withheld
        // from the callback too.
        foreach (string key in newData.Keys.Where(isLogKey).ToArray())
            newData.Remove(key);
        dataConflictCB(this, newData);
    }

    protected override void onNewDataLoaded(UserInfo? uInfo)
    {
        base.onNewDataLoaded(uInfo);
        finalValues.Clear();
        tItems.Clear();
        foreach (var (item, log) in logsIn(getData() ?? []))
            setLog(item, log);
        // setLog has just marked every loaded log as changed, though it came from the data itself.
        changes.Clear();
    }

    protected override void onDataPreCommit(Payload commitData, Payload originalData)
    {
        base.onDataPreCommit(commitData, originalData);
        int cutOff = getCurrentTime() - SEVEN_DAYS;
        foreach (int item in changes.Keys)
        {
            var log = tItems[item];
            // With a cutoff of 250, a base (100, 5) followed by (200, 3) becomes (200, 8). The sum
            // stays the same, so finalValues needs no update. The base must take over the folded
            // time, because merge judges by it what the base already contains.
            while (log is [var first, var second, ..] && second.getTime() <= cutOff)
            {
                first.setTD(second.getTime(), first.getValue() + second.getValue());
                log.RemoveAt(1);
            }
            string key = KEY + item.ToString(CultureInfo.InvariantCulture);
            commitData[key] = originalData[key] = encode(log);
        }
        changes.Clear();
    }

    static bool isLogKey(string key) => key.StartsWith(KEY, StringComparison.Ordinal);

    /// <summary>Skips whatever only looks like a log.</summary>
    static IEnumerable<(int Item, List<TransactionData> Log)> logsIn(Payload map)
    {
        foreach (var (key, value) in map)
        {
            if (isLogKey(key) && int.TryParse(key.AsSpan(KEY.Length), CultureInfo.InvariantCulture, out int item)
                && readEncodedData(value as string, out var log, out _))
                yield return (item, log);
        }
    }

    static int sumOf(List<TransactionData> log) => log.Aggregate(0, (sum, record) => sum + record.getValue());

    /// <summary>
    /// The counterpart of readEncodedData. The byte order is fixed, so devices of any kind read the
    /// same numbers.
    /// </summary>
    static string encode(List<TransactionData> log)
    {
        byte[] bytes = new byte[log.Count * RecordBytes];
        for (int index = 0; index < log.Count; index++)
        {
            var record = bytes.AsSpan(index * RecordBytes);
            BinaryPrimitives.WriteInt32LittleEndian(record, log[index].getTime());
            BinaryPrimitives.WriteInt32LittleEndian(record[sizeof(int)..], log[index].getValue());
        }
        return Convert.ToBase64String(bytes);
    }

    /// <summary>
    /// Keeps the list it is given, not a copy; addTransaction and the pre-commit step later change
    /// it in place.
    /// </summary>
    void setLog(int item, List<TransactionData> log)
    {
        tItems[item] = log;
        finalValues[item] = sumOf(log);
        changes[item] = true;
    }

    /// <summary>The log with the later base already holds all that the other has up to then; records of one time are one record.</summary>
    List<TransactionData> merge(List<TransactionData> local, List<TransactionData> remote)
    {
        var (kept, other) = local[0].getTime() > remote[0].getTime() ? (local, remote) : (remote, local);
        var knownTimes = kept.Select(record => record.getTime()).ToHashSet();
        // With a kept log (200, 8), (250, -1) and another (100, 5), (200, 3), (300, 2), only (300,
        // 2) is news, and the sum becomes 9.
        var news = other.FindAll(record => record.getTime() > kept[0].getTime() && !knownTimes.Contains(record.getTime()));
        var merged = news.Count == 0 ? kept : [kept[0], .. kept.Skip(1).Concat(news).OrderBy(record => record.getTime())];
        // Two devices may have spent the same amount. If 5 were left and each spent 4, the sum is
        // -3, and a record of +3 brings the counter back to 0.
        if (sumOf(merged) is < 0 and int debt)
            merged.Add(new TransactionData(getCurrentTime(), -debt));
        return merged;
    }
}
