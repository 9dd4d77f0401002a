/*
 * Stands in for an enemy so that target searches and projectiles have something to find, and
 * records the damage it takes. At builds the object, and OnEnable links the component with its
 * collider in EntityManager until OnDisable unlinks the same pair.
 */
using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine;
using Ramparts.Engine.Physics;

namespace Ramparts.Game.Tests.Cannons;

/// <summary>A registered enemy that only counts what it takes.</summary>
public sealed class TargetDummy : Component, IEnemy
{
    public readonly List<(double dmg, int crit)> hits = new();
    public int effectCalls;
    public double hp = 1000;
    Collider2D col = null!;

    public static TargetDummy At(float x, float y, float radius = 0.3f)
    {
        var go = new GameObject("Dummy") { Tag = "Enemy", Layer = LayersHelper.EnemyLayerIndex };
        go.Transform.Position = new Vector2(x, y);
        // The collider goes on before the dummy, because OnEnable looks it up to make the link.
        go.AddComponent(new CircleCollider2D { Radius = radius, IsTrigger = true });
        return go.AddComponent<TargetDummy>();
    }

    protected override void OnEnable()
    {
        col = GetComponent<Collider2D>()!;
        EntityManager.Link(this, col);
    }

    protected override void OnDisable() => EntityManager.Unlink(this, col);

    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }
    public float Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }
    public bool active { get => GameObject.ActiveSelf; set => GameObject.SetActive(value); }
    public double maxHealth => 1000;
    public double currentHealth => hp;
    public double Atk => 1;
    public float moveSpeed { get; set; }
    public bool isDead => hp <= 0;

    /// <summary>
    /// Records the hit before lowering hp, and reports whether this hit or an earlier one brought
    /// hp to zero or below.
    /// </summary>
    public bool OnTakeDmg(double dmg, int crit)
    {
        hits.Add((dmg, crit));
        hp -= dmg;
        return isDead;
    }

    /// <summary>
    /// Takes a share of what is left, not of maxHealth: 0.5 twice leaves 250 of 1000. It adds
    /// nothing to hits.
    /// </summary>
    public void OnTakeDmgPercent(float dmgPercent) => hp -= hp * dmgPercent;
    public void OnTakeEffect(List<SkillBuffeffectModel>? effects) => effectCalls++;
    public void OnDeath() { }
    public void AtkWall(bool onAtk) { }
}
