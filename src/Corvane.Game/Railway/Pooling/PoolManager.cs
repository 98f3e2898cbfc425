/*
 * Keeps two sets of instances per name, handed out and waiting, and moves an instance between them
 * instead of destroying it. Spawn takes a waiting instance or creates one, and Despawn puts it
 * back; both go through SetObjectActive, which also changes parent and visibility. The static
 * methods work on one manager for the world, made on first use. Both dictionaries must hold the
 * same names, since SetObjectActive checks only one of them before it indexes both. Delayed
 * returns are kept per instance, so that an earlier return or a discard can stop them.
 */
using Corvane.Game.Core.Earnings;

namespace Corvane.Game.Railway.Pooling;

/// <summary>Reusable instances of templates, pooled by name: an instance must keep the name of its template.</summary>
public sealed class PoolManager : Behaviour
{
    static readonly WorldLocal<PoolManager?> instance = new();

    readonly Dictionary<string, HashSet<SceneObject>> activeObjectsByName = [];
    readonly Dictionary<string, HashSet<SceneObject>> inactiveObjectsByName = [];
    /// <summary>
    /// Filled once, when an instance is created or adopted, so a component added to it later is not
    /// notified.
    /// </summary>
    readonly Dictionary<SceneObject, ISpawnable[]> spawnables = [];
    readonly Dictionary<SceneObject, Routine> pendingReturns = [];

    public static PoolManager Instance =>
        instance.Value.OrMissing() ?? World.Current.Scenes.Current.AddChild("Pool Manager").Add(new PoolManager());

    /// <summary>
    /// A name stays listed after ClearPool, with empty sets, and goes only with ClearAll.
    /// </summary>
    public static IReadOnlyCollection<string> PoolNames => Instance.inactiveObjectsByName.Keys;

    public bool dontDestroyOnLoad { get; init; } = true;

    /// <summary>Hands out a shown instance, outside the current scene; the caller gives it its parent.</summary>
    public static SceneObject Spawn(Template template, Vector2 position = default, float rotation = 0)
    {
        var pool = Instance;
        // A created instance is in neither set until HandOut files it. The position is set before
        // that call, so OnSpawn can already read it.
        var spawned = First(pool.inactiveObjectsByName.GetValueOrDefault(template.Name)) ?? pool.Create(template);
        (spawned.AnchoredPosition, spawned.Rotation) = (position, rotation);
        pool.HandOut(spawned);
        return spawned;
    }

    /// <summary>Spawns an instance and returns its component of the given type.</summary>
    public static T Spawn<T>(Template template, Vector2 position = default, float rotation = 0) where T : class =>
        Spawn(template, position, rotation).Get<T>() ?? throw new ArgumentException($"\"{template.Name}\" has no {typeof(T).Name}");

    /// <summary>
    /// Only ever grows the pool: with 3 instances and a target of 5 it makes 2, and with a target
    /// of 2 the size is -1 and the loop does not run.
    /// </summary>
    public static void ExpandPoolToSize(Template template, int toSize) => ExpandPoolWithSize(template, toSize - GetPoolSize(template.Name));

    /// <summary>
    /// The new instances go straight to the waiting set, without a call to OnSpawn or OnDespawn.
    /// </summary>
    public static void ExpandPoolWithSize(Template template, int size)
    {
        var pool = Instance;
        for (int i = 0; i < size; i++)
            pool.SetObjectActive(pool.Create(template), false);
    }

    /// <summary>Adopts an object that was made elsewhere into the pool of its name.</summary>
    public static void AddToPool(SceneObject adopted)
    {
        var pool = Instance;
        pool.RecordSpawnables(adopted);
        // An active object counts as just spawned and hears OnSpawn; an inactive one is filed
        // silently.
        if (adopted.IsActive)
            pool.HandOut(adopted);
        else
            pool.SetObjectActive(adopted, false);
    }

    /// <summary>Takes an instance back. An object that belongs to no pool is destroyed.</summary>
    public static void Despawn(SceneObject spawned)
    {
        var pool = Instance;
        // Membership goes by name alone: an unrecorded object that bears a pool's name is taken
        // into that pool, without OnDespawn.
        if (spawned.IsDestroyed || !pool.inactiveObjectsByName.TryGetValue(spawned.Name, out var inactive))
        {
            pool.Discard(spawned);
            return;
        }
        // A second return of the same instance must not run OnDespawn again.
        if (inactive.Contains(spawned))
            return;
        foreach (var spawnable in pool.spawnables.GetValueOrDefault(spawned, []))
            spawnable.OnDespawn();
        pool.SetObjectActive(spawned, false);
    }

    /// <summary>Takes an instance back after the delay, in seconds. Of two delays, the first wins.</summary>
    public static void Despawn(SceneObject spawned, float delay)
    {
        var pool = Instance;
        if (delay <= 0)
            Despawn(spawned);
        else if (!pool.pendingReturns.ContainsKey(spawned))
            pool.pendingReturns[spawned] = pool.StartRoutine(pool.DespawnLater(spawned, delay));
    }

    public static void DespawnAllActiveObjects()
    {
        // The list is a copy, because Despawn changes the sets being read.
        foreach (var spawned in Instance.activeObjectsByName.Values.SelectMany(active => active).ToList())
            Despawn(spawned);
    }

    public static int GetPoolSize(string name) => GetActivePoolSize(name) + GetInactivePoolSize(name);

    /// <summary>An instance that was destroyed along with the parent it had been given no longer counts.</summary>
    public static int GetActivePoolSize(string name) =>
        Instance.activeObjectsByName.GetValueOrDefault(name)?.Count(spawned => !spawned.IsDestroyed) ?? 0;

    public static int GetInactivePoolSize(string name) => Instance.inactiveObjectsByName.GetValueOrDefault(name)?.Count ?? 0;

    /// <summary>
    /// Destroys handed-out instances as well as waiting ones, and OnDespawn is not called for them.
    /// </summary>
    public static void ClearPool(Template template)
    {
        var pool = Instance;
        pool.DiscardAll(pool.activeObjectsByName.GetValueOrDefault(template.Name, []));
        pool.DiscardAll(pool.inactiveObjectsByName.GetValueOrDefault(template.Name, []));
    }

    public static void ClearAll()
    {
        Instance.ClearActiveObjects();
        Instance.ClearInactiveObjects();
    }

    protected override void OnWake()
    {
        // The first manager to wake stays; a later one destroys its own object and leaves the
        // pools alone.
        if (instance.Value.OrMissing() != null)
        {
            Object.Destroy();
            return;
        }
        instance.Value = this;
        if (dontDestroyOnLoad)
            Object.SetParent(World.Scenes.Persistent);
    }

    static SceneObject? First(HashSet<SceneObject>? instances)
    {
        if (instances == null)
            return null;
        using var walk = instances.GetEnumerator();
        return walk.MoveNext() ? walk.Current : null;
    }

    SceneObject Create(Template template)
    {
        var created = template.Instantiate();
        // The name is the pool's key, so it has to equal the template's for Despawn to find the
        // pool.
        created.Name = template.Name;
        RecordSpawnables(created);
        return created;
    }

    void RecordSpawnables(SceneObject pooled) => spawnables[pooled] = [.. pooled.Components.OfType<ISpawnable>()];

    void HandOut(SceneObject spawned)
    {
        SetObjectActive(spawned, true);
        foreach (var spawnable in spawnables.GetValueOrDefault(spawned, []))
            spawnable.OnSpawn();
    }

    /// <summary>
    /// Files the instance under its state and makes the pool on first use of the name. An instance
    /// going back is hidden before it moves under the manager, and one going out is shown only
    /// after it has its new parent.
    /// </summary>
    void SetObjectActive(SceneObject pooled, bool isActive)
    {
        if (!activeObjectsByName.ContainsKey(pooled.Name))
            (activeObjectsByName[pooled.Name], inactiveObjectsByName[pooled.Name]) = ([], []);
        (isActive ? inactiveObjectsByName : activeObjectsByName)[pooled.Name].Remove(pooled);
        (isActive ? activeObjectsByName : inactiveObjectsByName)[pooled.Name].Add(pooled);
        if (!isActive)
        {
            // Without this, a timer from the last use could take the instance back after it had
            // been spawned again.
            CancelPendingReturn(pooled);
            pooled.SetActive(false);
        }
        pooled.SetParent(isActive ? World.Scenes.Persistent : Object);
        pooled.SetActive(isActive);
    }

    IEnumerator<Wait> DespawnLater(SceneObject spawned, float delay)
    {
        yield return TimeController.GetNewWaitForSeconds(delay);
        // Forgotten first, so that the Despawn below does not find this routine and stop it while
        // it is running.
        pendingReturns.Remove(spawned);
        Despawn(spawned);
    }

    void CancelPendingReturn(SceneObject pooled)
    {
        if (pendingReturns.Remove(pooled, out var pending))
            pending.Stop();
    }

    void ClearActiveObjects() => ClearPools(activeObjectsByName);

    void ClearInactiveObjects() => ClearPools(inactiveObjectsByName);

    void ClearPools(Dictionary<string, HashSet<SceneObject>> pools)
    {
        DiscardAll(pools.Values.SelectMany(instances => instances));
        pools.Clear();
    }

    /// <summary>
    /// Copies the instances first, since Discard removes each from the set it may be read from.
    /// </summary>
    void DiscardAll(IEnumerable<SceneObject> instances) => instances.ToList().ForEach(Discard);

    /// <summary>
    /// Drops all tracking before destroying the object. It also works for an object in no pool,
    /// where the removals find nothing.
    /// </summary>
    void Discard(SceneObject pooled)
    {
        activeObjectsByName.GetValueOrDefault(pooled.Name)?.Remove(pooled);
        inactiveObjectsByName.GetValueOrDefault(pooled.Name)?.Remove(pooled);
        spawnables.Remove(pooled);
        CancelPendingReturn(pooled);
        pooled.Destroy();
    }
}
