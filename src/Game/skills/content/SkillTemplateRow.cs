using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// One skill template, registered under the name the template sets give it: the logic it carries and that
/// logic's authored values and look. Sizes are world units.
/// </summary>
public sealed class SkillTemplateRow
{
    public readonly string name = "";
    public readonly SkillLogicKind logic;
    /// <summary>The flight path of the projectile kinds.</summary>
    public readonly BulletMovementType movementType;
    /// <summary>The emitters' wait before they strike, in seconds.</summary>
    public readonly float delay = 1f;
    /// <summary>Whether an emitter strikes what touches its collider (otherwise what stands within its radius when it strikes).</summary>
    public readonly bool damageCollider;
    /// <summary>Radius of the collider: a projectile's, an area's, an explosion's or an emitter's.</summary>
    public readonly float radius = 0.3f;
    public readonly Shape shape = Shape.Circle;
    public readonly Color color = Color.White;
    /// <summary>Side of the drawn shape.</summary>
    public readonly float size = 0.4f;
    /// <summary>How long an explosion's or an emitter's flash takes to fade, in seconds.</summary>
    public readonly float flash = 0.4f;
    /// <summary>The laser's path, local to where it strikes (scaled by its mover).</summary>
    public readonly IReadOnlyList<SkillPoint> path = Array.Empty<SkillPoint>();
    /// <summary>A laser beam from the sky sweeps its end through these points; without them the beam is a column standing up from the laser.</summary>
    public readonly IReadOnlyList<SkillPoint> sweep = Array.Empty<SkillPoint>();
    public readonly float sweepSpeed = 5f;
    public readonly float beamWidth = 0.3f;
    public readonly float beamLength = 10f;
}
