using Game.Skill;

namespace GameBase;

/// <summary>
/// A small hit-point bar above an enemy: a dark back and a fill that shrinks to the left as it is hurt. It reads left
/// to right whichever way its enemy faces (a boss turns about at each end of its patrol), so over a boss it shows
/// what the boss bar at the top shows; it is right from the frame its enemy comes in.
/// </summary>
public sealed class EnemyHpBar : Component
{
    public BaseEnemy? owner;
    public SpriteRenderer? fill;
    public float width = 0.7f;
    public float height = 0.09f;
    float shown = -1f;

    protected override void OnEnable()
    {
        shown = -1f;
        Refresh();
    }

    protected override void LateUpdate() => Refresh();

    void Refresh()
    {
        if (owner == null || fill == null) return;
        // The bar turns with its enemy; a counter-turn keeps it unmirrored.
        Transform.LocalYaw = Transform.Parent is { IsMirrored: true } ? 180f : 0f;
        var f = owner.maxHp > 0 ? (float)Math.Clamp(owner.hp / owner.maxHp, 0, 1) : 0f;
        if (f == shown) return;
        shown = f;
        fill.Size = new Vector2(width * f, height);
        fill.Transform.LocalPosition = new Vector2(-width * (1 - f) / 2, 0);
        fill.Color = f > 0.5f ? new Color(0.35f, 0.9f, 0.35f) : f > 0.25f ? new Color(0.95f, 0.8f, 0.2f) : new Color(0.95f, 0.3f, 0.25f);
    }
}
