using Game.Skill;
using Game.Skill.Data;
using Utils;

namespace GameBase;

/// <summary>
/// The authored cannon content (content/cannons): the looks of the
/// projectile, muzzle and impact templates that the cannon template sets name (the skill tables' cannon
/// template sets), and the cannon kinds' looks and animation durations.
/// </summary>
public sealed class CannonContent
{
    public List<ShotLook> shots = new();
    public List<CannonKindLook> kinds = new();

    /// <summary>The content of the running engine.</summary>
    public static CannonContent Shared
    {
        get
        {
            var content = ContentRegistry.Current;
            return new CannonContent { shots = content.Get(ContentFiles.Shots), kinds = content.Get(ContentFiles.KindLooks) };
        }
    }

    public CannonKindLook Kind(int kindIndex)
    {
        foreach (var k in kinds) if (k.kind == kindIndex) return k;
        throw new InvalidDataException($"{ContentFiles.KindLooks.Path} has no cannon kind {kindIndex}.");
    }

    /// <summary>Each template authored once, with a known role and behaviour.</summary>
    public static void CheckShots(List<ShotLook> shots, ContentChecker k)
    {
        var names = new HashSet<string>();
        for (var i = 0; i < shots.Count; i++)
        {
            var s = shots[i];
            k.Unique(names, s.name, $"[{i}].name");
            k.That(s.role is "projectile" or "muzzle" or "impact", $"[{i}].role", $"\"{s.role}\" is not a role");
            k.That(s.role != "projectile" || s.behaviour == ShotTemplates.Straight, $"[{i}].behaviour", $"\"{s.behaviour}\" is not a behaviour");
            k.That(Color.TryParseHtml(s.color, out _), $"[{i}].color", $"\"{s.color}\" is not a colour");
        }
    }

    /// <summary>A look for every kind, and every projectile, muzzle and impact template a set of the cannon template sets names is authored.</summary>
    public static void CheckKinds(List<CannonKindLook> kinds, ContentChecker k, ContentRegistry content)
    {
        for (var kind = 0; kind < KindContent.KindCount; kind++)
            k.That(kinds.Exists(l => l.kind == kind), "kinds", $"cannon kind {kind} has no look");
        for (var i = 0; i < kinds.Count; i++)
        {
            k.That(Color.TryParseHtml(kinds[i].bodyColor, out _), $"[{i}].bodyColor", "is not a colour");
            k.That(Color.TryParseHtml(kinds[i].barrelColor, out _), $"[{i}].barrelColor", "is not a colour");
        }
        var names = new HashSet<string>();
        foreach (var s in content.Get(ContentFiles.Shots)) names.Add(s.name);
        foreach (var cannon in content.Get(ContentFiles.CannonPrefabs).cannonPrefabModels)
            foreach (var set in cannon.levelCannon)
                foreach (var name in new[] { set.ImpactPrefab, set.MuzzlePrefab, set.ProjectilePrefab })
                    k.That(string.IsNullOrEmpty(name) || names.Contains(name), "kinds",
                        $"the template set of kind {cannon.CannonId} level {set.id} names \"{name}\", which {ContentFiles.Shots.Path} does not author");
    }
}
