using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Saves;

/// <summary>What the save scenarios do in the booted game: buy cannons, save every record, reset the data.</summary>
public static class SaveScenario
{
    /// <summary>Buys a cannon for gold as soon as the board takes purchases (it starts once the bonuses are summed).</summary>
    public static bool BuyCannon(BootedGame game)
    {
        for (var i = 0; i < 120; i++)
        {
            if (SpawnCannonControl.Instance!.SpawnCannonByGold()) return true;
            game.Frames(1);
        }
        return false;
    }

    /// <summary>
    /// Saves every record the way their owners do (each one marked for the save pump, or written at once
    /// where the record has no mark), plays until the pump has handed them all to the file writer, and waits
    /// until the writer has put them on disk.
    /// </summary>
    public static void SaveEverything(BootedGame game)
    {
        var data = DataManager.Instance!;
        var d = data.UserData;
        data.SaveUserInfo();
        data.ChangeGold(0);
        data.SaveWallData();
        data.SaveCannonData();
        data.SaveCannonSpawn();
        data.SaveGearData();
        data.SaveTechPartData();
        data.SaveBlessing();
        data.SaveQuestRepeat();
        data.SaveDailyQuest();
        data.SaveAchievement();
        data.SaveQuest7Days();
        data.SaveOfflineReward();
        data.SaveBattlePass();
        data.SaveShop();
        data.SaveSettingSound(d.Setting.SettingSound);
        data.SaveTutorial();
        data.SaveUserProperty();
        d.DailyGift.Save();
        d.Campaign.Save();
        d.Dungeon.Save();
        d.MainStageReward.Save();
        d.RouletteSpin.Save();
        d.Mailbox.Save();
        d.TrailData.Save();
        game.Frames(60);
        game.Engine.Files.Drain();
    }

    /// <summary>Settings, "Reset data", then the confirmation's reset button, through the pointer.</summary>
    public static void ResetData(BootedGame game)
    {
        game.Tap("BtnSetting");
        game.Seconds(0.5);
        game.Tap("BtnResetData");
        game.Seconds(0.5);
        game.Tap(BaseGame.PopupResetDataControl.Instance!.Transform.Find("Panel/BtnReset")!.GameObject);
        game.Engine.Files.Drain();
    }
}
