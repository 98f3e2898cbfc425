using Corvane.Engine.Bundles;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;

namespace Corvane.Framework.Content.Resources;

/// <summary>The load of one asset. It waits for its bundle, and is moved along by whoever asks <see cref="keepWaiting"/>.</summary>
public sealed class ResourceLoaderAsyncOperation<T> : IWait where T : class
{
    readonly Func<string>? assetPathGet;
    readonly bool isAssetNonSceneObject;
    object? aa;
    Request<object>? op;
    AssetBundleLoader? assetBundleLoader;
    bool markedForUnload;

    public ResourceLoaderAsyncOperation(AssetBundleLoader assetBundleLoader, Func<string> assetPathGet, bool isAssetNonSceneObject) =>
        (this.assetBundleLoader, this.assetPathGet, this.isAssetNonSceneObject) = (assetBundleLoader, assetPathGet, isAssetNonSceneObject);

    /// <summary>An operation that is complete from the start.</summary>
    public ResourceLoaderAsyncOperation(object? aa) => this.aa = aa;

    public bool IsDone => !keepWaiting;

    public bool keepWaiting
    {
        get
        {
            if (assetBundleLoader == null)
                return op is { IsDone: false };
            if (assetBundleLoader.getLoadedBundle() is not { } bundle)
                return true;
            assetBundleLoader = null;
            if (!markedForUnload)
                op = bundle.LoadAsync<object>(assetPathGet!());
            return !markedForUnload;
        }
    }

    /// <summary>None while the bundle is awaited. A load that is still running is finished on the spot.</summary>
    public T? asset
    {
        get
        {
            if (assetBundleLoader != null)
                return null;
            object? loaded = op == null
                ? aa
                : OfKind(op.Result, isAssetNonSceneObject)
                    ?? throw new AssetBundleException($"ResourceLoader asset is null for name: {assetPathGet!()}");
            return loaded as T ?? (loaded as SceneObject)?.Components.OfType<T>().FirstOrDefault();
        }
    }

    internal bool WaitsForBundle => keepWaiting && assetBundleLoader != null;

    public void unload()
    {
        markedForUnload |= op == null && aa == null;
        Asset.Release(op?.Result ?? aa);
        (op, aa) = (null, null);
    }

    /// <summary>What a bundle handed out, if it is the kind of thing that was asked for.</summary>
    internal static object? OfKind(object? loaded, bool isNonSceneObject) => isNonSceneObject ? loaded as T : loaded as SceneObject;
}
