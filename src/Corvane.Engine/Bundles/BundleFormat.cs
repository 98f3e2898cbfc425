using System.Runtime.InteropServices;

namespace Corvane.Engine.Bundles;

/// <summary>The bundle file: a signature, the CRC-32C of all that follows, an index, and the entries' bytes in the index's order.</summary>
public static class BundleFormat
{
    /// <summary>"CVB1". Change the last character with the layout of the file or of any kind of asset.</summary>
    public const uint Signature = 0x31425643;

    const int HeaderLength = 8;

    public static byte[] Write(IReadOnlyCollection<BundleEntry> entries)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Signature);
        writer.Write(0u);
        writer.WriteList(entries, entry =>
        {
            writer.Write(entry.Path);
            writer.Write((byte)entry.Kind);
            writer.Write(entry.Content.Length);
        });
        foreach (var entry in entries)
            writer.Write(entry.Content);
        uint checksum = ChecksumOfBody(file);
        file.Position = sizeof(uint);
        writer.Write(checksum);
        return file.ToArray();
    }

    /// <summary>Verifies the whole file and tells where its entries are.</summary>
    /// <exception cref="InvalidDataException">It is not a sound bundle.</exception>
    internal static (uint Checksum, Dictionary<string, BundleSlot> Index) Read(Stream file)
    {
        using var reader = new BinaryReader(file, System.Text.Encoding.UTF8, leaveOpen: true);
        if (file.Length < HeaderLength || reader.ReadUInt32() != Signature)
            throw new InvalidDataException("It is not a content bundle");
        uint checksum = reader.ReadUInt32();
        if (checksum != ChecksumOfBody(file))
            throw new InvalidDataException("Its checksum is wrong");

        file.Position = HeaderLength;
        var entries = reader.ReadList(() => (Path: reader.ReadString(), Kind: (AssetKind)reader.ReadByte(), Length: reader.ReadInt32()));
        var index = new Dictionary<string, BundleSlot>(entries.Count);
        long offset = file.Position;
        foreach (var (path, kind, length) in entries)
        {
            if (length < 0 || offset + length > file.Length)
                throw new InvalidDataException($"The entry \"{path}\" lies outside the file");
            index[SafeName.Require(path)] = new BundleSlot(kind, offset, length);
            offset += length;
        }
        return (checksum, index);
    }

    static uint ChecksumOfBody(Stream file)
    {
        file.Position = HeaderLength;
        // Every launch runs this over all the art. A plain array keeps it quick in a debug build too, where a span's indexer is a call.
        ulong[] words = new ulong[8 << 10];
        var bytes = MemoryMarshal.AsBytes(words.AsSpan());
        uint crc = uint.MaxValue;
        while (file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) is > 0 and int count)
        {
            int whole = count / sizeof(ulong);
            for (int i = 0; i < whole; i++)
                crc = BitOperations.Crc32C(crc, words[i]);
            foreach (byte rest in bytes[(whole * sizeof(ulong))..count])
                crc = BitOperations.Crc32C(crc, rest);
        }
        return ~crc;
    }
}
