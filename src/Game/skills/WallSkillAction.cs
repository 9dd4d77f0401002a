using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// The wall's own skill: its items are aimed at the wall itself, where they stand, and hit for the damages of
/// the skill's level in the wall skill table. They owe nothing to the tech part that shares the wall's slot
/// number, nor to the board's cannons.
/// </summary>
public sealed class WallSkillAction : WallItemSkillAction
{
    public WallSkillAction(SkillRequestData data, int collisionMask) : base(data, collisionMask) { }

    /// <summary>The request's damages, copied from the skill's level, stand as they are.</summary>
    protected override void ReadDamage() { }

    public override Vector2 GetTargetPosition() => ParentTransform?.Position ?? Vector2.Zero;
}
