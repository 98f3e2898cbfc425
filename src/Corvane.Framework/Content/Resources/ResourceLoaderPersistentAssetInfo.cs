namespace Corvane.Framework.Content.Resources;

/// <summary>Says that an asset outlives every scene, or the changes between some scenes.</summary>
public sealed class ResourceLoaderPersistentAssetInfo
{
    public readonly bool isAlwaysPersistent;
    public readonly IReadOnlyList<string>? persistsBtweenScenes;

    public ResourceLoaderPersistentAssetInfo(bool isAlwaysPersistent, IReadOnlyList<string>? persistsBtweenScenes)
    {
        if (!isAlwaysPersistent && persistsBtweenScenes is not { Count: >= 2 })
            throw new ArgumentException("Asset must always persist or persistsBtweenScenes should contain at least 2 scenes");
        (this.isAlwaysPersistent, this.persistsBtweenScenes) = (isAlwaysPersistent, persistsBtweenScenes);
    }
}
