namespace Corvane.Packer;

/// <summary>Bytes that the game asks for by name, such as "sounds/click".</summary>
/// <param name="Make">Runs in parallel with that of other assets.</param>
public sealed record GeneratedAsset(string Name, Func<byte[]> Make)
{
    /// <summary>Ships as a built-in resource and not in a bundle.</summary>
    public bool IsBuiltIn { get; init; }
}
