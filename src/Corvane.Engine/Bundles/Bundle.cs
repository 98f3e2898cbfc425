using System.Collections.Concurrent;
using System.Text;
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Bundles;

/// <summary>An open, verified bundle file. Only its index is in memory; an asset's bytes are read when they are wanted.</summary>
public sealed class Bundle : IDisposable
{
    readonly Stream file;
    readonly Dictionary<string, BundleSlot> index;
    readonly ConcurrentDictionary<string, object> loaded = new();
    readonly Lock gate = new();

    /// <summary>Takes the stream over, also when it fails.</summary>
    /// <param name="expectedChecksum">0 accepts any bundle that is sound in itself.</param>
    public Bundle(Stream file, uint expectedChecksum = 0)
    {
        this.file = file;
        try
        {
            (Checksum, index) = BundleFormat.Read(file);
            if (expectedChecksum != 0 && expectedChecksum != Checksum)
                throw new InvalidDataException("Its checksum is not the one that the manifest lists");
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public uint Checksum { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>The pictures of all its atlases.</summary>
    public IEnumerable<Sprite> Sprites => PathsOf(AssetKind.Atlas).SelectMany(path => Load<SpriteAtlas>(path)?.Sprites ?? []);

    public IEnumerable<string> PathsOf(AssetKind kind) => index.Where(entry => entry.Value.Kind == kind).Select(entry => entry.Key);

    /// <summary>The asset at the path; none when there is no <typeparamref name="T"/> there.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (IsUnloaded || !index.TryGetValue(path, out var slot))
            return null;
        if (!loaded.TryGetValue(path, out object? asset) || asset is Asset { IsReleased: true } or SceneObject { IsDestroyed: true })
            loaded[path] = asset = Create(path, slot.Kind);
        return asset as T;
    }

    /// <inheritdoc cref="Load"/>
    public Request<T> LoadAsync<T>(string path) where T : class =>
        new(() => Load<T>(path), onWorker: index.GetValueOrDefault(path).Kind != AssetKind.SceneObject);

    /// <summary>Closes the file and releases everything that was loaded from it.</summary>
    public void Dispose()
    {
        foreach (object asset in loaded.Values)
            Asset.Release(asset);
        loaded.Clear();
        lock (gate)
        {
            IsUnloaded = true;
            file.Dispose();
        }
    }

    /// <summary>An entry's bytes. Any thread may ask.</summary>
    internal byte[] Read(string path)
    {
        var slot = index[path];
        byte[] content = new byte[slot.Length];
        lock (gate)
        {
            file.Position = slot.Offset;
            file.ReadExactly(content);
        }
        return content;
    }

    object Create(string path, AssetKind kind)
    {
        if (kind == AssetKind.Bytes)
            return new TextAsset(path, () => Read(path));
        if (kind == AssetKind.SceneObject)
            return BundleLibrary.Current.Instantiate(Encoding.UTF8.GetString(Read(path)));
        using var reader = new BinaryReader(new MemoryStream(Read(path)));
        return kind switch
        {
            AssetKind.Atlas => new SpriteAtlas(path, reader, this),
            AssetKind.Manifest => new BundleManifest(reader),
            AssetKind.Scene => new SceneAsset(path, reader),
            _ => throw new InvalidDataException($"The entry \"{path}\" is of an unknown kind"),
        };
    }
}
