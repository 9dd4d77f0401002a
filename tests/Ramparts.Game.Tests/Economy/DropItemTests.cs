/*
 * Calls the drop methods of the home scene's DropItemUIControl and checks two separate results:
 * the balance, which changes within the call, and the icons, which appear and fly over the
 * following seconds. Flying counts the active icons under one of two parents, dropInGamePos for
 * battle drops and dropUIPos for menu drops. The timing tests step the clock in small amounts, so
 * their waits add up and depend on each other. The grant tests run no time between a call and its
 * check.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Home;
using static BaseGame.DropItemUIControl;

namespace Ramparts.Game.Tests.Economy;

/// <summary>Flying drops on the home scene: the grant in the call, the volleys' size and pace, the icons' path and the stores' limits.</summary>
public sealed class DropItemTests : HomeTest
{
    static DropItemUIControl Drops => DropItemUIControl.Instance!;
    static readonly Vector2 From = new(0, -2);

    /// <summary>
    /// Finished icons go back to a pool, so inactive children are skipped and only icons now in
    /// flight are counted.
    /// </summary>
    static List<DropItemIcon> Flying(Transform? parent)
    {
        var list = new List<DropItemIcon>();
        foreach (var t in parent!.Children)
            if (t.GameObject.ActiveSelf && t.GameObject.GetComponent<DropItemIcon>() is { } icon) list.Add(icon);
        return list;
    }

    /// <summary>
    /// The icon count does not follow the amount: 40 gold fly as 3 icons and 1 drill as 5. In each
    /// row the pop time is half the peak scale, and it is the moment at which the first icon is
    /// measured.
    /// </summary>
    [Theory]
    [InlineData(ItemDropId.Gold, 3, 0.7f, 0.35f)]
    [InlineData(ItemDropId.Gem, 10, 1f, 0.5f)]
    [InlineData(ItemDropId.Drill, 5, 0.7f, 0.35f)]
    [InlineData(ItemDropId.ResearchPoint, 5, 0.7f, 0.35f)]
    public void ABattleDropFliesItsOwnCountAndSize(ItemDropId id, int count, float peak, float pop)
    {
        switch (id)
        {
            case ItemDropId.Gold: Drops.DropGoldInGame(40, From); break;
            case ItemDropId.Gem: Drops.DropGemInGame(10, From); break;
            case ItemDropId.Drill: Drops.DropSkillDrillInGame(1, From); break;
            default: Drops.DropCraftResearchPointInGame(3, From); break;
        }
        // The first icon is out within the call itself; the others of the volley follow as time
        // runs.
        Assert.Single(Flying(Drops.dropInGamePos));
        Seconds(pop);
        var icons = Flying(Drops.dropInGamePos);
        Assert.Equal(count, icons.Count);
        Assert.Empty(Flying(Drops.dropUIPos));
        Assert.Equal(peak, icons[0].Transform.LocalScale.X, 2);
        Assert.True(Vector2.Distance(icons[0].Transform.Position, From) <= DropItemUIControl.Jitter * 1.5f);
        Seconds(3);
        Assert.Empty(Flying(Drops.dropInGamePos));
    }

    [Fact]
    public void AMenuDropFliesTenIconsAFrameApartToItsCounterAndTheirPoolServesAgain()
    {
        var gems = Data.Currency.Gem;
        // An amount of 0 leaves the balance alone but still sends a full volley, so the flight can
        // be watched by itself.
        Drops.DropGem(0, From);
        Assert.Equal(gems, Data.Currency.Gem);
        Assert.Single(Flying(Drops.dropUIPos));
        Seconds(0.1);
        Assert.Equal(3, Flying(Drops.dropUIPos).Count);
        // 0.5 s have now passed since the call, enough for the last of the ten icons to be out
        // while the first has not yet landed.
        Seconds(0.4);
        var icons = Flying(Drops.dropUIPos);
        Assert.Equal(10, icons.Count);

        // The first icon popped in 0.5 s and now flies for 1 s to the top bar's gem counter, shrinking to 0.5.
        var counter = TopBarControl.Instance!.iconGem!.Transform.Position;
        // This brings the first icon to 1.45 s of its 1.5 s, just short of the counter: close to
        // it and almost down to scale 0.5, but still active. One more second lands the later icons
        // too.
        Seconds(0.95);
        Assert.True(Vector2.Distance(icons[0].Transform.Position, counter) < 0.3f);
        Assert.InRange(icons[0].Transform.LocalScale.X, 0.5f, 0.6f);
        Seconds(1);
        Assert.Empty(Flying(Drops.dropUIPos));

        Drops.DropGold(5, From);
        Seconds(0.5);
        Assert.Equal(10, Flying(Drops.dropUIPos).Count);
        // The second volley reused the first one's icons: no more than ten were ever made.
        Assert.Equal(10, Drops.dropUIPos!.ChildCount + Engine.System<Ramparts.Engine.Pools.PoolSystem>().Get(UIPoolName).IdleCount(DropItemIconTemplate.Name));
    }

    [Fact]
    public void EachDropGrantsInTheCallThatStartsIt()
    {
        var data = Data;
        var craft = CraftManager.Instance!;
        Drops.DropGold(120, From);
        // The total of 620 after a drop of 120 means the player starts with 500 gold, while gems
        // start at 0.
        Assert.Equal(620, data.Currency.Gold);
        Assert.Equal("620", TopBarControl.Instance!.txtGold!.Value);
        Drops.DropGemInGame(15, From);
        Assert.Equal(15, data.Currency.Gem);
        Assert.Equal("15", TopBarControl.Instance.txtGem!.Value);
        Drops.DropSkillTomahawk(2, From);
        Drops.DropSkillDroneInGame(1, From);
        Assert.Equal(2, data.Currency.Booster[Const.BoosterId.Tomahawk]);
        // Reading from LoadDataLocal instead of the live data shows that the grant was also saved
        // within the call.
        Assert.Equal(1, VarnLib.VarnFile.LoadDataLocal<UserCurrency>().Booster[Const.BoosterId.Drone]);
        Drops.DropDungeonGoldRushKey(2.9, From);
        var keys = data.Dungeon.GoldRushRemaining;
        Assert.Equal(keys, VarnLib.VarnFile.LoadDataLocal<UserDungeon>().GoldRushRemaining);
        // The fraction is dropped, not rounded: 3.7 gives 3 points.
        Drops.DropTrailPoint(3.7, From);
        Assert.Equal(3, VarnLib.VarnFile.LoadDataLocal<BaseGame.TrailDBModel>().TrailPoint);
        Drops.DropCraftResearchPoint(4, From);
        Drops.DropCraftWallPointInGame(2, From);
        Drops.DropCraftMasteryPoint(1, From);
        Assert.Equal((4, 2, 1), (craft.GamePointDBModel.numbResearchPoint, craft.GamePointDBModel.numbWallPoint, craft.GamePointDBModel.numbMasteryPoint));
        Drops.DropBattlePassPoint(6, From);
        Assert.Equal(6, VarnLib.VarnFile.LoadDataLocal<UserBattlePass>().Point);
        Drops.DropQuest7DaysPointInGame(5, From, new Vector2(3, 3));
        Assert.Equal(5, data.Quest7Days.Point);
        // For the quest points the test checks the flag that marks them for saving, not the stored
        // file.
        Assert.True(DataManager.Instance!._saveQuest7Days);
    }

    [Fact]
    public void AKeyDropAddsTheWholeKeysOnly()
    {
        var keys = Data.Dungeon.BossRushRemaining;
        // 2.9 gives 2 keys; rounding would have given 3.
        Drops.DropDungeonBossRushKey(2.9, From);
        Assert.Equal(keys + 2, Data.Dungeon.BossRushRemaining);
    }

    [Fact]
    public void EnergyDropsStopAtTheCapWhileEnergyRewardsPassIt()
    {
        var craft = CraftManager.Instance!;
        var cap = craft.EnergyCap;
        Assert.Equal(cap, craft.CraftDBData.energy);
        Drops.DropCraftEnergy(5, From);
        Assert.Equal(cap, craft.CraftDBData.energy);

        // Energy starts full, so the negative reward leaves exactly 2. The drop of a whole cap
        // would then make cap + 2, and it is cut to the cap.
        craft.AddEnergyReward(-cap + 2);
        Drops.DropCraftEnergyInGame(cap, From);
        Assert.Equal(cap, craft.CraftDBData.energy);

        // A reward goes over the cap, to cap + 4. The drop of 1 after it adds nothing, but it must
        // not pull the surplus back down to the cap either.
        craft.AddEnergyReward(4);
        Drops.DropCraftEnergy(1, From);
        Assert.Equal(cap + 4, craft.CraftDBData.energy);
    }

    [Fact]
    public void ADropWithoutATableRowStillGrantsAndRelicDropsDoNothing()
    {
        // This component is given the scene's two icon parents but no table rows, so the drops
        // below have no row to take a flight from, and their grant must not depend on one.
        var bare = new GameObject("bare drops").AddComponent(new DropItemUIControl
        {
            dropUIPos = Drops.dropUIPos, dropInGamePos = Drops.dropInGamePos,
        });
        var gems = Data.Currency.Gem;
        bare.DropGem(30, From);
        bare.DropGoldInGame(10, From);
        Assert.Equal(gems + 30, Data.Currency.Gem);
        Drops.DropRelicPoint(5, From);
        Drops.DropItemWithSprite(5, From, "icon_relic_point");
        // Two frames give a volley the chance to start, so the empty lists mean that no icon was
        // sent.
        Frames(2);
        Assert.Empty(Flying(Drops.dropUIPos));
        Assert.Empty(Flying(Drops.dropInGamePos));
    }
}
