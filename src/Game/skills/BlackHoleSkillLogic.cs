using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// A black hole: an area of fifteen places, whatever it is given, that pulls every enemy it took in
/// straight toward its centre at one unit a second of game time, each enemy once.
/// </summary>
public sealed class BlackHoleSkillLogic : AoeSkillLogic
{
    public const int Capacity = 15;
    const float PullSpeed = 1f;

    readonly List<IEnemy> m_EnemyMove = new();

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        m_EnemyMove.Clear();
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        m_NumberVictim = Capacity;
    }

    protected override void OnCounted(Collider2D other)
    {
        base.OnCounted(other);
        var enemy = EntityManager.GetEntity(other);
        if (enemy != null && !m_EnemyMove.Contains(enemy)) m_EnemyMove.Add(enemy);
    }

    protected override bool OnFixedUpdate()
    {
        if (!base.OnFixedUpdate()) return false;
        var centre = Position;
        var step = PullSpeed * Engine.Time.FixedDeltaTime;
        for (var i = m_EnemyMove.Count - 1; i >= 0; i--)
        {
            var enemy = m_EnemyMove[i];
            if (enemy.isDead)
            {
                m_EnemyMove.RemoveAt(i);
                continue;
            }
            enemy.Position = SkillPath.MoveTowards(enemy.Position, centre, step);
        }
        return true;
    }
}
