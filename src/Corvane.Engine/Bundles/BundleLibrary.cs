using System.Collections.Concurrent;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Bundles;

/// <summary>Opens a world's bundles, knows which are open, and closes them when the world ends.</summary>
public sealed class BundleLibrary
{
    const string AndroidSuffix = ".obb";

    readonly World world = World.Current;
    readonly ConcurrentQueue<Bundle> opened = new();
    readonly Dictionary<string, Template> templates = [];

    public BundleLibrary() => world.ShuttingDown.AddListener(() =>
    {
        while (opened.TryDequeue(out var bundle))
            bundle.Dispose();
    });

    public static BundleLibrary Current => World.Current.Get<BundleLibrary>();

    /// <summary>The content file that most recently turned out to be missing or damaged.</summary>
    public string? LastBadFile { get; private set; }

    /// <param name="checksum">0 accepts any bundle that is sound in itself.</param>
    public Request<Bundle> OpenFile(string path, uint checksum = 0) =>
        new(() => ReadPackaged(path, file => Open(world.Files.OpenRead(file), checksum)));

    /// <summary>Opens the bundle whose bytes the asset holds; the asset may be released at once.</summary>
    public Request<Bundle> OpenBytes(TextAsset asset)
    {
        byte[] bytes = asset.Bytes;
        return new(() => Reading(asset.Name, () => Open(new MemoryStream(bytes), 0)));
    }

    /// <param name="url">A web address, or the path of a packaged file.</param>
    /// <param name="hash">The content hash to cache the bundle under; with none, the cache is left alone.</param>
    public BundleDownload Download(string url, Guid hash = default, uint checksum = 0) => new(this, url, hash, checksum);

    /// <summary>Lets bundles hold scene objects made from this template.</summary>
    public void Register(Template template) => templates[template.Name] = template;

    /// <summary>The open bundle that holds the scene, if any does.</summary>
    public Bundle? FindScene(string scene) => opened.FirstOrDefault(bundle => bundle.Load<SceneAsset>(SceneAsset.PathOf(scene)) != null);

    internal Bundle Open(Stream file, uint checksum)
    {
        var bundle = new Bundle(file, checksum);
        opened.Enqueue(bundle);
        return bundle;
    }

    /// <summary>Android asks for its bundles with a suffix. The package holds each bundle once, so the plain file answers for it.</summary>
    internal T ReadPackaged<T>(string path, Func<string, T> read)
    {
        if (path.EndsWith(AndroidSuffix, StringComparison.Ordinal) && !world.Files.Exists(path))
            path = path[..^AndroidSuffix.Length];
        return Reading(path, () => read(path));
    }

    /// <summary>Blames the file for whatever the read throws.</summary>
    internal T Reading<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch
        {
            LastBadFile = path;
            throw;
        }
    }

    internal SceneObject Instantiate(string template) =>
        templates.GetValueOrDefault(template)?.Instantiate() ?? throw new InvalidDataException($"There is no template \"{template}\"");
}
