namespace Game.Skill;

/// <summary>How a flight follows its path.</summary>
public enum SkillPathRule
{
    /// <summary>Straight on toward the target point at the speed given at the start; not homing.</summary>
    Straight,
    /// <summary>Along the curve while its parameter is at most 1, then on along the curve's continuation at the speed.</summary>
    CurveThenStraight,
    /// <summary>Along the curve; the flight ends once the parameter passes 1.</summary>
    CurveEnds,
}
