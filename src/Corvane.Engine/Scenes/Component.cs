namespace Corvane.Engine.Scenes;

/// <summary>Something attached to a scene object: a picture, a text, a behaviour.</summary>
public abstract class Component : ISceneElement
{
    bool enabled = true;

    /// <summary>The object that carries it, from <see cref="SceneObject.Add{T}"/> on.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object != null)
                Refresh();
        }
    }

    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>Shows or hides the whole object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>The object has become active; every component hears this before any is refreshed.</summary>
    internal virtual void Activated() { }

    /// <summary>The object's activity or <see cref="Enabled"/> may have changed.</summary>
    internal virtual void Refresh() { }

    internal virtual void Destroyed() { }
}
