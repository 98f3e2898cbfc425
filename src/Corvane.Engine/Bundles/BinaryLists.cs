/*
 * Stores the item count as a 32-bit integer, which tells the reader how often to call back.
 */
namespace Corvane.Engine.Bundles;

/// <summary>Lists in bundle files: a count, then the items.</summary>
static class BinaryLists
{
    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> writeItem)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            writeItem(item);
    }

    public static List<T> ReadList<T>(this BinaryReader reader, Func<T> readItem)
    {
        List<T> items = [];
        // A zero or negative count yields an empty list.
        for (int left = reader.ReadInt32(); left > 0; left--)
            items.Add(readItem());
        return items;
    }
}
