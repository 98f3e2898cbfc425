using Corvane.Engine;
using Corvane.Engine.Bundles;
using Corvane.Engine.Timing;

namespace Corvane.Framework.Content.Resources;

/// <summary>Loads assets by name, each once, from bundles or the asset database, and answers the engine's atlas requests.</summary>
public abstract class ResourceLoaderBase
{
    public const string AtlasExtension = "spriteatlasv2";

    protected readonly bool isEditor;
    protected readonly AssetBundleManager assetBundleManager;

    readonly Func<string, Type, object?>? methodLoadByPath;
    readonly IReadOnlyDictionary<string, ResourceLoaderPersistentAssetInfo>? persistentAssets;
    readonly Dictionary<string, LoadedAsset> loadedAssets = new(100);
    readonly Dictionary<string, AssetBundleLoader> assetBundleLoaders = new(2);
    readonly LinkedList<SpriteAtlasRequest> spriteAtlasRequests = new();

    protected ResourceLoaderBase(bool isEditor, AssetBundleManager assetBundleManager,
        IReadOnlyDictionary<string, ResourceLoaderPersistentAssetInfo>? persistentAssets)
    {
        (this.isEditor, this.assetBundleManager, this.persistentAssets) = (isEditor, assetBundleManager, persistentAssets);
        if (isEditor && World.Current.Find<IAssetDatabase>() is { } database)
            methodLoadByPath = database.LoadAssetAtPath;
        AtlasRequests.OnRequested.AddListener(onRequestAtlas);
    }

    /// <summary>Anything else is a scene object, or a component of one.</summary>
    public static bool isNonSceneObject<T>() => typeof(T).IsAssignableTo(typeof(Asset));

    public abstract string getAssetPath<T>(string assetName, string assetExt);

    public abstract string getAssetBundleNameForAsset<T>(string assetName, string assetExt);

    /// <summary>The cache goes by the name alone: asking for one name as two types is an invalid cast.</summary>
    public ResourceLoaderAsyncOperation<T> LoadAsync<T>(string assetName, string assetExt) where T : class
    {
        if (loadedAssets.TryGetValue(assetName, out var cached))
            return (ResourceLoaderAsyncOperation<T>)cached.yieldInstruction;
        var operation = isEditor
            ? new ResourceLoaderAsyncOperation<T>((T?)LoadFromDatabase(getAssetPath<T>(assetName, assetExt), typeof(T)))
            : new(getAssetBundleLoader<T>(assetName, assetExt), () => getAssetPath<T>(assetName, assetExt), isNonSceneObject<T>());
        addYieldInstructionToCache(assetName, operation);
        return operation;
    }

    /// <summary>Throws while the asset's bundle is not there; the call starts loading it, so a later one can succeed.</summary>
    public T? Load<T>(string assetName, string assetExt) where T : class
    {
        AssetBundleException NotYet() => new($"Asset bundle not yet loaded for asset: {assetName}");

        if (!isEditor && !loadedAssets.ContainsKey(assetName))
        {
            var bundle = getAssetBundleLoader<T>(assetName, assetExt).getLoadedBundle() ?? throw NotYet();
            object? loaded = bundle.Load<object>(getAssetPath<T>(assetName, assetExt));
            addYieldInstructionToCache(assetName,
                new ResourceLoaderAsyncOperation<T>(ResourceLoaderAsyncOperation<T>.OfKind(loaded, isNonSceneObject<T>())));
        }
        var operation = LoadAsync<T>(assetName, assetExt);
        return operation.WaitsForBundle ? throw NotYet() : operation.asset;
    }

    public void onRequestAtlas(string tag, Action<SpriteAtlas?> callback)
    {
        var operation = LoadAsync<SpriteAtlas>(tag, AtlasExtension);
        if (!operation.keepWaiting)
            callback(operation.asset);
        else if (spriteAtlasRequests.FirstOrDefault(request => request.tag == tag) is { } waiting)
            waiting.callbacks.Add(callback);
        else
            spriteAtlasRequests.AddLast(new SpriteAtlasRequest(tag, operation, new(3) { callback }));
    }

    /// <summary>Runs every frame: answers the atlas requests whose load has ended.</summary>
    public void internalOnUpdate()
    {
        for (var node = spriteAtlasRequests.First; node != null;)
        {
            var (request, next) = (node.Value, node.Next);
            if (!request.asyncOp.keepWaiting)
            {
                spriteAtlasRequests.Remove(node);
                var atlas = request.asyncOp.asset;
                foreach (var callback in request.callbacks)
                    callback(atlas);
            }
            node = next;
        }
    }

    public void addYieldInstructionToCache(string assetName, IWait yieldInstruction) =>
        loadedAssets[assetName] = new LoadedAsset(yieldInstruction, persistentAssets?.GetValueOrDefault(assetName));

    public AssetBundleLoader getAssetBundleLoader<T>(string assetName, string assetExt)
    {
        string bundleName = getAssetBundleNameForAsset<T>(assetName, assetExt);
        if (!assetBundleLoaders.TryGetValue(bundleName, out var holder))
            assetBundleLoaders[bundleName] = holder = new AssetBundleLoader(bundleName, assetBundleManager);
        return holder;
    }

    object? LoadFromDatabase(string path, Type type) =>
        (methodLoadByPath ?? throw new InvalidOperationException("This run has no asset database"))(path, type);
}
