using Corvane.Engine;
using SkiaSharp;

namespace Corvane.Testing;

/// <summary>
/// Draws every frame in memory as a window does, what is due to be drawn ahead first, and keeps note of each frame that it shows
/// although the frame left out a part for want of its picture. A frame that the stage holds is not shown.
/// </summary>
public sealed class TestScreen : IDisposable
{
    SKSurface? surface;

    /// <summary>The frames shown so far, and those held for their pictures.</summary>
    public (int Shown, int Held) Frames { get; private set; }

    /// <summary>Each frame shown with a part left out: its number, and the pictures that it lacked.</summary>
    public List<string> ShownWithPartsLeftOut { get; } = [];

    public void Dispose() => surface?.Dispose();

    internal void Draw(World world)
    {
        var (width, height) = ((int)world.Stage.ScreenSize.X, (int)world.Stage.ScreenSize.Y);
        if (surface is not { } screen || screen.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            surface = screen = SKSurface.Create(new SKImageInfo(width, height));
        }
        world.Stage.DrawRehearsal(screen.Canvas);
        bool shown = world.Stage.Draw(screen.Canvas);
        Frames = shown ? (Frames.Shown + 1, Frames.Held) : (Frames.Shown, Frames.Held + 1);
        if (shown && world.Stage.LeftOut.Count > 0)
            ShownWithPartsLeftOut.Add($"frame {world.Time.FrameCount}: {string.Join(", ", world.Stage.LeftOut.Select(sprite => sprite.Name).Distinct())}");
    }
}
