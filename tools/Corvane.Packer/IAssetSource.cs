namespace Corvane.Packer;

/// <summary>
/// Makes assets other than pictures. The packer finds every implementation, and runs it again only when its code
/// or content that it read through the <see cref="ContentFolder"/> has changed.
/// </summary>
public interface IAssetSource
{
    /// <summary>Files and folders, from the repository's root, with code that shapes the result besides the source's own folder.</summary>
    IEnumerable<string> OtherCode => [];

    IEnumerable<GeneratedAsset> Generate(ContentFolder content);
}
