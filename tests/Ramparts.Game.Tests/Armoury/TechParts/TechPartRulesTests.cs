using BaseGame;
using Game.Skill;
using GameBase;

namespace Ramparts.Game.Tests.Armoury.TechParts;

/// <summary>The tech parts' rules on their own: the numbering, the skill a part brings and the walk of the equip notice.</summary>
public sealed class TechPartRulesTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(9, 0, 9)]
    [InlineData(13, 1, 3)]
    [InlineData(41, 4, 1)]
    [InlineData(59, 5, 9)]
    public void AnIndexIsRarityTimesTenPlusKindAndItsSkillFollowsBoth(int index, int rarity, int kind)
    {
        Assert.Equal((rarity, kind), (TechPartCollection.Rarity(index), TechPartCollection.Kind(index)));
        Assert.Equal(index, TechPartCollection.Index(rarity, kind));
        var skill = TechPartSkillModels.For(2, index, 7);
        Assert.Equal((2, index, kind + 1, rarity + 1, 7), (skill.slotIndex, skill.id, skill.skillId, skill.levelEvol, skill.level));
    }

    /// <summary>
    /// The part is a Rare of kind 3 (index 13) at level 2. Slots are written "id" or "id@level"; L is a
    /// locked slot and E an empty one.
    /// </summary>
    [Theory]
    [InlineData("L,L,L,L", false)]
    [InlineData("E,L,L,L", true)]
    // Kind 3 at a higher rarity settles it, even with an empty slot before it.
    [InlineData("E,23,L,L", false)]
    [InlineData("33,E,L,L", false)]
    // Kind 3 at Common is worth replacing.
    [InlineData("3,L,L,L", true)]
    // Another kind: a lower rarity yes, a higher one skipped, the same rarity only at a lower level.
    [InlineData("0,L,L,L", true)]
    [InlineData("20,L,L,L", false)]
    [InlineData("11@1,L,L,L", true)]
    [InlineData("11@2,L,L,L", false)]
    [InlineData("20,11@1,L,L", true)]
    public void TheEquipNoticeWalksTheSlotsInOrder(string slots, bool notice)
    {
        var data = new UserTechPartData();
        data.TechPartData[13].Level = 2;
        var parts = slots.Split(',');
        for (var slot = 0; slot < parts.Length; slot++)
        {
            var part = parts[slot];
            if (part == "L") data.TechPartEquipped[slot] = TechPartCollection.Locked;
            else if (part == "E") data.TechPartEquipped[slot] = TechPartCollection.Empty;
            else
            {
                var at = part.Split('@');
                var id = int.Parse(at[0]);
                data.TechPartEquipped[slot] = id;
                data.TechPartData[id].Level = at.Length > 1 ? int.Parse(at[1]) : 1;
                data.TechPartData[id].Selected = slot;
            }
        }
        Assert.Equal(notice, TechPartCollection.EquipNotice(data, 13));
    }

    [Theory]
    [InlineData(0, false, 26, false)]
    [InlineData(0, true, 26, true)]
    [InlineData(0, false, 27, true)]
    // The slot tutorial opens slot 0 only.
    [InlineData(1, true, 29, false)]
    [InlineData(1, false, 30, true)]
    public void ALockedSlotMayBeBoughtFromItsStageAndSlotZeroAlsoOnceItsTutorialBegan(int slot, bool tutorial, int stageHighest, bool may)
    {
        var stage = new[] { 27, 30, 40, 55 }[slot];
        Assert.Equal(may, TechPartItemEquippedControl.MayBuy(slot, tutorial, stageHighest, stage));
    }
}
