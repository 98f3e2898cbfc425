using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>Keeps the pixels of the sprites in use, and frees those of the large ones that no longer are.</summary>
sealed class SpriteCache
{
    readonly List<Sprite> requested = [];

    public SpriteCache() => World.Current.ShuttingDown.AddListener(() => requested.ForEach(sprite => sprite.Release()));

    /// <summary>Whether anything draws this world. Until something does, nothing is worth decoding.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>Whether a graphics driver draws them, which takes their pixels in another order than a canvas in memory.</summary>
    public bool ForTextures { get; set; }

    /// <param name="onScreen">About the pixels that it covers on the screen; with none, those of its own size or more.</param>
    public void Request(Sprite sprite, Vector2? onScreen = null)
    {
        if (!IsDrawn)
            return;
        Track(sprite);
        var (forTextures, pixels) = (ForTextures, onScreen ?? AtOwnSize(sprite));
        World.Current.Workers.Run(() => sprite.Decode(forTextures, pixels));
    }

    public void DecodeNow(Sprite sprite, Vector2? onScreen)
    {
        Track(sprite);
        sprite.Decode(ForTextures, onScreen ?? AtOwnSize(sprite));
    }

    /// <summary>Has it decoded again in more detail where it is drawn larger than it was decoded for.</summary>
    public void Sharpen(Sprite sprite, Vector2 onScreen, bool now)
    {
        sprite.TakeSharper();
        if (!sprite.WantsSharper(onScreen))
            return;
        sprite.Sharpen(ForTextures, onScreen, now ? null : World.Current.Workers);
    }

    /// <summary>The pixels that it covers on the screen at its own size, or the most that it was drawn over, if more.</summary>
    static Vector2 AtOwnSize(Sprite sprite) =>
        Vector2.Max(sprite.LargestOnScreen, sprite.Size * (World.Current.Stage.PixelsPerWorldUnit / Stage.CanvasUnitsPerWorldUnit));

    /// <summary>Hands the graphics driver the next row of a large picture asked for ahead, one a frame; with none, lets it count as handed over.</summary>
    public void HandOverRow(GRContext? gpu, double now)
    {
        foreach (var sprite in requested)
        {
            if (!sprite.IsWaitingForDriver)
                continue;
            sprite.TakeRow(gpu);
            if (sprite.IsReady)
                sprite.LastUse = now;
            return;
        }
    }

    public void ReleaseIdle(double now)
    {
        for (int i = requested.Count - 1; i >= 0; i--)
        {
            var sprite = requested[i];
            if (sprite.IsDecoded && !sprite.IsWaitingForDriver && now - sprite.LastUse > SecondsToKeep(sprite.PixelWidth * sprite.PixelHeight))
            {
                sprite.Release();
                requested.RemoveAt(i);
            }
        }
    }

    /// <summary>Small pictures stay for good: they cost little, and must not blink when they come back.</summary>
    static double SecondsToKeep(int pixels) => pixels switch
    {
        > 1000 * 1000 => 0.5,
        > 300 * 300 => 6,
        _ => double.PositiveInfinity,
    };

    void Track(Sprite sprite)
    {
        sprite.MarkRequested();
        sprite.LastUse = World.Current.Time.RealElapsed;
        requested.Add(sprite);
    }
}
