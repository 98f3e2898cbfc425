using Corvane.Engine.Audio;
using Corvane.Engine.Events;
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using SkiaSharp;

namespace Corvane.Engine.Video;

/// <summary>
/// Shows a <see cref="VideoClip"/> in its object's rectangle, and plays its sound through the mixer. It keeps real time, as sound
/// does, and skips the frames that a slow machine has no time for. Each frame is decoded on a worker while the one before it is on
/// show, the first from the moment the clip is prepared; only a frame that waits for its pictures decodes it on the spot, if it is not
/// there yet. A frame is decoded at most at the size that the screen shows it, and in the order of the driver's pixels where there is one, so that
/// handing it over costs the frame that shows it as little as it can. Hiding it stops it and lets the clip go.
/// </summary>
public sealed class VideoPlayer : Behaviour, IDrawable
{
    public const string SoundName = "video";

    static readonly SKSamplingOptions Shrinking = new(SKCubicResampler.Mitchell);

    VideoClip? clip;
    SKImage? texture;
    int textureFrame = -1;
    double position;

    /// <summary>Guards <see cref="generation"/> and <see cref="decoded"/>, which a worker sets.</summary>
    readonly Lock gate = new();

    /// <summary>Counts the clips prepared, so that a frame decoded for one that has gone is let go.</summary>
    int generation;

    /// <summary>Whether a worker is decoding a frame, which it then leaves in <see cref="decoded"/>.</summary>
    bool isDecoding;

    /// <summary>Left by the worker.</summary>
    Decoded? decoded;

    /// <summary>Taken from the worker, and waiting for its time.</summary>
    Decoded? pending;

    sealed record Decoded(int Frame, SKImage? Image);

    /// <summary>Raised once in each play. The last frame stays on show.</summary>
    public Signal<VideoPlayer> Finished { get; } = new();

    public bool IsPrepared => clip != null;

    public bool IsPlaying { get; private set; }

    public int FrameCount => clip?.Frames.Count ?? 0;

    /// <summary>The index of the frame on show.</summary>
    public int FrameIndex => clip == null ? 0 : Math.Min((int)(position * clip.FrameRate), FrameCount - 1);

    /// <summary>Stops, and shows the first frame of this clip once a worker has decoded it; nothing, without one.</summary>
    public void Prepare(VideoClip? next)
    {
        World.Mixer.Stop(SoundName);
        texture?.Dispose();
        lock (gate)
        {
            generation++;
            decoded?.Image?.Dispose();
            decoded = null;
        }
        pending?.Image?.Dispose();
        (clip, texture, textureFrame, position, IsPlaying, pending, isDecoding) = (next, null, -1, 0, false, null, false);
        if (next != null)
            DecodeAhead(next, 0);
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
        if (clip != null)
            TakeFrame(clip, FrameIndex, painter.WaitsForPictures);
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

    /// <summary>
    /// Shows the wanted frame once a worker has decoded it, and has the worker begin on the next. A frame that comes too late is skipped,
    /// as is one older than the frame on show; a damaged one leaves the one before it on show.
    /// </summary>
    /// <param name="now">Decodes the wanted frame on the spot while none is on show yet.</param>
    void TakeFrame(VideoClip playing, int wanted, bool now)
    {
        lock (gate)
        {
            if (decoded != null)
                (isDecoding, pending, decoded) = (false, decoded, null);
        }
        if (pending is { } late && late.Frame <= textureFrame)
        {
            pending = null;
            late.Image?.Dispose();
        }
        if (textureFrame < 0 && pending == null && now)
            Show(wanted, Decode(playing.Frames[wanted], OnScreen(), World.Get<SpriteCache>().ForTextures));
        else if (pending is { } next && next.Frame <= wanted)
        {
            pending = null;
            Show(next.Frame, next.Image);
        }
        if (pending == null)
            DecodeAhead(playing, Math.Max(textureFrame + 1, wanted));
    }

    void Show(int frame, SKImage? image)
    {
        textureFrame = frame;
        if (image == null)
            return;
        texture?.Dispose();
        texture = image;
    }

    void DecodeAhead(VideoClip playing, int frame)
    {
        if (isDecoding || frame >= playing.Frames.Count)
            return;
        isDecoding = true;
        int of = generation;
        var (file, most, forTextures) = (playing.Frames[frame], OnScreen(), World.Get<SpriteCache>().ForTextures);
        World.Workers.Run(() =>
        {
            var image = Decode(file, most, forTextures);
            lock (gate)
            {
                if (of == generation)
                    decoded = new Decoded(frame, image);
                else
                    image?.Dispose();
            }
        });
    }

    /// <summary>The pixels that the rectangle covers on the screen, across and down, rounded up.</summary>
    SKSizeI OnScreen()
    {
        var pixels = Object.Rect.Size * Painter.PixelsPerUnitOf(Object.WorldMatrix * World.Stage.View);
        return new SKSizeI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    /// <summary>None for a damaged frame; shrunk, where it is larger, to fit within <paramref name="most"/>.</summary>
    /// <param name="forTextures">In the order of a graphics driver's pixels, as pictures are for one.</param>
    static SKImage? Decode(ReadOnlyMemory<byte> file, SKSizeI most, bool forTextures)
    {
        using var data = SKData.CreateCopy(file.Span);
        var whole = forTextures ? Sprite.DecodeInTextureOrder(data) : Sprite.DecodeInCanvasOrder(data);
        float scale = Math.Min(most.Width / (float)(whole?.Width ?? 1), most.Height / (float)(whole?.Height ?? 1));
        if (whole == null || scale >= 1 || most.Width <= 0 || most.Height <= 0)
            return whole;
        using (whole)
        {
            var info = whole.Info.WithSize(Math.Max(1, (int)MathF.Ceiling(whole.Width * scale)), Math.Max(1, (int)MathF.Ceiling(whole.Height * scale)));
            using var shrunk = new SKBitmap(info);
            using (var pixels = shrunk.PeekPixels())
                whole.ScalePixels(pixels, Shrinking);
            shrunk.SetImmutable();
            return SKImage.FromBitmap(shrunk);
        }
    }
}
