namespace Game.Skill;

/// <summary>An authored point, in world units, local to the object it belongs to.</summary>
public sealed class SkillPoint
{
    public readonly float x;
    public readonly float y;

    public Vector2 Vector => new(x, y);
}
