using Corvane.Engine.Scenes;

namespace Corvane.Engine.Bundles;

/// <summary>Loaded content that is not a scene object.</summary>
public abstract class Asset(string name)
{
    public string Name => name;

    public bool IsReleased { get; private set; }

    /// <summary>Frees anything that a bundle hands out.</summary>
    public static void Release(object? asset)
    {
        (asset as Asset)?.Release();
        (asset as SceneObject)?.Destroy();
    }

    public virtual void Release() => IsReleased = true;
}
