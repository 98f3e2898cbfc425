namespace Corvane.Framework.Components;

/// <summary>Another Facebook user's profile.</summary>
/// <param name="pic">The address of the picture.</param>
/// <param name="isSilhouette">The picture is only a placeholder.</param>
public sealed record FBUserData(string id, string? name, string? pic, string? picCacheKey, bool isSilhouette);
