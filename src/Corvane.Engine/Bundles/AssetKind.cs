namespace Corvane.Engine.Bundles;

/// <summary>What the bytes of a bundle entry are. The numbers are stored in bundle files.</summary>
public enum AssetKind : byte
{
    /// <summary>Any bytes; loads as a <see cref="TextAsset"/>.</summary>
    Bytes = 0,

    Atlas = 1,

    Manifest = 2,

    Scene = 3,

    /// <summary>The name of a template that <see cref="BundleLibrary"/> knows; loads as a sleeping instance of it.</summary>
    SceneObject = 4,
}
