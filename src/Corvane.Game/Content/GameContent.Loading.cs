using Corvane.Engine.Audio;
using Corvane.Engine.Bundles;
using Corvane.Framework.Content;
using Corvane.Framework.Core;

namespace Corvane.Game.Content;

public static partial class GameContent
{
    const string MainScene = "Main";

    /// <summary>Raised once, with <see cref="Failure"/>.</summary>
    public static readonly WorldEvent<string> OnFailure = new();

    /// <summary>What to tell the player when the game cannot start because one of its own files is missing or damaged.</summary>
    public static string? Failure => Shelf.Failure;

    /// <summary>Asks for the main scene's atlases. If they cannot come, it reports that and never calls back.</summary>
    public static void Load(AssetBundleManager manager, ResourceLoader loader, Action onLoaded)
    {
        if (!Shelf.HasBuiltInSprites)
        {
            Fail(ContentPaths.Current.Resource(BuiltInResources.Pictures), "the built-in pictures cannot be read");
        }
        else if (loader.IsEditor)
        {
            LoadFromDatabase(onLoaded);
        }
        else
        {
            // The asset loader keeps a failure of its bundle to itself, so ask for the bundle here, where the player can be told.
            manager.load(ResourceLoader.BUNDLE_NAME_ASSETS, null, null, null, (_, error) =>
            {
                if (error == null && BundleLibrary.Current.FindScene(MainScene) is { } scenes)
                    RequestAtlases(scenes, onLoaded);
                else
                    ReportFailure(error ?? new AssetBundleException($"No bundle holds the scene \"{MainScene}\""));
            });
        }
    }

    /// <summary>Loads the best variant on the spot, for tools and tests that have no start-up to wait for.</summary>
    public static void LoadDirectly()
    {
        var package = World.Current.Get<PackageDatabase>();
        Shelf.Add(package.Assets.Sprites);
        Complete(package.Scenes);
    }

    /// <summary>Tells the player, and the log, which file stopped the content from loading.</summary>
    public static void ReportFailure(Exception error)
    {
        // Every other file is verified as it is read; the meta is plain text, and shows damage only when it is used.
        string meta = RuntimeInfo.Current.Platform == RuntimePlatform.Android
            ? AssetBundleManifestInfo.getManifestMetaPathInStreamingAssets()
            : ContentPaths.Current.Resource(AssetBundleMeta.MANIFEST_META_NAME);
        Fail(BundleLibrary.Current.LastBadFile ?? meta, error.Message);
    }

    static void Fail(string file, string reason)
    {
        if (Failure != null)
            return;
        string shown = Path.IsPathRooted(file) ? Path.GetRelativePath(World.Current.Machine.ProgramFolder, file) : file;
        Shelf.Failure = $"A file of the game is missing or damaged:\n{shown}\nPlease install Corvane again. Your progress is safe.";
        World.Current.Log.Write($"A file of the game is missing or damaged: {file} ({reason})");
        OnFailure.Invoke(Shelf.Failure);
    }

    static void LoadFromDatabase(Action onLoaded)
    {
        try
        {
            RequestAtlases(World.Current.Get<PackageDatabase>().Scenes, onLoaded);
        }
        catch (AssetBundleException error)
        {
            ReportFailure(error);
        }
    }

    static void RequestAtlases(Bundle scenes, Action onLoaded)
    {
        var tags = scenes.Load<SceneAsset>(SceneAsset.PathOf(MainScene))!.Atlases;
        int left = tags.Count;
        foreach (string tag in tags)
        {
            AtlasRequests.OnRequested.Invoke(tag, atlas =>
            {
                Shelf.Add(atlas?.Sprites ?? []);
                if (--left > 0)
                    return;
                Complete(scenes);
                onLoaded();
            });
        }
    }

    static void Complete(Bundle scenes)
    {
        Shelf.Scenes = scenes;
        World.Current.Localisation.Add("en", Texts);
        World.Current.Mixer.Library = name =>
            scenes.Load<TextAsset>(SoundFile.AssetPrefix + name) is { } file ? SoundFile.Read(name, file.Bytes) : null;
    }
}
