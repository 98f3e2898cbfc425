using Corvane.Packer.Art;
using SkiaSharp;

namespace Corvane.Packer.Packing;

/// <summary>Turns a drawing into an image file for each variant.</summary>
static class PictureEncoder
{
    /// <summary>Opaque pictures from this size on are stored lossily: it is several times smaller and quicker.</summary>
    const int LossyPixels = 400 * 400;

    static readonly SKJpegEncoderOptions Lossy = new(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
    static readonly SKPngEncoderOptions Lossless = new(SKPngEncoderFilterFlags.Up, zLibLevel: 3);

    /// <summary>The files, in the order of <see cref="Variant.All"/>.</summary>
    public static byte[][] Encode(Drawing drawing)
    {
        using var image = drawing.Rasterise();
        using var pixels = image.PeekPixels();
        bool lossy = image.Width * image.Height >= LossyPixels && pixels.ComputeIsOpaque();
        return [.. Variant.All.Select(variant => variant == Variant.Base ? Encode(pixels, lossy) : Shrink(pixels, variant.Scale, lossy))];
    }

    static byte[] Shrink(SKPixmap pixels, float scale, bool lossy)
    {
        int Scaled(int length) => (int)MathF.Ceiling(length * scale);
        using var smaller = new SKBitmap(pixels.Info.WithSize(Scaled(pixels.Width), Scaled(pixels.Height)));
        using var smallerPixels = smaller.PeekPixels();
        pixels.ScalePixels(smallerPixels, new SKSamplingOptions(SKFilterMode.Linear));
        return Encode(smallerPixels, lossy);
    }

    static byte[] Encode(SKPixmap pixels, bool lossy)
    {
        using var file = lossy ? pixels.Encode(Lossy) : pixels.Encode(Lossless);
        return file!.ToArray();
    }
}
