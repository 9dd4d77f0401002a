using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>A battle cannon as the skill system sees it.</summary>
public interface ICannon
{
    /// <summary>The cannon's search id.</summary>
    int PoolId { get; }
    /// <summary>The equipment slot whose tech-part skill follows this cannon.</summary>
    int IndexSlotEquipment { get; set; }
    Transform Transform { get; }
    bool PauseGame { get; set; }
    Vector2 Position { get; set; }
    float Rotation { get; set; }

    SkillRequestData GetSkillRequestData(LevelSkillDetailModel levelSkillDetail, int level);
    void UpdateSkillEffect(List<SkillBuffeffectModel> effects, ref EnemyBuffModel buffModel);
    void RemoveSkillEffect(SkillBuffeffectModel effect, ref EnemyBuffModel buffModel);
    void OnProgressCollison(IBullet bullet, CollisonType collisonType, Collider2D? collider);
}
