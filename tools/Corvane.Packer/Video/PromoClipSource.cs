/*
 * Makes a single built-in asset from SplintraFilm, without reading any content. Make draws the
 * frames in parallel, renders the score through Synthesiser and joins both in a VideoClip. This
 * works because each frame depends on nothing but its time.
 */
using Corvane.Engine.Video;
using Corvane.Packer.Art;
using Corvane.Packer.Sound;
using SkiaSharp;

namespace Corvane.Packer.Video;

/// <summary>The promotional video, filmed frame by frame and scored.</summary>
public sealed class PromoClipSource : IAssetSource
{
    const int FrameRate = 24;
    const int JpegQuality = 80;

    public IEnumerable<string> OtherCode =>
    [
        "src/Corvane.Engine/Video", "tools/Corvane.Packer/Sound", "tools/Corvane.Packer/Art/Sketch.cs",
        "tools/Corvane.Packer/Art/Shape.cs", "tools/Corvane.Packer/Art/Palette.cs", "tools/Corvane.Packer/Art/Interface/Trim.cs",
    ];

    public IEnumerable<GeneratedAsset> Generate(ContentFolder content) => [new("mzarn", Make) { IsBuiltIn = true }];

    static byte[] Make()
    {
        // 6 s at 24 frames a second give 144 frames. AsOrdered keeps them in film order although
        // they finish in any order.
        var frames = ParallelEnumerable.Range(0, (int)(SplintraFilm.Seconds * FrameRate)).AsOrdered().Select(Shoot).ToList();
        // The score keeps the default single variation, so the first clip is the whole soundtrack.
        return new VideoClip(FrameRate, frames, Synthesiser.Render("mzarn", SplintraFilm.Score).Variations[0]).Write();
    }

    static ReadOnlyMemory<byte> Shoot(int frame)
    {
        // The cast keeps the fraction: frame 30 is at 1.25 s, not 1 s.
        var drawing = new Drawing("frame", SplintraFilm.Width, SplintraFilm.Height, s => SplintraFilm.Draw(s, (float)frame / FrameRate));
        using var image = drawing.Rasterise(0.75f);
        using var file = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return file.ToArray();
    }
}
