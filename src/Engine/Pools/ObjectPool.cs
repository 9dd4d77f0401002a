namespace Ramparts.Engine.Pools;

/// <summary>
/// A named pool of instances made from registered templates (<see cref="GameEngine.Templates"/>). Idle
/// instances wait inactive under the pool's own object, one stack per template; a spawn takes one (or
/// makes a new one when none waits), places it and activates it, so its enable hooks run on every use.
/// A fresh instance runs its creation and enable hooks inside the template's factory, before it is placed.
/// </summary>
public sealed class ObjectPool
{
    readonly PoolSystem system;
    readonly Dictionary<string, Stack<GameObject>> idle = new();
    // How many instances of each template this pool has made.
    readonly Dictionary<string, int> made = new();
    GameObject? root;

    internal ObjectPool(PoolSystem system, string name)
    {
        this.system = system;
        Name = name;
    }

    public string Name { get; }

    /// <summary>The pool's own object: the parent of its idle instances and of spawns given no parent.</summary>
    public Transform Root
    {
        get
        {
            if (!GameObject.Alive(root)) root = new GameObject("[Pool] " + Name);
            return root!.Transform;
        }
    }

    /// <summary>
    /// An instance of <paramref name="template"/> at the world <paramref name="position"/> and z
    /// <paramref name="rotation"/> (degrees), under <paramref name="parent"/> or the pool's object, active.
    /// </summary>
    public GameObject Spawn(string template, Vector2 position, float rotation = 0f, Transform? parent = null)
    {
        var go = TakeIdle(template, out var member);
        if (go == null)
        {
            go = Make(template, out var fresh);
            member = fresh;
        }
        go.Transform.SetParent(parent ?? Root, false);
        go.Transform.Position = position;
        go.Transform.Rotation = rotation;
        member!.Spawned = true;
        member.Generation++;
        go.SetActive(true);
        return go;
    }

    /// <summary>As <see cref="Spawn(string, Vector2, float, Transform?)"/>, answering the instance's component of type T.</summary>
    public T Spawn<T>(string template, Vector2 position, float rotation = 0f, Transform? parent = null) where T : class
    {
        var go = Spawn(template, position, rotation, parent);
        return go.GetComponent<T>() ?? throw new InvalidOperationException($"The template \"{template}\" has no {typeof(T).Name}.");
    }

    /// <summary>
    /// Makes idle instances of <paramref name="template"/> until this pool has made at least
    /// <paramref name="count"/> of them (waiting or out), so that a scene whose peak is known (a battle's
    /// living-enemy cap) makes its instances while it loads rather than one by one as the peak is first
    /// reached in play.
    /// </summary>
    public void Prewarm(string template, int count)
    {
        for (var n = made.GetValueOrDefault(template); n < count; n++)
        {
            var go = Make(template, out var member);
            PutBack(go, member);
        }
    }

    GameObject Make(string template, out PoolMember member)
    {
        var go = system.Engine.Templates.Instantiate(template);
        member = system.Adopt(go, this, template);
        made[template] = made.GetValueOrDefault(template) + 1;
        return go;
    }

    /// <summary>Returns the instance to its pool now, or after <paramref name="delay"/> game seconds.</summary>
    public void Despawn(GameObject? instance, float delay = 0f) => system.Despawn(instance, delay);

    /// <summary>True while the instance is out of its pool (spawned and not returned).</summary>
    public bool IsSpawned(GameObject? instance) => system.IsSpawned(instance);

    /// <summary>The live instances of the template waiting in this pool.</summary>
    public int IdleCount(string template)
    {
        if (!idle.TryGetValue(template, out var stack)) return 0;
        var n = 0;
        foreach (var go in stack) if (GameObject.Alive(go)) n++;
        return n;
    }

    /// <summary>Destroys every idle instance now; instances out of the pool are left alone.</summary>
    public void DestroyIdle()
    {
        foreach (var stack in idle.Values)
        {
            while (stack.Count > 0)
            {
                var go = stack.Pop();
                if (GameObject.Alive(go)) GameObject.DestroyImmediate(go);
            }
        }
    }

    GameObject? TakeIdle(string template, out PoolMember? member)
    {
        member = null;
        if (!idle.TryGetValue(template, out var stack)) return null;
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            if (GameObject.Alive(go) && system.TryGetMember(go, out member) && !member!.Spawned) return go;
        }
        return null;
    }

    internal void PutBack(GameObject go, PoolMember member)
    {
        go.SetActive(false);
        if (!GameObject.Alive(go)) return;
        go.Transform.SetParent(Root, false);
        if (!idle.TryGetValue(member.Template, out var stack))
        {
            stack = new Stack<GameObject>();
            idle[member.Template] = stack;
        }
        stack.Push(go);
    }
}
