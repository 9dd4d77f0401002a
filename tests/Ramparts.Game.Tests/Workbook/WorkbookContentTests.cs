using BaseGame;
using GameBase;
using VarnLib;

namespace Ramparts.Game.Tests.Workbook;

/// <summary>The authored workbooks load whole, their rows refer to each other soundly, and every row copies.</summary>
public class WorkbookContentTests : Ramparts.Game.Tests.GameTest
{
    [Fact]
    public async Task The_wall_workbook_is_consistent_and_copies_into_the_catalogue()
    {
        var wall = await VarnAddressable.LoadSO<VantorWall>("workbook/VantorWall.json");

        var wallIds = wall.WallDetail.Select(w => w.id).ToHashSet();
        var wallNames = wall.WallDetail.Select(w => w.name).ToHashSet();
        Assert.NotEmpty(wallIds);
        Assert.All(wall.WallDetail, w => Assert.True(Enum.IsDefined(w.itemGrade) && w.maxLevel > 0 && w.maxLevel <= wall.WallLevelEXP.Count));
        Assert.All(wall.WallOwnerSkill, s => Assert.Contains(s.wall_id, wallIds));
        Assert.All(wall.WallOwnerEffect, e => Assert.Contains(e.wall_id, wallIds));
        Assert.All(wall.WallCoreInfo, c => Assert.Contains(c.Wall, wallNames));
        Assert.All(wall.WallDetail, w => Assert.Contains(wall.WallOwnerSkill, s => s.wall_id == w.id));
        AssertRising(wall.WallLevelEXP.Select(r => r.exp));
        AssertRising(wall.WallCoreEXP.Select(r => r.exp));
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

        var leagues = ev.LeaguesInfo.Select(l => l.id).ToList();
        Assert.Equal(Enumerable.Range(1, leagues.Count), leagues);
        foreach (var league in leagues)
        {
            // Levels are numbered from 0, and every league pays a prize for each place of its room of ten.
            var levels = ev.Leagues_Level.Where(l => l.league == league).Select(l => l.level);
            Assert.Equal(Enumerable.Range(0, levels.Count()), levels);
            Assert.Equal(Enumerable.Range(1, 10), ev.Leagues_Top_Prize.Where(p => p.league == league).Select(p => p.top));
        }
        Assert.All(ev.UpRank.Concat(ev.DownRank), r => Assert.True(leagues.Contains(r.league) && r.top is >= 1 and <= 10));
        Assert.DoesNotContain(ev.UpRank, r => r.league == leagues.Max());
        Assert.DoesNotContain(ev.DownRank, r => r.league == leagues.Min());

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

    static void AssertRising(IEnumerable<int> values)
    {
        var list = values.ToList();
        Assert.NotEmpty(list);
        for (var i = 1; i < list.Count; i++) Assert.True(list[i] > list[i - 1], $"row {i} does not rise");
    }
}
