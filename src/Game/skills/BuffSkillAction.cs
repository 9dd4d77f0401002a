using System.Collections;
using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// Puts timed effects on its slot's highest-merge cannon: each launch clears what the last one gave, sets
/// each cannon-owned effect in <see cref="SkillBuffData"/> for its time and hands the cannon the
/// enemy-owned effects for its own hits. An effect's end takes it off the cannon then in the slot.
/// </summary>
public sealed class BuffSkillAction : BaseSkillAction
{
    readonly List<Routine> m_IEEffectRunning = new();
    public EnemyBuffModel SkillBuffData = new();

    public BuffSkillAction(SkillRequestData data, int collisionMask) : base(data, collisionMask) { }

    protected override void SpamProjectile(Vector2 position)
    {
        SkillBuffData.ResetData();
        foreach (var routine in m_IEEffectRunning) routine.Stop();
        m_IEEffectRunning.Clear();
        var cannon = SlotCannon();
        if (cannon == null) return;
        var host = LayersHelper.Instance!;
        foreach (var effect in m_Cannon_SkillEffectModels) m_IEEffectRunning.Add(host.StartRoutine(OnProgressEffect(effect)));
        cannon.UpdateSkillEffect(m_Enemy_SkillEffectModels, ref SkillBuffData);
    }

    /// <summary>One effect's routine: its field is set at once and cleared when its time has passed; a kind without a field ends at once.</summary>
    IEnumerator OnProgressEffect(SkillBuffeffectModel effect)
    {
        if (IsTimed(effect.buffType))
        {
            SkillBuffData.AddData(effect);
            yield return new WaitForSeconds(effect.timeEffect);
            Clear(effect.buffType);
        }
        SlotCannon()?.RemoveSkillEffect(effect, ref SkillBuffData);
    }

    /// <summary>The cannon effects a buff skill holds for their time.</summary>
    static bool IsTimed(SkillBuffType type) => type is SkillBuffType.AtkSpeed or SkillBuffType.Dmg or SkillBuffType.DmgPercent
        or SkillBuffType.ShootTrigger or SkillBuffType.FightOff or SkillBuffType.KillExplosion;

    void Clear(SkillBuffType type)
    {
        var d = SkillBuffData;
        switch (type)
        {
            case SkillBuffType.AtkSpeed: d.BuffAtkSpeed = 0f; break;
            case SkillBuffType.Dmg: d.BuffDmg = 0f; break;
            case SkillBuffType.DmgPercent: d.BuffDmgPercent = 0f; break;
            case SkillBuffType.ShootTrigger: d.BuffThrough = 0; break;
            case SkillBuffType.FightOff: d.BuffFightOff = 0; break;
            case SkillBuffType.KillExplosion: d.BuffKillExplosion = 0; break;
        }
    }
}
