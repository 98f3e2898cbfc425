/*
 * Climbs from the folder of the running binaries to the nearest ancestor that holds Corvane.slnx,
 * and builds the content path on it.
 */
namespace Corvane.Testing;

/// <summary>Finds the checkout that the running tests or tools were built from.</summary>
public static class Repository
{
    /// <summary>
    /// Searched once, when the type is initialised, so a failed search reaches callers wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Corvane.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No Corvane checkout above {AppContext.BaseDirectory}");
    }
}
