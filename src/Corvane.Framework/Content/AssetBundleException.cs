namespace Corvane.Framework.Content;

/// <summary>Content could not be found or delivered.</summary>
public sealed class AssetBundleException(string? message) : Exception(message ?? "");
