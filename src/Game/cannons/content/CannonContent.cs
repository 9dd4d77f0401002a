using Game.Skill;
using Game.Skill.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Utils;

namespace GameBase;

/// <summary>
/// The authored cannon content, read once from content/cannons beside the program: the looks of the
/// projectile, muzzle and impact templates that the cannon template sets name (the skill tables' cannon
/// template sets), and the cannon kinds' looks and animation durations.
/// </summary>
public sealed class CannonContent
{
    public static readonly string DefaultFolder = Path.Combine(AppContext.BaseDirectory, "content", "cannons");
    public const string ShotsFile = "shots.json", KindsFile = "kinds.json";

    static readonly JsonSerializerSettings settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter() },
    };

    static CannonContent? shared;

    static CannonContent() => StaticReset.Register(static () => shared = null);

    public List<ShotLook> shots = new();
    public List<CannonKindLook> kinds = new();

    /// <summary>The content of the default folder, read on first use.</summary>
    public static CannonContent Shared => shared ??= Load(DefaultFolder, SkillTables.CannonPrefabs);

    /// <summary>
    /// Reads both files and checks that they author every template the given template sets name; a missing
    /// or broken file is an error, since no cannon can shoot without them.
    /// </summary>
    public static CannonContent Load(string folder, TotalPrefabsBulletCannonData prefabs)
    {
        var content = new CannonContent
        {
            shots = Read<List<ShotLook>>(folder, ShotsFile),
            kinds = Read<List<CannonKindLook>>(folder, KindsFile),
        };
        content.Check(prefabs);
        return content;
    }

    public CannonKindLook Kind(int kindIndex)
    {
        foreach (var k in kinds) if (k.kind == kindIndex) return k;
        throw new InvalidDataException($"{KindsFile} has no cannon kind {kindIndex}.");
    }

    static T Read<T>(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), settings)
            ?? throw new InvalidDataException($"The cannon content file {path} is empty.");
    }

    /// <summary>Every projectile, muzzle and impact template a set names is authored; every kind has a look and a level-1 set.</summary>
    void Check(TotalPrefabsBulletCannonData prefabs)
    {
        var names = new HashSet<string>();
        foreach (var s in shots)
        {
            if (!names.Add(s.name)) throw new InvalidDataException($"{ShotsFile}: the template \"{s.name}\" is authored twice.");
            if (s.role is not ("projectile" or "muzzle" or "impact"))
                throw new InvalidDataException($"{ShotsFile}: \"{s.name}\" has the unknown role \"{s.role}\".");
            if (s.role == "projectile" && s.behaviour != ShotTemplates.Straight)
                throw new InvalidDataException($"{ShotsFile}: the projectile \"{s.name}\" has the unknown behaviour \"{s.behaviour}\".");
        }
        for (var kind = 0; kind < 10; kind++)
        {
            Kind(kind);
            if (prefabs.GetPrefabs(kind + 1, 1) == null) throw new InvalidDataException($"Cannon kind {kind + 1} has no template set.");
        }
        foreach (var cannon in prefabs.cannonPrefabModels)
            foreach (var set in cannon.levelCannon)
                foreach (var name in new[] { set.ImpactPrefab, set.MuzzlePrefab, set.ProjectilePrefab })
                    if (!string.IsNullOrEmpty(name) && !names.Contains(name))
                        throw new InvalidDataException($"The template set of kind {cannon.CannonId} level {set.id} names \"{name}\", which {ShotsFile} does not author.");
    }
}
