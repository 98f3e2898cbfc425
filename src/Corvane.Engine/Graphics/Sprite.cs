using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>A picture. It is decoded on a worker when first needed, and let go again when it has not been drawn for a while.</summary>
/// <param name="size">Its native size in canvas units, however many pixels it has.</param>
/// <param name="readEncoded">Yields the PNG, JPEG or WebP file; runs on a worker.</param>
public sealed class Sprite(string name, Vector2 size, Func<byte[]> readEncoded, Insets border = default)
{
    volatile SKImage? image;
    bool requested;

    public string Name => name;

    public Vector2 Size => size;

    /// <summary>The edges that keep their size in a sliced image.</summary>
    public Insets Border => border;

    public bool IsReady => image != null;

    internal SKImage? Image => image;

    /// <summary>The real time at which it was last wanted.</summary>
    internal double LastUse { get; set; }

    /// <summary>A picture from a file that nobody vouches for; none when it is damaged or too large. Call it on a worker.</summary>
    public static Sprite? FromOutside(string name, byte[] file, int maxSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { } info || info.Width > maxSide || info.Height > maxSide)
            return null;
        return codec.GetPixels(out _) == SKCodecResult.Success ? new Sprite(name, new Vector2(info.Width, info.Height), () => file) : null;
    }

    /// <summary>Begins decoding, so that the picture is there in the first frame that shows it.</summary>
    public void Preload()
    {
        if (!requested)
            World.Current.Get<SpriteCache>().Request(this);
    }

    /// <summary>The picture's file, read on the spot.</summary>
    public byte[] ReadEncoded() => readEncoded();

    public override string ToString() => name;

    internal void MarkRequested() => requested = true;

    /// <param name="inTextureOrder">
    /// In the order of a texture's bytes, which a graphics driver copies as they are when it first meets the picture, where it would
    /// otherwise rearrange every pixel. A canvas in memory draws pictures in its own order a shade differently, so those keep it.
    /// </param>
    internal void Decode(bool inTextureOrder)
    {
        using var data = SKData.CreateCopy(readEncoded());
        image = (inTextureOrder ? DecodeInTextureOrder(data) : DecodeInCanvasOrder(data))
            ?? throw new InvalidDataException($"The picture \"{name}\" is damaged");
    }

    static SKImage? DecodeInCanvasOrder(SKData data)
    {
        using var encoded = SKImage.FromEncodedData(data);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    static SKImage? DecodeInTextureOrder(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;
        var info = codec.Info.WithColorType(SKColorType.Rgba8888);
        if (info.AlphaType != SKAlphaType.Opaque)
            info = info.WithAlphaType(SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    internal void Release()
    {
        image?.Dispose();
        (image, requested) = (null, false);
    }
}
