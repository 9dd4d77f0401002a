using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using VarnLib;

namespace Ramparts.Game.Tests.Fortress.Relics;

/// <summary>
/// Relics in the booted game: the summon bags a first start builds and the cycles they draw in, what a summon
/// owns, the relic bonus with its requests, and what a new launch finds, also when the summon file is lost.
/// </summary>
public sealed class RelicsInGameTests : IDisposable
{
    readonly BootedGame game = new();

    static RelicManager Relics => RelicManager.Instance!;
    static List<RelicItemDBModel> Owned => Relics.RelicDBModel.listRelicItemDBModel!;

    RelicItemDBModel[] Summon(int times)
    {
        var drawn = new RelicItemDBModel[times];
        for (var i = 0; i < times; i++) drawn[i] = Relics.SummonNewRelicItem();
        Relics.Save();
        return drawn;
    }

    [Fact]
    public void EveryCycleOfTwentyOneSummonsBringsEachTypeThreeTimesAndEachRelicByItsWeightAcrossLaunches()
    {
        game.Seconds(1);
        var bags = Relics.RelicSummonDBModel;
        Assert.True(Relics.isGetData);
        Assert.Equal(21, bags.listRelicType!.Count);
        Assert.Equal(7, bags.listRelicItemSummon!.Count);
        Assert.Equal(0, bags.numbSummon);
        // ATK relics weigh 3, 2.5 and 1: bags of 3 + 2 + 1 ids.
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 2 }, bags.Bag(RelicType.ATK)!.listRelicID.OrderBy(id => id));
        var firstCycle = bags.listRelicType.ToList();

        var first = Summon(21);
        Assert.Equal(firstCycle, first.Select(r => r.relicType));
        Assert.All(Enum.GetValues<RelicType>(), t => Assert.Equal(3, first.Count(r => r.relicType == t)));

        // The next cycle, in a new launch, reshuffles the type bag and still brings each type three times.
        game.Relaunch();
        game.Seconds(1);
        Assert.Equal(21, Relics.RelicSummonDBModel.numbSummon);
        var second = Summon(21);
        Assert.All(Enum.GetValues<RelicType>(), t => Assert.Equal(3, second.Count(r => r.relicType == t)));

        // Six ATK draws make a whole cycle of its id bag: each relic by its weight.
        var atk = first.Concat(second).Where(r => r.relicType == RelicType.ATK).Select(r => r.id).OrderBy(id => id);
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 2 }, atk);
    }

    [Fact]
    public void ASummonOwnsANewRelicAtLevelOneThenGivesItsCardsAndAnswersACopyNotTheOwnedRecord()
    {
        game.Seconds(1);
        var drawn = Summon(8);
        var repeat = drawn.GroupBy(r => (r.relicType, r.id)).First(g => g.Count() > 1).Key;
        var owned = Owned.Single(r => (r.relicType, r.id) == repeat);
        Assert.Equal((1, true, false), (owned.level, owned.isUnlock, owned.isEquip));
        Assert.Equal(drawn.Count(r => (r.relicType, r.id) == repeat) - 1, owned.numbCard);
        var copy = drawn.First(r => (r.relicType, r.id) == repeat);
        copy.level = 9;
        Assert.Equal(1, owned.level);
        Assert.DoesNotContain(drawn, Owned.Contains);
    }

    [Fact]
    public void AnEquippedRelicGivesItsOwnedBonusesAndItsSkillOnlyWhileItsRequestIsMet()
    {
        game.Seconds(1);
        Assert.Equal(0f, Relics.GetRelicBuffModel.baseDmg + Relics.GetRelicBuffModel.wallHP);
        // Iron Bulwark (HP, id 1) asks for the Iron wall (2); Stone Heart (HP, id 0) asks for nothing.
        Owned.Add(new RelicItemDBModel { relicType = RelicType.HP, id = 1, level = 2, isUnlock = true, isEquip = true });
        Relics.GetBuffSkillData();
        var buff = Relics.GetRelicBuffModel;
        Assert.Equal(1f, buff.baseDmg, 3);
        Assert.Equal(1.6f, buff.wallHP, 3);

        WallManager.Instance!.wallSaveModel.GetWallWithID(2)!.unlock = true;
        WallManager.Instance.EquipWall(2);
        Relics.GetBuffSkillData();
        var skill = Relics.RelicAssetData.GetRelicWithID(RelicType.HP, 1)!.GetLevel(2)!.levelValue;
        Assert.Equal(1.6f + skill, buff.wallHP, 3);

        Owned[0].relicType = RelicType.HP;
        Owned[0].id = 0;
        Relics.GetBuffSkillData();
        Assert.Equal(1.6f + Relics.RelicAssetData.GetRelicWithID(RelicType.HP, 0)!.GetLevel(2)!.levelValue, buff.wallHP, 3);
        // The sum takes the relic record.
        Assert.True(GameBuffManager.Instance!.GetGameBuffModel.wallHP >= buff.wallHP);
    }

    [Fact]
    public void ALostSummonFileRebuildsOnlyTheBagsAndTheOwnedRelicsAndPointsStay()
    {
        game.Seconds(1);
        Summon(5);
        Relics.RelicDBModel.relicPoint = 40;
        Relics.Save();
        var owned = Owned.Select(r => (r.relicType, r.id, r.numbCard)).ToList();
        game.Relaunch();
        File.Delete(VarnFile.GetPath(nameof(RelicSummonDBModel)));
        game.Relaunch();
        game.Seconds(1);
        Assert.Equal(owned, Owned.Select(r => (r.relicType, r.id, r.numbCard)));
        Assert.Equal(40, Relics.RelicDBModel.relicPoint);
        Assert.Equal((21, 0), (Relics.RelicSummonDBModel.listRelicType!.Count, Relics.RelicSummonDBModel.numbSummon));
        Assert.True(File.Exists(VarnFile.GetPath(nameof(RelicSummonDBModel))));
    }

    public void Dispose() => game.Dispose();
}
