using Game.Skill;

namespace GameBase;

/// <summary>A small hit-point bar above an enemy: a dark back and a fill that shrinks to the left as it is hurt.</summary>
public sealed class EnemyHpBar : Component
{
    public BaseEnemy? owner;
    public SpriteRenderer? fill;
    public float width = 0.7f;
    public float height = 0.09f;
    float shown = -1f;

    protected override void LateUpdate()
    {
        if (owner == null || fill == null) return;
        var f = owner.maxHp > 0 ? (float)Math.Clamp(owner.hp / owner.maxHp, 0, 1) : 0f;
        if (f == shown) return;
        shown = f;
        fill.Size = new Vector2(width * f, height);
        fill.Transform.LocalPosition = new Vector2(-width * (1 - f) / 2, 0);
        fill.Color = f > 0.5f ? new Color(0.35f, 0.9f, 0.35f) : f > 0.25f ? new Color(0.95f, 0.8f, 0.2f) : new Color(0.95f, 0.3f, 0.25f);
    }
}
