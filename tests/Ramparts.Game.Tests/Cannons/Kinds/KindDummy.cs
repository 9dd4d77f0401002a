using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine;
using Ramparts.Engine.Physics;

namespace Ramparts.Game.Tests.Cannons.Kinds;

/// <summary>
/// An enemy stand-in for the kinds' tests: tagged and layered as an enemy, on a dynamic body that stands
/// still, registered with the entity registry, and recording every hit it takes.
/// </summary>
public sealed class KindDummy : Component, IEnemy
{
    public readonly List<(double dmg, int crit)> hits = new();
    public CircleCollider2D collider = null!;
    /// <summary>Dies (and leaves the field) at its first hit.</summary>
    public bool diesOnHit;

    public double maxHealth => 1e9;
    public double currentHealth => 1e9;
    public double Atk => 0;
    public float moveSpeed { get; set; }
    public bool isDead { get; private set; }
    public bool active { get => GameObject.ActiveSelf; set => GameObject.SetActive(value); }

    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public float Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public static KindDummy At(float x, float y, float radius = 0.4f)
    {
        var go = new GameObject("Dummy") { Tag = "Enemy", Layer = LayersHelper.EnemyLayerIndex };
        go.Transform.Position = new Vector2(x, y);
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Dynamic });
        var collider = go.AddComponent(new CircleCollider2D { Radius = radius });
        var dummy = go.AddComponent(new KindDummy { collider = collider });
        EntityManager.Link(dummy, collider);
        return dummy;
    }

    public bool OnTakeDmg(double dmg, int crit)
    {
        hits.Add((dmg, crit));
        if (diesOnHit)
        {
            isDead = true;
            EntityManager.Unlink(this, collider);
            GameObject.SetActive(false);
        }
        return isDead;
    }

    public void OnTakeDmgPercent(float dmgPercent) { }
    public void OnTakeEffect(List<SkillBuffeffectModel>? effects) { }
    public void OnDeath() { }
    public void AtkWall(bool onAtk) { }
}
