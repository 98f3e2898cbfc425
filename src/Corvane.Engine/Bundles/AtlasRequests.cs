using Corvane.Engine.Events;

namespace Corvane.Engine.Bundles;

/// <summary>Where those who need an atlas meet whoever knows how to load one.</summary>
public static class AtlasRequests
{
    /// <summary>Carries the atlas's tag, and the callback that wants it.</summary>
    public static readonly WorldEvent<string, Action<SpriteAtlas?>> OnRequested = new();
}
