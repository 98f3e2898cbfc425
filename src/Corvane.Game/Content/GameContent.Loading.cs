using Corvane.Engine;
using Corvane.Engine.Bundles;
using Corvane.Engine.Events;

namespace Corvane.Game.Content;

public static partial class GameContent
{
    const string MainScene = "Main";

    /// <summary>Raised once, with <see cref="Failure"/>.</summary>
    public static readonly WorldEvent<string> OnFailure = new();

    /// <summary>What to tell the player when the game cannot start because one of its own files is missing or damaged.</summary>
    public static string? Failure => Shelf.Failure;

    /// <summary>Loads the best variant on the spot, for tools and tests that have no start-up to wait for.</summary>
    public static void LoadDirectly()
    {
        var package = new PackageDatabase();
        foreach (string tag in AtlasesOf(package.Scenes))
            Shelf.Add(package.Atlas(tag)!.Sprites);
        Shelf.Scenes = package.Scenes;
    }

    /// <summary>Tells the player, and the log, which file stopped the content from loading.</summary>
    public static void ReportFailure(Exception error)
    {
        if (Failure != null)
            return;
        // Every other file is verified as it is read; the meta is plain text, and shows damage only when it is used.
        string file = BundleLibrary.Current.LastBadFile ?? ContentPaths.Current.Resource("ab_manifest_meta");
        string shown = Path.IsPathRooted(file) ? Path.GetRelativePath(World.Current.Machine.ProgramFolder, file) : file;
        Shelf.Failure = $"A file of the game is missing or damaged:\n{shown}\nPlease install Corvane again. Your progress is safe.";
        World.Current.Log.Write($"A file of the game is missing or damaged: {file} ({error.Message})");
        OnFailure.Invoke(Shelf.Failure);
    }

    static IReadOnlyList<string> AtlasesOf(Bundle scenes) => scenes.Load<SceneAsset>(SceneAsset.PathOf(MainScene))!.Atlases;
}
