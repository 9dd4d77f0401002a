using System.Collections;
using Game.Logic.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// Launches the skill's projectiles one after another, a tenth of a second apart, from where its parent
/// stood at the launch toward a point two units ahead of the parent, scattered within a unit. A projectile
/// that reports an explosion sets off the skill's explosion area where it is.
/// </summary>
public sealed class ProjectileAction : SpawningSkillAction
{
    public ProjectileAction(SkillRequestData data, int collisionMask) : base(data, collisionMask) { }

    protected internal override bool LaunchOne(int index, Vector2 position)
    {
        var d = m_Data.data;
        var random = GameEngine.Current.Random;
        var spawned = Spawn(SkillTransformType.ProjectilePrefab, position, 0f);
        if (spawned == null) return false;
        var parent = ParentTransform;
        var parentPosition = parent?.Position ?? position;
        spawned.Rotation = AngleTo(spawned.Position, parentPosition);
        var up = parent?.Up ?? Vector2.UnitY;
        var scatter = new Vector2(random.InsideUnitCircle.X, random.InsideUnitCircle.Y);
        var target = parentPosition + 2f * up + scatter;
        Launch(spawned, target, d.RangeAtk, d.Speed, (int)m_MainDmg.NumberVictim, 0f, m_MainDmg.RadiusDmg);
        return true;
    }

    public override void OnProgressCollison(ISkillLogic skillLogic, CollisonType collisonType, Collider2D? collider2D)
    {
        base.OnProgressCollison(skillLogic, collisonType, collider2D);
        if (collisonType == CollisonType.Explosion) ExplodeAt(skillLogic);
    }
}
