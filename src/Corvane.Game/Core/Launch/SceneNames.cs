namespace Corvane.Game.Core.Launch;

/// <summary>The game's two scenes.</summary>
public static class SceneNames
{
    public const string Loader = "InitialScene";
    public const string Main = "Main";
}
