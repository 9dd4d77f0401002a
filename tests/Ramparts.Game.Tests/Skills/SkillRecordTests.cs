/*
 * Checks the skill and cannon-effect records on hand-built tables, with no board or engine
 * running. The static helpers Fx, Effects and Sets build small tables whose numbers make each
 * merge, fallback or conversion visible in the result. Several tests read the source again after a
 * lookup or compare references, because the tables are shared data that a caller's result must not
 * alter.
 */
using Game.Skill;
using Game.Skill.Data;
using Game.Skill.Structs;

namespace Ramparts.Game.Tests.Skills;

public sealed class SkillRecordTests
{
    /// <summary>
    /// The time defaults to 1, so only the tests that care about duration pass it.
    /// </summary>
    static SkillBuffeffectModel Fx(int id, SkillBuffType type, float value, float time = 1) =>
        new() { id = id, buffType = type, value = value, timeEffect = time };

    /// <summary>
    /// Puts the given levels under the single cannon id 4, so a lookup of any other id finds
    /// nothing.
    /// </summary>
    static CannonEffectData Effects(params (int level, SkillBuffeffectModel[] effects)[] levels)
    {
        var kind = new CannonEffectModel { cannonId = 4 };
        foreach (var (level, effects) in levels)
            kind.cannonEvolEffects.Add(new CannonEvolEffectModel { levelEvol = level, Buffeffects = effects.ToList() });
        return new CannonEffectData { cannonEffects = { kind } };
    }

    [Fact]
    public void CannonEffectsMergeOverTheLevelsWithoutChangingTheTable()
    {
        var table = Effects((1, new[] { Fx(1, SkillBuffType.Dmg, 5, 1), Fx(2, SkillBuffType.Ice, 10) }), (2, new[] { Fx(3, SkillBuffType.Dmg, 7, 2) }));

        var two = table.GetListEffect(4, 2)!;
        Assert.Equal(new[] { SkillBuffType.Dmg, SkillBuffType.Ice }, two.Select(e => e.buffType));
        // Both levels carry Dmg, so they merge into one entry: the values add up to 5 + 7 = 12,
        // while the id 3 and the time 2 are those of level 2.
        Assert.Equal((3, 12f, 2f), (two[0].id, two[0].value, two[0].timeEffect));

        // Level 1 is read after the merge for level 2: had the merge written into the table's own
        // entry, the value here would be 12 instead of 5.
        var one = Assert.Single(table.GetListEffect(4, 1)!, e => e.buffType == SkillBuffType.Dmg);
        Assert.Equal((1, 5f), (one.id, one.value));
        Assert.Null(table.GetListEffect(5, 1));
    }

    [Fact]
    public void AMissingLevelIsSkippedWhenMerging()
    {
        var table = Effects((1, new[] { Fx(1, SkillBuffType.Dmg, 5) }), (3, new[] { Fx(3, SkillBuffType.Dmg, 4) }));
        // Level 2 does not exist, so levels 1 and 3 give 5 + 4 = 9.
        Assert.Equal(9f, Assert.Single(table.GetListEffect(4, 3)!).value);
        Assert.Null(new CannonEffectData { cannonEffects = { new CannonEffectModel { cannonId = 4 } } }.GetListEffect(4, 1));
    }

    /// <summary>The cannon totals each kind sets, and which timed kinds an expiry zeroes.</summary>
    [Theory]
    [InlineData(SkillBuffType.AtkSpeed, 25f, 0.2f)]
    [InlineData(SkillBuffType.Dmg, 12f, 12f)]
    [InlineData(SkillBuffType.DmgPercent, 40f, 0.4f)]
    public void EffectTotalsSetAndReset(SkillBuffType type, float value, float total)
    {
        var record = new EnemyBuffModel();
        record.AddData(Fx(1, type, value));
        // A local function rather than a stored value, so the second call sees the record after
        // the reset.
        float Read() => type switch
        {
            SkillBuffType.AtkSpeed => record.BuffAtkSpeed,
            SkillBuffType.Dmg => record.BuffDmg,
            _ => record.BuffDmgPercent,
        };
        // AtkSpeed turns 25 into 0.25 / 1.25 = 0.2, DmgPercent divides 40 by 100, and Dmg is taken
        // as it is.
        Assert.Equal(total, Read(), 5);
        record.ResetBuffData(type);
        Assert.Equal(0f, Read());
    }

    [Fact]
    public void CountedCannonTotalsAndTheOthers()
    {
        var record = new EnemyBuffModel();
        record.AddData(Fx(1, SkillBuffType.ShootTrigger, 3));
        record.AddData(Fx(1, SkillBuffType.BulletBouncy, 2.9f));
        record.AddData(Fx(1, SkillBuffType.FightOff, 9));
        record.AddData(Fx(1, SkillBuffType.Ice, 50));
        // The first three kinds do not store the value given: ShootTrigger 3 yields 100,
        // BulletBouncy 2.9 is cut to 2 and FightOff 9 yields 1. Ice leaves BuffSpeed at 0.
        Assert.Equal((100, 2, 1, 0f), (record.BuffThrough, record.BuffBouncy, record.BuffFightOff, record.BuffSpeed));

        var other = new EnemyBuffModel { BuffDmg = 3, BuffThrough = 5 };
        record.IncreaseData(other);
        // IncreaseData adds to what is there: 0 + 3 damage and 100 + 5 for BuffThrough.
        Assert.Equal((3f, 105), (record.BuffDmg, record.BuffThrough));
        record.ResetData();
        Assert.Equal((0f, 0, 0), (record.BuffDmg, record.BuffThrough, record.BuffBouncy));
    }

    static TotalPrefabsBulletCannonData Sets() => new()
    {
        cannonPrefabModels =
        {
            new CannonPrefabModel
            {
                // Level 3 stands before level 1 and names only a projectile, so the lowest level
                // has to be found by id and not by position.
                CannonId = 2,
                levelCannon =
                {
                    new LevelCannonPrefabModel { id = 3, ProjectilePrefab = "p3" },
                    new LevelCannonPrefabModel { id = 1, ProjectilePrefab = "p1", MuzzlePrefab = "m1", ImpactPrefab = "i1" },
                },
            },
        },
    };

    [Fact]
    public void CannonSetsFallBackToTheLowestLevel()
    {
        var sets = Sets();
        var three = sets.GetPrefabs(2, 3)!;
        // Level 3 keeps its own projectile and takes the muzzle and impact it lacks from level 1.
        Assert.Equal(("p3", "m1", "i1"), (three.ProjectilePrefab, three.MuzzlePrefab, three.ImpactPrefab));
        // Level 2 is absent and resolves to level 1, not to the level 3 above it.
        Assert.Equal(1, sets.GetPrefabs(2, 2)!.id);
        Assert.Null(sets.GetPrefabs(9, 1));
    }

    [Fact]
    public void ALevelAboveTheHighestFallsBackToTheLastAndRequestsCopyTheLevel()
    {
        var skill = new SkillDetailModel { id = 7, actionLogic = ActionLogic.LaserEmitter, skillType = SkillType.Weapon };
        for (var lv = 1; lv <= 6; lv++)
            skill.levelSkillDetailDatas.Add(new LevelSkillDetailModel { levelEvo = lv, RangeAtk = lv, skillEffectModels = { Fx(lv, SkillBuffType.Stun, 10) } });
        Assert.Equal(6, skill.GetLevelData(7)!.levelEvo);
        Assert.Equal(2, skill.GetLevelData(2)!.levelEvo);
        Assert.Null(new SkillDetailModel().GetLevelData(1));

        var request = skill.GetSkillReuest(3);
        Assert.Equal((7, ActionLogic.LaserEmitter, 7, 3f), (request.IdSkill, request.actionLogic, request.data.IdSkill, request.data.RangeAtk));
        // Index 2 holds level 3, the one requested; its effect must be a separate object so that
        // changes during battle stay out of the table.
        Assert.NotSame(skill.levelSkillDetailDatas[2].skillEffectModels[0], request.data.skillEffectModels[0]);

        var copy = new SkillDetailModel();
        copy.CopyFromOther(skill);
        Assert.Equal(6, copy.levelSkillDetailDatas.Count);
        Assert.NotSame(skill.levelSkillDetailDatas[0], copy.levelSkillDetailDatas[0]);
    }

    [Fact]
    public void AWeaponDescriptionShowsRateDamageAndRange()
    {
        var skill = new SkillDetailModel { skillType = SkillType.Weapon };
        var level = new LevelSkillDetailModel { description = "{0}/s {1} {2}", RangeAtk = 4.5f, mainDmg = new SkillDmgBaseModel { CooldownSkill = 3, DamagePercent = 125.7f } };
        // A cooldown of 3 is shown as the rate 1 / 3 = 0.33, and 125.7 is cut to 125, not rounded.
        // The percent sign comes from the code, since the template has none after {1}.
        Assert.Equal("<size=42><color=yellow>0.33</color></size>/s <size=42><color=yellow>125</color></size>% <size=42><color=yellow>4.5</color></size>",
            skill.GetSkillDescription(level));
        Assert.Equal("", new SkillDetailModel { skillType = SkillType.Buff }.GetSkillDescription(level));
    }
}
