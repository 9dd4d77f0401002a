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
