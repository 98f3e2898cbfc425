using Corvane.Engine.Bundles;

namespace Corvane.Framework.Content.Resources;

/// <summary>An atlas that is being loaded, and everyone who waits for it.</summary>
sealed record SpriteAtlasRequest(string tag, ResourceLoaderAsyncOperation<SpriteAtlas> asyncOp, List<Action<SpriteAtlas?>> callbacks);
