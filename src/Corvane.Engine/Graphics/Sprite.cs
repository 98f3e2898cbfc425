using Corvane.Engine.Platform;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>
/// A picture. It is decoded on a worker when first needed, and let go again when it has not been drawn for a while. It is kept at
/// about the size at which the screen shows it, halved once or twice from its file's where that is smaller, and decoded again in more
/// detail when it is shown larger.
/// </summary>
/// <param name="size">Its native size in canvas units, however many pixels it has.</param>
/// <param name="readEncoded">Yields the PNG, JPEG or WebP file; runs on a worker.</param>
public sealed class Sprite(string name, Vector2 size, Func<byte[]> readEncoded, Insets border = default)
{
    /// <summary>Pictures of more pixels than this are kept in rows when asked for ahead.</summary>
    const int LargePixels = 1 << 20;

    /// <summary>At most a quarter of the file's pixels on each side.</summary>
    const int MaxHalvings = 2;

    /// <summary>About the pixels of one row, which a graphics driver takes without a hitch in a frame.</summary>
    const int RowPixels = 1 << 18;

    /// <summary>Rows are cut at a multiple of this many lines, so that their smaller copies line up as the whole picture's would.</summary>
    const int RowStep = 16;

    volatile SKImage? image;

    /// <summary>The picture decoded again in more detail, waiting to take the place of <see cref="image"/>.</summary>
    volatile Detailed? sharper;

    /// <summary>A large picture asked for ahead, as rows from the top. They go to the graphics driver one a frame, and it shows once all are there.</summary>
    volatile SKImage[]? rows;

    int rowsTaken;
    volatile bool failed;
    bool requested;
    bool unhurried;
    bool sharpening;
    bool keepsEveryPixel;
    int generation;

    /// <summary>How often the file's pixels were halved for the picture shown now.</summary>
    int halved;

    public string Name => name;

    public Vector2 Size => size;

    /// <summary>The edges that keep their size in a sliced image.</summary>
    public Insets Border => border;

    public bool IsReady => image != null || (rows is { } parts && rowsTaken == parts.Length);

    /// <summary>Asked for by a world that is drawn, and not there yet.</summary>
    public bool IsOnItsWay => requested && !IsReady && !failed;

    /// <summary>Its file could not be decoded: it has come as far as it ever will, and frames go on without it.</summary>
    public bool HasFailed => failed;

    /// <summary>The whole picture, unless it is a large one kept in rows.</summary>
    internal SKImage? Image => image;

    internal bool IsDecoded => image != null || rows != null;

    internal bool IsWaitingForDriver => rows is { } parts && rowsTaken < parts.Length;


    internal ReadOnlySpan<SKImage> Rows => rows;

    /// <summary>The pixels of the picture, once decoded.</summary>
    internal int PixelWidth { get; private set; }

    internal int PixelHeight { get; private set; }

    /// <summary>The pixels of its file, once decoded.</summary>
    internal Vector2 FilePixels { get; private set; }

    /// <summary>
    /// The most pixels of the screen, across and down, that it was drawn over so far. It is decoded for no fewer, even after it was
    /// let go, so that what grows into sight as it opens is decoded for its size at rest, as it was drawn ahead.
    /// </summary>
    internal Vector2 LargestOnScreen { get; private set; }

    /// <summary>Takes note that it is drawn over that many pixels, and tells the most that it was drawn over so far.</summary>
    internal Vector2 ShownOver(Vector2 onScreen) => LargestOnScreen = Vector2.Max(LargestOnScreen, onScreen);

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
    public void Preload() => Preload(null);

    /// <param name="onScreen">About the pixels that it will cover on the screen; with none, those of its own size.</param>
    internal void Preload(Vector2? onScreen)
    {
        if (!requested)
            World.Current.Get<SpriteCache>().Request(this, onScreen);
    }

    /// <summary>
    /// Begins decoding a picture that is not wanted on the screen for a few frames. A large one then reaches the graphics driver a row
    /// a frame, where it would otherwise go whole in one frame, and shows once all its rows are there.
    /// </summary>
    public void PreloadUnhurried()
    {
        unhurried = true;
        Preload();
    }

    /// <summary>Decodes it whole, however small it is shown: for what is drawn pixel for pixel, or into pixels of its own.</summary>
    public void KeepEveryPixel() => keepsEveryPixel = true;

    /// <summary>The picture's file, read on the spot.</summary>
    public byte[] ReadEncoded() => readEncoded();

    public override string ToString() => name;

    internal void MarkRequested() => requested = true;

    /// <param name="inTextureOrder">
    /// In the order of a texture's bytes, which a graphics driver copies as they are when it first meets the picture, where it would
    /// otherwise rearrange every pixel. A canvas in memory draws pictures in its own order a shade differently, so those keep it.
    /// </param>
    /// <param name="onScreen">About the pixels that it covers on the screen, across and down.</param>
    internal void Decode(bool inTextureOrder, Vector2 onScreen)
    {
        try
        {
            DecodeFile(inTextureOrder, onScreen);
        }
        catch
        {
            failed = true;
            throw;
        }
    }

    void DecodeFile(bool inTextureOrder, Vector2 onScreen)
    {
        using var data = SKData.CreateCopy(readEncoded());
        int halvings = halved = Halvings(data, onScreen);
        if (halvings == 0 && unhurried && border == default && inTextureOrder && DecodeRowsInTextureOrder(data) is { } parts)
        {
            rows = parts;
            return;
        }
        var whole = Halve(DecodeWhole(data, inTextureOrder), halvings);
        (PixelWidth, PixelHeight) = (whole.Width, whole.Height);
        if (!unhurried || border != default || whole.Width * whole.Height <= LargePixels)
        {
            image = whole;
            return;
        }
        using (whole)
            rows = CutIntoRows(whole);
    }

    /// <summary>Whether it is drawn over that many pixels of the screen in more detail than it was decoded in.</summary>
    internal bool WantsSharper(Vector2 onScreen) => image != null && !sharpening && halved > HalvingsFor(onScreen);

    /// <summary>Decodes it again for that many pixels of the screen, on a worker or, with none, on the spot; it is shown as it was until then.</summary>
    internal void Sharpen(bool inTextureOrder, Vector2 onScreen, IWorkers? workers)
    {
        sharpening = true;
        int of = generation;
        void Decode()
        {
            using var data = SKData.CreateCopy(readEncoded());
            int halvings = Halvings(data, onScreen);
            var detailed = new Detailed(Halve(DecodeWhole(data, inTextureOrder), halvings), halvings, of);
            Interlocked.Exchange(ref sharper, detailed)?.Image.Dispose();
        }
        if (workers == null)
        {
            Decode();
            TakeSharper();
        }
        else
            workers.Run(Decode);
    }

    /// <summary>Shows the picture decoded in more detail, once it is there.</summary>
    internal void TakeSharper()
    {
        if (Interlocked.Exchange(ref sharper, null) is not { } detailed)
            return;
        if (detailed.Generation != generation || image is not { } old)
        {
            // The picture was let go of after this was asked for.
            detailed.Image.Dispose();
            return;
        }
        (image, PixelWidth, PixelHeight, halved, sharpening) = (detailed.Image, detailed.Image.Width, detailed.Image.Height, detailed.Halvings, false);
        old.Dispose();
    }

    sealed record Detailed(SKImage Image, int Halvings, int Generation);

    SKImage DecodeWhole(SKData data, bool inTextureOrder) =>
        (inTextureOrder ? DecodeInTextureOrder(data) : DecodeInCanvasOrder(data)) ?? throw Damaged();

    /// <summary>How often the file's pixels can be halved for that many pixels of the screen; learns the file's pixels first.</summary>
    int Halvings(SKData data, Vector2 onScreen)
    {
        using var codec = SKCodec.Create(data) ?? throw Damaged();
        FilePixels = new Vector2(codec.Info.Width, codec.Info.Height);
        return HalvingsFor(onScreen);
    }

    /// <summary>
    /// As often as a graphics driver would halve the whole picture to draw it there: it draws from the smaller copy of the size
    /// nearest to that on the screen.
    /// </summary>
    int HalvingsFor(Vector2 onScreen)
    {
        if (keepsEveryPixel || !(onScreen.X > 0 && onScreen.Y > 0))
            return 0;
        float detail = Math.Max(onScreen.X / FilePixels.X, onScreen.Y / FilePixels.Y);
        return Math.Clamp((int)MathF.Floor(MathF.Log2(1 / detail) + 0.5f), 0, MaxHalvings);
    }

    /// <summary>
    /// Its smaller copy, halved so many times, drawn as a graphics driver draws the whole picture at that size: from the smaller copy
    /// that it makes of it.
    /// </summary>
    static SKImage Halve(SKImage whole, int halvings)
    {
        if (halvings == 0)
            return whole;
        var info = whole.Info.WithSize(Math.Max(1, whole.Width >> halvings), Math.Max(1, whole.Height >> halvings));
        using var half = new SKBitmap(info);
        using (var canvas = new SKCanvas(half))
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
            canvas.DrawImage(whole, new SKRect(0, 0, info.Width, info.Height), Painter.Shrinkable, copy);
        half.SetImmutable();
        whole.Dispose();
        return SKImage.FromBitmap(half);
    }

    /// <summary>A large picture, decoded once into memory that its rows share; none for a small one.</summary>
    SKImage[]? DecodeRowsInTextureOrder(SKData data)
    {
        using var codec = SKCodec.Create(data) ?? throw Damaged();
        var info = InTextureOrder(codec.Info);
        if (info.Width * info.Height <= LargePixels)
            return null;
        using var pixels = SKData.Create(info.BytesSize64);
        if (codec.GetPixels(info, pixels.Data) != SKCodecResult.Success)
            throw Damaged();
        (PixelWidth, PixelHeight) = (info.Width, info.Height);
        return CutIntoRows(pixels, info, info.RowBytes);
    }

    static SKImage[] CutIntoRows(SKImage whole)
    {
        using var pixmap = whole.PeekPixels();
        using var pixels = SKData.CreateCopy(pixmap.GetPixels(), pixmap.BytesSize64);
        return CutIntoRows(pixels, pixmap.Info, pixmap.RowBytes);
    }

    /// <summary>Its first frame on a graphics driver would take all of a large picture at once: zeroing the memory, copying and shrinking it.</summary>
    static SKImage[] CutIntoRows(SKData pixels, SKImageInfo info, int rowBytes)
    {
        int lines = Math.Max(RowStep, RowPixels / info.Width / RowStep * RowStep);
        var parts = new SKImage[(info.Height + lines - 1) / lines];
        for (int i = 0; i < parts.Length; i++)
        {
            int top = i * lines, height = Math.Min(lines, info.Height - top);
            using var part = pixels.Subset((ulong)(top * rowBytes), (ulong)((height - 1) * rowBytes + info.Width * info.BytesPerPixel));
            parts[i] = SKImage.FromPixels(info.WithSize(info.Width, height), part, rowBytes);
        }
        return parts;
    }

    InvalidDataException Damaged() => new($"The picture \"{name}\" is damaged");

    /// <summary>Hands the next row to the graphics driver, or, with none, lets it count as handed over.</summary>
    internal void TakeRow(GRContext? gpu)
    {
        var parts = rows!;
        if (gpu != null && parts[rowsTaken].ToTextureImage(gpu, mipmapped: true) is { } texture)
        {
            // The rows in memory share one block, and the last to go gives all of it back, which takes a millisecond or more.
            var inMemory = parts[rowsTaken];
            parts[rowsTaken] = texture;
            World.Current.Workers.Run(inMemory.Dispose);
        }
        rowsTaken++;
    }

    internal static SKImage? DecodeInCanvasOrder(SKData data)
    {
        using var encoded = SKImage.FromEncodedData(data);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>In the order in which the graphics driver keeps pixels, which it then takes as they are; none for a damaged file.</summary>
    internal static SKImage? DecodeInTextureOrder(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;
        var info = InTextureOrder(codec.Info);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static SKImageInfo InTextureOrder(SKImageInfo info)
    {
        info = info.WithColorType(SKColorType.Rgba8888);
        return info.AlphaType == SKAlphaType.Opaque ? info : info.WithAlphaType(SKAlphaType.Premul);
    }

    internal void Release()
    {
        generation++;
        Interlocked.Exchange(ref sharper, null)?.Image.Dispose();
        sharpening = false;
        image?.Dispose();
        foreach (var part in rows ?? [])
            part.Dispose();
        (image, rows, rowsTaken, requested, unhurried, halved) = (null, null, 0, false, false, 0);
    }
}
