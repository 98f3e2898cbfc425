/*
 * Turns SVG files into drawings one at a time as the caller enumerates, each replaying its parsed
 * picture onto the sketch's canvas when painted.
 */
using Svg.Skia;

namespace Corvane.Packer.Art;

/// <summary>The SVG files under <c>content/art</c>: "art/ui/coin.svg" is the picture "ui/coin".</summary>
public sealed class SvgFiles : IArtFamily
{
    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        foreach (string file in content.Files("art", "*.svg"))
        {
            var svg = new SKSvg();
            var bounds = (svg.Load(Path.Combine(content.Root, file)) ?? throw new InvalidDataException($"{file}: not an SVG picture")).CullRect;
            // The lambda captures svg and runs after this yield, so svg must stay undisposed here.
            yield return new Drawing(file["art/".Length..^".svg".Length], (int)bounds.Width, (int)bounds.Height,
                sketch => sketch.Canvas.DrawPicture(svg.Picture));
        }
    }
}
