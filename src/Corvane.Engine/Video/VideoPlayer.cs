using Corvane.Engine.Audio;
using Corvane.Engine.Events;
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using SkiaSharp;

namespace Corvane.Engine.Video;

/// <summary>
/// Shows a <see cref="VideoClip"/> in its object's rectangle, and plays its sound through the mixer. It keeps real time, as sound
/// does, and skips the frames that a slow machine has no time for. Hiding it stops it and lets the clip go.
/// </summary>
public sealed class VideoPlayer : Behaviour, IDrawable
{
    public const string SoundName = "video";

    VideoClip? clip;
    SKImage? texture;
    int textureFrame = -1;
    double position;

    /// <summary>Raised once in each play. The last frame stays on show.</summary>
    public Signal<VideoPlayer> Finished { get; } = new();

    public bool IsPrepared => clip != null;

    public bool IsPlaying { get; private set; }

    public int FrameCount => clip?.Frames.Count ?? 0;

    /// <summary>The index of the frame on show.</summary>
    public int FrameIndex => clip == null ? 0 : Math.Min((int)(position * clip.FrameRate), FrameCount - 1);

    /// <summary>Stops, and shows the first frame of this clip; nothing, without one.</summary>
    public void Prepare(VideoClip? next)
    {
        World.Mixer.Stop(SoundName);
        texture?.Dispose();
        (clip, texture, textureFrame, position, IsPlaying) = (next, null, -1, 0, false);
    }

    /// <summary>Plays the prepared clip from its beginning.</summary>
    public void Play()
    {
        if (clip == null)
            return;
        (position, IsPlaying) = (0, true);
        World.Mixer.Add(new SoundGroup(SoundName, [clip.Sound], MaxVoices: 1));
        World.Mixer.Play(SoundName);
    }

    public void Draw(Painter painter)
    {
        if (clip != null && textureFrame != FrameIndex)
            Decode(clip.Frames[textureFrame = FrameIndex].Span);
        if (texture != null)
            painter.DrawImage(texture, Object.Rect, 1);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        position += Time.RealDelta;
        IsPlaying = position * clip!.FrameRate < FrameCount;
        if (!IsPlaying)
            Finished.Invoke(this);
    }

    protected override void OnDisable() => Prepare(null);

    /// <summary>A damaged frame leaves the one before it on show.</summary>
    void Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var encoded = SKImage.FromEncodedData(data);
        if (encoded?.ToRasterImage(ensurePixelData: true) is not { } decoded)
            return;
        texture?.Dispose();
        texture = decoded;
    }
}
