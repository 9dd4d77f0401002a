using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.Skeleton;

/// <summary>
/// A trail of fading copies of a shape. While <see cref="Ghosting"/> is on, a copy of the source's look is
/// left at its place every <see cref="Interval"/> seconds of game time; each copy fades out over
/// <see cref="FadeTime"/>. The copies are a small fixed set of objects of their own, reused in turn.
/// </summary>
public sealed class GhostTrail : Component
{
    GameObject[]? ghosts;
    SpriteRenderer[]? looks;
    float[]? ages;
    float[]? sourceAlpha;
    int next;
    float timer;

    public bool Ghosting { get; set; }
    public float Interval { get; set; } = 0.05f;
    public float FadeTime { get; set; } = 0.3f;
    public int MaxGhosts { get; set; } = 6;
    /// <summary>The colour a copy starts with, times the source's.</summary>
    public Color Tint { get; set; } = new(1f, 1f, 1f, 0.5f);
    /// <summary>The shape copied; when none, the first sprite renderer on this object or below it.</summary>
    public SpriteRenderer? Source { get; set; }

    /// <summary>How many copies show now.</summary>
    public int VisibleGhosts
    {
        get
        {
            if (looks == null) return 0;
            var n = 0;
            foreach (var l in looks) if (l.Enabled) n++;
            return n;
        }
    }

    protected internal override void Update()
    {
        var dt = Engine.Time.DeltaTime;
        Fade(dt);
        if (!Ghosting) return;
        timer -= dt;
        if (timer > 0f) return;
        timer = Interval;
        Capture();
    }

    void Fade(float dt)
    {
        if (looks == null) return;
        for (var i = 0; i < looks.Length; i++)
        {
            var look = looks[i];
            if (!look.Enabled) continue;
            ages![i] += dt;
            if (ages[i] >= FadeTime) { look.Enabled = false; continue; }
            look.Color = look.Color.WithAlpha(Tint.A * (1f - ages[i] / FadeTime) * sourceAlpha![i]);
        }
    }

    void Capture()
    {
        var src = Source ?? GetComponentInChildren<SpriteRenderer>();
        if (src == null || !src.Exists) return;
        EnsureGhosts();
        var i = next;
        next = (next + 1) % ghosts!.Length;
        var go = ghosts[i];
        var look = looks![i];
        go.Transform.Position = src.Transform.Position;
        go.Transform.Rotation = src.Transform.Rotation;
        go.Transform.LocalScale = src.Transform.LossyScale;
        look.Shape = src.Shape;
        look.Size = src.Size;
        look.SpriteId = src.SpriteId;
        look.FlipX = src.FlipX;
        look.SortingLayer = src.SortingLayer;
        look.SortingOrder = src.SortingOrder - 1;
        sourceAlpha![i] = src.Color.A;
        look.Color = src.Color * Tint;
        ages![i] = 0f;
        look.Enabled = true;
    }

    void EnsureGhosts()
    {
        var count = Math.Max(1, MaxGhosts);
        if (ghosts != null && ghosts.Length == count && AllAlive(ghosts)) return;
        DestroyGhosts();
        ghosts = new GameObject[count];
        looks = new SpriteRenderer[count];
        ages = new float[count];
        sourceAlpha = new float[count];
        for (var i = 0; i < count; i++)
        {
            ghosts[i] = new GameObject(GameObject.Name + " ghost");
            looks[i] = ghosts[i].AddComponent<SpriteRenderer>();
            looks[i].Enabled = false;
        }
        next = 0;
    }

    static bool AllAlive(GameObject[] objects)
    {
        foreach (var g in objects) if (!GameObject.Alive(g)) return false;
        return true;
    }

    void HideGhosts()
    {
        if (looks == null) return;
        foreach (var l in looks) if (l.Exists) l.Enabled = false;
    }

    void DestroyGhosts()
    {
        if (ghosts != null) foreach (var g in ghosts) GameObject.Destroy(g);
        ghosts = null;
        looks = null;
    }

    protected internal override void OnDisable()
    {
        HideGhosts();
        timer = 0f;
    }

    protected internal override void OnDestroy() => DestroyGhosts();
}
