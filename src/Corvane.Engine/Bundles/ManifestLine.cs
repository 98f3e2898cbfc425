namespace Corvane.Engine.Bundles;

/// <summary>What a manifest knows of one bundle file.</summary>
public sealed record ManifestLine(string FileName, Guid Hash, IReadOnlyList<string> Dependencies);
