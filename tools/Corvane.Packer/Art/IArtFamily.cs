namespace Corvane.Packer.Art;

/// <summary>A group of pictures drawn by code. <see cref="ArtCatalogue"/> finds every implementation.</summary>
public interface IArtFamily
{
    IEnumerable<Drawing> Draw(ContentFolder content);
}
