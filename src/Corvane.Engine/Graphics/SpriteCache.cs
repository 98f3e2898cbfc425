namespace Corvane.Engine.Graphics;

/// <summary>Keeps the pixels of the sprites in use, and frees those of the large ones that no longer are.</summary>
sealed class SpriteCache
{
    const double IdleSeconds = 6;

    /// <summary>Smaller pictures stay for good: they cost little, and must not blink when they come back.</summary>
    const int LargePixels = 300 * 300;

    readonly List<Sprite> requested = [];

    public SpriteCache() => World.Current.ShuttingDown.AddListener(() => requested.ForEach(sprite => sprite.Release()));

    /// <summary>Whether anything draws this world. Until something does, nothing is worth decoding.</summary>
    public bool IsDrawn { get; set; }

    public void Request(Sprite sprite)
    {
        if (!IsDrawn)
            return;
        Track(sprite);
        World.Current.Workers.Run(sprite.Decode);
    }

    public void DecodeNow(Sprite sprite)
    {
        Track(sprite);
        sprite.Decode();
    }

    public void ReleaseIdle(double now)
    {
        for (int i = requested.Count - 1; i >= 0; i--)
        {
            if (requested[i] is { Image: { } image } sprite && now - sprite.LastUse > IdleSeconds && image.Width * image.Height > LargePixels)
            {
                sprite.Release();
                requested.RemoveAt(i);
            }
        }
    }

    void Track(Sprite sprite)
    {
        sprite.MarkRequested();
        sprite.LastUse = World.Current.Time.RealElapsed;
        requested.Add(sprite);
    }
}
