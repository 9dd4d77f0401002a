using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>The wall's own skill: its items are aimed at the wall itself, where they stand.</summary>
public sealed class WallSkillAction : WallItemSkillAction
{
    public WallSkillAction(SkillRequestData data, int collisionMask) : base(data, collisionMask) { }

    public override Vector2 GetTargetPosition() => ParentTransform?.Position ?? Vector2.Zero;
}
