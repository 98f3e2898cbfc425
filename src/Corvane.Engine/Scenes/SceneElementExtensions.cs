namespace Corvane.Engine.Scenes;

/// <summary>Reading references that may have outlived their object.</summary>
public static class SceneElementExtensions
{
    /// <summary>The element, or none when it has been destroyed.</summary>
    public static T? OrMissing<T>(this T? element) where T : class, ISceneElement => element is { IsDestroyed: false } ? element : null;
}
