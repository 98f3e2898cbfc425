namespace Corvane.Packer.Art;

/// <summary>Every picture of the game.</summary>
public static class ArtCatalogue
{
    public static IReadOnlyList<Drawing> All(ContentFolder content) =>
    [
        .. typeof(ArtCatalogue).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IArtFamily)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IArtFamily)Activator.CreateInstance(type)!).Draw(content)),
    ];
}
