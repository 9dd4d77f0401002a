using Utils;

namespace Game.Skill.Data;

/// <summary>
/// The authored skill tables (content/battle): skills, skill template sets, cannon effects and cannon
/// template sets, read once on first use and checked against one another. A file that cannot be read, or
/// whose rows break a rule, is refused with a message naming the file and the entry.
/// </summary>
public static class SkillTables
{
    public static readonly string DefaultFolder = Path.Combine(AppContext.BaseDirectory, "content", "battle");

    static TotalSkillData? skills;
    static TotalPrefabSkillData? skillPrefabs;
    static CannonEffectData? cannonEffects;
    static TotalPrefabsBulletCannonData? cannonPrefabs;

    static SkillTables() => Utils.StaticReset.Register(static () =>
    {
        skills = null;
        skillPrefabs = null;
        cannonEffects = null;
        cannonPrefabs = null;
        Folder = DefaultFolder;
    });

    /// <summary>Where the tables are read from.</summary>
    public static string Folder { get; set; } = DefaultFolder;

    public static TotalSkillData Skills => skills ?? Load().skills;
    public static TotalPrefabSkillData SkillPrefabs => skillPrefabs ?? Load().skillPrefabs;
    public static CannonEffectData CannonEffects => cannonEffects ?? Load().cannonEffects;
    public static TotalPrefabsBulletCannonData CannonPrefabs => cannonPrefabs ?? Load().cannonPrefabs;

    static (TotalSkillData skills, TotalPrefabSkillData skillPrefabs, CannonEffectData cannonEffects, TotalPrefabsBulletCannonData cannonPrefabs) Load()
    {
        var s = Read<TotalSkillData>("skills.json");
        var sp = Read<TotalPrefabSkillData>("skill-prefabs.json");
        var ce = Read<CannonEffectData>("cannon-effects.json");
        var cp = Read<TotalPrefabsBulletCannonData>("cannon-prefabs.json");
        SkillTableCheck.Check(s, sp, ce, cp);
        skills = s;
        skillPrefabs = sp;
        cannonEffects = ce;
        cannonPrefabs = cp;
        return (s, sp, ce, cp);
    }

    static T Read<T>(string file) where T : class => ContentFile.Read<T>(Path.Combine(Folder, file));
}
