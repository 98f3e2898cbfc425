using Corvane.Engine.Bundles;

namespace Corvane.Engine.Scenes;

/// <summary>Loads scenes by name, one at a time, beside the objects that outlive them.</summary>
public sealed class SceneManager
{
    readonly Dictionary<string, (Template Template, bool IsBundled)> scenes = [];
    readonly World world;
    Template? requested;

    internal SceneManager(World world)
    {
        this.world = world;
        Root = new SceneObject(world, "Root", isRoot: true);
        Persistent = Root.AddChild("Persistent");
        Current = Root.AddChild("");
    }

    /// <summary>The parent of <see cref="Persistent"/> and <see cref="Current"/>. Its space is the world's.</summary>
    public SceneObject Root { get; }

    /// <summary>What stands under this object survives every load.</summary>
    public SceneObject Persistent { get; }

    /// <summary>The loaded scene's top object, which bears its name.</summary>
    public SceneObject Current { get; private set; }

    /// <param name="isBundled">The scene can be loaded only while a bundle that holds it is open.</param>
    public void Register(string name, Action<SceneObject> build, bool isBundled = false) =>
        scenes[name] = (new Template(name, build), isBundled);

    /// <summary>Replaces the current scene as the next frame begins.</summary>
    public void Load(string name)
    {
        if (!scenes.TryGetValue(name, out var scene))
            throw new ArgumentException($"There is no scene \"{name}\"", nameof(name));
        if (scene.IsBundled && world.Find<BundleLibrary>()?.FindScene(name) == null)
            throw new InvalidOperationException($"No open bundle holds the scene \"{name}\"");
        requested = scene.Template;
    }

    /// <summary>The first component of the type anywhere in the world, hidden or not. This searches: keep what it finds.</summary>
    public T? Find<T>() where T : class => Root.GetAll<T>().FirstOrDefault();

    internal void LoadRequestedScene()
    {
        if (requested is not { } scene)
            return;
        requested = null;
        world.Log.Guard(Replace, scene);
    }

    internal void DestroyAll()
    {
        Current.Destroy();
        Persistent.Destroy();
    }

    void Replace(Template scene)
    {
        Current.Destroy();
        Current = scene.Instantiate();
        Current.SetParent(Root);
    }
}
