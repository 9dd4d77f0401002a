using System.Collections;
using Game.Logic.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// Throws the skill's items from its parent, a tenth of a second apart, at a point on the field's centre
/// line between 1.5 and 3 units up; an item that reports an explosion sets off the skill's explosion area.
/// </summary>
public class WallItemSkillAction : SpawningSkillAction
{
    const float TargetLow = 1.5f;
    const float TargetHigh = 3f;

    public WallItemSkillAction(SkillRequestData data, int collisionMask) : base(data, collisionMask) { }

    protected internal override bool LaunchOne(int index, Vector2 position)
    {
        var d = m_Data.data;
        var spawned = Spawn(SkillTransformType.ProjectilePrefab, position, 0f);
        if (spawned == null) return false;
        spawned.Rotation = AngleTo(spawned.Position, position);
        Launch(spawned, GetTargetPosition(), d.RangeAtk, d.Speed, (int)m_MainDmg.NumberVictim, 0f, m_MainDmg.RadiusDmg);
        return true;
    }

    /// <summary>Where an item is thrown.</summary>
    public virtual Vector2 GetTargetPosition() => new(0f, GameEngine.Current.Random.Range(TargetLow, TargetHigh));

    public override void OnProgressCollison(ISkillLogic skillLogic, CollisonType collisonType, Collider2D? collider2D)
    {
        base.OnProgressCollison(skillLogic, collisonType, collider2D);
        if (collisonType == CollisonType.Explosion) ExplodeAt(skillLogic);
    }
}
