// STAND-IN
namespace Corvane.Game.Meta.Themes;

/// <summary>A map theme.</summary>
public sealed class SkinData
{
    public bool HasSnow { get; init; }
}
