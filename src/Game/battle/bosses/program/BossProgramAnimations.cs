using Ramparts.Engine.Skeleton;

namespace Game.Logic.Behaviour;

/// <summary>
/// The animations every boss has for its attack program's skills, beside its walk, attack and death: an
/// idle breath, a recoil for shots, a swell for casting shields and drops, a stretch for a dash and a
/// flicker for a teleport.
/// </summary>
public static class BossProgramAnimations
{
    public static readonly IReadOnlyList<AnimationRef> All = new AnimationRef[]
    {
        new("idle", 0.5f, new Vector2(1.03f, 0.97f)),
        new("shoot", 0.35f, new Vector2(1.12f, 0.86f), new Color(1f, 0.85f, 0.6f)),
        new("cast", 0.7f, new Vector2(1.18f, 1.18f), new Color(0.75f, 0.85f, 1f)),
        new("charge", 0.5f, new Vector2(0.85f, 1.3f), new Color(1f, 0.35f, 0.3f)),
        new("blink", 0.3f, new Vector2(0.7f, 0.7f), new Color(1f, 1f, 1f, 0.45f)),
    };

    /// <summary>The names a program may play: these and the boss's own walk and attack.</summary>
    public static bool Has(string name)
    {
        if (name is "move" or "attack") return true;
        for (var i = 0; i < All.Count; i++)
            if (All[i].Name == name) return true;
        return false;
    }
}
