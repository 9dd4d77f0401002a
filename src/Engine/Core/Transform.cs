namespace Ramparts.Engine;

/// <summary>
/// Position (2D), z rotation in degrees, scale and an optional mirror about the vertical axis
/// (a 180-degree turn about y). World values are composed through the parents on demand; the world
/// matrix is kept once composed until this transform or one of its parents changes.
/// </summary>
public class Transform
{
    readonly List<Transform> children = new();
    Vector2 localPosition;
    float localRotation;
    Vector2 localScale = Vector2.One;
    float localYaw;
    // Whether the yaw is a half turn (180 degrees, give or take whole turns): kept as the yaw is set.
    bool turnedAbout;
    Matrix3x2 worldMatrix;
    // Set when the kept world matrix no longer holds; a stale transform's descendants are all stale too.
    bool worldStale = true;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    public float LocalRotation { get => localRotation; set => Set(ref localRotation, value); }
    public Vector2 LocalScale { get => localScale; set => Set(ref localScale, value); }
    /// <summary>0 or 180: a turn of 180 about the vertical axis mirrors the object left to right.</summary>
    public float LocalYaw
    {
        get => localYaw;
        set
        {
            localYaw = value;
            turnedAbout = value != 0f && MathF.Abs(value % 360f) == 180f;
            Changed();
        }
    }

    internal Transform(GameObject owner) => GameObject = owner;

    public virtual Vector2 LocalPosition { get => localPosition; set => Set(ref localPosition, value); }

    /// <summary>Sets a field the pose is made of and marks the world matrices stale.</summary>
    private protected void Set<T>(ref T field, T value)
    {
        field = value;
        Changed();
    }

    /// <summary>
    /// Marks the world matrices of this transform and its descendants stale, after a change to anything
    /// their local poses or their parents' are made of.
    /// </summary>
    private protected void Changed()
    {
        if (worldStale) return;
        worldStale = true;
        for (var i = 0; i < children.Count; i++) children[i].Changed();
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var sx = LocalScale.X * (turnedAbout ? -1f : 1f);
            var p = LocalPosition;
            // Most objects are not turned: their matrix is the scale and the move, with no sine to take.
            if (LocalRotation == 0f) return new Matrix3x2(sx, 0f, 0f, LocalScale.Y, p.X, p.Y);
            return Matrix3x2.CreateScale(sx, LocalScale.Y)
                   * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
                   * Matrix3x2.CreateTranslation(p);
        }
    }

    /// <summary>True when an odd number of 180-degree turns on this object and its parents mirror it.</summary>
    public bool IsMirrored => turnedAbout != (Parent?.IsMirrored ?? false);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldStale)
            {
                worldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldStale = false;
            }
            return worldMatrix;
        }
    }

    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// World z rotation in degrees. Under a mirrored parent a local turn shows the other way round,
    /// so it counts negatively.
    /// </summary>
    public float Rotation
    {
        get => Parent == null ? LocalRotation : (Parent.IsMirrored ? -LocalRotation : LocalRotation) + Parent.Rotation;
        set => LocalRotation = Parent == null ? value : (Parent.IsMirrored ? Parent.Rotation - value : value - Parent.Rotation);
    }

    /// <summary>The world direction of the object's y axis, of unit length.</summary>
    public Vector2 Up
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(r), MathF.Cos(r));
        }
    }

    /// <summary>The world direction of the object's x axis, of unit length.</summary>
    public Vector2 Right
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    public Vector2 LossyScale
    {
        get
        {
            var s = LocalScale;
            return Parent == null ? s : s * Parent.LossyScale;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    public void Translate(Vector2 delta) => Position += delta;

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("An object cannot become a child of itself.");
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var old = Parent;
        old?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Changed();
        GameObject.Engine.Scenes.ParentChanged(GameObject, old, parent);
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector2.One;
            LocalScale = new Vector2(ps.X == 0 ? 0 : worldScale.X / ps.X, ps.Y == 0 ? 0 : worldScale.Y / ps.Y);
        }
        var parentActive = parent == null || parent.GameObject.activeInHierarchy;
        GameObject.Engine.Lifecycle.PropagateActive(GameObject, parentActive && GameObject.ActiveSelf);
    }

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.Scene.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a slash-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current.children)
                if (c.GameObject.Name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent) if (t == other) return true;
        return false;
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Changed();
    }
}
