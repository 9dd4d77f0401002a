namespace Game.Skill;

/// <summary>A laser strike: an emitter strike that, once its wait is over, moves along its path.</summary>
public sealed class EmitterLaserSkillLogic : EmitterSkillLogic
{
    public MoveWithPath MovePath = null!;

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        MovePath.StartMove(TimeDelay);
    }
}
