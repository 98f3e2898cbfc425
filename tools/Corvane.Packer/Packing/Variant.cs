namespace Corvane.Packer.Packing;

/// <summary>A quality class of the bundles.</summary>
/// <param name="Scale">The resolution of its pictures, as a share of the best.</param>
sealed record Variant(string Name, float Scale)
{
    public static readonly Variant Base = new("base", 1);
    public static readonly IReadOnlyList<Variant> All = [new("low", 0.5f), new("mid", 0.75f), Base];
}
