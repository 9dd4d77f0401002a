/*
 * Makes the action for each skill in the shipped table and checks that a BuffSkillAction comes
 * back exactly when the skill's actionLogic is Buff.
 */
using Game.Skill;
using Game.Skill.Data;
using Game.Skill.Structs;

namespace Ramparts.Game.Tests.Skills;

public sealed class SkillKindsContentTests : GameTest
{
    [Fact]
    public void EveryShippedSkillNamesABehaviourThatHasAnAction()
    {
        foreach (var skill in SkillTables.Skills.skillDetailDatas)
        {
            var request = skill.GetSkillReuest(1);
            var action = BaseSkillAction.MakeAction(request, LayersHelper.Instance!.EnemyLayer);
            Assert.Equal(skill.actionLogic == ActionLogic.Buff, action is BuffSkillAction);
        }
    }
}
