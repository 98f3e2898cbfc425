using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Guide;

/// <summary>What the pieces of the conductor have in common.</summary>
static class GuidePart
{
    public const float Line = 4.5f;

    public static readonly Colour Uniform = Colour.Rgb(0x34599E);
    public static readonly Colour Skin = Colour.Rgb(0xFFCFA3);
    public static readonly Colour Hair = Colour.Rgb(0xF7F4F0);

    /// <summary>A piece painted around its joint, which lies at the given point of the picture. The rig's offsets follow from it.</summary>
    public static Drawing Around(string name, int width, int height, float jointY, Action<Sketch> paint) => new($"guide/{name}", width, height, s =>
    {
        using (s.At(width / 2f, jointY))
            paint(s);
    });

    /// <summary>Paints the right half, then its mirror image.</summary>
    public static void BothSides(this Sketch s, Action paint)
    {
        paint();
        using (s.At(0, 0, mirrored: true))
            paint();
    }
}
