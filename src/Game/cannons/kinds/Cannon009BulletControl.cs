using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The Tesla's spark: flies straight and pierces; while it has bounces left, each hit turns it toward an
/// enemy within reach (possibly the one just hit) or, with none, straight up the field. A bounce keeps
/// the flight's life and never ends it; a hit without bounces left ends it once the pierce is used up.
/// </summary>
public sealed class Cannon009BulletControl : StraightBulletBase, ITriggerEnter2D
{
    public const float BounceReach = 10f;
    public const float FieldTop = 15f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_through <= 0 || !other.GameObject.CompareTag("Enemy")) return;
        CollisonAction?.Invoke(this, CollisonType.Trigger, other);
        _through--;
        if (m_NumberBouncyTarget > 0)
        {
            m_NumberBouncyTarget--;
            var next = GetEnemyCollison(Position, BounceReach);
            MoveTo(next != null ? next.Position : new Vector2(Position.X, FieldTop), moveSpeed);
            _rgb.Velocity = m_Velocity;
            return;
        }
        if (_through <= 0) CollisonAction?.Invoke(this, CollisonType.EndTime, null);
    }
}
