using Corvane.Engine.Audio;
using Corvane.Engine.Bundles;

namespace Corvane.Engine.Video;

/// <summary>
/// A short film: one image file for each frame, and a sound track. Its own file holds a mark, the frame rate and the frame count,
/// then the sound's samples and every frame, each behind its length in bytes; all numbers are 32-bit little-endian.
/// </summary>
public sealed record VideoClip(int FrameRate, IReadOnlyList<ReadOnlyMemory<byte>> Frames, SoundClip Sound)
{
    const int Mark = 'C' | 'V' << 8 | 'I' << 16 | 'D' << 24;

    /// <summary>Loads a built-in resource. There is no result when it is missing, or is not a clip.</summary>
    public static Request<VideoClip> LoadAsync(string name)
    {
        var file = BuiltInResources.LoadAsync(name);
        return new Request<VideoClip>(() => Read(file.Result?.Bytes ?? throw new InvalidDataException(file.Error)));
    }

    /// <summary>The clip shares the file's memory.</summary>
    public static VideoClip Read(byte[] content)
    {
        using var file = new MemoryStream(content);
        using var reader = new BinaryReader(file);
        var (mark, frameRate, frameCount) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        if (mark != Mark || frameRate <= 0 || frameCount <= 0)
            throw new InvalidDataException("This is not a video clip");
        var sound = new SoundClip(ReadBlock());
        List<ReadOnlyMemory<byte>> frames = [];
        while (frames.Count < frameCount)
            frames.Add(ReadBlock());
        return new VideoClip(frameRate, frames, sound);

        ReadOnlyMemory<byte> ReadBlock()
        {
            int length = reader.ReadInt32();
            if (length < 0 || length > file.Length - file.Position)
                throw new InvalidDataException("The video clip is cut short");
            file.Position += length;
            return content.AsMemory((int)file.Position - length, length);
        }
    }

    public byte[] Write()
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Mark);
        writer.Write(FrameRate);
        writer.Write(Frames.Count);
        foreach (var block in Frames.Prepend(Sound.Data))
        {
            writer.Write(block.Length);
            writer.Write(block.Span);
        }
        return file.ToArray();
    }
}
