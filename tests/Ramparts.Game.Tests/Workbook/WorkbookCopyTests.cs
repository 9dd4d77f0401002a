/*
 * Checks how workbook rows are copied into the catalogue models by GetDataFromExcel, using rows
 * built in memory, so no engine or content file is needed. One test uses reflection to pin the
 * defaults of a new row; the others fill a row, copy it into a model and compare field by field.
 * Several models are given a value beforehand to show what the copy overwrites and what it leaves
 * alone.
 */
using System.Reflection;
using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Workbook;

public class WorkbookCopyTests
{
    public static TheoryData<Type> RowTypes() => new()
    {
        typeof(ExcelLeaguesInfo), typeof(ExcelLeaguesLevelModel), typeof(ExcelLeaguesTopPrizeModel), typeof(ExcelLeaguesRank),
        typeof(WallExcelExp), typeof(WallExcelDetail), typeof(WallExcelOwnerSkill), typeof(WallExcelOwnerEffect),
        typeof(WallCoreEXPModel), typeof(WallCoreItemExcel), typeof(WallCoreRarityBaseExcel), typeof(WallCoreExcelSkill),
        typeof(RelicExcelData), typeof(TrailExcelData),
    };

    [Theory]
    [MemberData(nameof(RowTypes))]
    public void A_new_row_holds_zeros_null_texts_and_first_enum_values(Type rowType)
    {
        var row = Activator.CreateInstance(rowType)!;
        var fields = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Guards the loop: a row type whose fields became properties would otherwise pass without
        // a single check.
        Assert.NotEmpty(fields);
        foreach (var field in fields)
        {
            // Value types expect their zeroed form, which for an enum is the member with value 0;
            // reference types expect null, so a text field initialised to "" would fail.
            var expected = field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null;
            Assert.Equal(expected, field.GetValue(row));
        }
    }

    /// <summary>
    /// The numbers all differ, so a value copied from the wrong column shows up. 900.25 and 300.5
    /// are exact in binary, so they survive narrowing to float and can be compared without a
    /// tolerance.
    /// </summary>
    static WallExcelOwnerSkill SkillRow(WallUniqueSkillType type) => new()
    {
        wall_id = 9, id = 4, name = "Firestorm", des = "Burns {0}", WallUniqueSkillType = type, levelUnlock = 10,
        cooldown = 20f, skillDMG = 900.25, skill_min_dmg = 300.5, skill_force = 6f, range = 3.5f,
        effect_value = 40f, effect_time = 3f,
    };

    /// <summary>
    /// Three types take effect_value 40 and effect_time 3. AOE instead takes range 3.5 as its first
    /// value and skill_min_dmg 300.5 as its second.
    /// </summary>
    [Theory]
    [InlineData(WallUniqueSkillType.FailBack, 40f, 3f)]
    [InlineData(WallUniqueSkillType.Projectile, 40f, 3f)]
    [InlineData(WallUniqueSkillType.Slow, 40f, 3f)]
    [InlineData(WallUniqueSkillType.AOE, 3.5f, 300.5f)]
    public void A_wall_skill_takes_its_values_from_the_effect_or_for_an_area_skill_from_its_reach(
        WallUniqueSkillType type, float value1, float value2)
    {
        var skill = new UniqueWallSkillModel();
        skill.GetDataFromExcel(SkillRow(type));

        Assert.Equal((4, 10, "Firestorm", "Burns {0}", 20f, type), (skill.id, skill.levelUnlock, skill.name, skill.des, skill.cooldown, skill.wallUniqueSkillType));
        Assert.Equal(900.25f, skill.skillDMG);
        Assert.Equal(value1, skill.skillValue1);
        Assert.Equal(value2, skill.skillValue2);
    }

    [Fact]
    public void An_owner_effect_takes_its_bonus_and_leaves_its_second_value()
    {
        // The copy does not touch skillValue2, so the 1.5 set here must still be there afterwards.
        var effect = new OwnerEffectWallSkillModel { skillValue2 = 1.5f };
        effect.GetDataFromExcel(new WallExcelOwnerEffect
        {
            wall_id = 2, id = 7, des = "Gold +{0}%", WallOwnerEffectBuff = WallOwnerEffectBuff.Earn_Gold, effect_value = 12.5f, levelUnlock = 15,
        });

        Assert.Equal((7, 15, "Gold +{0}%", WallOwnerEffectBuff.Earn_Gold, 12.5f, 1.5f),
            (effect.id, effect.levelUnlock, effect.des, effect.wallOwnerEffectBuff, effect.skillValue1, effect.skillValue2));
    }

    [Fact]
    public void A_wall_core_gets_one_percent_bonus_per_rarity_in_order_and_keeps_its_wall_id()
    {
        // The stale Mythic entry of 99 must vanish, while wallId 3 must stay: the row holds only
        // the wall's name, which goes to wallName.
        var core = new WallCoreItemModel { wallId = 3, listBonusSkill = new() { new() { itemRarity = ItemRarity.Mythic, bonusSkillValue = 99f } } };
        var oldList = core.listBonusSkill;
        core.GetDataFromExcel(new WallCoreItemExcel
        {
            ID = 5, Wall = "Frost Wall", Name = "Frost Core", Common = 0.05f, Rare = 0.1f, Epic = 0.15f, Legendary = 0.2f, Mythic = 0.25f, Exotic = 0.5f,
        });

        Assert.Equal((5, "Frost Core", "Frost Wall", 3), (core.id, core.name, core.wallName, core.wallId));
        // The list is emptied and refilled in place, so code already holding a reference to it
        // sees the new bonuses.
        Assert.Same(oldList, core.listBonusSkill);
        // Entries follow the enum's order, so the position in the list matches the rarity's place
        // in the enum.
        Assert.Equal(Enum.GetValues<ItemRarity>(), core.listBonusSkill!.Select(b => b.itemRarity));
        Assert.Equal(5f, core.listBonusSkill[0].bonusSkillValue);
        var expected = new[] { 5f, 10f, 15f, 20f, 25f, 50f };
        // Row fractions become percentages, 0.15 to 15 for example. The tolerance absorbs float
        // rounding in that multiplication.
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], core.listBonusSkill[i].bonusSkillValue, 1e-4f);

        var fresh = new WallCoreItemModel();
        // Only Common is set, yet six entries result: a rarity left at zero still gets its own,
        // and the caller need not supply a list.
        fresh.GetDataFromExcel(new WallCoreItemExcel { Common = 0.05f });
        Assert.Equal(6, fresh.listBonusSkill!.Count);
    }

    [Fact]
    public void League_rows_copy_into_the_event_catalogue_without_their_league()
    {
        var level = new BossGiantLevelData { name = "Titan" };
        // The row's league 3 has no counterpart in the model, and the name, absent from the row,
        // keeps its earlier "Titan". event_point 40 becomes eventPoints and event_rank 75 becomes
        // rankPoints.
        level.GetDataFromExcel(new ExcelLeaguesLevelModel { league = 3, level = 2, event_point = 40, event_rank = 75, bossID = 1, hp = 1.5e6, dmg = 640.5 });
        Assert.Equal((1, 2, 1.5e6, 640.5, 40, 75, "Titan"), (level.bossID, level.level, level.hp, level.dmg, level.eventPoints, level.rankPoints, level.name));

        var prize = new BossGiantEventPrize();
        // Here event_point fills eventCoins, unlike in the level rows, and top becomes place.
        prize.GetDataFromExcel(new ExcelLeaguesTopPrizeModel { league = 2, top = 3, event_point = 800, gem = 160 });
        Assert.Equal((3, 160, 800), (prize.place, prize.gem, prize.eventCoins));
    }
}
