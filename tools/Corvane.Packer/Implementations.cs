namespace Corvane.Packer;

/// <summary>Finds the packer's parts, so that adding one means adding a class and nothing else.</summary>
public static class Implementations
{
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
