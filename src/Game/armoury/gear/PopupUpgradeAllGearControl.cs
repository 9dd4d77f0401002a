using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The gear upgrade-all popup: levels every item of a type whose pieces cover its next level as far as
/// the pieces go, one row per item, and reports the levels gained. With nothing to level it stays empty.
/// </summary>
public sealed class PopupUpgradeAllGearControl : Singleton<PopupUpgradeAllGearControl>
{
    public const float RowDelay = 0.02f;

    public UpgradeAllList list = new();
    /// <summary>The owned-effect badge the popup opened, if any.</summary>
    public PopupChangeOwnedEffectControl? _popupOeControl;

    public static void Open(Const.GearType type) =>
        PopupOpener.Open<PopupSystemUpgradeAllGear, PopupUpgradeAllGearControl>().UpgradeAllGear(type);

    public void UpgradeAllGear(Const.GearType type)
    {
        var data = DataManager.Instance!;
        var quests = QuestManager.Instance!;
        var counter = 0;
        var k = 0;
        foreach (var item in GearRules.Items(data.UserData.GearData, type).Values)
        {
            if (item.Piece <= 0 || !ItemLevels.CanUpgrade(item.Piece, item.Level)) continue;
            var old = item.Level;
            var piece = item.Piece;
            var level = item.Level;
            counter += ItemLevels.UpgradeAll(ref piece, ref level);
            item.Piece = piece;
            item.Level = level;
            for (var reached = old + 1; reached <= level; reached++) quests.SetQuestCounter(Const.QuestType.ReachGearUpgradeLevel, reached);
            list.AddRow<ItemUpgradeAllGearControl>().SetData(type, item.Index, old, level, k * RowDelay);
            k++;
        }
        if (counter == 0) return;
        list.Rebuild();
        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.UpgradeGear, counter);
        quests.ChangeQuestCounter(Const.QuestType.UpgradeGear, counter);
        data.SaveGearData();
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.UpgradeGear, counter);
        ItemQuests.LogUpgrade(type == Const.GearType.Hp ? FirebaseEvent.upgrade_armor : FirebaseEvent.upgrade_weapon, counter);
        var manager = GearManager.Instance!;
        if (type == Const.GearType.Hp) manager.UpdateGearHpData();
        else _popupOeControl = OwnedEffectStep.Run(manager.UpdateGearAtkData, PopupChangeOwnedEffectControl.PopupPos.UpgradeAll);
    }

    /// <summary>Closes the owned-effect badge it opened, if it is still up, then itself.</summary>
    public void Close()
    {
        if (_popupOeControl is { Exists: true }) _popupOeControl.ClosePopup();
        list.popupControl?.ClosePopup();
    }
}
