/*
 * Draws the tunnel as two layers that a train can pass between: Back lays down the strip with the
 * west portal's far pier and that portal's dark mouth, and Front lays the rest over them. Both run
 * Paint for the same picture and differ in the clip they set around it. Paint looks up its hill
 * and portal in TunnelLooks.All by level, so levels start at 1 and stop at that table's length.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>A hill over the top right curve, with one portal facing west and one facing the viewer.</summary>
sealed class Tunnel : Landmark
{
    static readonly Colour Dark = Rgb(0x171120);

    public override string Id => "tunnel";

    public override SkiaSharp.SKRect Frame => new(-145, -95, 225, 155);

    public override (SkiaSharp.SKRect, float) Showcase => (new(-175, -135, 235, 195), 1.6f);

    public override Vector2 SignPost => new(20, 46);

    public override Shape Line => Shape.Path("M-260 -5 H-75 C13 -5 85 67 85 155 V280");

    /// <summary>The far pier of the west portal, which the train passes in front of.</summary>
    static Shape FarPier => Rect(-145, -31, 47, 90);

    public override void Back(Sketch s, int level)
    {
        // The copy shifted by 2 widens the strip to x -96, past Front's cut at -98, so the layers
        // overlap and no seam shows.
        using (s.Inside(FarPier + FarPier.Moved(2, -2)))
            Paint(s, level);
        using (WestPortal(s))
            s.Fill(Mouth, Dark);
    }

    public override void Front(Sketch s, int level)
    {
        using (s.Inside(Rect(-200, -200, 500, 500) - FarPier))
            Paint(s, level);
        // Comes after the clip has ended, so it also reaches the far half of the mouth, where the
        // train darkens from clear to Dark.
        using (WestPortal(s))
            s.ShadeAcross(Mouth, Dark.WithAlpha(0), Dark, Dark);
    }

    static Shape Mouth => Masonry.Arch(0, 2, 62, 62);

    static IDisposable WestPortal(Sketch s)
    {
        var scope = s.At(-98, 32);
        // Scaling after At works from the portal's foot: the 62-wide mouth comes out about 38
        // wide.
        s.Canvas.Scale(0.62f, 1.12f);
        return scope;
    }

    static void Paint(Sketch s, int level)
    {
        var (hill, portal) = TunnelLooks.All[level - 1];
        // Leaves the viewer's mouth unpainted, so the track beneath shows through the transparent
        // end of the shading below.
        using (s.Inside(Rect(-200, -200, 500, 500) - Mouth.Moved(82, 140)))
        {
            s.Fill(Shape.Path("M-110 30 Q-20 40 10 90 Q14 148 60 146 H140 Q216 140 216 80 L100 0Z"), Shadow);
            hill(s);
            using (s.At(82, 140))
                portal(s);
        }
        using (s.At(82, 140))
        {
            s.Shade(Mouth, Dark, Dark, Dark.WithAlpha(0.75f), Dark.WithAlpha(0));
            s.Mark("M-31 0 V-29 a31 31 0 0 1 62 0 V0", Ink, 3);
        }
        using (WestPortal(s))
        {
            using (s.At(16, 0))
            using (s.Silhouette(Ink.WithAlpha(0.35f)))
                portal(s);
            portal(s);
            s.Flat(Mouth, Dark);
        }
    }
}
