using Corvane.Engine.Timing;

namespace Corvane.Framework.Content.Resources;

/// <summary>An entry of the asset cache.</summary>
sealed record LoadedAsset(IWait yieldInstruction, ResourceLoaderPersistentAssetInfo? persistentAssetInfo);
