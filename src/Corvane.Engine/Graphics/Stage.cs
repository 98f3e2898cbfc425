using Corvane.Engine.Events;
using Corvane.Engine.Scenes;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>The screen, and the orthographic camera that looks at the world's origin through it.</summary>
public sealed class Stage
{
    public const float CanvasUnitsPerWorldUnit = 128;

    /// <summary>The sorting layer that is in front of all of <see cref="SortingLayers"/>.</summary>
    public const string TopLayer = "Top";

    readonly World world;
    readonly DrawList drawList;
    readonly ShaderWarmUp warmUp = new();
    readonly Rehearsal rehearsal = new();
    readonly Covers covers = new();
    Painter? painter;
    bool isDrawn;

    internal Stage(World world) => (this.world, drawList) = (world, new DrawList(world));

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(540, 960);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            ViewChanged.Invoke();
        }
    } = 7.5f;

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The names of the sorting layers, back to front. Objects in no layer are behind them all.</summary>
    public IReadOnlyList<string> SortingLayers { get; set; } = [];

    /// <summary>Raised when the screen has a new size, after the canvases have followed it.</summary>
    public Signal Resized { get; } = new();

    public float PixelsPerWorldUnit => ScreenSize.Y / (2 * OrthographicSize);

    internal Signal ViewChanged { get; } = new();

    /// <summary>From world units to pixels, whose origin is the top left corner.</summary>
    internal Matrix3x2 View => new(PixelsPerWorldUnit, 0, 0, -PixelsPerWorldUnit, ScreenSize.X / 2, ScreenSize.Y / 2);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - ScreenSize / 2) / new Vector2(PixelsPerWorldUnit, -PixelsPerWorldUnit);

    public void Resize(int width, int height)
    {
        var size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        if (size == ScreenSize)
            return;
        using var scope = world.Enter();
        ScreenSize = size;
        ViewChanged.Invoke();
        Resized.InvokeGuarded(world.Log);
    }

    /// <summary>Has the object and all below it drawn ahead, hidden or not, so that showing it later costs no more than a frame.</summary>
    /// <param name="grows">It is also shown shrunk, as it appears or as an effect plays.</param>
    /// <param name="centred">It is drawn with its origin in the middle of the screen, as what waits out of sight until it slides in.</param>
    public void Rehearse(SceneObject subtree, bool grows = false, bool centred = false) => rehearsal.Add(subtree, grows, centred);

    /// <summary>
    /// Has drawn ahead, from the next frame on and one a frame, all under the root that says how it is to be (<see cref="DrawnAhead"/>),
    /// once what makes its parts only when first shown has made those that are drawn with it (<see cref="IPreparedAhead"/>).
    /// </summary>
    public void RehearseDeclared(SceneObject root)
    {
        foreach (var prepared in root.GetAll<IPreparedAhead>())
            prepared.PrepareFirst();
        foreach (var declared in root.GetAll<DrawnAhead>())
        {
            if (declared.IsDrawn)
                Rehearse(declared.Object, declared.Grows, declared.Centred);
        }
    }

    /// <summary>Has the picture drawn ahead, in the ways that effects show it: shrunk, tinted, faded and turned.</summary>
    public void Rehearse(Sprite sprite) => rehearsal.Add(sprite);

    /// <summary>
    /// How long a graphics driver should keep a picture that has not been drawn since, while something is still to be drawn ahead:
    /// what is handed to it only to be drawn ahead is let go of soon, and what the scene draws every frame is kept.
    /// </summary>
    public const double RehearsedPictureSeconds = 0.15;

    /// <summary>
    /// Whether something is still to be drawn ahead, and the driver should let go soon of what it was handed for that. Never, where
    /// nothing draws the stage.
    /// </summary>
    public bool IsRehearsing => isDrawn && rehearsal.IsGoingOn;

    /// <summary>
    /// Meets from the next live frame on, one a frame, the general ways of drawing that a graphics driver prepares the first time it
    /// meets them. Best begun once loading is over: meeting them while pictures are decoded raises the peak of memory.
    /// </summary>
    public void WarmUpShaders() => warmUp.Begin();

    /// <summary>
    /// Draws, with their pictures, what was to be rehearsed next, and tells whether there was any. The caller must then have the drawing
    /// carried out before <see cref="Draw"/> clears the canvas, which would otherwise drop it unseen.
    /// </summary>
    public bool DrawRehearsal(SKCanvas canvas)
    {
        double now = world.Time.RealElapsed;
        isDrawn = true;
        if (!rehearsal.IsDue(now))
            return false;
        using var scope = world.Enter();
        painter ??= new Painter(world);
        painter.BeginFrame(canvas, wait: true);
        rehearsal.Draw(painter, drawList, Rect.Around(default, ScreenSize / PixelsPerWorldUnit), now);
        painter.EndFrame();
        return true;
    }

    /// <summary>
    /// A frame that has waited this long for its pictures is shown without them, and so are those after it until one is whole: a
    /// slow disk may keep them away. One whose file cannot be decoded has come as far as it ever will, and holds no frame.
    /// </summary>
    public const double LongestHoldSeconds = 2;

    /// <summary>The real time since which frames have been held for their pictures.</summary>
    double? holdingSince;

    /// <summary>The pictures of the parts that the last live frame left out, since they were not there yet.</summary>
    public IReadOnlyList<Sprite> LeftOut => painter?.LeftOut ?? [];

    /// <summary>
    /// Draws the world on a canvas of <see cref="ScreenSize"/>, and tells whether to show it. A live frame that leaves out a part
    /// because its picture is not there yet is not to be shown: the screen keeps the frame before it, such as the loading screen or
    /// a panel that is closing, until the pictures have come.
    /// </summary>
    /// <param name="waitForPictures">Decodes what is missing on the spot, where a live frame would go on without it.</param>
    public bool Draw(SKCanvas canvas, bool waitForPictures = false)
    {
        Draw(canvas, waitForPictures, fullDetail: false);
        double now = world.Time.RealElapsed;
        if (LeftOut.Count == 0)
            holdingSince = null;
        else
            holdingSince ??= now;
        return holdingSince is not { } since || now - since > LongestHoldSeconds;
    }

    /// <param name="fullDetail">Draws every picture from its whole file, where a frame draws it from a copy of about its size.</param>
    void Draw(SKCanvas canvas, bool waitForPictures, bool fullDetail)
    {
        using var scope = world.Enter();
        painter ??= new Painter(world);
        canvas.Clear(Background.ToSkia());
        painter.BeginFrame(canvas, waitForPictures, fullDetail);
        var entries = drawList.Collect(forPointer: false);
        covers.Find(entries, View);
        var screen = new SKSizeI((int)ScreenSize.X, (int)ScreenSize.Y);
        Span<SKRectI> around = stackalloc SKRectI[4];
        for (int cover = 0, from = 0; cover <= covers.Count; cover++)
        {
            int to = cover < covers.Count ? covers.PlaceOf(cover) : entries.Length;
            if (covers.LargestFrom(cover) is not { } hidden)
                DrawEntries(entries[from..to]);
            else
            {
                int parts = Covers.Around(hidden, screen, around);
                for (int part = 0; part < parts; part++)
                {
                    painter.Confine(around[part]);
                    DrawEntries(entries[from..to]);
                }
                painter.Confine(null);
            }
            from = to;
        }
        if (!waitForPictures)
        {
            painter.Unwind();
            warmUp.DrawNext(painter, this);
        }
        painter.EndFrame();
    }

    void DrawEntries(ReadOnlySpan<DrawList.Entry> entries)
    {
        var screen = new SKSizeI((int)ScreenSize.X, (int)ScreenSize.Y);
        for (int i = 0; i < entries.Length; i++)
        {
            if (painter!.IsConfined || entries[i].Object.Get<RenderCache>() is not { Enabled: true } cache)
            {
                DrawEntry(entries[i]);
                continue;
            }
            var own = entries[i..][..cache.CountOwn(entries[i..])];
            var use = cache.Consider(own, View, screen, painter.Canvas.Context as GRContext);
            switch (use)
            {
                case RenderCache.Use.Picture:
                    cache.Show(painter);
                    i += own.Length - 1;
                    break;
                case RenderCache.Use.Record:
                    Record(cache, own);
                    DrawEntry(entries[i]);
                    break;
                case RenderCache.Use.PictureAndRecord:
                    Record(cache, own);
                    cache.Show(painter);
                    i += own.Length - 1;
                    break;
                case RenderCache.Use.RecordUnseen:
                    Record(cache, own);
                    i += own.Length - 1;
                    break;
                case RenderCache.Use.Patched:
                case RenderCache.Use.PatchedAndRecord:
                    if (use == RenderCache.Use.PatchedAndRecord)
                        Record(cache, own);
                    cache.ShowAround(painter, screen);
                    for (int at = 0; at < own.Length; at++)
                    {
                        if (cache.Touches(at))
                            DrawEntry(own[at]);
                    }
                    painter.Confine(null);
                    i += own.Length - 1;
                    break;
                default:
                    DrawEntry(entries[i]);
                    break;
            }
        }
    }

    void Record(RenderCache cache, ReadOnlySpan<DrawList.Entry> own)
    {
        cache.BeginRecording(painter!);
        foreach (var entry in own)
            DrawEntry(RenderCache.Unfaded(entry, cache.Object));
        cache.EndRecording(painter!);
    }

    void DrawEntry(in DrawList.Entry entry)
    {
        painter!.MoveTo(entry);
        for (int i = 0; i < entry.Object.Components.Count; i++)
        {
            if (entry.Object.Components[i] is IDrawable drawable and Component { Enabled: true })
                painter.Draw(drawable);
        }
    }

    /// <summary>
    /// The current frame as a PNG file, drawn without a window. Its pictures are drawn from their whole files, so that it does not
    /// depend on the sizes at which they were shown before.
    /// </summary>
    public byte[] DrawToPng()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)ScreenSize.X, (int)ScreenSize.Y));
        Draw(surface.Canvas, waitForPictures: true, fullDetail: true);
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        return png.ToArray();
    }
}
