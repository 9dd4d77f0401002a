namespace Ramparts.Engine.Physics;

/// <summary>
/// The 2D physics of one engine (<c>engine.System&lt;Physics2D&gt;()</c>). Each fixed step, after the
/// components' fixed-step hooks, it:
/// <list type="number">
/// <item>moves dynamic and kinematic bodies by their velocity (no gravity, no drag);</item>
/// <item>pushes each dynamic body's solid colliders out of the static and kinematic solid colliders they
/// entered and removes the velocity into them (no bounce), finding those through a grid of the blocking
/// colliders alone;</item>
/// <item>finds the touching pairs through a uniform grid per layer and sends the callbacks: exits, then
/// entries, then trigger stays.</item>
/// </list>
/// Both searches grow with the number of colliders, not with how many crowd one place: a crowd on a
/// layer that ignores itself is never paired within itself, and a body is pushed only against blockers.
/// A pair meets when the collision matrix lets their layers meet and at least one of them sits on a
/// dynamic or kinematic body. A pair with a trigger overlaps while the shapes overlap (touching counts);
/// a solid pair, which needs a dynamic body, is in contact while the gap is at most
/// <see cref="ContactOffset"/>, so a body stopped against a wall with zero velocity stays in contact.
/// Solid pairs of two bodies report contacts but do not push each other.
/// Disabling, deactivating or destroying a collider ends its contacts at once and sends the exits to the
/// other side and to the enabled components still active on its own side. Re-enabling it over an overlap
/// begins a new contact at the next step.
/// Queries read the colliders' current poses and include triggers.
/// </summary>
public sealed class Physics2D : IEngineSystem
{
    public const int AllLayers = -1;
    const int ResolveIterations = 2;

    readonly List<Collider2D> colliders = new();
    readonly List<Rigidbody2D> bodies = new();
    readonly LayerMatrix matrix = new();
    readonly BroadphaseGrid grid = new();
    readonly BroadphaseGrid blockerGrid = new();
    readonly List<Collider2D> blockers = new();
    readonly List<Collider2D> pushed = new();
    readonly ContactSet contacts = new();
    readonly List<(Collider2D, Collider2D)> candidates = new();
    readonly List<Collider2D> nearby = new();
    readonly List<Collider2D> scratch = new();
    int nextId;
    float cellSize = 1f;

    /// <summary>The gap up to which two solid colliders still count as touching.</summary>
    public float ContactOffset { get; set; } = 0.01f;

    /// <summary>The side of a broadphase cell, in world units.</summary>
    public float CellSize
    {
        get => cellSize;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "The cell size must be above 0.");
            cellSize = value;
        }
    }

    public int ColliderCount => colliders.Count;
    public int ContactCount => contacts.Count;

    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => matrix.Set(a, b, !ignore);
    public bool GetIgnoreLayerCollision(int a, int b) => !matrix.Collide(Layer(a), Layer(b));

    /// <summary>True while the two colliders are in contact (a begun, not yet ended, contact).</summary>
    public bool AreTouching(Collider2D a, Collider2D b) => contacts.Contains(a, b);

    public void FixedStep(GameEngine engine) => Step(engine.Time.FixedDeltaTime);

    /// <summary>One physics step of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        Integrate(dt);
        RefreshShapes();
        CollectBlockers();
        blockerGrid.Build(blockers, cellSize, ContactOffset);
        if (Resolve()) RefreshShapes();
        blockerGrid.Clear();
        grid.Build(colliders, cellSize, ContactOffset);
        FindContacts();
        grid.Clear();
        contacts.Dispatch();
    }

    void Integrate(float dt)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.BodyType == BodyType.Static || b.Velocity == Vector2.Zero) continue;
            b.Transform.Position += b.Velocity * dt;
        }
    }

    void RefreshShapes()
    {
        for (var i = 0; i < colliders.Count; i++) colliders[i].shape = colliders[i].ComputeShape();
    }

    /// <summary>
    /// Sorts the solid colliders into those a dynamic body can be pushed out of (without a body, or on a
    /// static or kinematic one) and those of dynamic bodies, which are pushed, in registration order.
    /// </summary>
    void CollectBlockers()
    {
        blockers.Clear();
        pushed.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger) continue;
            var body = c.AttachedRigidbody;
            if (body == null || body.BodyType != BodyType.Dynamic) blockers.Add(c);
            else pushed.Add(c);
        }
    }

    /// <summary>Pushes dynamic bodies out of static and kinematic solids; true when anything moved.</summary>
    bool Resolve()
    {
        var moved = false;
        for (var iteration = 0; iteration < ResolveIterations; iteration++)
        {
            var any = false;
            for (var i = 0; i < pushed.Count; i++)
            {
                var c = pushed[i];
                var body = c.AttachedRigidbody!;
                // A push earlier in this pass may have moved this collider's body.
                if (any) c.shape = c.ComputeShape();
                nearby.Clear();
                blockerGrid.Query(c.shape.Min, c.shape.Max, nearby);
                for (var j = 0; j < nearby.Count; j++)
                {
                    var o = nearby[j];
                    if (!o.IsRegistered) continue;
                    var ob = o.AttachedRigidbody;
                    if (ob != null && ob.BodyType == BodyType.Dynamic) continue;
                    if (!matrix.Collide(Layer(c), Layer(o))) continue;
                    var sep = ShapeMath.Separation(in c.shape, in o.shape, out var n);
                    if (sep >= 0f) continue;
                    body.Transform.Position += n * -sep;
                    var into = Vector2.Dot(body.Velocity, n);
                    if (into < 0f) body.Velocity -= n * into;
                    c.shape = c.ComputeShape();
                    any = true;
                }
            }
            if (!any) break;
            moved = true;
        }
        return moved;
    }

    void FindContacts()
    {
        contacts.BeginStep();
        candidates.Clear();
        grid.CollectPairs(candidates, matrix);
        for (var i = 0; i < candidates.Count; i++)
        {
            var (a, b) = candidates[i];
            if (!Meets(a, b, out var trigger)) continue;
            var sep = ShapeMath.Separation(in a.shape, in b.shape, out var n);
            if (trigger ? sep > 0f : sep > ContactOffset) continue;
            contacts.Found(new ContactPair(a, b, trigger, n));
        }
    }

    bool Meets(Collider2D a, Collider2D b, out bool trigger)
    {
        trigger = a.IsTrigger || b.IsTrigger;
        var ba = a.AttachedRigidbody;
        var bb = b.AttachedRigidbody;
        if (ba == null && bb == null) return false;
        if (ba == bb) return false;
        if (!matrix.Collide(Layer(a), Layer(b))) return false;
        return trigger || ba?.BodyType == BodyType.Dynamic || bb?.BodyType == BodyType.Dynamic;
    }

    internal static int Layer(Collider2D c) => Layer(c.GameObject.Layer);
    static int Layer(int layer) => (uint)layer < 32 ? layer : 0;
    static bool InMask(Collider2D c, int mask) => (mask & (1 << Layer(c))) != 0;

    // ---- queries ----

    /// <summary>
    /// Writes the colliders on <paramref name="layerMask"/> that overlap the circle into
    /// <paramref name="results"/>, in registration order, and answers how many (at most its length).
    /// </summary>
    public int OverlapCircle(Vector2 center, float radius, Collider2D[] results, int layerMask = AllLayers)
    {
        var probe = ColliderShape.Circle(center, radius);
        scratch.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!InMask(c, layerMask)) continue;
            var s = c.ComputeShape();
            if (ShapeMath.Separation(in s, in probe, out _) <= 0f) scratch.Add(c);
        }
        return CopySorted(results);
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider on the mask that contains the
    /// point, in registration order (the order colliders were first enabled), and answers how many.
    /// </summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        scratch.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!InMask(c, layerMask)) continue;
            var s = c.ComputeShape();
            if (ShapeMath.Contains(in s, point)) scratch.Add(c);
        }
        SortScratch();
        results.AddRange(scratch);
        return results.Count;
    }

    /// <summary>
    /// The nearest collider on the mask met by the ray from <paramref name="origin"/> along
    /// <paramref name="direction"/> within <paramref name="distance"/>; a collider the ray starts in is
    /// hit at distance 0. Ties go to the earlier registered collider. No hit when the direction is zero.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var len = direction.Length();
        if (len < 1e-8f || distance < 0f) return default;
        var dir = direction / len;
        Collider2D? best = null;
        var bestDistance = float.PositiveInfinity;
        var bestNormal = Vector2.Zero;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!InMask(c, layerMask)) continue;
            var s = c.ComputeShape();
            if (!ShapeMath.Raycast(in s, origin, dir, distance, out var d, out var n)) continue;
            if (d < bestDistance || (d == bestDistance && best != null && c.id < best.id))
            {
                best = c;
                bestDistance = d;
                bestNormal = n;
            }
        }
        return best == null ? default : new RaycastHit2D(best, origin + dir * bestDistance, bestNormal, bestDistance);
    }

    int CopySorted(Collider2D[] results)
    {
        SortScratch();
        var n = Math.Min(results.Length, scratch.Count);
        for (var i = 0; i < n; i++) results[i] = scratch[i];
        return n;
    }

    /// <summary>Insertion sort by id: the lists are short and this allocates nothing.</summary>
    void SortScratch()
    {
        for (var i = 1; i < scratch.Count; i++)
        {
            var c = scratch[i];
            var j = i - 1;
            while (j >= 0 && scratch[j].id > c.id)
            {
                scratch[j + 1] = scratch[j];
                j--;
            }
            scratch[j + 1] = c;
        }
    }

    // ---- registration ----

    internal void Register(Collider2D c)
    {
        if (c.IsRegistered) return;
        if (c.id == 0) c.id = ++nextId;
        c.body = c.GetComponentInParent<Rigidbody2D>();
        c.registryIndex = colliders.Count;
        colliders.Add(c);
        contacts.Reserve(colliders.Count * 2);
        candidates.EnsureCapacity(colliders.Count * 4);
    }

    internal void Unregister(Collider2D c)
    {
        if (!c.IsRegistered) return;
        var i = c.registryIndex;
        var last = colliders.Count - 1;
        colliders[i] = colliders[last];
        colliders[i].registryIndex = i;
        colliders.RemoveAt(last);
        c.registryIndex = -1;
        contacts.EndAll(c);
    }

    internal void RegisterBody(Rigidbody2D b)
    {
        if (b.registryIndex >= 0) return;
        b.registryIndex = bodies.Count;
        bodies.Add(b);
        Relink(b.Transform);
    }

    internal void UnregisterBody(Rigidbody2D b)
    {
        if (b.registryIndex < 0) return;
        var i = b.registryIndex;
        var last = bodies.Count - 1;
        bodies[i] = bodies[last];
        bodies[i].registryIndex = i;
        bodies.RemoveAt(last);
        b.registryIndex = -1;
    }

    /// <summary>Links the colliders under a body enabled after them to their nearest body.</summary>
    static void Relink(Transform t)
    {
        var list = t.GameObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is Collider2D { IsRegistered: true } c)
                c.body = c.GetComponentInParent<Rigidbody2D>();
        for (var i = 0; i < t.ChildCount; i++) Relink(t.GetChild(i));
    }

    public void Reset()
    {
        foreach (var c in colliders) c.registryIndex = -1;
        foreach (var b in bodies) b.registryIndex = -1;
        colliders.Clear();
        bodies.Clear();
        contacts.Clear();
        grid.Clear();
        blockerGrid.Clear();
        blockers.Clear();
        pushed.Clear();
        matrix.Reset();
    }
}
