/*
 * Checks by brightness that the route icons can be told apart on their button. The icons are drawn
 * once, laid over the button's blue and turned into grids of grey levels, which the test shares.
 * It compares where the small loops are lit with the full oval, then looks for the unlit rest of
 * the railway along the oval's line.
 */
using Corvane.Packer;
using Corvane.Packer.Art;
using Corvane.Packer.Art.Map;
using SkiaSharp;

namespace Corvane.Content.Tests;

public sealed class RouteArtTests
{
    /// <summary>
    /// A point brighter than this counts as part of a lit line.
    /// </summary>
    const float Lit = 0.9f;

    /// <summary>Grey levels, from 0 to 1, of each route icon as it stands on its blue button.</summary>
    static readonly Dictionary<string, float[,]> Icons = new RouteArt().Draw(new ContentFolder(Repository.Content))
        .Where(drawing => drawing.Name.StartsWith("map/route_", StringComparison.Ordinal))
        .ToDictionary(drawing => drawing.Name["map/route_".Length..], InGrey);

    /// <summary>
    /// The grey level of the bare button, against which the unlit railway has to stand out.
    /// </summary>
    static readonly float Face = Grey(Palette.Blue.ToSkia());

    [Fact]
    public void EachSmallLoopIsLitInItsOwnHalfOfAWholeRailwayThatShowsInGrey()
    {
        var (top, bottom, oval) = (Icons["top"], Icons["bottom"], Icons["oval"]);
        // Rows count downwards, so a smaller average lies higher. If the oval's lit points average
        // row 32, the top loop's must average below 24 and the bottom loop's above 40.
        Assert.True(LitRows(top).Average() < LitRows(oval).Average() - 8, "The top loop is not lit above");
        Assert.True(LitRows(bottom).Average() > LitRows(oval).Average() + 8, "The bottom loop is not lit below");

        // Along the middle of the oval's line, the small loops show the rest of the railway, clearly apart from the face.
        var railway = Points(oval).Where(at => Around(at).All(near => oval[near.X, near.Y] > Lit)).ToList();
        // The difference is taken without its sign, so the unlit line may be darker or lighter
        // than the button.
        foreach (var icon in new[] { top, bottom })
            Assert.All(railway, at => Assert.True(Math.Abs(icon[at.X, at.Y] - Face) > 0.15f, $"Nothing at {at}"));
    }

    /// <summary>
    /// Gives a row once for each lit point in it, so averages are weighted by how much of a row is
    /// lit.
    /// </summary>
    static IEnumerable<int> LitRows(float[,] icon) => Points(icon).Where(at => icon[at.X, at.Y] > Lit).Select(at => at.Y);

    static IEnumerable<(int X, int Y)> Points(float[,] icon) =>
        from x in Enumerable.Range(0, icon.GetLength(0)) from y in Enumerable.Range(0, icon.GetLength(1)) select (x, y);

    /// <summary>The points within two of this one, and within the icon.</summary>
    static IEnumerable<(int X, int Y)> Around((int X, int Y) at) =>
        from x in Enumerable.Range(at.X - 2, 5) from y in Enumerable.Range(at.Y - 2, 5) select (Math.Clamp(x, 0, 63), Math.Clamp(y, 0, 63));

    /// <summary>
    /// The grid is indexed by column and then row. Around clamps its points to 0 to 63, so the
    /// icons must be 64 pixels each way.
    /// </summary>
    static float[,] InGrey(Drawing drawing)
    {
        using var picture = drawing.Rasterise();
        using var bitmap = new SKBitmap(picture.Width, picture.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            // The button's colour goes down first, so that transparent and half-transparent parts
            // of the icon take the grey they have on the button.
            canvas.Clear(Palette.Blue.ToSkia());
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        }
        var grey = new float[bitmap.Width, bitmap.Height];
        foreach (var (x, y) in Points(grey))
            grey[x, y] = Grey(bitmap.GetPixel(x, y));
        return grey;
    }

    /// <summary>
    /// Weights the channels by how bright they look. The weights add up to 1, so white gives 1 and
    /// pure green 0.587.
    /// </summary>
    static float Grey(SKColor colour) => (0.299f * colour.Red + 0.587f * colour.Green + 0.114f * colour.Blue) / 255;
}
