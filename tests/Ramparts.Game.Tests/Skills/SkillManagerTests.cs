/*
 * Runs the skill managers on a started battle board and checks what their slots hold after each
 * change. StartedBoard places cannons, starts the board and lets half a second pass before handing
 * out SkillIngameManager.Instance, because a slot without a cannon takes no skill. The last test
 * builds its own SkillManager and calls PlayAction directly, where the factory's exception reaches
 * the caller; AddSkill in the second test logs the failure as a warning and returns null instead.
 */
using Game.Skill;
using Game.Skill.Data;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Diagnostics;
using Ramparts.Game.Tests.Battle.Board;

namespace Ramparts.Game.Tests.Skills;

/// <summary>The skill managers' tables: adding, replacing and refusing skills, and a factory that fails.</summary>
public sealed class SkillManagerTests : BoardTest
{
    /// <summary>
    /// Unpacks the id into skill and evolution level, ten skills to a level: id 3 gives skillId 4
    /// at levelEvol 1, and id 41 would give skillId 2 at levelEvol 5.
    /// </summary>
    static EquipmentSkillModel TechPart(int id, int slot = 0) =>
        new() { id = id, skillId = id % 10 + 1, levelEvol = id / 10 + 1, level = 1, slotIndex = slot };

    SkillIngameManager StartedBoard(string placements = "0:0:3")
    {
        Place(placements);
        StartBoard();
        Seconds(0.5);
        return SkillIngameManager.Instance!;
    }

    [Fact]
    public void ASecondSkillInAnOccupiedSlotDisarmsTheFirstAndARecordWithoutASkillIsRefused()
    {
        var skills = StartedBoard();
        var first = skills.AddSkill(TechPart(0))!;
        Assert.True(first.Start());
        var second = skills.AddSkill(TechPart(3))!;

        Assert.Same(second, skills.GetSkillWithSlot(0));
        // The replaced action was started above, so a false Update shows that losing the slot
        // disarmed it.
        Assert.False(first.Update());
        Assert.IsType<BuffSkillAction>(second);
        Assert.Same(Board.cannonList[0].Transform, second.ParentTransform);

        Assert.Null(skills.AddSkill(new EquipmentSkillModel { id = -1, skillId = 1, levelEvol = 1 }));
        Assert.Null(skills.AddSkill(new EquipmentSkillModel { id = 1, skillId = 0, levelEvol = 1 }));
        Assert.Null(skills.AddSkill(null));
        // Slot 1 holds no cannon: nothing is added and the slot stays empty.
        Assert.Null(skills.AddSkill(TechPart(4, slot: 1)));
        Assert.Null(skills.GetSkillWithSlot(1));

        skills.ResetSkill();
        Assert.Null(skills.GetSkillWithSlot(0));
    }

    [Fact]
    public void ABehaviourWithoutAnActionIsLoggedAndLeavesTheManagerWorking()
    {
        var skills = StartedBoard();
        // The id 1 and levelEvo 1 match what TechPart(0) asks for, so the lookup succeeds and the
        // failure comes from building the Grenade action.
        var grenade = new SkillDetailModel { id = 1, actionLogic = ActionLogic.Grenade, defaultPrefabId = 10 };
        grenade.levelSkillDetailDatas.Add(new LevelSkillDetailModel { levelEvo = 1 });
        var table = new TotalSkillData();
        table.skillDetailDatas.Add(grenade);
        var shipped = skills.totalSkill;
        skills.totalSkill = table;

        Assert.Null(skills.AddSkill(TechPart(0)));
        Assert.Null(skills.GetSkillWithSlot(0));
        Assert.Contains(Engine.LogConsole.Lines, l => l.level == LogLevel.Warning && l.text.Contains("Grenade"));

        // The manager still adds and ticks: a buildable skill launches once armed.
        skills.totalSkill = shipped;
        var buff = (BuffSkillAction)skills.AddSkill(TechPart(3))!;
        buff.Start();
        Frames(2);
        Assert.True(buff.SkillBuffData.BuffAtkSpeed > 0);
    }

    [Fact]
    public void TheFactoryRaisesItsFailureAndTheTableStaysAsItWasAndTicking()
    {
        _ = StartedBoard();
        var manager = new SkillManager();
        var haste = new SkillBuffeffectModel { id = 1, buffType = SkillBuffType.AtkSpeed, OwnerEffect = OwnerSkillBuffType.Cannon, value = 25, timeEffect = 1 };
        var request = new SkillRequestData
        {
            IdSkill = 4,
            actionLogic = ActionLogic.Buff,
            data = new SkillRequestSimpleData { mainDmg = new() { CooldownSkill = 5 }, AreaDps = new(), skillEffectModels = new() { haste } },
        };
        var kept = (BuffSkillAction)manager.PlayAction(request);

        request.actionLogic = ActionLogic.Mine;
        Assert.Throws<NotImplementedException>(() => manager.PlayAction(request));

        // The action of that id is still the table's, armed and ticked.
        kept.Start();
        manager.Update();
        // A value of 25 becomes 0.25 / 1.25 = 0.2, and it shows up here only if the manager's
        // Update still ticks this action.
        Assert.Equal(0.2f, kept.SkillBuffData.BuffAtkSpeed, 6);
    }
}
