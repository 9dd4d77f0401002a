using GameBase;
using Utils;

namespace Game.Skill.Data;

/// <summary>
/// The authored skill tables (content/battle) of the running engine's content: skills, skill template sets,
/// cannon effects and cannon template sets. They are shared: a battle that needs its own numbers works on a
/// copy (<see cref="TotalSkillData.CopyFromOther"/>).
/// </summary>
public static class SkillTables
{
    public static TotalSkillData Skills => ContentRegistry.Current.Get(ContentFiles.Skills);
    public static TotalPrefabSkillData SkillPrefabs => ContentRegistry.Current.Get(ContentFiles.SkillPrefabs);
    public static CannonEffectData CannonEffects => ContentRegistry.Current.Get(ContentFiles.CannonEffects);
    public static TotalPrefabsBulletCannonData CannonPrefabs => ContentRegistry.Current.Get(ContentFiles.CannonPrefabs);
}
