using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Armoury.Collection;
using VarnLib;

namespace Ramparts.Game.Tests.Fortress.Relics;

/// <summary>A relic's skill follows its request as the player equips the item it asks for on the cannon tab.</summary>
public sealed class RelicRequestsInGameTests : CannonTabGameTest
{
    [Fact]
    public void EquippingTheRequestedCannonTurnsTheRelicsSkillOn()
    {
        // Merchant Scale (Gold, id 1) asks for a cannon of the third kind: ids 12 to 17.
        VarnFile.SaveLocal(new RelicDBModel
        {
            listRelicItemDBModel = new List<RelicItemDBModel> { new() { relicType = RelicType.Gold, id = 1, level = 1, isUnlock = true, isEquip = true } },
        });
        LaunchWith(11, c => c.CannonData[12].Piece = 1);
        var relics = RelicManager.Instance!;
        var skill = relics.RelicAssetData.GetRelicWithID(RelicType.Gold, 1)!.GetLevel(1)!.levelValue;
        var before = relics.GetRelicBuffModel.earn_gold;
        OpenTab();
        Tap(Cell(12));
        Popup<PopupCannonDetailControl>()!.EquipCannon();
        Game.Frames(2);
        Tap(Popup<PopupEquipCannonControl>()!.slotList[0]);
        WaitPopupsGone();
        Assert.Equal(12, Cannons.CannonSelected[0]);
        Assert.Equal(before + skill, relics.GetRelicBuffModel.earn_gold, 3);
    }
}
