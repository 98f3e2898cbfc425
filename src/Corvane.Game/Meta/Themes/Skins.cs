// STAND-IN
namespace Corvane.Game.Meta.Themes;

/// <summary>The table of map themes.</summary>
public sealed class Skins
{
    public SkinData GetCurrentSkin() => new();
}
