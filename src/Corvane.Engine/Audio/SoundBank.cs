/*
 * Packs sound groups into one binary layout and takes them apart again. Write puts a count before
 * each list and a length before each clip's bytes; Read consumes them in that order through one
 * shared reader, so the two must change together.
 */
namespace Corvane.Engine.Audio;

/// <summary>Sound groups as one file. Clips that are read from it share its memory, so loading costs next to nothing.</summary>
public static class SoundBank
{
    public static byte[] Write(IReadOnlyCollection<SoundGroup> groups)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(groups.Count);
        foreach (var group in groups)
        {
            writer.Write(group.Name);
            writer.Write(group.Loops);
            writer.Write(group.MaxVoices);
            writer.Write(group.Variations.Count);
            foreach (var clip in group.Variations)
            {
                writer.Write(clip.Data.Length);
                writer.Write(clip.Data.Span);
            }
        }
        return file.ToArray();
    }

    public static IReadOnlyList<SoundGroup> Read(byte[] bank)
    {
        using var file = new MemoryStream(bank);
        using var reader = new BinaryReader(file);
        return ReadList(ReadGroup);

        // Arguments are evaluated as written here, not in parameter order, which keeps the reads
        // in step with Write.
        SoundGroup ReadGroup() =>
            new(reader.ReadString(), Loops: reader.ReadBoolean(), MaxVoices: reader.ReadInt32(), Variations: ReadList(ReadClip));

        SoundClip ReadClip()
        {
            int length = reader.ReadInt32();
            // The position now stands just past the length, on the clip's first byte.
            var clip = new SoundClip(bank.AsMemory((int)file.Position, length));
            file.Position += length;
            return clip;
        }

        // The spread runs every read at once, leaving the stream at the next field.
        List<T> ReadList<T>(Func<T> read) => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read())];
    }
}
