using System.Buffers;

namespace Corvane.Engine.Bundles;

/// <summary>Keeps names that come from manifests and bundles inside the folder or address they are appended to.</summary>
public static class SafeName
{
    static readonly SearchValues<char> Reserved = SearchValues.Create("\\:%?#");

    public static string Require(string name)
    {
        bool escapes = name.AsSpan().ContainsAny(Reserved)
            || name.Any(char.IsControl)
            || name.Split('/').Any(segment => segment.AsSpan().Trim(". ").IsEmpty);
        return escapes ? throw new InvalidDataException($"The name \"{name}\" reaches outside its folder") : name;
    }
}
