/*
 * Drives the relic popups of a booted game by taps and compares the labels with the records behind
 * them. Each test begins with LaunchWith, which saves the player's records, launches on them and
 * returns the main popup; OpenList goes on from there to the list of one type. Waits in game time
 * let popups and animations finish before their results are read. Two tests relaunch at the end to
 * show that what was equipped also reached the save.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI.Typesetting;
using Ramparts.Game.Tests.Scenario;
using Ramparts.Game.Tests.Tutorials;
using VarnLib;

namespace Ramparts.Game.Tests.Fortress.Relics;

/// <summary>
/// The relic screens as the player meets them from the fortress tab: the summon and its reveal, the list of a
/// type with its detail, enhance and equip, and a request link that opens the items it asks for.
/// </summary>
public sealed class RelicScreensTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one boots its own game and
    /// Dispose ends it.
    /// </summary>
    readonly BootedGame game = new();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so after a relaunch these read the
    /// manager and records of the new launch.
    /// </summary>
    static RelicManager Relics => RelicManager.Instance!;
    static List<RelicItemDBModel> Owned => Relics.RelicDBModel.listRelicItemDBModel!;

    static RelicItemDBModel Relic(RelicType type, int id, int level, int cards = 0, bool equip = false) =>
        new() { relicType = type, id = id, level = level, numbCard = cards, isEquip = equip, isUnlock = true };

    /// <summary>Writes a player at stage 2-15 with <paramref name="points"/> relic points and <paramref name="relics"/>; launches again and opens the relics through the developer console (the fortress tab's entry stays closed).</summary>
    PopupRelicUI LaunchWith(int points, params RelicItemDBModel[] relics)
    {
        // The records must be on disk before the relaunch below, because the new launch loads
        // them. Stage 15 of chapter 2 goes with a highest stage of 65, and the tutorials are
        // marked up to that same 65.
        VarnFile.SaveLocal(new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 15, StageHighest = 65 });
        BootedGame.ClaimTodaysGift();
        TutorialsBegun.UpTo(65, BootedGame.Data.Tutorial).Save();
        VarnFile.SaveLocal(new RelicDBModel { relicPoint = points, listRelicItemDBModel = relics.ToList() });
        game.KillAndRelaunch();
        game.Seconds(1);
        game.Tap("TabFortress");
        game.Seconds(0.5);
        // Commands are switched on before Execute, and its result is asserted so that a refused
        // command fails here and not later as a missing popup.
        game.Engine.LogConsole.CommandsEnabled = true;
        Assert.True(game.Engine.LogConsole.Execute(RelicManager.OpenCommand));
        game.Seconds(0.5);
        return game.Find<PopupRelicUI>()!;
    }

    PopupListRelicUI OpenList(PopupRelicUI popup, RelicType type)
    {
        // The cells stand in the order of the enum, so the type's number is the index of its cell.
        game.Tap(popup.listRelicItemCell[(int)type].GameObject);
        game.Seconds(0.5);
        return game.Find<PopupListRelicUI>()!;
    }

    [Fact]
    public void ASummonPaysItsPriceRevealsTheRelicAndItsPanelEquipsTheOwnedRelicForGood()
    {
        // The balance equals the price of 100: an exact match is enough to summon and leaves 0.
        var popup = LaunchWith(100);
        Assert.Equal(("100", "100"), (popup.lblRelicPoint!.Value, popup.lblPriceSummon!.Value));
        game.Tap(popup.btnSummon!.GameObject);
        // The button goes off at the press and must be on again once the reveal has run, within
        // the 3.5 seconds waited.
        Assert.False(popup.btnSummon.Interactable);
        game.Seconds(3.5);
        var owned = Assert.Single(Owned);
        Assert.Equal((0, 1, 0), (Relics.RelicDBModel.relicPoint, owned.level, owned.numbCard));
        Assert.True(popup.btnSummon.Interactable);
        // With 0 points left the price turns red, yet the button stays interactable; the later tap
        // therefore tests the summon's own check of the balance.
        Assert.Equal(new Color(1f, 0f, 0f, 1f), popup.lblPriceSummon.Color);
        var detail = popup.relicDetailUI!;
        Assert.True(popup.detailObj!.ActiveInHierarchy);
        // The panel holds the owned record itself and not a copy, which is why equipping through
        // it shows on this same variable below.
        Assert.Same(owned, detail.Shown);

        game.Tap(detail.btnEquip!.GameObject);
        game.Seconds(0.5);
        Assert.True(owned.isEquip);
        Assert.True(Relics.GetRelicBuffModel.baseDmg > 0);
        Assert.True(popup.listRelicItemCell[(int)owned.relicType].infoObj!.ActiveSelf);
        // Too few points: Summon does nothing.
        game.Tap(popup.btnSummon.GameObject);
        game.Seconds(0.5);
        Assert.Single(Owned);

        // The variable from before still points to a record of the earlier launch, so the checks
        // after this read the list anew.
        game.Relaunch();
        game.Seconds(1);
        Assert.True(Assert.Single(Owned).isEquip);
        Assert.Same(Owned[0], Relics.RelicDBModel.GetRelicItemEquipModel(owned.relicType));
    }

    /// <summary>
    /// The text shows the cards left over the price of the next level: level 4 with one card reads
    /// 1/4. From level 48, 200 cards pay 48 + 49 = 97 and leave 103 at level 50, the highest.
    /// </summary>
    [Theory]
    // Levels 1, 2 and 3 cost 1, 2 and 3 cards: seven cards make level 4 with one left.
    [InlineData(1, 7, 4, 1, "1/4")]
    [InlineData(1, 1, 2, 0, "0/2")]
    // At the highest level the cards left over stay.
    [InlineData(48, 200, 50, 103, RelicTexts.MaxLevel)]
    public void EnhanceRaisesAsManyLevelsAsTheCardsPayForUpToTheHighest(int level, int cards, int reached, int left, string cardText)
    {
        var popup = LaunchWith(0, Relic(RelicType.ATK, 0, level, cards));
        var list = OpenList(popup, RelicType.ATK);
        var detail = list.relicDetailUI!;
        Assert.True(detail.btnEnhance!.Interactable);
        // Taken before the enhance, to be compared with the same label at the end.
        var totals = popup.lblOwnerAtk!.Value;
        Assert.True(popup.Transform.Find("Panel/NotInBattle") is { GameObject.ActiveInHierarchy: true });
        game.Tap(detail.btnEnhance.GameObject);
        game.Frames(3);
        Assert.Equal((reached, left), (Owned[0].level, Owned[0].numbCard));
        Assert.Equal(cardText, detail.lblCard!.Value);
        // A relic that is not equipped leaves the totals alone.
        game.Seconds(0.5);
        Assert.Equal(totals, popup.lblOwnerAtk.Value);
    }

    [Fact]
    public void EquippingARelicTakesTheOtherOfItsTypeOffAndATypeWithNoneOwnedShowsItsFirstAtLevelOne()
    {
        // The records keep the order of these arguments: index 0 is the equipped relic with id 0,
        // index 1 the one with id 2. Cell 2 below belongs to id 2, so the expected pair is false,
        // then true.
        var popup = LaunchWith(0, Relic(RelicType.ATK, 0, 2, equip: true), Relic(RelicType.ATK, 2, 1));
        var before = Relics.GetRelicBuffModel.baseDmg;
        var list = OpenList(popup, RelicType.ATK);
        Assert.Same(Owned[0], list.relicDetailUI!.Shown);
        game.Tap(list.listRelicItemCell[2].GameObject);
        game.Tap(list.relicDetailUI.btnEquip!.GameObject);
        game.Frames(3);
        Assert.Equal(new[] { false, true }, Owned.Select(r => r.isEquip));
        Assert.NotEqual(before, Relics.GetRelicBuffModel.baseDmg);
        list.ClosePopup();
        game.Seconds(0.5);

        var gold = OpenList(popup, RelicType.Gold);
        var detail = gold.relicDetailUI!;
        Assert.Same(gold.listRelicItemCell[0], gold.Selected);
        Assert.Equal("Lv 1", detail.lblLevel!.Value);
        // Asserting the OR as false requires both buttons to be hidden, since there is no owned
        // relic to equip or enhance.
        Assert.False(detail.btnEquip!.GameObject.ActiveSelf || detail.btnEnhance!.GameObject.ActiveSelf);
        Assert.Equal(RelicTexts.NoRequest, detail.lblSkillRequest!.Value);

        game.Relaunch();
        game.Seconds(1);
        Assert.Equal(new[] { false, true }, Owned.Select(r => r.isEquip));
    }

    [Fact]
    public void ARequestLinkOpensTheSixCannonsOfItsKindUnderTheKindsName()
    {
        var popup = LaunchWith(0);
        var list = OpenList(popup, RelicType.Gold);
        // The Gold type's second relic asks for a cannon of the third kind.
        game.Tap(list.listRelicItemCell[1].GameObject);
        var label = list.relicDetailUI!.lblSkillRequest!;
        Assert.Contains("<link=\"Cannon_3\">", label.Value);
        Assert.Contains("<color=red>X</color>", label.Value);

        var rt = label.RectTransform;
        var measure = TextMeasure.Of(game.Engine);
        Vector2? link = null;
        // Looks for a point on the link by stepping 10 units down each column, columns from left
        // to right. Both loops stop at the first hit because both test for null. The step has to
        // stay smaller than the link's box, or the scan could pass over it. Points are local to
        // the label and are transformed before they are measured or tapped.
        for (var x = rt.Rect.Min.X; x < rt.Rect.Max.X && link == null; x += 10)
            for (var y = rt.Rect.Max.Y; y > rt.Rect.Min.Y && link == null; y -= 10)
                if (measure.LinkAt(label, rt.TransformPoint(new Vector2(x, y))) == "Cannon_3") link = rt.TransformPoint(new Vector2(x, y));
        Assert.NotNull(link);
        game.TapAt(link!.Value);
        game.Seconds(0.5);
        var items = game.Find<PopupGameItemUI>()!;
        // Kinds count from 1 and the descriptions from 0, so kind 3 has its name at index 2.
        Assert.Equal(GameConfig.Instance!.itemConfig.cannonDescription[2].name, items.lblName!.Value);
        Assert.Equal(6, items.listGameItemCellUI.Count(c => c.GameObject.ActiveSelf));
    }

    public void Dispose() => game.Dispose();
}
