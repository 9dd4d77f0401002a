using GameBase;
using VarnLib;

namespace Ramparts.Bench.Scenarios.Saves;

/// <summary>
/// Writes a save folder as a long-playing player leaves it: every record file present, every tutorial
/// begun, the whole board full, every cannon, gear item and tech part owned and levelled, a full
/// mailbox, the seven-day event over, a campaign in chapter 4.
/// </summary>
public static class FullSaveFolder
{
    /// <summary>Writes the folder with an engine of its own.</summary>
    public static void Write(string dir)
    {
        var engine = BenchEngine.Create(dir);
        try { Write(); }
        finally { BenchEngine.End(engine); }
    }

    /// <summary>Writes the folder into the running engine's data folder (its data manager keeps the records loaded).</summary>
    public static void Write()
    {
        _ = GameConfig.Instance;
        VarnJobs.Create();
        var manager = DataManager.Instance!;
        manager.ClearData();
        manager.LoadLocalData();
        var d = manager.UserData;
        Fill(d);
        SaveAll(d);
    }

    static void Fill(UserData d)
    {
        foreach (var p in typeof(UserTutorial).GetProperties())
            if (p.PropertyType == typeof(bool)) p.SetValue(d.Tutorial, true);
        var board = d.CannonSpawn;
        board.SpawnCounter = 480;
        foreach (var slot in board.CannonPos.Keys.ToList()) board.CannonPos[slot] = true;
        for (var slot = 0; slot <= 16; slot++)
            board.CannonSpawn[slot] = new CannonSpawn { Slot = slot, Id = slot % 6, MergeLevel = 18 + slot % 4 };
        foreach (var c in d.CannonData.CannonData.Values)
        {
            c.Piece = 37;
            c.UpgradeLevel = 12;
        }
        foreach (var g in d.GearData.GearAtk.Values) { g.Level = 9; g.Piece = 4; }
        foreach (var g in d.GearData.GearHp.Values) { g.Level = 9; g.Piece = 4; }
        foreach (var t in d.TechPartData.TechPartData.Values) { t.Level = 7; t.Piece = 3; }
        for (var mail = 0; mail < 200; mail++) d.Mailbox.Mailbox[mail] = (Const.MailboxStatus)(mail % 3);
        d.Campaign.Chapter = 4;
        d.Campaign.Stage = 37;
        d.Campaign.ChapterHighest = 4;
        d.Campaign.StageHighest = 187;
        d.Currency.Gold = 8.4e15;
        d.Currency.Gem = 125_000;
        // The seven-day event ended long ago.
        d.Quest7Days.DayNow = "2025-06-07";
        d.Quest7Days.EventDay = 7;
    }

    static void SaveAll(UserData d)
    {
        VarnFile.SaveLocal(d.UserInfo);
        VarnFile.SaveLocal(d.Currency);
        VarnFile.SaveLocal(d.WallData);
        VarnFile.SaveLocal(d.CannonData);
        VarnFile.SaveLocal(d.CannonSpawn);
        VarnFile.SaveLocal(d.GearData);
        VarnFile.SaveLocal(d.TechPartData);
        VarnFile.SaveLocal(d.Campaign);
        VarnFile.SaveLocal(d.Dungeon);
        VarnFile.SaveLocal(d.MainStageReward);
        VarnFile.SaveLocal(d.Blessing);
        VarnFile.SaveLocal(d.QuestRepeat);
        VarnFile.SaveLocal(d.DailyGift);
        VarnFile.SaveLocal(d.DailyQuest);
        VarnFile.SaveLocal(d.Achievement);
        VarnFile.SaveLocal(d.Quest7Days);
        VarnFile.SaveLocal(d.OfflineReward);
        VarnFile.SaveLocal(d.RouletteSpin);
        VarnFile.SaveLocal(d.Mailbox);
        VarnFile.SaveLocal(d.BattlePass);
        VarnFile.SaveLocal(d.Shop);
        VarnFile.SaveLocal(d.Setting);
        VarnFile.SaveLocal(d.Tutorial);
        VarnFile.SaveLocal(d.UserProperty);
        VarnFile.SaveLocal(d.TrailData);
    }
}
