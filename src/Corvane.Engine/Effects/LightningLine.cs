using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Effects;

/// <summary>A crackling bolt between two points. Everything about it is in world units, wherever its object is.</summary>
public class LightningLine : Behaviour, IDrawable
{
    const float SegmentLength = 0.22f;
    const float FlickersPerSecond = 22;

    public Vector2 StartPosition { get; set; }

    public Vector2 EndPosition { get; set; }

    public Colour Glow { get; set; } = Colour.Rgb(0x3FA9FF);

    /// <summary>Of the white core.</summary>
    public float Width { get; init; } = 0.045f;

    /// <summary>How far the bolt strays from the straight line.</summary>
    public float Jitter { get; init; } = 0.14f;

    public void Draw(Painter painter)
    {
        if (Vector2.Distance(StartPosition, EndPosition) < Width)
            return;
        painter.SetSpace(Matrix3x2.Identity);
        painter.DrawLine(StartPosition, EndPosition, Glow.WithAlpha(0.25f), Width * 7);
        int flicker = 2 * (int)(Time.Elapsed * FlickersPerSecond);
        DrawBolt(painter, flicker + 1, Glow.Lighter(0.5f), Width * 0.7f);
        DrawBolt(painter, flicker, Glow, Width * 2.4f);
        DrawBolt(painter, flicker, Colour.White, Width);
    }

    /// <summary>From -1 to 1, and always the same for one corner of one flicker.</summary>
    static float Noise(int flicker, int corner)
    {
        uint hash = (uint)flicker * 0x9E3779B1 ^ (uint)corner * 0x85EBCA6B;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return (hash >> 16) / 32767.5f - 1;
    }

    void DrawBolt(Painter painter, int flicker, Colour colour, float width)
    {
        var along = EndPosition - StartPosition;
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
        int segments = Math.Max(2, (int)(along.Length() / SegmentLength));
        var from = StartPosition;
        for (int i = 1; i <= segments; i++)
        {
            var to = StartPosition + along * i / segments + across * (i < segments ? Jitter * Noise(flicker, i) : 0);
            painter.DrawLine(from, to, colour, width);
            from = to;
        }
    }
}
