namespace Corvane.Engine.Scenes;

/// <summary>A node of the scene tree: a named rectangle that carries components and children.</summary>
public sealed partial class SceneObject : ISceneElement
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    readonly bool isRoot;

    /// <summary>An object outside any scene. Nothing on it wakes until it is given a parent that is in one.</summary>
    public SceneObject(string name) : this(World.Current, name) { }

    internal SceneObject(World world, string name, bool isRoot = false)
    {
        (World, Name, this.isRoot) = (world, name, isRoot);
        IsActiveInScene = isRoot;
    }

    public World World { get; }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, with itself and all its ancestors active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Multiplies the opacity of everything drawn on and under this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws this object and those under it in the named layer, whatever its place in the tree.</summary>
    public string? SortingLayer { get; set; }

    /// <summary>Within a <see cref="SortingLayer"/> of its own, higher is nearer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The pointer passes through this object and those under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, buttons on and under this object still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The list whose rows are this object's children, if it is one's content.</summary>
    internal Ui.ScrollView? ScrolledBy { get; set; }

    public SceneObject AddChild(string name, Vector2 position = default, Vector2 size = default)
    {
        var child = new SceneObject(World, name) { AnchoredPosition = position, Size = size };
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Activated();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of the type on this object, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This object and everything under it, hidden or not, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The components of the type in <see cref="Tree"/>.</summary>
    public IEnumerable<T> GetAll<T>() => Tree().SelectMany(member => member.components.OfType<T>());

    public void SetActive(bool active)
    {
        IsActive = active;
        UpdateActivity();
    }

    /// <summary>Makes this the last, and so the nearest, child of the parent.</summary>
    /// <param name="inPlace">Keeps the position, rotation and scale that it has in the world.</param>
    public void SetParent(SceneObject parent, bool inPlace = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        var before = WorldMatrix;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (inPlace)
            PlaceAt(before);
        UpdateActivity();
    }

    /// <summary>Moves it among its siblings; later ones are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(Math.Min(index, Parent.children.Count), this);
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Disables and then destroys this object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Parent?.children.Remove(this);
        SceneObject[] doomed = [.. Tree()];
        foreach (var member in doomed)
            member.IsDestroyed = true;
        foreach (var component in doomed.SelectMany(member => member.components))
            component.Destroyed();
    }

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    bool ShouldBeActive => IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? isRoot);

    void UpdateActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        // The whole subtree changes first: callbacks may show, hide or destroy parts of it.
        List<Behaviour>? affected = null;
        SpreadActivity(ref affected);
        affected?.ForEach(static behaviour => behaviour.Activated());
        affected?.ForEach(static behaviour => behaviour.Refresh());
    }

    void SpreadActivity(ref List<Behaviour>? affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        foreach (var component in components)
        {
            if (component is Behaviour behaviour)
                (affected ??= []).Add(behaviour);
        }
        foreach (var child in children)
            child.SpreadActivity(ref affected);
    }
}
