// STAND-IN
namespace Corvane.Game.Meta.Themes;

/// <summary>Draws the map in the current theme.</summary>
public sealed class SkinsController : Behaviour
{
    public static readonly WorldEvent<string> OnSkinChange = new();
}
