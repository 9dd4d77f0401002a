/*
 * Drives the tech-part tab of the booted game by taps and compares the saved player data, the
 * texts on screen and the skills running in battle. A test starts with LaunchWith, whose callbacks
 * write the player's state, then opens the tab if it needs to press something there, and may
 * Relaunch to see what was saved. Tech slot n draws its attack from the cannon chosen for cannon
 * slot n, so the setups arrange both sides and the board. Popups and rewards take game time, which
 * is why waits stand between some presses and the next step.
 */
using BaseGame;
using Game.Skill;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Armoury.Collection;
using static BaseGame.RewardItemControl;

namespace Ramparts.Game.Tests.Armoury.TechParts;

/// <summary>The tech-part tab as the player meets it in the booted game: slots, upgrades, equips and the skills they bring into battle.</summary>
public sealed class TechPartTabTests : CannonTabGameTest
{
    /// <summary>
    /// Looked up at each use, not cached, so that checks made after a Relaunch read the instance
    /// current by then.
    /// </summary>
    static CannonTechPartControl Tech => CannonTechPartControl.Instance!;
    static UserTechPartData Parts => Data.TechPartData;
    static SkillIngameManager Skills => SkillIngameManager.Instance!;

    /// <summary>
    /// The cannon tab has to be open first, as the tech button is pressed from there. The final
    /// assert makes a refused tab fail here and not at some later tap.
    /// </summary>
    void OpenTechTab()
    {
        OpenTab();
        Game.Tap("BtnTabTechPart");
        Game.Seconds(0.5);
        Assert.True(CannonPanelControl.Instance!.techPartTab!.ActiveSelf);
    }

    /// <summary>Presses a button whose enabled look is <paramref name="activeLook"/>.</summary>
    void Press(GameObject activeLook) => Tap(activeLook.Transform.Parent!.GameObject);

    /// <summary>
    /// The list is in index order, rarity times ten plus kind, so 13 is the Rare part of kind 3.
    /// </summary>
    static TechPartItemControl Item(int index) => Tech.techList[index];

    [Fact]
    public void ASlotIsBoughtAPartUpgradedAndEquippedAndItsSkillFiresFromItsCannonAndComesBackAfterARelaunch()
    {
        // Two Gatlings (the cannon of equip slot 0) on the board; Rocket Volley Common has pieces for a level.
        LaunchWith(30, gems: 50, board: "0:0:3,1:0:1", techParts: t =>
        {
            // Only pieces are given; the parts still come up owned at level 1, as the "Lv. 1"
            // below shows.
            t.TechPartData[0].Piece = 3;
            t.TechPartData[41].Piece = 1;
        });
        OpenTechTab();
        // Six rarities of ten kinds, indices 0 to 59.
        Assert.Equal(60, Tech.techList.Count);
        Assert.Equal(13, Item(13).techIndex);
        Assert.Equal(("Lv. 1", "3/2"), (Item(0).view.txtLevel!.Value, Item(0).view.txtPiece!.Value));
        Assert.True(Item(0).ShowsUpgrade);
        Assert.True(Item(1).IsLocked);
        // Rocket Volley Common 2 and Chain Lightning Mythic 30, beside the two Common cannons' 4.
        Assert.Equal("Owned Effect: Atk +32.0%", Tech.txtOwnedEffect!.PlainText);
        Assert.Equal(36, GameBuffManager.Instance!.GetOwnedEffectAtkFromItem(), 5);
        // At stage 30 the first two slots can be bought (from stages 27 and 30), while the last
        // two wait for 40 and 55.
        Assert.Equal(new[] { true, true, false, false }, Tech.techEquipped.ConvertAll(s => s.IsLocked && s.ShowsUnlock));
        // A player at this stage has begun the summon tutorial, so the tab's notice shows the part that can level.
        Assert.True(Tech.ShowsNotice);

        // The refusal comes first: 50 gems do not cover 100, so the slot must stay locked. That no
        // gems were taken is checked after the next purchase.
        Tap(Tech.techEquipped[1]);
        var buy = Popup<PopupUnlockSlotEquipTechControl>()!;
        Assert.Equal("100", buy.txtGemPrice!.Value);
        Tap(buy.txtGemPrice);
        Assert.Equal("Not enough Gem!", Toast);
        Assert.Equal(TechPartCollection.Locked, Parts.TechPartEquipped[1]);
        buy.Close();
        WaitPopupsGone();

        Tap(Tech.techEquipped[0]);
        buy = Popup<PopupUnlockSlotEquipTechControl>()!;
        Assert.Equal("Unlock", buy.txtGemPrice!.Value);
        Assert.False(buy.iconGemPrice!.ActiveSelf);
        Tap(buy.txtGemPrice);
        WaitPopupsGone();
        // The full 50 gems prove two things: slot 0 was free, and the refused purchase of slot 1
        // cost nothing.
        Assert.Equal((TechPartCollection.Empty, 50.0), (Parts.TechPartEquipped[0], Data.Currency.Gem));
        Assert.Equal(1, Data.QuestRepeat.UnlockSlotEquipTechPartCounter);

        var cannon = Board.cannonList[0];
        // Taken while the owned effects total 36%, as the base for the ratio checked after the
        // upgrade.
        var attack = cannon.atkReal;
        Tap(Item(0));
        var detail = Popup<PopupTechDetailControl>()!;
        Assert.Equal(("Rocket Volley", "Common", "100%", "ATK +2%"),
            (detail.txtName!.Value, detail.txtRarity!.Value, detail.txtAtk!.Value, detail.txtOwnedEffect!.Value));
        Assert.True(detail.btnEquipActive!.ActiveSelf && detail.notifyEquip!.ActiveSelf);
        Press(detail.btnUpgradeActive!);
        // Level 2 costs 2 of the 3 pieces, which leaves 1 towards the 3 that level 3 needs.
        Assert.Equal((2, 1), (Parts.TechPartData[0].Level, Parts.TechPartData[0].Piece));
        Assert.Equal(("Lv. 2", "1/3", "ATK +2%"), (detail.view.txtLevel!.Value, detail.view.txtPiece!.Value, detail.txtOwnedEffect.Value));
        Assert.False(detail.btnUpgradeActive!.ActiveSelf);
        // The upgrade adds 0.4 to the total of 36. The part's own text still reads +2%, so the
        // gain can only be seen here and in the cannon's attack.
        Assert.Equal("36.4", Popup<PopupChangeOwnedEffectControl>()!.txtValue!.Value);
        // Owned effects add up before they multiply the attack: the factor goes from 1.36 to
        // 1.364, so the old attack is scaled by their quotient.
        Assert.Equal(attack * 1.364 / 1.36, cannon.atkReal, 3);
        Assert.Contains(LogLines(), l => l.Contains("upgrade_techpart") && l.Contains("count=1"));
        Assert.Equal(0, Data.QuestRepeat.UpgradeTechPartCounter);

        // The only open slot takes it at once, and the skill rides on the higher-merge Gatling.
        Press(detail.btnEquipActive);
        WaitPopupsGone();
        Assert.Null(Popup<PopupEquipTechControl>());
        Assert.Equal((0, 0), (Parts.TechPartEquipped[0], Parts.TechPartData[0].Selected));
        Assert.True(Item(0).objSelected!.ActiveSelf);
        var skill = Assert.IsType<ProjectileAction>(Skills.GetSkillWithSlot(0));
        Assert.Same(cannon.Transform, skill.ParentTransform);
        var flying = false;
        // Looks after each frame, since a rocket may be gone again by the end of one long wait;
        // 360 frames bound the search.
        for (var frame = 0; frame < 360 && !flying; frame++)
        {
            Game.Frames(1);
            flying = Game.Engine.Find.FirstActive<FlyingSkillLogic>() != null;
        }
        Assert.True(flying, "a rocket is in flight");
        // A Common part's rarity factor is 100%, so the damage is the cannon's attack times five.
        Assert.Equal(5 * cannon.atkReal, skill.Data.data.mainDmg.Damage, 2);
        // The two Gatlings must differ in attack, or the damage check could not tell which of them
        // the skill uses.
        Assert.True(Board.cannonList[1].atkReal < cannon.atkReal);

        Game.Relaunch();
        Assert.Equal((0, 2), (Parts.TechPartEquipped[0], Parts.TechPartData[0].Level));
        // Skill and cannon are both fetched anew, as the ones held from before the relaunch belong
        // to the earlier run.
        var again = Assert.IsType<ProjectileAction>(Skills.GetSkillWithSlot(0));
        Assert.Same(Board.cannonList[0].Transform, again.ParentTransform);
        OpenTechTab();
        Assert.Equal(0, Tech.techEquipped[0]._techIndex);
        Assert.Equal("Lv. 2", Tech.techEquipped[0].view.txtLevel!.Value);
    }

    [Fact]
    public void EquippingReplacesTheSkillOfTheSlotItTakesAndALockedSlotIsRefused()
    {
        // Rocket Volley in tech slot 0 rides on the Gatling, War Drums in slot 1 on the Tesla.
        LaunchWith(30, c =>
        {
            // A choice is stored at both ends, the slot naming the cannon and the cannon naming
            // its slot, so a setup has to write both.
            c.CannonSelected[1] = 6;
            c.CannonData[6].SlotSelected = 1;
        }, board: "0:0:2,1:6:1", techParts: t =>
        {
            Equip(t, 0, 0);
            Equip(t, 1, 3);
            // Owned but not equipped: these are the two parts the test equips by hand.
            t.TechPartData[2].Level = 1;
            t.TechPartData[10].Level = 1;
        });
        Assert.IsType<ProjectileAction>(Skills.GetSkillWithSlot(0));
        // Kept so that the replaced action itself can be examined after the swap.
        var drums = Assert.IsType<BuffSkillAction>(Skills.GetSkillWithSlot(1));
        OpenTechTab();
        Tap(Tech.techEquipped[2]);
        Assert.Equal("Unlock at Stage 1-40!", Toast);
        Assert.Null(Popup<PopupUnlockSlotEquipTechControl>());

        // Frost Beam: no slot of its kind and none empty, so the hands point at the filled slots.
        Tap(Item(2));
        Press(Popup<PopupTechDetailControl>()!.btnEquipActive!);
        Game.Frames(2);
        var equip = Popup<PopupEquipTechControl>()!;
        // Hands show on the two filled slots and not on the locked ones.
        Assert.Equal(new[] { true, true, false, false }, equip.handSelect.ConvertAll(h => h.ActiveSelf));
        Tap(equip.btnEquipSlot[2]);
        // A refused choice leaves the popup open, so another slot can be tapped without starting
        // over.
        Assert.Equal("Slot is locked", Toast);
        Assert.NotNull(Popup<PopupEquipTechControl>());
        Tap(equip.btnEquipSlot[1]);
        WaitPopupsGone();
        // All ends of the link change together: slot 1 names part 2, part 2 names slot 1, and the
        // ousted part 3 falls back to -1.
        Assert.Equal((2, -1, 1), (Parts.TechPartEquipped[1], Parts.TechPartData[3].Selected, Parts.TechPartData[2].Selected));
        var frost = Assert.IsType<EmitterLaserSkillAction>(Skills.GetSkillWithSlot(1));
        Assert.Same(Board.cannonList[1].Transform, frost.ParentTransform);
        // False from Update shows that the replaced War Drums action has ended and does not run on
        // beside the Frost Beam.
        Assert.False(drums.Update());

        // Rocket Volley Rare goes straight into the slot of its kind, in place of the Common.
        Tap(Item(10));
        Press(Popup<PopupTechDetailControl>()!.btnEquipActive!);
        WaitPopupsGone();
        Assert.Null(Popup<PopupEquipTechControl>());
        Assert.Equal((10, -1), (Parts.TechPartEquipped[0], Parts.TechPartData[0].Selected));
        // Common and Rare are the same kind of skill, so the id tells them apart where the type
        // would not.
        Assert.Equal(10, ((BaseSkillAction)Skills.GetSkillWithSlot(0)!).Data.IdSkill);

        Game.Relaunch();
        Assert.Equal((10, 2), (Parts.TechPartEquipped[0], Parts.TechPartEquipped[1]));
        Assert.IsType<EmitterLaserSkillAction>(Skills.GetSkillWithSlot(1));
        Assert.Equal(10, ((BaseSkillAction)Skills.GetSkillWithSlot(0)!).Data.IdSkill);
    }

    /// <summary>
    /// Writes both ends of the link and makes the part owned at level 1. It does not release a part
    /// already in that slot, so a setup should fill a slot only once.
    /// </summary>
    static void Equip(UserTechPartData t, int slot, int index)
    {
        t.TechPartEquipped[slot] = index;
        t.TechPartData[index].Level = 1;
        t.TechPartData[index].Selected = slot;
    }

    [Fact]
    public void TheSkillDamageIsTheBestAttackOfTheSlotsCannonTimesTheRarityFactorFiveAndTheSkillBonus()
    {
        // Tech slot 0 (Rocket Volley Epic) pairs with the Gatlings; slot 1's Tesla is not on the board; slot 2's cannon slot is locked.
        LaunchWith(30, c =>
        {
            c.CannonSelected[1] = 6;
            c.CannonData[6].SlotSelected = 1;
        }, board: "0:0:1,1:0:4,2:0:2", techParts: t =>
        {
            Equip(t, 0, 20);
            Equip(t, 1, 1);
            Equip(t, 2, 2);
        });
        var best = 0.0;
        foreach (var c in Board.cannonList.Values) best = Math.Max(best, c.atkReal);
        // The strongest Gatling stands in the middle of the board string, so taking simply the
        // first or last cannon would fail.
        Assert.Equal(Board.cannonList[1].atkReal, best);
        // 2.2 is the Epic factor. With an attack of 100 this gives 100 * 2.2 * 5 = 1100 before the
        // skill bonus.
        var expected = best * 2.2 * 5 * GameBuffManager.Instance!.GetSkillDamageEffect();
        Assert.Equal(expected, Tech.GetSkillMainDmg(0), 2);
        Assert.Equal(expected, Tech.GetSkillAreaDps(0), 2);
        // A filled slot whose cannon is not on the board yields zero damage, and no skill is made
        // for it.
        Assert.Equal((0.0, 0.0), (Tech.GetSkillMainDmg(1), Tech.GetSkillAreaDps(1)));
        Assert.Equal((0.0, 0.0), (Tech.GetSkillMainDmg(2), Tech.GetSkillMainDmg(3)));
        Assert.Null(Skills.GetSkillWithSlot(1));
    }

    [Fact]
    public void UpgradeAllLevelsEachPartAsFarAsItsPiecesGoInOneRowEach()
    {
        LaunchWith(30, techParts: t =>
        {
            t.TechPartData[13].Level = 1;
            // Exactly the cost of two levels, 2 for level 2 and 3 for level 3, so the part should
            // end at level 3 with nothing left.
            t.TechPartData[13].Piece = 2 + 3;
            t.TechPartData[22].Level = 2;
            t.TechPartData[22].Piece = 3;
            // One piece makes the part owned at level 1 but falls short of the 2 for the next
            // level, so it must get no row and keep its piece.
            t.TechPartData[5].Piece = 1;
        });
        OpenTechTab();
        Assert.True(Tech.btnUpgradeAllActive!.ActiveSelf);
        Press(Tech.btnUpgradeAllActive);
        Game.Seconds(0.5);
        var popup = Popup<PopupUpgradeAllTechControl>()!;
        var rows = new List<string>();
        foreach (var row in popup.list.listItem!.GameObject.GetComponentsInChildren<ItemUpgradeAllTechControl>())
            rows.Add(row.oldLevel!.Value + ">" + row.newLevel!.Value);
        Assert.Equal(new[] { "1>3", "2>3" }, rows);
        Assert.Equal((3, 0), (Parts.TechPartData[13].Level, Parts.TechPartData[13].Piece));
        Assert.Equal((1, 1), (Parts.TechPartData[5].Level, Parts.TechPartData[5].Piece));
        // The quest line counts the whole history: the level the second part had at the start, and the three gained.
        Assert.Equal(4, Data.QuestRepeat.UpgradeTechPartCounter);
        var logs = LogLines();
        // One event is logged per part, with the levels it gained as count: 2 for part 13 and 1
        // for part 22.
        Assert.Single(logs, l => l.Contains("event upgrade_techpart") && l.Contains("count=2"));
        Assert.Single(logs, l => l.Contains("event upgrade_techpart") && l.Contains("count=1"));
        Assert.False(Tech.btnUpgradeAllActive.ActiveSelf);
        Assert.NotNull(Popup<PopupChangeOwnedEffectControl>());

        Game.Relaunch();
        Assert.Equal((3, 3), (Parts.TechPartData[13].Level, Parts.TechPartData[22].Level));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTabsNoticeWaitsForTheSummonTutorialAndTheMenuDotFollowsEitherTab(bool summonTutorial)
    {
        // Every owned cannon is equipped and no cannon slot is for sale, so only the tech parts can light the dot.
        LaunchWith(30, c =>
        {
            c.CannonSelected[1] = 6;
            c.CannonData[6].SlotSelected = 1;
            c.CannonSelected[2] = 12;
            c.CannonData[12].UpgradeLevel = 1;
            c.CannonData[12].SlotSelected = 2;
            c.CannonSelected[3] = 18;
            c.CannonData[18].UpgradeLevel = 1;
            c.CannonData[18].SlotSelected = 3;
        }, techParts: t => t.TechPartData[0].Piece = 2, tutorial: f => f.TutSummonTechPart = summonTutorial);
        Assert.False(Tab.ShowsNotice);
        // The part can be upgraded in both cases, so the tutorial flag alone decides the two
        // notices checked next.
        Assert.True(Item(0).ShowsUpgrade);
        Assert.Equal(summonTutorial, Tech.ShowsNotice);
        Assert.Equal(summonTutorial, MenuBarControl.Instance!.notifyTabCannon!.ActiveSelf);
    }

    [Fact]
    public void TheTabOpensAtItsStageAndPiecesFromARewardMakeAPartOwnedWithItsOwnedEffectInTheBattle()
    {
        // Stage 24 lies before 26, where the tab opens, so the press must give the toast and leave
        // the tab closed.
        LaunchWith(24, board: "0:0:1");
        OpenTab();
        Game.Tap("BtnTabTechPart");
        Assert.Equal("Unlock at Stage 1-26", Toast);
        Assert.False(CannonPanelControl.Instance!.techPartTab!.ActiveSelf);

        var cannon = Board.cannonList[0];
        var before = cannon.atkReal;
        // Frost Beam Legendary (index 32): owned effect 15 at level 1.
        Payout.GrantAndShow(new List<RewardItem>
        {
            new() { type = ItemType.TechPart, index = ItemIndex.TechPartIndex1 + 32, value = 1 },
        });
        Game.Seconds(1);
        // The first piece makes the part owned at level 1 and is not used up by that.
        Assert.Equal((1, 1), (Parts.TechPartData[32].Level, Parts.TechPartData[32].Piece));
        // The tab's own sum covers tech parts only; the cannons' 4 comes in with the attack below.
        Assert.Equal(15, Tech.ownedEffect, 5);
        Assert.False(Item(32).IsLocked);
        // The bonus rises from 4 to 4 + 15 = 19, so the attack grows by 1.19 / 1.04, without a
        // relaunch.
        Assert.Equal(before * 1.19 / 1.04, cannon.atkReal, 3);
    }
}
