using System.Collections;
using Game.Logic.Skill;
using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// Strikes the field: each launch spawns its strikes a tenth of a second apart at random points, one per
/// horizontal band of equal height between y = 0 and y = 4, the first band lowest.
/// </summary>
public class EmitterSkillAction : SpawningSkillAction
{
    const float HalfWidth = 1.8f;
    const float Height = 4f;

    public EmitterSkillAction(SkillRequestData data, int collisionMask) : base(data, collisionMask) { }

    /// <summary>Spawns and starts strike <paramref name="index"/>; false when the pool gave nothing.</summary>
    protected internal override bool LaunchOne(int index, Vector2 target)
    {
        var spawned = Spawn(SkillTransformType.ProjectilePrefab, GetRandomSpamPoint(index, m_NumberProjectile), 0f);
        if (spawned == null) return false;
        var d = m_Data.data;
        Launch(spawned, target, d.RangeAtk, d.Speed, (int)m_MainDmg.NumberVictim, m_MainDmg.DurationDmg, m_MainDmg.RadiusDmg);
        return true;
    }

    /// <summary>Where strike <paramref name="index"/> of <paramref name="count"/> falls.</summary>
    public virtual Vector2 GetRandomSpamPoint(int index, int count)
    {
        var random = GameEngine.Current.Random;
        var band = Height / count;
        return new Vector2(random.Range(-HalfWidth, HalfWidth), random.Range(band * index, band * (index + 1)));
    }
}
