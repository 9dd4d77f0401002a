using GameBase;
using Utils;

namespace Game.Skill;

/// <summary>The looks of the shot templates (content/cannons/shots.json), by the names the template sets give them.</summary>
public sealed class ShotContent
{
    public readonly IReadOnlyList<ShotLook> shots = Array.Empty<ShotLook>();

    /// <summary>The look authored under <paramref name="name"/>, or none.</summary>
    public ShotLook? Find(string name)
    {
        for (var i = 0; i < shots.Count; i++)
            if (shots[i].name == name) return shots[i];
        return null;
    }

    /// <summary>Each template named and authored once, with a size above 0.</summary>
    public static void Check(ShotContent c, ContentChecker k)
    {
        var names = new HashSet<string>();
        for (var i = 0; i < c.shots.Count; i++)
        {
            var s = c.shots[i];
            k.Text(s.name, $"shots[{i}].name");
            k.Unique(names, s.name, $"shots[{i}].name");
            k.That(s.width > 0 && s.height > 0, $"shots[{i}]", "width and height must be above 0");
        }
    }
}
