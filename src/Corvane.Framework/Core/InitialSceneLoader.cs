/*
 * Holds the bundle's name, optional variant, language and country, and two optional bundle lists
 * as one value, with shorter constructors that chain to the full one.
 */
namespace Corvane.Framework.Core;

/// <summary>The game's request for the bundle that start-up must load before it calls back.</summary>
public sealed record InitialSceneLoader(
    string assetBundle,
    string? variant,
    string? lang,
    string? country,
    IReadOnlyList<string>? ignoreDependencyBundles,
    IReadOnlyList<string>? extractBundles)
{
    /// <summary>
    /// Passes a null variant to the four-argument constructor, which in turn sets the language and
    /// country to null.
    /// </summary>
    public InitialSceneLoader(string assetBundle, IReadOnlyList<string>? ignoreDependencyBundles, IReadOnlyList<string>? extractBundles)
        : this(assetBundle, null, ignoreDependencyBundles, extractBundles) { }

    public InitialSceneLoader(
        string assetBundle, string? variant, IReadOnlyList<string>? ignoreDependencyBundles, IReadOnlyList<string>? extractBundles)
        : this(assetBundle, variant, null, null, ignoreDependencyBundles, extractBundles) { }
}
