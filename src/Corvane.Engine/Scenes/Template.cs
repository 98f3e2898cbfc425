namespace Corvane.Engine.Scenes;

/// <summary>A named builder of scene objects. An instance is put together whole before anything on it wakes.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new instance under the parent; with none, it stays outside the scene, asleep.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = new SceneObject(name);
        build(instance);
        if (parent != null)
            instance.SetParent(parent);
        return instance;
    }
}
