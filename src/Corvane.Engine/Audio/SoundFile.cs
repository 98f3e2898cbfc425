namespace Corvane.Engine.Audio;

/// <summary>A sound group as a file. Clips that are read from it share its memory, so there is nothing to decode.</summary>
public static class SoundFile
{
    /// <summary>What the name of a group's asset begins with.</summary>
    public const string AssetPrefix = "sounds/";

    public static byte[] Write(SoundGroup group)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(group.Loops ? 1 : 0);
        writer.Write(group.MaxVoices);
        foreach (var clip in group.Variations)
        {
            writer.Write(clip.Data.Length);
            writer.Write(clip.Data.Span);
        }
        return file.ToArray();
    }

    public static SoundGroup Read(string name, byte[] content)
    {
        using var file = new MemoryStream(content);
        using var reader = new BinaryReader(file);
        List<SoundClip> clips = [];
        var group = new SoundGroup(name, clips, Loops: reader.ReadInt32() != 0, MaxVoices: reader.ReadInt32());
        while (file.Position < file.Length)
        {
            int length = reader.ReadInt32();
            clips.Add(new SoundClip(content.AsMemory((int)file.Position, length)));
            file.Position += length;
        }
        return group;
    }
}
