using BaseGame;
using GameBase;
using VarnLib;

namespace Ramparts.Game.Tests.Workbook;

/// <summary>The authored workbooks load whole and every row copies into the catalogue models with values that make sense.</summary>
public class WorkbookContentTests : Ramparts.Game.Tests.GameTest
{
    [Fact]
    public async Task The_wall_workbook_is_consistent_and_copies_into_the_catalogue()
    {
        var wall = await VarnAddressable.LoadSO<VantorWall>("workbook/VantorWall.json");

        // The references between the sheets are the content's own rules (checked when it is read); here the rows copy.
        Assert.NotEmpty(wall.WallDetail);
        Assert.All(wall.RelicData, r => Assert.True(Enum.IsDefined(r.Type) && Enum.IsDefined(r.ResearchType) && r.DropRate > 0));
        Assert.All(wall.TrailData, t => Assert.True(Enum.IsDefined(t.Grade) && Enum.IsDefined(t.ResearchType)));
        Assert.All(wall.WallCoreSkill, s => Assert.True(Enum.IsDefined(s.Type)));

        foreach (var row in wall.WallOwnerSkill)
        {
            var skill = new UniqueWallSkillModel();
            skill.GetDataFromExcel(row);
            Assert.True(Enum.IsDefined(skill.wallUniqueSkillType) && skill.cooldown > 0);
        }
        foreach (var row in wall.WallOwnerEffect)
        {
            var effect = new OwnerEffectWallSkillModel();
            effect.GetDataFromExcel(row);
            Assert.True(Enum.IsDefined(effect.wallOwnerEffectBuff) && effect.skillValue1 > 0);
        }
        foreach (var row in wall.WallCoreInfo)
        {
            var core = new WallCoreItemModel();
            core.GetDataFromExcel(row);
            Assert.All(core.listBonusSkill!, b => Assert.True(b.bonusSkillValue > 0));
        }
    }

    /// <summary>The wall catalogue is authored from the workbook's wall sheets: its walls, level table, skills and effects are the rows' copies.</summary>
    [Fact]
    public async Task The_wall_catalogue_agrees_with_the_workbooks_wall_sheets()
    {
        var wall = await VarnAddressable.LoadSO<VantorWall>("workbook/VantorWall.json");
        var catalogue = Utils.ContentRegistry.Of(Engine).Get(ContentFiles.WallCatalogue);

        Assert.Equal(wall.WallLevelEXP.Select(r => (r.id, r.exp)), catalogue.listWallLvUpEXP.Select(r => (r.level, r.exp)));
        Assert.Equal(wall.WallDetail.Select(r => (r.id, r.name, r.itemGrade, r.maxLevel)),
            catalogue.listWallAssetModel.Select(w => (w.id, (string?)w.name, w.itemGrade, w.maxLevel)));
        foreach (var w in catalogue.listWallAssetModel)
        {
            var skills = wall.WallOwnerSkill.Where(r => r.wall_id == w.id).Select(r =>
            {
                var skill = new UniqueWallSkillModel();
                skill.GetDataFromExcel(r);
                return (skill.id, skill.levelUnlock, skill.name, skill.des, skill.cooldown, skill.skillValue1, skill.skillValue2, skill.skillDMG, skill.wallUniqueSkillType);
            });
            Assert.Equal(skills, w.wallDetailDataModel.listUniqueWallSkill.Select(s =>
                (s.id, s.levelUnlock, s.name, s.des, s.cooldown, s.skillValue1, s.skillValue2, s.skillDMG, s.wallUniqueSkillType)));
            var effects = wall.WallOwnerEffect.Where(r => r.wall_id == w.id).Select(r =>
            {
                var effect = new OwnerEffectWallSkillModel();
                effect.GetDataFromExcel(r);
                return (effect.id, effect.levelUnlock, effect.des, effect.wallOwnerEffectBuff, effect.skillValue1);
            });
            Assert.Equal(effects, w.wallDetailDataModel.listOwnerEffectSkillModel.Select(e => (e.id, e.levelUnlock, e.des, e.wallOwnerEffectBuff, e.skillValue1)));
        }
    }

    /// <summary>The trail catalogue is authored from the workbook's trail sheet: one kind per trail id, one entry per grade, with its research type, text, value and roll chance.</summary>
    [Fact]
    public async Task The_trail_catalogue_agrees_with_the_workbooks_trail_sheet()
    {
        var wall = await VarnAddressable.LoadSO<VantorWall>("workbook/VantorWall.json");
        var trails = Utils.ContentRegistry.Of(Engine).Get(ContentFiles.Trails);

        var rows = trails.listTrailDataModel.SelectMany(k => k.listTrailItemModel.Select(i => (i.trailID, k.name, i.itemGrade, k.researchType, k.des, i.trailValue)));
        Assert.Equal(wall.TrailData.Select(r => (r.TrailID, r.Name!, r.Grade, r.ResearchType, r.Des!, r.Trail_Value)), rows);
        Assert.All(wall.TrailData, r => Assert.Equal(trails.rollRate[(int)r.Grade], r.DropRate));
    }

    [Fact]
    public async Task The_event_workbook_is_consistent_and_copies_into_the_catalogue()
    {
        var ev = await VarnAddressable.LoadSO<VantorEventGiantBoss>("workbook/VantorEventGiantBoss.json");

        // The leagues, levels, prizes and ranks meet by the content's own rules (checked when it is read); here the rows copy.
        Assert.NotEmpty(ev.LeaguesInfo);
        foreach (var row in ev.Leagues_Level)
        {
            var level = new BossGiantLevelData();
            level.GetDataFromExcel(row);
            Assert.True(level.hp > 0 && level.dmg > 0 && level.eventPoints > 0 && level.rankPoints > 0);
        }
        foreach (var row in ev.Leagues_Top_Prize)
        {
            var prize = new BossGiantEventPrize();
            prize.GetDataFromExcel(row);
            Assert.True(prize.gem > 0 && prize.eventCoins > 0);
        }
    }
}
