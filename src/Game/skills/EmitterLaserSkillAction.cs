using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>The laser emitter: its beams stand evenly spaced across <see cref="MaxX"/> just below the field, spawned a frame apart.</summary>
public sealed class EmitterLaserSkillAction : EmitterSkillAction
{
    const float BeamY = -0.5f;

    public float MaxX = 2f;

    public EmitterLaserSkillAction(SkillRequestData data, int collisionMask) : base(data, collisionMask) { }

    protected internal override object AfterLaunch => WaitForEndOfFrame.Instance;

    /// <summary>A single beam stands at the origin; more spread from -MaxX/2 to +MaxX/2.</summary>
    public override Vector2 GetRandomSpamPoint(int index, int count) =>
        count < 2 ? Vector2.Zero : new Vector2(MaxX / (count - 1) * index - MaxX / 2f, BeamY);
}
