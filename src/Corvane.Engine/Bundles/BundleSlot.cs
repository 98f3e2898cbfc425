namespace Corvane.Engine.Bundles;

/// <summary>Where an entry lies in a bundle file.</summary>
readonly record struct BundleSlot(AssetKind Kind, long Offset, int Length);
