/*
 * Checks that a video clip, written and read back, writes the same bytes again, and that a file
 * cut off at any shorter length, even zero, is refused.
 */
using Corvane.Engine.Audio;
using Corvane.Engine.Video;

namespace Corvane.Engine.Tests.Video;

public sealed class VideoClipTests
{
    [Fact]
    public void AClipReadsBackWholeAndIsRefusedWhenCutShortAnywhere()
    {
        byte[] file = new VideoClip(24, [new byte[] { 1, 2, 3 }, new byte[] { 4 }], SoundClip.From([0.5f, -0.5f])).Write();

        Assert.Equal(file, VideoClip.Read(file).Write());
        for (int length = 0; length < file.Length; length++)
            Assert.True(Record.Exception(() => VideoClip.Read(file[..length])) is InvalidDataException or EndOfStreamException);
    }
}
