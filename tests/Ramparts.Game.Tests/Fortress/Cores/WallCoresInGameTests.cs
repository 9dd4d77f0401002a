using BaseGame;
using GameBase;
using Ramparts.Engine.Drawing;
using Ramparts.Game.Tests.Scenario;
using TolmarPlugins;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Fortress.Cores;

/// <summary>
/// Wall cores as the player meets them in the booted game: the core cell on the fortress tab's wall card, the
/// core list with its detail (upgrade, equip with its confirm, remove), the fusion popup, the developer
/// console's test cores, and what a new launch finds.
/// </summary>
public sealed class WallCoresInGameTests : IDisposable
{
    readonly BootedGame game = new();

    static WallCoreManager Cores => WallCoreManager.Instance!;
    static List<WallCoreItemDBModel> Owned => Cores.WallCoreDBModel.listWallCoreItem;
    static ResearchBuffModel Buff => Cores.GetWallCoreBuffModel;

    static WallCoreItemDBModel Core(int serial, int kind, ItemRarity rarity, int level, int wall = 0, int common = 0) => new()
    {
        itemIndex = serial, id = kind, itemRarity = rarity, level = level, wallID = wall, isEquip = wall > 0, commonSkill = common,
    };

    /// <summary>Writes a player past the fortress tutorial holding <paramref name="points"/> core points and <paramref name="cores"/>; launches again and opens the fortress tab.</summary>
    void LaunchWith(int points, params WallCoreItemDBModel[] cores)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 15, StageHighest = 65 });
        BootedGame.ClaimTodaysGift();
        var tutorial = TutorialsBegun.UpTo(65, BootedGame.Data.Tutorial);
        tutorial.TutFortressMastery = true;
        tutorial.Save();
        VarnFile.SaveLocal(new WallCoreDBModel { numbSpawm = cores.Length, corePoint = points, listWallCoreItem = cores.ToList() });
        game.KillAndRelaunch();
        game.Seconds(1);
        game.Tap("TabFortress");
        game.Seconds(0.5);
    }

    WallCoreItemUI CardCell => FortressPanelControl.Instance!.wallDetailUI!.wallCoreItemUI!;

    PopupWallCoreUI OpenList()
    {
        game.Tap(CardCell.GameObject);
        game.Seconds(0.5);
        return game.Find<PopupWallCoreUI>()!;
    }

    [Fact]
    public void ANewPlayerHasNoCoresAnEmptyCoreCellAndNoCoreBonus()
    {
        game.Seconds(1);
        Assert.True(Cores.isGetData);
        Assert.Empty(Owned);
        Assert.Equal(0f, Buff.baseDmg + Buff.wallHP + Buff.wall_skill_dmg);
        LaunchWith(0);
        Assert.True(CardCell.view.statusEmpty!.ActiveSelf);
        var list = OpenList();
        Assert.DoesNotContain(list.listWallCoreItemUI, c => c.GameObject.ActiveSelf);
        Assert.True(list.emptyObj!.ActiveSelf);
    }

    [Fact]
    public void ACoreIsUpgradedForItsPriceEquippedAfterTheConfirmRemovedAndAllOfItStaysAfterARelaunch()
    {
        var stone = Core(1, 0, ItemRarity.Epic, 3, wall: 1);
        stone.listBonusRaritySkill[ItemRarity.Rare] = 1;
        stone.listBonusRaritySkill[ItemRarity.Legendary] = 2;
        stone.listBonusRaritySkill[ItemRarity.Exotic] = 3;
        LaunchWith(70, stone, Core(2, 1, ItemRarity.Rare, 1, common: 2));
        stone = Owned[0];
        Assert.Equal("Lv.3", CardCell.view.lblLevel!.Value);
        var hpBefore = GameBuffManager.Instance!.GetGameBuffModel.wallHP;
        Assert.True(Buff.wallHP > 0 && Buff.wall_skill_dmg > 0);

        var list = OpenList();
        var detail = list.wallCoreDetailUI!;
        Assert.Equal(("Stone Core", "Epic"), (detail.lblName!.Value, detail.lblRarity!.Value));
        // The card promises nothing of the battle: its bonuses join only the bonus sum.
        Assert.Equal(WallCoreTexts.NotInBattle, detail.Transform.Find("NotInBattle")!.GameObject.GetComponent<Ramparts.Engine.UI.Text>()!.Value);
        // The Rare skill counts for an Epic core; Legendary and Exotic are named as their unlock rarities.
        var rows = detail.listWallCoreBonusSkill.Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(new[] { false, true, true }, rows.Select(r => r.lockObj!.ActiveSelf));
        Assert.Equal("HP", rows[0].lblDes!.Value);
        Assert.Contains("Legendary", rows[1].lblUnlock!.Value);
        Assert.Contains("Exotic", rows[2].lblUnlock!.Value);
        Assert.True(detail.btnRemove!.GameObject.ActiveSelf);

        // Level 4 costs 60 of the 70 points; level 5 costs 80, which they no longer cover.
        Assert.Equal("60", detail.lblUpgradePrice!.Value);
        game.Tap(detail.btnUpgrade!.GameObject);
        game.Frames(2);
        Assert.Equal((4, 10), (stone.level, Cores.WallCoreDBModel.corePoint));
        Assert.Equal("80", detail.lblUpgradePrice.Value);
        Assert.False(detail.btnUpgrade.Interactable);
        Assert.True(detail.btnUpgrade.GameObject.ActiveSelf);

        // The Iron core in the Stone wall: the confirm first, then it displaces the Stone core; its wall-skill texts are grey and add nothing.
        game.Tap(list.listWallCoreItemUI[1].GameObject);
        Assert.Equal("Iron Core", detail.lblName.Value);
        game.Tap(detail.btnEquip!.GameObject);
        game.Seconds(0.5);
        var confirm = game.Find<PopupConfirmController>()!;
        Assert.Equal("This core is not a type of this wall, bonus skills will not affect it.", confirm.lblContent!.Value);
        game.Tap("BtnYes");
        game.Seconds(0.5);
        var iron = Owned[1];
        Assert.Equal((true, 1), (iron.isEquip, iron.wallID));
        Assert.Equal((false, 0), (stone.isEquip, stone.wallID));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), detail.lblWallSkillDes!.Color);
        Assert.Equal(0f, Buff.wall_skill_dmg);
        Assert.True(Buff.crit_rate > 0 && Buff.baseDmg > 0);
        Assert.True(detail.btnRemove.GameObject.ActiveSelf);
        game.Frames(3);
        Assert.Equal("Lv.1", CardCell.view.lblLevel!.Value);

        game.Tap(detail.btnRemove.GameObject);
        game.Frames(3);
        Assert.False(iron.isEquip);
        Assert.Equal(0f, Buff.baseDmg + Buff.wallHP + Buff.crit_rate);
        Assert.True(GameBuffManager.Instance!.GetGameBuffModel.wallHP < hpBefore);
        game.Frames(3);
        Assert.True(CardCell.view.statusEmpty!.ActiveSelf);

        game.Relaunch();
        game.Seconds(1);
        Assert.Equal(new[] { (4, false), (1, false) }, Owned.Select(c => (c.level, c.isEquip)));
        Assert.Equal(10, Cores.WallCoreDBModel.corePoint);
        // The bonus skills come back in the order they were added.
        Assert.Equal(new[] { ItemRarity.Rare, ItemRarity.Legendary, ItemRarity.Exotic }, Owned[0].listBonusRaritySkill.Keys);
    }

    [Fact]
    public void ThreeRareCoresFuseIntoTheFirstOneRarityUpAndTheMaterialsAreGoneForGood()
    {
        var main = Core(1, 2, ItemRarity.Rare, 7, common: 1);
        main.listBonusRaritySkill[ItemRarity.Epic] = 0;
        var equippedMaterial = Core(3, 0, ItemRarity.Rare, 1, wall: 1);
        LaunchWith(0, main, Core(2, 1, ItemRarity.Rare, 3), equippedMaterial, Core(4, 3, ItemRarity.Epic, 2), Core(5, 3, ItemRarity.Exotic, 1));
        main = Owned[0];
        OpenList();
        game.Tap("BtnFuse");
        game.Seconds(0.5);
        var fusion = game.Find<PopupWallCoreFusionUI>()!;
        var cells = fusion.listWallCoreItemUI;
        Assert.Equal(5, cells.Count(c => c.GameObject.ActiveSelf));

        void Choose(WallCoreItemFuseCellUI cell)
        {
            game.Tap(cell.GameObject);
            game.Seconds(0.5);
            game.Tap(game.Find<PopupWallCoreDetailUI>()!.btnSelect!.GameObject);
            game.Seconds(0.5);
        }

        // An Exotic core never opens its detail for a choice.
        game.Tap(cells[4].GameObject);
        game.Seconds(0.5);
        Assert.Null(game.Find<PopupWallCoreDetailUI>());

        Choose(cells[0]);
        // Only Rare cores stay in the list; the preview shows the Epic result and the Epic skill it unlocks.
        Assert.Equal(new[] { true, true, true, false, false }, cells.Select(c => c.GameObject.ActiveSelf));
        Assert.Equal(ItemRarity.Epic, fusion.itemNextFusion!.WallCoreItemDBModel!.itemRarity);
        Assert.True(fusion.unlockCoreSkillUI!.GameObject.ActiveSelf);
        Assert.Equal(("Lv.12", "Lv.14"), (fusion.lblMaxLevelValue!.Value, fusion.lblMaxLevelNextValue!.Value));
        Choose(cells[1]);
        Choose(cells[2]);
        // Emptying the first material leaves the second in place; the next choice fills the first again.
        game.Tap(fusion.itemMaterial1!.GameObject);
        Assert.False(fusion.IsChosen(2));
        Assert.True(fusion.IsChosen(3) && !fusion.btnFuse!.Interactable);
        Choose(cells[1]);
        Assert.True(fusion.IsChosen(2) && fusion.btnFuse!.Interactable);

        game.Tap(fusion.btnFuse.GameObject);
        game.Seconds(1.2);
        Assert.Equal(new[] { 1, 4, 5 }, Owned.Select(c => c.itemIndex));
        Assert.Equal((ItemRarity.Epic, 7, 2, 1), (main.itemRarity, main.level, main.id, main.commonSkill));
        // The equipped material took its place in the Stone wall with it: the wall holds no core and no bonus.
        Assert.Null(Cores.GetWallCoreEquip(1));
        Assert.Equal(0f, Buff.baseDmg + Buff.wallHP);
        Assert.Equal(main, game.Find<PopupWallCoreDetailUI>()!.wallCoreDetailUI!.Shown);

        game.Relaunch();
        game.Seconds(1);
        Assert.Equal(new[] { (1, ItemRarity.Epic, 7), (4, ItemRarity.Epic, 2), (5, ItemRarity.Exotic, 1) },
            Owned.Select(c => (c.itemIndex, c.itemRarity, c.level)));
    }

    int Failures() => game.Engine.LogConsole.Lines.Count(l => l.level >= Ramparts.Engine.Diagnostics.LogLevel.Error);

    /// <summary>
    /// A tap on an input slot while the three inputs move onto the result waits for the move: the fusion goes
    /// through with the cores chosen, nothing fails, and Close works again after it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ATapOnASlotDuringTheFusionMoveChangesNothing(int slot)
    {
        LaunchWith(0, Core(1, 2, ItemRarity.Rare, 7), Core(2, 1, ItemRarity.Rare, 3), Core(3, 0, ItemRarity.Rare, 1));
        OpenList();
        game.Tap("BtnFuse");
        game.Seconds(0.5);
        var fusion = game.Find<PopupWallCoreFusionUI>()!;
        foreach (var cell in fusion.listWallCoreItemUI.Take(3))
        {
            game.Tap(cell.GameObject);
            game.Seconds(0.5);
            game.Tap(game.Find<PopupWallCoreDetailUI>()!.btnSelect!.GameObject);
            game.Seconds(0.5);
        }
        var failures = Failures();

        game.Tap(fusion.btnFuse!.GameObject);
        game.Seconds(0.3);
        game.Tap((slot switch { 1 => fusion.itemFusion, 2 => fusion.itemMaterial1, _ => fusion.itemMaterial2 })!.GameObject);
        Assert.False(fusion.btnClose!.Interactable);
        game.Seconds(1.2);

        Assert.Equal(failures, Failures());
        Assert.Equal(new[] { (1, ItemRarity.Epic) }, Owned.Select(c => (c.itemIndex, c.itemRarity)));
        Assert.True(fusion.btnClose.Interactable);
    }

    [Fact]
    public void TheDeveloperConsoleMakesOneCoreOfEachKindAndAHundredPointsOnlyWithItsCommandsOn()
    {
        game.Seconds(1);
        var console = game.Engine.LogConsole;
        console.Execute(WallCoreManager.CreateCommand);
        Assert.Empty(Owned);
        console.CommandsEnabled = true;
        console.Execute(WallCoreManager.CreateCommand);
        console.Execute(WallCoreManager.PointsCommand);
        Assert.Equal(new[] { 0, 1, 2, 3 }, Owned.Select(c => c.id));
        Assert.Equal(new[] { 1, 2, 3, 4 }, Owned.Select(c => c.itemIndex));
        Assert.All(Owned, c => Assert.True(c.level == 1 && !c.isEquip && c.wallID == 0));

        game.Relaunch();
        game.Seconds(1);
        Assert.Equal((4, 4, 100), (Owned.Count, Cores.WallCoreDBModel.numbSpawm, Cores.WallCoreDBModel.corePoint));
    }

    public void Dispose() => game.Dispose();
}
