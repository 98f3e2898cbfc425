/*
 * Joins the art families' drawings into one list; Rasterise paints them later.
 */
namespace Corvane.Packer.Art;

/// <summary>Every picture of the game.</summary>
public static class ArtCatalogue
{
    public static IReadOnlyList<Drawing> All(ContentFolder content) =>
        [.. Implementations.Of<IArtFamily>().SelectMany(family => family.Draw(content))];
}
